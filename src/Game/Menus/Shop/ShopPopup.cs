/*
 * Runs the shop window: its tabs, the gem balance, short messages and the fuel advertisement. The
 * constructor builds the four views and hands them to ShopTabButtons, which fills the unit and
 * obstacle lists and switches between views. For fuel, ViewAdMovie requests the advertisement,
 * OnFuelAdWatched asks the server for the reward, and AdRewardItemCallback takes over the returned
 * user data. Listeners are registered in OnCreated and OnStart and removed in OnDestroyed, and the
 * popup shown last can be reached through Instance.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Menus.Shop;

/// <summary>Sells units and obstacles for gems, and gives fuel for an advertisement. It opens on the tab that its parameter names.</summary>
public sealed class ShopPopup : Popup
{
    /// <summary>
    /// Names the placement both when the advertisement is requested and when the server is asked
    /// for its reward.
    /// </summary>
    public const string FuelZone = "FuelAd";

    private const float PopupWidth = 1160;
    private const float ContentHeight = 452;
    private const float FlagWidth = 30;
    private const float FlagHeight = 20;

    private static ShopPopup? _instance;

    private readonly Label gemText;
    private readonly LandingFigure _gems;
    private readonly PopupMessage _message;
    private readonly ShopTabButtons _tabs;
    private readonly RewardedAdRequest _fuelAd;
    private ShopFuelItem? _fuelCard;

    public ShopPopup()
    {
        // Watching the advertisement does not grant fuel by itself; it only leads to the server
        // request in OnFuelAdWatched.
        _fuelAd = new RewardedAdRequest(FuelZone) { Rewarded = OnFuelAdWatched, Failed = () => PopupManager.Required.NoAdPopup() };
        // The order must match the tab indexes in ShopTabButtons and the tab bar below, since one
        // index selects both the button and the view.
        var views = new SceneObject[]
        {
            Page(FeaturedPage()).Named("FeaturedView"),
            Page(GoldbarPage(this)).Named("GoldbarView"),
            Ui.Column(
                Theme.Gap,
                Ui.Tabs(index => _tabs!.TabNationButtonClicked(index), ("flag", "USA"), ("flag", "Germany"), ("flag", "USSR"), ("star", "New Units"))
                    .Named("Nations").Keep(out var nations),
                Ui.Stack(
                    Ui.ScrollSideways(Ui.Row(Theme.Gap).Named("Units").Keep(out var units)).Fill(),
                    Ui.Label("shop_no_units", Theme.Body.In(Theme.Muted)).Keep(out var unitEmpty).Inactive())
                .Grow())
            .StretchChildren().Named("UnitView"),
            Page(Ui.ScrollSideways(Ui.Row(Theme.Gap).Named("Obstacles").Keep(out var obstacles)).Fill()).Named("ObstacleView"),
        };
        var tabs = Ui.Tabs(index => _tabs!.TabButtonClicked(index), ("star", ShopTabButtons.FeaturedTab), ("gem", ShopTabButtons.GoldbarTab), ("tank", ShopTabButtons.UnitTab), ("obstacle", ShopTabButtons.ObstacleTab))
            .Named("Tabs");
        // Created after the views and lists it manages. The tab bars' lambdas above read the field
        // only when pressed, by which time it is set.
        _tabs = new ShopTabButtons(views, units, obstacles, nations, unitEmpty);
        FlagIcons(nations);
        Window = Ui.Stack(
            Ui.Dialog(
                "Shop",
                PopupWidth,
                Close,
                Ui.Row(Theme.Gap, tabs.With(_tabs), Ui.Spacer(), Ui.Amount("gem", "", Theme.Heading, out gemText).Named("Gold").On(Theme.Well).Padding(Theme.Gap, Theme.Tight)),
                Ui.Stack(views).Height(ContentHeight)),
            PopupMessage.Build(out _message).Floating(Anchor.Center));
        _gems = LandingFigure.Gold(gemText);
    }

    /// <summary>The shop shown last.</summary>
    public static ShopPopup? Instance => _instance.OrNull();

    public ShopTabButtons Tabs => _tabs;

    public SceneObject effectTarget => gemText.Owner;

    /// <summary>Every gem label of the scene: this one, the statistics screen's and the counter's.</summary>
    public void UpdateGemUI()
    {
        Stats.StatUI.Instance?.UpdateGem();
        GoldActivator.Instance?.UpdateGem();
        _gems.ShowStored();
    }

    /// <summary>
    /// Gold bars already stored fly to the scene's gem label, which counts them in as they land; the labels that take no
    /// pieces count them in at once.
    /// </summary>
    public void ShowGems(Vector3 from, int amount)
    {
        // The flight only displays gems that are already stored, so nothing is added to the
        // balance here. Callers must have stored the amount first.
        GemFlight.Fly(amount, from: from);
        UpdateGemUI();
    }

    public void ShowMessage(string message, string iconName) => _message.Set(message, iconName, 2);

    public void ViewAdMovie() => _fuelAd.Request();

    public void AdRewardItemCallback(string err, UserInfo? userInfo)
    {
        Log.Info(">>>>> AdRewardItemCallback");
        // A success code without user data counts as a failure too. Either way the cool-down does
        // not start, so the player can try again.
        if (err != SandboxNet.Success || userInfo is null)
        {
            Log.Error($">>>>> BuyItemCallback error: {err}");
            PopupManager.Required.ServerErrorPopup(err);
            return;
        }

        // The stored data is updated first, because the fuel counter is refreshed from it on the
        // next line. The cool-down starts last, after the reward has arrived.
        GameData.SyncProperty(userInfo);
        FuelActivator.Instance?.UpdateFuelCount();
        _fuelCard?.Timer?.StartTimer();
    }

    /// <summary>Adds to this label only, as a flying piece arrives.</summary>
    public void AddGem(int gold) => _gems.Add(gold);

    /// <summary>
    /// Unlike ShowGems, this adds the gems to the stored balance itself, so the amount must not
    /// have been stored before. The labels are refreshed after that to show the new total.
    /// </summary>
    public void ReceiveSuccess(int gem)
    {
        ShowMessage(string.Format(Lang.Get("Received {0} gems."), Util.Thousands(gem)), "icon_buygold");
        GameData.AddGem(gem);
        UISoundManager.PlayGameSceneSound(EUISound.CollectCoin);
        UpdateGemUI();
    }

    protected override void OnShown()
    {
        // Set each time the popup is shown, so Instance follows the latest shop.
        _instance = this;
        _message.SetActive(false);
    }

    /// <summary>
    /// Paired with Forget in OnDestroyed, so that the request does not go on calling a destroyed
    /// popup.
    /// </summary>
    protected override void OnCreated() => _fuelAd.Listen();

    protected override void OnStart()
    {
        _gems.Listen();
        UpdateGemUI();
        // The parameter is the tab name given to the opener; an empty or unknown name opens the
        // featured tab.
        _tabs.Open(customParam);
    }

    protected override void OnDestroyed()
    {
        _gems.Forget();
        _fuelAd.Forget();
    }

    private static SceneObject Page(SceneObject content) => Ui.Stack(content).Fill();

    private static void FlagIcons(SceneObject nations)
    {
        // Same order as the first three nation tabs. The fourth, for new units, is outside the
        // loop and keeps its star.
        NATION[] flags = [NATION.USA, NATION.GER, NATION.SOV];
        for (var i = 0; i < flags.Length; i++)
        {
            nations.Children[i].Child("Icon").Get<Image>().Sprite = Res.GetFlag(flags[i]);
            nations.Children[i].Child("Icon").Size(FlagWidth, FlagHeight);
        }
    }

    private SceneObject FeaturedPage()
    {
        var fuel = ShopFuelItem.Build(this);
        // Kept so that AdRewardItemCallback can start the card's cool-down later.
        _fuelCard = fuel.Get<ShopFuelItem>();
        return Ui.Row(Theme.Wide, UnitViewer.Build().Grow(), fuel).StretchChildren().Fill();
    }

    private static SceneObject GoldbarPage(ShopPopup shop) => Ui.Row(Theme.Wide, ShopFuelItem.GoldbarCard(shop)).StretchChildren().FillY();

    private void OnFuelAdWatched()
    {
        // The advertisement can end after the shop has gone; the reward request is run by this
        // popup, so it is sent only while the popup exists.
        if (!IsDestroyed)
        {
            Run(SandboxNet.AdRewardItem(SandboxCommon.GetSandboxUID(), FuelZone, SandboxCommon.sessionToken, AdRewardItemCallback));
        }
    }
}

/// <summary>Opens the shop.</summary>
public static class ShopOpener
{
    /// <summary>Opens on the tab that the name asks for; see <see cref="ShopTabButtons.Parse"/>.</summary>
    public static void ShopPopup(this PopupManager popups, string tabName) => popups.OpenPopupWithParam<ShopPopup>(tabName);
}
