namespace Bridgehead.Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets its controls; the device's thread reads them and moves it on.</summary>
internal sealed class Voice(AudioClip clip, float startTime, float volume, bool loop)
{
    /// <summary>Every change of volume, stopping included, glides over up to 5 ms, because a jump is heard as a click.</summary>
    private const float GainPerSample = 1 / (0.005f * Mixer.SampleRate);

    public volatile float Volume = volume;
    public volatile bool Paused;
    public volatile bool Stopped;

    private int _position = Mixer.SamplesIn(startTime);
    private float _gain = startTime > 0 ? 0 : volume;
    private bool _begun;

    /// <summary>Adds the next stretch of the clip to a block. False once nothing more will come.</summary>
    public bool AddTo(Span<float> block)
    {
        var halting = Stopped || Paused;
        if ((halting && !_begun) || clip.ReadySamples is not { } samples)
        {
            return !Stopped;
        }

        _begun = true;
        var target = halting ? 0 : Volume;
        foreach (ref var sample in block)
        {
            if (halting && _gain == 0)
            {
                return !Stopped;
            }

            if (_position >= samples.Length)
            {
                if (!loop)
                {
                    return false;
                }

                _position = 0;
            }

            _gain += Math.Clamp(target - _gain, -GainPerSample, GainPerSample);
            sample += samples[_position++] * _gain;
        }

        return true;
    }
}
