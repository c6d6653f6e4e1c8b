namespace Bridgehead.Engine.Audio;

/// <summary>
/// Plays a clip, until it ends or this component is hidden. Whether it is playing is judged by the unscaled game clock,
/// not by the device, so the game behaves the same with and without sound.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private double _endsAt;
    private double _pausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Seconds into the clip at which <see cref="Play"/> begins.</summary>
    public float StartTime { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = Loudness;
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = Loudness;
        }
    }

    /// <summary>False while paused. One-shots do not count.</summary>
    public bool IsPlaying => _voice is { Paused: false } && Time.UnscaledNow < _endsAt;

    private float Loudness => Mute ? 0 : Volume;

    // Not IsShown: a neighbour may start this source from its own OnCreated, before this one is shown.
    private bool CanPlay => Enabled && !IsDestroyed && Owner.ActiveInScene;

    /// <summary>Starts the clip afresh. Does nothing without a clip or on an inactive object.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !CanPlay)
        {
            return;
        }

        var start = Math.Clamp(StartTime, 0, Clip.Length);
        _endsAt = Loop ? double.PositiveInfinity : Time.UnscaledNow + Clip.Length - start;
        _voice = new Voice(Clip, start, Loudness, Loop);
        Mixer.Add(_voice);
    }

    /// <summary>Plays a clip over whatever is playing. It rings out even if the scene ends, as a button's click must.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (CanPlay)
        {
            Mixer.Add(new Voice(clip, startTime: 0, Loudness * volumeScale, loop: false));
        }
    }

    public void Stop()
    {
        _voice?.Stopped = true;
        _voice = null;
    }

    public void Pause()
    {
        if (_voice is { Paused: false })
        {
            _voice.Paused = true;
            _pausedAt = Time.UnscaledNow;
        }
    }

    /// <summary>Carries on after <see cref="Pause"/>. A stopped source stays silent.</summary>
    public void UnPause()
    {
        if (_voice is { Paused: true })
        {
            _voice.Paused = false;
            _endsAt += Time.UnscaledNow - _pausedAt;
        }
    }

    protected override void OnHidden() => Stop();
}
