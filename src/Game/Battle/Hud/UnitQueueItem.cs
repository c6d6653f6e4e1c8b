/*
 * Shows a queued unit and drains its ring by the time passed since Set. GameUI takes items from
 * the object pool through Template and calls Set on each; the item never removes itself, but stays
 * until DequeueUnit returns it.
 */
namespace Bridgehead.Game.Battle.Hud;

/// <summary>One unit waiting to enter: its picture, with a ring in its side's colour that runs out over the second it waits.</summary>
public sealed class UnitQueueItem : Component
{
    private const float Size = 56;

    private readonly Image _unit;
    private readonly Image _radial;
    private double _startTime;

    private UnitQueueItem(Image unit, Image radial) => (_unit, _radial) = (unit, radial);

    public static Template Template { get; } = new(nameof(UnitQueueItem), Build);

    /// <summary>
    /// Must follow every Instantiate, as a pooled item may still carry its previous start time,
    /// colour and picture.
    /// </summary>
    public void Set(UID uid, SIDE side)
    {
        _startTime = Time.Now;
        _radial.FillAmount = 1;
        _radial.Color = side == SIDE.DOWN ? Theme.LowerSide : Theme.UpperSide;
        _unit.Sprite = Res.GetSprite(uid);
    }

    /// <summary>
    /// After 0.25 seconds this gives 0.75; from one second on it stays at 0.
    /// </summary>
    protected override void OnFrame() => _radial.FillAmount = Math.Max(0, 1 - (float)(Time.Now - _startTime));

    private static SceneObject Build()
    {
        var radial = new Image(Theme.Disc) { Fill = ImageFill.Clockwise, Color = Theme.LowerSide.WithAlpha(0.8f) };
        var unit = new Image(null);
        var item = Ui.Stack(
            Ui.Stack().Named("Radial").With(radial).Fill(),
            Ui.Stack().Named("Unit").With(unit).Fill().Margin(6));
        return item.On(Theme.Well).Size(Size).With(new UnitQueueItem(unit, radial));
    }
}
