namespace Bridgehead.Game.Battle.Combat;

/// <summary>A bought unit that waits to enter the field, with a ring that runs out in its first second.</summary>
public sealed class UnitQueueItem : Component
{
    private const float Size = 56;
    private const float RingSeconds = 1;

    private readonly Image _unit;
    private readonly Image _radial;
    private double _startTime;

    private UnitQueueItem(Image unit, Image radial) => (_unit, _radial) = (unit, radial);

    /// <summary>Ring colours by side: red for the upper, blue for the lower.</summary>
    public static readonly Color[] radialColors = [Theme.UpperSide, Theme.LowerSide];

    public static Template Template { get; } = new("UnitQueueItem", () =>
    {
        var unit = new Image(null);
        var radial = new Image(Theme.Disc) { Fill = ImageFill.Clockwise, Color = Theme.LowerSide.WithAlpha(0.55f) };
        return Ui.Stack(Ui.Stack().Named("Radial").With(radial).Fill(), Ui.Stack().Named("Unit").With(unit).Fill().Margin(4))
            .On(Theme.Well).Size(Size).With(new UnitQueueItem(unit, radial));
    });

    public void Set(UID uid, SIDE side)
    {
        _startTime = Time.Now;
        _radial.FillAmount = 1;
        _unit.Sprite = Res.GetSprite(uid);
        _radial.Color = radialColors[(int)side % radialColors.Length].WithAlpha(0.55f);
    }

    protected override void OnFrame() => _radial.FillAmount = MathF.Max(0, 1 - ((float)(Time.Now - _startTime) / RingSeconds));
}
