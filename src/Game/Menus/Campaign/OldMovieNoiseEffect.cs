/*
 * Steps a full-size image through the noise frames of StageSprites in an endless routine, which
 * starts with the component.
 */
namespace Bridgehead.Game.Menus.Campaign;

/// <summary>The flicker of an old newsreel over the map: specks and scratches that change five times a second.</summary>
public sealed class OldMovieNoiseEffect : Component
{
    private const float FrameSeconds = 0.2f;

    private readonly List<Sprite> effectSprites = [.. StageSprites.Noise];
    private Image? effect;
    private Routine? _loop;

    public static SceneObject Build() => Ui.Image(null, Color.White.WithAlpha(0.8f)).Named(nameof(OldMovieNoiseEffect)).Fill().Floating().With(new OldMovieNoiseEffect());

    /// <summary>
    /// Stops the running loop first, so two never fight over the image. It needs the image OnStart
    /// fetches.
    /// </summary>
    public void PlayEffect()
    {
        _loop?.Stop();
        _loop = Run(Flicker());
    }

    protected override void OnStart()
    {
        effect = Owner.Get<Image>();
        PlayEffect();
    }

    /// <summary>
    /// Four frames at 0.2 seconds each repeat every 0.8 seconds.
    /// </summary>
    private IEnumerator<Wait> Flicker()
    {
        for (var index = 0; ; index = (index + 1) % effectSprites.Count)
        {
            effect!.Sprite = effectSprites[index];
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
