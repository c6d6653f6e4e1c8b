using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Battle.Combat;

/// <summary>The ring that marks a tapped point for a moment, shrinking as it goes.</summary>
public sealed class CursorAnim : Component
{
    public const float SHOW_INTERVAL = 0.3f;

    private const float SmallestScale = 0.3f;
    private const float Size = 72;

    private double _startTime;

    public static Template Template { get; } = new("CursorAnim", () =>
    {
        var anim = new CursorAnim();
        return Ui.Stack(Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.45f)).Fill(), Ui.Image(Theme.Selection).Fill())
            .Size(Size).Floating().With(anim, new WorldFollower(() => anim.Point));
    });

    /// <summary>The point of the field that was tapped; the marker stays over it if the camera moves.</summary>
    public Vector3 Point { get; set; }

    protected override void OnShown()
    {
        _startTime = Time.Now;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        var t = (float)(Time.Now - _startTime);
        if (t > SHOW_INTERVAL)
        {
            MyPool.Destroy(Owner);
            return;
        }

        Transform.LocalScale = new Vector3(1 - ((1 - SmallestScale) * MathF.Min(t / SHOW_INTERVAL, 1)));
    }
}
