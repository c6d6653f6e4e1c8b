using Bridgehead.Game.Counters;
using Bridgehead.Game.Menus.Settings;
using Bridgehead.Game.Menus.Shop;

namespace Bridgehead.Game.Home;

/// <summary>The top bar of the home screen: the way back from a panel, the game's name or the sandbox's own counters, and the balances.</summary>
internal sealed class HomeTopBar
{
    private const string GameTitle = "BRIDGEHEAD";
    private const float LogoSize = 52;

    public HomeTopBar()
    {
        HomeButton = Ui.Button(Theme.Plain, () => HomeUI.Required.OnHomeButtonClicked(), Ui.Icon("back", Theme.IconSize), Ui.Text("", Theme.Body).Named("Label").Keep(out Label label))
            .Named("ButtonHome").Inactive();
        HomeButtonText = label;
        MainBar = Ui.Row(
            Theme.Gap,
            Ui.Image(Resources.Load<Sprite>("Textures/Logo")).Size(LogoSize).Named("Logo"),
            Ui.Text(GameTitle, Theme.Title with { Outline = Theme.Ink }).Named("GameTitle"),
            Ui.Spacer(),
            FuelActivator.Build(OpenShop)).Named("TopBarBg").Grow();
        SandboxBar = Ui.Row(Theme.Gap, Ui.Spacer(), MedalActivator.Build()).Named("TopBarBgSandbox").Grow().Inactive();
        UnitButton = Ui.Button("infantry", "home_units", Theme.Plain, SceneLoader.LoadStat).Named("ButtonUnits");
        var gold = GoldActivator.Build(OpenShop);
        var settings = Ui.Row(
            Theme.Tight,
            Ui.IconButton("bell", Theme.Plain, () => PopupManager.Required.NoticePopup()).Named("ButtonNotice"),
            Ui.IconButton("settings", Theme.Plain, () => PopupManager.Required.SettingPopup()).Named("ButtonSetting"),
            Ui.IconButton("exit", Theme.Plain, () => PopupManager.Required.AppExitPopup()).Named("ButtonExit"));
        GoldLabel = gold.AllInTree<Label>().First();
        var rule = Ui.Image(Sprite.Solid, Theme.Brass.Shade(0.75f)).Height(2).FillX().Floating(Anchor.Bottom);
        Root = Ui.Row(Theme.Gap, HomeButton, MainBar, SandboxBar, UnitButton, gold, settings, rule)
            .Named("TopBar").On(Theme.Bar).Padding(Theme.Gap, 0).Height(Theme.TopBarHeight).FillX().Anchored(Anchor.Top).Blocking();
    }

    public SceneObject Root { get; }

    /// <summary>Opens the shop on a tab.</summary>
    public static void OpenShop(string tab) => PopupManager.Required.ShopPopup(tab);

    public SceneObject HomeButton { get; }

    public Label HomeButtonText { get; }

    public SceneObject MainBar { get; }

    public SceneObject SandboxBar { get; }

    /// <summary>The way to the units, on every panel.</summary>
    public SceneObject UnitButton { get; }

    /// <summary>The gold counter's figure, which the home screen's start also writes.</summary>
    public Label GoldLabel { get; }
}
