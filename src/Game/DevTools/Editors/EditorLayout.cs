/*
 * Builds the editor's three panels in one pass and keeps the controls that EditorScreen later
 * reads and writes. Clicks go straight to the screen's methods, and the screen answers through the
 * exposed fields and labels, so little state lives here beyond the mirror switch. EditorScreen
 * stores the layout only after the constructor returns; until then its Layout property throws, so
 * nothing here may call a screen method that uses it.
 */
namespace Bridgehead.Game.DevTools.Editors;

/// <summary>
/// The editors' interface: the fields and buttons across the top, the card pages and totals along the bottom,
/// and the note line at the right. Its parts are named, so that a test finds them as a player would.
/// </summary>
internal sealed class EditorLayout
{
    private const float NameWidth = 120;
    private const float NationWidth = 128;
    private const float NumberWidth = 100;
    private const float MapWidth = 72;
    private const float NoteWidth = 300;
    private const float TopHeight = 92;
    private const int NameLength = 16;
    /// <summary>
    /// Nine digits give at most 999,999,999, which still fits the int that EditorScreen parses.
    /// </summary>
    private const int NumberLength = 9;

    /// <summary>A short last page leaves its places empty rather than moving the arrows.</summary>
    private const float CardsWidth = (UnitCard.Width * EditorScreen.COUNT_PER_PAGE) + (Theme.Tight * (EditorScreen.COUNT_PER_PAGE - 1));

    /// <summary>
    /// The options keep the order of NATION_PREFIXES, so a chosen index also picks the prefix in
    /// Dropdown_IndexChanged. NATION values start one higher: index 0 shows the name of value 1.
    /// </summary>
    private static readonly string[] NationOptions = [.. VIEW_CONSTANT.NATION_PREFIXES.Select((_, index) => ((NATION)(index + 1)).ToString())];

    public EditorLayout(EditorScreen screen)
    {
        var (title, nameCaption, nameHint) = screen.Captions;
        // An editor without mirroring spreads an empty array into the row, so it has no toggle and
        // MirrorOn stays false.
        SceneObject[] mirror = screen.Mirrors ? [Ui.Toggle("editor_mirror", isOn: false, on => MirrorOn = on).Named("Toggle")] : [];
        var top = Ui.Row(
            Theme.Gap,
            [
                Ui.IconButton("home", Theme.Plain, SceneLoader.LoadHome).Named("Back"),
                Captioned(nameCaption, Ui.Field(nameHint, NameLength).Named("Stage").Width(NameWidth).Keep(out TextField stage)),
                Captioned("editor_nation", Ui.Dropdown(NationOptions, screen.Dropdown_IndexChanged).Width(NationWidth).Keep(out Dropdown nation)),
                Captioned("editor_salary", NumberField("Salary", NumberWidth, out var salary)),
                Captioned("editor_map", NumberField("MapNo", MapWidth, out var mapNo)),
                Captioned("editor_supply", NumberField("Supply", NumberWidth, out var supply)),
                .. mirror,
                Ui.Spacer(),
                Ui.Button("load", "editor_load", Theme.Plain, screen.Load).Named("Load"),
                Ui.Button("save", "editor_save", Theme.Primary, screen.Save).Named("Save"),
                Ui.Button("trash", "editor_clear", Theme.Danger, screen.ClearAll).Named("Clear"),
            ])
            .Named("TopCanvas").On(Theme.Bar).Padding(Theme.Gap, Theme.Tight).Height(TopHeight).FillX().Anchored(Anchor.Top).Blocking();

        // The array matters: the places are walked twice, for the row and for Places, and a lazy
        // query would build a second set of buttons that are not on the canvas.
        var places = Enumerable.Range(0, EditorScreen.COUNT_PER_PAGE).Select(place => TestUnitButton.Build(screen, place)).ToArray();
        var bottom = Ui.Row(
            Theme.Gap,
            Ui.IconButton("left", Theme.Plain, screen.PrevPage).Named("Prev"),
            Ui.Row(Theme.Tight, places).Named("Cards").Width(CardsWidth).AlignChildren(Anchor.Left),
            Ui.IconButton("right", Theme.Plain, screen.NextPage).Named("Next"),
            Ui.Column(
                Theme.Tight,
                Ui.Text("", Theme.Caption).Named("Page").Keep(out Label page),
                Ui.Amount("coin", "0", Theme.Heading.In(Theme.Amber), out var salaryCap).Named("SalaryCap"),
                Ui.Amount("supply", "0", Theme.Heading, out var supplyCap).Named("SupplyCap"))
            .Named("BgCenter").On(Theme.Well).Padding(Theme.Gap, Theme.Tight).MinSize(132).AlignChildren(Anchor.Left))
            .Named("Bottom").On(Theme.Panel).Padding(Theme.Gap).Anchored(Anchor.Bottom, new Insets(0, 0, 0, Theme.Gap)).Blocking();

        // Hangs below the top bar by that bar's height plus a gap, so a change to TopHeight moves
        // it too.
        var right = Ui.Column(
            Theme.Tight,
            Ui.Label(title, Theme.Heading.Left).Named("Title"),
            Ui.Text(Lang.Get("editor_ready"), Theme.Body.Wrapped.Left.In(Theme.Amber)).Named("Text").Keep(out Label note),
            Ui.Label("editor_help", Theme.Caption.Wrapped.Left).Named("Help"))
            .Named("RightCanvas").On(Theme.Glass).Padding(Theme.Gap).Width(NoteWidth).StretchChildren()
            .Anchored(Anchor.TopRight, new Insets(0, TopHeight + Theme.Gap, Theme.Gap, 0)).Blocking();

        Root = Ui.Canvas("UICanvas", top, bottom, right).With(new BackKey(SceneLoader.LoadHome));
        (Stage, Nation, Salary, MapNo, Supply) = (stage, nation, salary, mapNo, supply);
        // The label inside the dropdown is kept apart from its value because EditorScreen writes
        // the loaded nation's name there and finds the current nation by reading it back.
        NationLabel = nation.Owner.FindInTree<Label>()!;
        Places = [.. places.Select(place => place.Get<TestUnitButton>())];
        (Page, SalaryCap, SupplyCap, Note) = (page, salaryCap, supplyCap, note);
        // Starts on map 0, the same number that GetMapNo gives for an empty field.
        MapNo.Text = "0";
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Names the file to load or save. Loading with an empty name only clears the pieces; any other
    /// name must pass the screen's name check first.
    /// </summary>
    public TextField Stage { get; }

    public Dropdown Nation { get; }

    /// <summary>What the nation dropdown shows, which a loaded file may set to a name that is no option.</summary>
    public Label NationLabel { get; }

    public TextField Salary { get; }

    public TextField MapNo { get; }

    public TextField Supply { get; }

    /// <summary>
    /// The position in this list is the card's place on the page. With 16 cards there are three
    /// pages, and the last one fills places 0 and 1 and hides the other five.
    /// </summary>
    public IReadOnlyList<TestUnitButton> Places { get; }

    public Label Page { get; }

    public Label SalaryCap { get; }

    public Label SupplyCap { get; }

    public Label Note { get; }

    /// <summary>
    /// Changed only by the toggle's callback, so it starts false, as the toggle does.
    /// </summary>
    public bool MirrorOn { get; private set; }

    /// <summary>
    /// The box takes its name from the field, so Salary sits in SalaryBox; name the field before
    /// passing it in.
    /// </summary>
    private static SceneObject Captioned(string captionKey, SceneObject field) =>
        Ui.Column(2, Ui.Label(captionKey, Theme.Caption.Left).Named("Caption"), field).Named($"{field.Name}Box").AlignChildren(Anchor.Left);

    /// <summary>
    /// Returns the object for the layout and hands out its TextField, whose text stays a string
    /// until EditorScreen parses it.
    /// </summary>
    private static SceneObject NumberField(string name, float width, out TextField field) =>
        Ui.Field("editor_number_hint", NumberLength).Named(name).Width(width).Keep(out field);
}
