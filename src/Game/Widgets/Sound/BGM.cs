using Bridgehead.Art.Sounds;

namespace Bridgehead.Game.Widgets;

/// <summary>The music. It outlives scenes, falls silent in battles, and fades in with every other scene.</summary>
public sealed class BGM : SceneSingleton<BGM>
{
    public const float FullVolume = 0.5f;

    private const float FadeSeconds = 0.8f;

    private readonly AudioSource _audio = new() { Clip = Resources.Load<AudioClip>(SoundBank.Music), Loop = true };

    /// <summary>Follows the settings' switch, which has been stored already.</summary>
    public void TurnOnOff(bool on)
    {
        _audio.Stop();
        if (on)
        {
            FadeIn();
        }
    }

    /// <summary>Whichever scene comes first brings the music with it.</summary>
    internal static void Ensure()
    {
        if (Instance is null)
        {
            var music = new BGM();
            SceneManager.KeepAcrossLoads(SceneManager.Add(new SceneObject(nameof(BGM)) { Tag = nameof(BGM) }.With(music._audio, music)));
        }
    }

    protected override void OnCreated() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroyed() => SceneManager.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        if (scene is "Game" or "GameCombat")
        {
            _audio.Stop();
        }
        else if (GameData.GetBGM())
        {
            FadeIn();
        }
    }

    private void FadeIn()
    {
        StopRoutines();
        Run(RaiseVolume());
        if (!_audio.IsPlaying)
        {
            _audio.Play();
        }
    }

    private IEnumerator<Wait> RaiseVolume()
    {
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.UnscaledDelta)
        {
            _audio.Volume = FullVolume * elapsed / FadeSeconds;
            yield return Wait.Frame;
        }

        _audio.Volume = FullVolume;
    }
}
