/*
 * Toggles a description by running a timed fade on the opacity of its Group, which OnShown finds
 * or adds and hides.
 */
namespace Bridgehead.Game.Home;

/// <summary>The help button of a mode card: fades the mode's description in, and out again.</summary>
public sealed class ModeDescriptionHelper(SceneObject description) : Component
{
    private const float FadeSeconds = 0.2f;

    private Routine? _fade;

    public Group? gc { get; private set; }

    public void OnHelpButtonClicked()
    {
        if (gc is null)
        {
            return;
        }

        // Two fades running together would both write the same opacity.
        _fade?.Stop();
        // Only exactly 0 fades in; a press at 0.5, mid-fade, starts from 1 and fades out.
        _fade = Run(gc.Alpha == 0 ? Fade(0, 1) : Fade(1, 0));
    }

    protected override void OnShown()
    {
        gc = description.Find<Group>() ?? description.Add(new Group());
        gc.Alpha = 0;
    }

    private IEnumerator<Wait> Fade(float start, float target)
    {
        gc!.Alpha = start;
        for (var t = 0f; t < FadeSeconds; t += Time.Delta)
        {
            gc.Alpha = start + (Math.Clamp(t / FadeSeconds, 0, 1) * (target - start));
            yield return Wait.Frame;
        }

        // The loop stops short of the full ratio, and the press test needs an exact 0.
        gc.Alpha = target;
    }
}
