namespace Bridgehead.Game.Widgets;

/// <summary>Plays interface sounds while the player wants them. In a scene without a <see cref="GameUISound"/> nothing is heard.</summary>
public abstract class UISoundManager : SceneSingleton<GameUISound>
{
    /// <summary>A clip starts at most once in this span, so that a shower of coins does not add up to a bang.</summary>
    private const double RestSeconds = 0.07;

    private readonly Dictionary<AudioClip, AudioSource> currentLoopSFXDict = [];
    private readonly Dictionary<AudioClip, double> _restsUntil = [];

    /// <summary>Hears every clip that starts.</summary>
    public event Action<AudioClip>? Started;

    private AudioSource audioSource => field ??= Owner.Add(new AudioSource());

    public static void PlayGameSceneSound(EUISound sound, bool loop = false) => Instance?.PlaySound(sound, loop);

    public static void PlayGameSceneSound(EUISound sound, float delay) => Instance?.PlaySound(sound, delay);

    public static void StopGameSceneSound(EUISound sound) => Instance?.StopSound(sound);

    /// <summary>Starts a clip, unless it has only just started. False when sound effects are off.</summary>
    public bool SoundCanPlay(AudioClip? clip, float volume = 1, bool loop = false)
    {
        if (clip is null || !GameData.GetSFX())
        {
            return false;
        }

        if (Time.UnscaledNow < _restsUntil.GetValueOrDefault(clip))
        {
            return true;
        }

        _restsUntil[clip] = Time.UnscaledNow + RestSeconds;
        audioSource.PlayOneShot(clip, volume);
        if (loop && !currentLoopSFXDict.ContainsKey(clip))
        {
            currentLoopSFXDict[clip] = Owner.Add(new AudioSource { Clip = clip, Loop = true, Volume = volume });
            currentLoopSFXDict[clip].Play();
        }

        Started?.Invoke(clip);
        return true;
    }

    public void StopLoopSFX(AudioClip clip)
    {
        if (currentLoopSFXDict.Remove(clip, out var source))
        {
            source.Remove();
        }
    }
}
