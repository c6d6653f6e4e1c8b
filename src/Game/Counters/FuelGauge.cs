namespace Bridgehead.Game.Counters;

/// <summary>
/// The fuel gauge of a top bar: the can, one cell for each fuel the largest tank holds, the count and the recharge countdown,
/// or the unlimited-fuel sign with its own countdown in their place.
/// </summary>
public sealed class FuelGauge
{
    public static readonly Sprite cellOnSprite = new Plate(Color.Hex(0xFFD25A), Color.Hex(0xE58E00), 3) { Edge = Theme.Ink, Bevel = 0.4f };
    public static readonly Sprite cellOffSprite = new Plate(Color.Hex(0x2A3138), Color.Hex(0x20262C), 3) { Edge = Theme.Ink.WithAlpha(0.8f), Bevel = -0.4f };

    private const float CellWidth = 10;
    private const float CellHeight = 22;
    private const float CellGap = 3;
    private const float TimerWidth = 76;

    private FuelGauge()
    {
        fuelCellList = [.. Enumerable.Range(0, FuelRules.UpgradedTank).Select(_ => new Image(cellOffSprite))];
        var cells = Ui.Row(CellGap, fuelCellList.Select(cell => Ui.Stack().Named("Cell").With(cell).Size(CellWidth, CellHeight))).Named("Cells");
        var timer = Ui.Text("", Theme.Small).Named("Timer").Keep(out Label timerLabel).Width(TimerWidth);
        var unlimited = Ui.Row(
            Theme.Tight / 2,
            Ui.Image(Resources.Load<Sprite>("Textures/icon_infinityfuel")).Size(Theme.IconSize),
            Ui.Text("", Theme.Small.In(Theme.Amber)).Keep(out Label unlimitedLabel).Width(TimerWidth)).Named("Unlimited").Inactive();
        timerText = timerLabel;
        infinityTimerText = unlimitedLabel;
        infinityFuelObject = unlimited;
        Root = Ui.Row(
            Theme.Tight,
            Ui.Icon("fuel", Theme.IconSize).Named("FuelIcon"),
            cells,
            Ui.Text("", Theme.Heading).Named("Count").Keep(out Label countLabel).MinSize(20),
            timer,
            unlimited).Named("Fuel").On(Theme.Well).Padding(Theme.Tight + 4, 6);
        countText = countLabel;
    }

    public SceneObject Root { get; }

    /// <summary>The recharge countdown, or "FULL".</summary>
    public Label timerText { get; }

    public Label countText { get; }

    public SceneObject infinityFuelObject { get; }

    public Label infinityTimerText { get; }

    public IReadOnlyList<Image> fuelCellList { get; }

    public static FuelGauge Make() => new();
}
