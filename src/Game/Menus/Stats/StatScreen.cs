/*
 * Builds the object tree of the statistics scene and gathers the parts that change into one object
 * for StatUI. Register ties Build to the scene's name, so the tree is made when the scene is
 * built. Build first makes the tabs, list and detail panel, then the canvas around them, and only
 * then the StatUI that the buttons call. After that, StatUI does the filling and this class holds
 * no logic of its own.
 */
namespace Bridgehead.Game.Menus.Stats;

/// <summary>The layout of the statistics screen, and the parts of it that <see cref="StatUI"/> fills.</summary>
public sealed class StatScreen
{
    private const float ListWidth = 520;
    private const float ViewerWidth = 340;
    private const float ViewerHeight = 216;
    private const float FlagWidth = 30;
    private const float FlagHeight = 20;

    /// <summary>
    /// Private, so that only this class can create a screen; the required properties make the
    /// compiler reject an initializer that leaves one out.
    /// </summary>
    private StatScreen()
    {
    }

    /// <summary>
    /// Holds the unit cards. StatUI destroys its children and adds new ones on each change of
    /// nation, so nothing permanent belongs in it.
    /// </summary>
    public required SceneObject Content { get; init; }

    public required TabBar NationTabs { get; init; }

    public required Label GemText { get; init; }

    public required Label Title { get; init; }

    public required Image Picture { get; init; }

    public required Label Description { get; init; }

    /// <summary>
    /// In the order of the list from StatDisplay.Get: StatUI shows entry i in row i.
    /// </summary>
    public required StatRow[] Rows { get; init; }

    public required Label Level { get; init; }

    public required StatGradeControl Grade { get; init; }

    public required Label Supply { get; init; }

    public required StatUnitViewer Viewer { get; init; }

    /// <summary>
    /// The object and the button are kept separately because StatUI hides the first when buying
    /// does not apply and switches the second's Interactable. The level-up pair works the same way.
    /// </summary>
    public required SceneObject BuyObject { get; init; }

    public required Button BuyButton { get; init; }

    public required Label BuyPrice { get; init; }

    public required SceneObject ShopLink { get; init; }

    public required SceneObject LevelUpObject { get; init; }

    public required Button LevelUpButton { get; init; }

    public required Label LevelUpPrice { get; init; }

    public required PopupMessage Message { get; init; }

    /// <summary>
    /// Has to run before the statistics scene is loaded by name, since it supplies the function
    /// that builds it.
    /// </summary>
    public static void Register() => SceneManager.Register(StatUI.Scene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // The buttons below need the controller, and the controller needs the finished parts, so
        // it starts as null. The lambdas capture the variable, not its value, and so find the
        // controller assigned further down; none of them may run before that.
        StatUI? ui = null;
        var rows = new StatRow[StatUI.STAT_DISPLAY_COUNT];
        var grid = Ui.Grid(2, Theme.Gap).Named("UnitStatGrid").StretchChildren();
        for (var i = 0; i < rows.Length; i++)
        {
            grid.AddChild(StatRow.Build($"UnitStat{i}", out rows[i]));
        }

        // The tab's position is the index passed to OnNationChanged, which uses it to look up the
        // nation's id prefix. The order here must match that table and the flags below.
        var nations = Ui.Tabs(index => ui!.OnNationChanged(index), ("flag", "USA"), ("flag", "Germany"), ("flag", "USSR")).Named("NationTabs");
        NATION[] flags = [NATION.USA, NATION.GER, NATION.SOV];
        for (var i = 0; i < flags.Length; i++)
        {
            // Replaces the generic icon of tab i with the flag at the same index; the icon is
            // found by its name, "Icon".
            nations.Children[i].Child("Icon").Size(FlagWidth, FlagHeight).Get<Image>().Sprite = Res.GetFlag(flags[i]);
        }

        var list = Ui.Panel(
            nations,
            Ui.Scroll(Ui.Column(Theme.Tight).Named("Content").Keep(out var content).StretchChildren()).Grow())
            .Named("UnitList").Width(ListWidth).FillY();

        var detail = Ui.Panel(
            Ui.Row(
                Theme.Gap,
                Ui.Stack(Ui.Image(null).Named("Image").Size(44, 44).Keep(out Image picture)).On(Theme.Card).Size(52, 52),
                Ui.Text("", Theme.Title.Left.In(Theme.Amber)).Named("Title").Keep(out Label title).Grow(),
                Ui.Text("", Theme.Heading).Named("Level").Keep(out Label level),
                StatGradeControl.Build(22, out var grade),
                Ui.Row(Theme.Tight / 2, Ui.Icon("supply", 24), Ui.Text("", Theme.Heading).Named("SupplyCount").Keep(out Label supply)).Named("SupplyObject")),
            Ui.Row(
                Theme.Gap,
                StatUnitViewer.Build(out var viewer).On(Theme.Well).Clipped().Width(ViewerWidth),
                Ui.Text("", Theme.Paragraph.Left.Top).Named("Content").Keep(out Label description).Grow())
            .StretchChildren().Height(ViewerHeight),
            grid,
            Ui.Spacer(),
            Ui.Row(
                Theme.Gap,
                Ui.Spacer(),
                Ui.Button(Theme.Primary, () => ui!.Buy(), Ui.Label("Buy", Theme.Primary.Text), Ui.Amount("gem", "", Theme.Primary.Text, out var buyPrice))
                    .Named("Buy").Keep(out SceneObject buy).Keep(out Button buyButton),
                Ui.Button("shop", "shop_link", Theme.Secondary, () => ui!.OpenFeaturedShop()).Named("ShopLink").Keep(out SceneObject link),
                Ui.Button(Theme.Primary, () => ui!.LevelUp(), Ui.Icon("level_up", 28, Theme.Primary.Text.Color), Ui.Label("Level Up", Theme.Primary.Text), Ui.Amount("gem", "", Theme.Primary.Text, out var levelPrice))
                    .Named("LevelUp").Keep(out SceneObject levelUp).Keep(out Button levelUpButton)))
            .Named("UnitStat").StretchChildren().AlignChildren(Anchor.Top).Grow().FillY();

        var canvas = Ui.Canvas(
            "Canvas",
            Ui.Backdrop(),
            Ui.TopBar("unit_stats_title", () => ui!.LoadHome(), Ui.Amount("gem", "", Theme.Heading, out var gemText).Named("Gold")),
            Ui.Row(Theme.Wide, list, detail).Named("Body").BelowTopBar(),
            PopupMessage.Build(out var message).Floating(Anchor.Center));
        // Made only now because each part must exist first; this assignment also completes the
        // lambdas above.
        ui = new StatUI(new StatScreen
        {
            Content = content,
            NationTabs = nations.Get<TabBar>(),
            GemText = gemText,
            Title = title,
            Picture = picture,
            Description = description,
            Rows = rows,
            Level = level,
            Grade = grade,
            Supply = supply,
            Viewer = viewer,
            BuyObject = buy,
            BuyButton = buyButton,
            BuyPrice = buyPrice,
            ShopLink = link,
            LevelUpObject = levelUp,
            LevelUpButton = levelUpButton,
            LevelUpPrice = levelPrice,
            Message = message,
        });
        // Here ui.LoadHome is bound at once, unlike in the lambdas, so this line must stay after
        // the assignment. Attaching the controller to the canvas makes it part of the scene.
        canvas.With(ui, new BackKey(ui.LoadHome));
        return [canvas, SceneKit.Build(canvas)];
    }
}
