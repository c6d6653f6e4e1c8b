/*
 * Animates a popup's window scale and its group's alpha in routines that run on unscaled time.
 * Popup calls Open when it is shown and Close when it is dismissed; Close ends by destroying the
 * owner.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>Scales and fades a popup in and out, and destroys it once it has closed.</summary>
internal sealed class PopupMotion(SceneObject window) : Component
{
    private const float FadeSeconds = 0.2f;
    private const float destroyTime = 0.5f;
    private const float ClosedScale = 0.85f;

    private Group Group => Owner.Get<Group>();

    public void Open() => Run(Animate(0, 1, TransformMethod.EaseOut, 1));

    public void Close()
    {
        Group.Interactable = false;
        Group.BlocksPointer = false;
        // Stops an opening still under way, which would otherwise go on writing scale and alpha
        // against the closing.
        StopRoutines();
        Run(Leave());
    }

    protected override void OnCreated() => Group.Alpha = 0;

    private IEnumerator<Wait> Leave()
    {
        var over = Wait.RealSeconds(destroyTime);
        var scale = window.Transform.LocalScale.X;
        // Starts from the present scale, so closing halfway through the opening does not jump;
        // from 1 the window shrinks to 0.85.
        yield return Wait.For(Animate(scale, scale * ClosedScale, TransformMethod.EaseIn, 0));
        yield return over;
        Owner.Destroy();
    }

    private IEnumerator<Wait> Animate(float fromScale, float toScale, TransformMethod method, float toAlpha)
    {
        var fromAlpha = Group.Alpha;
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.UnscaledDelta)
        {
            window.Scaled(float.Lerp(fromScale, toScale, TransformData.CurveOf(method).Evaluate(elapsed / FadeSeconds)));
            Group.Alpha = float.Lerp(fromAlpha, toAlpha, elapsed / FadeSeconds);
            yield return Wait.Frame;
        }

        // The loop ends without drawing the last point, so the exact end values are set here.
        window.Scaled(toScale);
        Group.Alpha = toAlpha;
    }
}
