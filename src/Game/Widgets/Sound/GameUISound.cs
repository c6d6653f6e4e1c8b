using Bridgehead.Art.Sounds;

namespace Bridgehead.Game.Widgets;

/// <summary>A scene's player of interface sounds. Its loops end with the scene.</summary>
public sealed class GameUISound : UISoundManager
{
    public static AudioClip ClipOf(EUISound sound) => Resources.Load<AudioClip>(SoundBank.InterfaceFolder + sound);

    public void PlaySound(EUISound sound, bool loop = false) => SoundCanPlay(ClipOf(sound), loop: loop);

    /// <summary>The player's switch is looked at when the wait is over.</summary>
    public void PlaySound(EUISound sound, float delay) => After(delay, () => PlaySound(sound));

    public void PlaySoundNSetVolume(EUISound sound, float volume) => SoundCanPlay(ClipOf(sound), volume);

    public void StopSound(EUISound sound) => StopLoopSFX(ClipOf(sound));
}
