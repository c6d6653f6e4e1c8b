namespace Bridgehead.Game.Battle.Tactics;

/// <summary>The attack mark: a ring on the screen where an enemy was tapped, for a moment.</summary>
public sealed class MarkUI : Component
{
    public const float INTERVAL = 0.3f;

    private const float Size = 72;

    public static SceneObject Build() =>
        Ui.Image(Theme.Selection, Theme.Bad).Named("AttackMark").Size(Size).Floating(Anchor.BottomLeft).With(new MarkUI()).Inactive();

    /// <summary>At a point in pixels from the lower left corner of the screen.</summary>
    public void Show(Vector2 pixels)
    {
        Owner.Get<Box>().Margin = new Insets((pixels.X / Canvas.Scale) - (Size / 2), 0, 0, (pixels.Y / Canvas.Scale) - (Size / 2));
        Owner.SetActive(true);
    }

    protected override void OnShown() => After(INTERVAL, () => Owner.SetActive(false));
}
