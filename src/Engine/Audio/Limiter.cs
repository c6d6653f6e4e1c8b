namespace Bridgehead.Engine.Audio;

/// <summary>Turns a mix down the moment it would clip, and back up slowly enough not to distort it.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const float RecoverySeconds = 0.3f;
    private const float RecoveryPerSample = 1 / (RecoverySeconds * Mixer.SampleRate);

    private float _reduction;

    public void Apply(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            _reduction -= _reduction * RecoveryPerSample;
            var level = Math.Abs(sample);
            if (level * (1 - _reduction) > Ceiling)
            {
                _reduction = 1 - (Ceiling / level);
            }

            sample *= 1 - _reduction;
        }
    }
}
