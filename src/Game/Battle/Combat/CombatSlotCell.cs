namespace Bridgehead.Game.Battle.Combat;

/// <summary>One unit of a deck on the combat result: picture, name and level, on its side's colour.</summary>
public sealed class CombatSlotCell : Component
{
    private const float CellWidth = 90;
    private const float CellHeight = 106;

    // Three lines at the least size that can be read: the longest names are a variant's, such as "SVT-40 Rifleman (Winter)".
    private const float NameHeight = 44;

    /// <summary>The name may reach into the cell's rim, all but its outer edge.</summary>
    private const float NameReach = 3;

    private static readonly Sprite RedCell = new Plate(Color.Hex(0x8C3A33), Color.Hex(0x5E2520), 6) { Edge = Theme.Ink, Bevel = 0.2f };
    private static readonly Sprite BlueCell = new Plate(Color.Hex(0x36679A), Color.Hex(0x24456B), 6) { Edge = Theme.Ink, Bevel = 0.2f };
    private static readonly Sprite RedLevel = new Plate(Theme.UpperSide, Theme.UpperSide.Shade(0.7f), 4);
    private static readonly Sprite BlueLevel = new Plate(Theme.LowerSide, Theme.LowerSide.Shade(0.7f), 4);

    private Image _cell = null!;
    private Image _picture = null!;
    private Label _name = null!;
    private Image _levelBg = null!;
    private Label _level = null!;

    public static Template Template { get; } = new("CombatSlotCell", () =>
    {
        var cell = new CombatSlotCell();
        return Ui.Column(
            2,
            Ui.Stack(
                Ui.Image(null).Named("Unit").Keep(out cell._picture).Fill(),
                Ui.Stack(Ui.Text("", Theme.Tiny).Keep(out cell._level)).Named("Level").On(BlueLevel).Keep(out cell._levelBg)
                    .Padding(4, 0).Floating(Anchor.TopLeft, 2))
            .Grow(),
            Ui.Text("", Theme.Tiny.Wrapped).Named("Name").Keep(out cell._name).Height(NameHeight).Margin(new Insets(-NameReach, 0)))
        .On(BlueCell).Keep(out cell._cell).Padding(4).Size(CellWidth, CellHeight).StretchChildren().With(cell);
    });

    public void Set(UID uid, bool isRed, bool isOpposite)
    {
        SetSprite(Res.GetSprite(uid));
        SetName(Lang.Get($"UNIT_{uid}"));
        SetLevel(Stat.Get(uid, isOpposite)._level);
        _cell.Sprite = isRed ? RedCell : BlueCell;
        _levelBg.Sprite = isRed ? RedLevel : BlueLevel;
    }

    public void SetSprite(Sprite? sprite) => _picture.Sprite = sprite;

    public void SetName(string name) => _name.Text = name;

    public void SetLevel(int level) => _level.Text = $"{level}";
}
