/*
 * Draws the summary of one custom slot and fills it from the stored slot data. Build lays out the
 * row and keeps its labels and map picture in the component, so it has to run before anything is
 * shown. SetIndex then writes the title, date, map and both coin totals, while ShowChange repeats
 * just the date and map. The arrows change nothing here: they pass −1 or 1 to the caller, and the
 * new map appears at the next ShowChange.
 */
using Bridgehead.Art.Maps;
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Custom;

/// <summary>
/// What an owned custom slot holds: its title, when it last changed, a picture of its map with the arrows that change it,
/// and what each side's army costs.
/// </summary>
public sealed class CustomDataListBattleInfo : Component
{
    /// <summary>
    /// The picture's height plus the padding Build puts above and below it, so the two must change
    /// together.
    /// </summary>
    public const float Height = ThumbnailHeight + (Theme.Tight * 2);

    private const float ThumbnailWidth = 128;
    private const float ThumbnailHeight = 72;
    private const float CaptionHeight = 22;
    private const float TextWidth = 270;

    /// <summary>
    /// One picture for each map, in map order, so a stored map number is the index and the length
    /// is its upper bound.
    /// </summary>
    private readonly Sprite[] mapThumbnails = [.. Enumerable.Range(0, MapArt.Count).Select(SandboxPictures.Map)];
    private Label titleText = null!;
    private Label dateText = null!;
    private Label mapNameText = null!;
    private Image fieldThumbnailImage = null!;

    public Label downPriceText { get; private set; } = null!;

    public Label upPriceText { get; private set; } = null!;

    public Label DownSupply { get; private set; } = null!;

    public Label UpSupply { get; private set; } = null!;

    public string Title => titleText.Text;

    public string Date => dateText.Text;

    public Sprite? Thumbnail => fieldThumbnailImage.Sprite;

    /// <summary>The summary, with <paramref name="changeMap"/> behind its arrows: −1 for the previous map, 1 for the next.</summary>
    public static SceneObject Build(Action<int> changeMap, out CustomDataListBattleInfo info)
    {
        var summary = new CustomDataListBattleInfo();
        info = summary;
        var thumbnail = Ui.Stack(
                Ui.Cover(null).Keep(out summary.fieldThumbnailImage),
                Ui.Image(Theme.Shade).Height(CaptionHeight).FillX().Anchored(Anchor.Bottom),
                Ui.Text("", Theme.Tiny with { Outline = Theme.Ink }).Named("MapName").Height(CaptionHeight).FillX().Anchored(Anchor.Bottom).Keep(out summary.mapNameText))
            .Named("Map").Size(ThumbnailWidth, ThumbnailHeight).Clipped();
        var map = Ui.Row(
            Theme.Tight / 2,
            Ui.IconButton("left", Theme.Plain.Small, () => changeMap(-1)).Named("MapPrevious"),
            thumbnail,
            Ui.IconButton("right", Theme.Plain.Small, () => changeMap(1)).Named("MapNext"));
        var slot = Ui.Column(
                2,
                Ui.Text("", Theme.Heading.Left).Named("Title").FillX().Keep(out summary.titleText),
                Ui.Row(Theme.Tight, Ui.Icon("clock", 18, Theme.Muted), Ui.Text("", Theme.Caption.Left).Named("Date").Grow().Keep(out summary.dateText)).FillX())
            .Width(TextWidth);
        // The labels of each side come out into locals first, because a property cannot be passed
        // as an out argument.
        var totals = Ui.Row(
            Theme.Wide,
            Side(Theme.LowerSide, out var downPrice, out var downSupply).Named("Down"),
            Ui.Label("VS", Theme.Title.In(Theme.Amber)),
            Side(Theme.UpperSide, out var upPrice, out var upSupply).Named("Up"));
        (summary.downPriceText, summary.DownSupply, summary.upPriceText, summary.UpSupply) = (downPrice, downSupply, upPrice, upSupply);
        return Ui.Row(Theme.Gap, map, slot, Ui.Image(Sprite.Solid, Theme.Muted.WithAlpha(0.4f)).Size(2, ThumbnailHeight - Theme.Gap), totals)
            .Named(nameof(CustomDataListBattleInfo)).On(Theme.Glass).Padding(Theme.Gap, Theme.Tight).Height(Height).With(summary);
    }

    /// <summary>Each side's cost, from the records' own sides and the player's own table as it stands now.</summary>
    public static (int Down, int Up) CoinTotals(IEnumerable<UnitInfo>? records)
    {
        // No records count as an empty army and give (0, 0). Kinds that no card places are dropped
        // here, before their stats are looked up.
        var units = records?.Where(unit => CustomManager.Placeable(unit.uid)).ToList() ?? [];
        // The side is the one written in the record, not worked out from its position. Lower units
        // of 300 and 500 coins and an upper one of 400 give (800, 400).
        int Sum(SIDE side) => units.Where(unit => unit.side == side).Sum(unit => Stat.Get(unit.uid, false)._coin);
        return (Sum(SIDE.DOWN), Sum(SIDE.UP));
    }

    /// <summary>When a slot last changed, written as the other screens write their dates.</summary>
    public static string LastChange(int index) => Util.DateAndTime(GameData.GetCustomDataLastModifiedDate(index));

    /// <summary>
    /// Totals are counted from the stored slot, not from the pieces on the field. The supply labels
    /// are not written here and keep the text they have.
    /// </summary>
    public void SetIndex(int index, string title)
    {
        titleText.Text = title;
        ShowChange(index);
        var (down, up) = CoinTotals(GameData.GetCustomSlotData(index));
        downPriceText.Text = Util.Thousands(down);
        upPriceText.Text = Util.Thousands(up);
    }

    /// <summary>Shows the slot's date and map again, after the set-up has written to it.</summary>
    public void ShowChange(int index)
    {
        dateText.Text = LastChange(index);
        var map = GameData.GetCustomDataMapIndex(index);
        // A stored number outside the pictures falls back to map 0: with 5 maps, both −1 and 5
        // show the first one instead of failing on the index.
        map = map >= 0 && map < mapThumbnails.Length ? map : 0;
        fieldThumbnailImage.Sprite = mapThumbnails[map];
        mapNameText.Text = Lang.Get(SandboxPictures.MapName(map));
    }

    /// <summary>
    /// Both amounts start at "0" and stay so until a total is written to them.
    /// </summary>
    private static SceneObject Side(Color color, out Label money, out Label supply) => Ui.Row(
        Theme.Tight,
        Ui.Image(Theme.Disc, color).Size(16),
        Ui.Amount("coin", "0", Theme.Heading.In(Theme.Amber), out money),
        Ui.Amount("supply", "0", Theme.Heading, out supply));
}
