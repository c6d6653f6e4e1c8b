/*
 * Builds the custom battle's set-up screen and keeps it in step with the armies that CustomManager
 * holds. Build creates the instance and Layout its controls, so the fields declared null are
 * filled before OnStart restores the saved nation and OnFrame polls the unit counts. Button
 * handlers mainly pass their work to CustomManager, MapLoader or PopupManager, while costs arrive
 * through UpdateMoney and UpdateSupply. A purchase or a lent unit shows up by redrawing the card
 * strip.
 */
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Counters;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Custom;

/// <summary>
/// The custom set-up's screen: the slot tabs with a summary of the slot being edited and its map, every card of the chosen
/// nation and every obstacle, the two armies' costs, a clear button for each side, the battle button, and the advertisement
/// that lends an elite unit for the visit.
/// </summary>
public sealed class CustomUI : SceneSingleton<CustomUI>
{
    private readonly CardStrip _strip;
    private Label _downMoney = null!;
    private Label _upMoney = null!;
    private Label _downSupply = null!;
    private Label _upSupply = null!;
    private SceneObject _battleBtn = null!;
    private SceneObject _battleMask = null!;
    private SceneObject _downResetBtn = null!;
    private SceneObject _upResetBtn = null!;
    private FlagControl _flags = null!;
    private EpicAdOffer _ad = null!;
    private OneTimeEpicAdvButtonTimer _adTimer = null!;
    private CustomDataListBattleInfo _info = null!;

    /// <summary>
    /// The strip exists before Layout runs, which places it on the canvas. A tap on a card that
    /// CardRules holds locked opens the shop at the tab that ShopTabOf picks.
    /// </summary>
    private CustomUI() => _strip = new CardStrip(TIER.S, TIER.V, TIER.E, TIER.N)
    {
        IsLocked = uid => CardRules.IsLocked(uid, buildingsForGems: true),
        LockedTapped = OpenShop,
    };

    public CardStrip Cards => _strip;

    /// <summary>
    /// Reads the button's own state, which OnFrame refreshes, so a change in the armies shows here
    /// only after the next frame.
    /// </summary>
    public bool IsBattleEnabled => _battleBtn.Get<Button>().Interactable;

    public CustomDataListBattleInfo Summary => _info;

    public OneTimeEpicAdvButtonTimer AdTimer => _adTimer;

    public static SceneObject Build() => new CustomUI().Layout();

    /// <summary>The shop's tab on which a locked unit is sold.</summary>
    public static string ShopTabOf(UID uid) => (int)uid switch
    {
        >= 101 and <= 136 => "Featured",
        >= 159 and <= 161 => "Obstacle",
        _ => $"Unit_{(int)Stat.Get(uid, false)._nation - 1}",
    };

    /// <summary>A nation's cards and every obstacle, without air support and without the event unit until it is owned.</summary>
    public static List<UID> MakeCardList(int nationIndex)
    {
        var prefix = VIEW_CONSTANT.NATION_PREFIXES[nationIndex];
        // Units must carry the nation's prefix and pass Check; obstacles skip both tests and so
        // appear for every nation. Order sorts by the enum's numeric value.
        return [.. Enum.GetValues<UID>()
            .Where(uid => !uid.CheckSkill())
            .Where(uid => (uid.ToString().StartsWith(prefix, StringComparison.Ordinal) && uid.Check() && (uid != UID.U_Sherman_D06 || GameData.CheckUnitPurchased(uid)))
                || uid.CheckObstacle())
            .Order()];
    }

    public UID GetSelected() => _strip.Selected;

    /// <summary>
    /// A side other than DOWN or UP selects no label, and the conditional assignment then does
    /// nothing.
    /// </summary>
    public void UpdateMoney(SIDE side, int used) => (side == SIDE.DOWN ? _downMoney : side == SIDE.UP ? _upMoney : null)?.Text = Util.Thousands(used);

    public void UpdateSupply(SIDE side, int used) => (side == SIDE.DOWN ? _downSupply : side == SIDE.UP ? _upSupply : null)?.Text = Util.Thousands(used);

    /// <summary>
    /// Without a manager the count is null, and null &gt; 0 is false, so a missing manager reads as
    /// an empty army.
    /// </summary>
    public bool CheckDownUnitCount() => CustomManager.Instance?.GetUnitCount(SIDE.DOWN) > 0;

    public bool CheckUpUnitCount() => CustomManager.Instance?.GetUnitCount(SIDE.UP) > 0;

    /// <summary>
    /// The new list goes in before the redraw, which would otherwise show the former nation's
    /// cards. The stored index is what OnStart reads back on the next visit.
    /// </summary>
    public void Dropdown_IndexChanged(int index)
    {
        _strip.MakeCardList(MakeCardList(index));
        GameData.SetCustomNation(index);
        _strip.Redraw();
    }

    public void ClearAll() => CustomManager.Instance?.ClearAll();

    /// <summary>
    /// The left button stands for the lower army, the right one for the upper.
    /// </summary>
    public void ClearLeft()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        CustomManager.Instance?.ClearDown();
    }

    public void ClearRight()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        CustomManager.Instance?.ClearUp();
    }

    public void LoadHome()
    {
        Navigation.HomeUIMode = HomeUIMode.MainHome;
        SceneManager.Load(SceneLoader.Home);
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
    }

    public void StartPvE()
    {
        // The counts are checked again here because the button's state dates from the last frame
        // and this public method can be called without the button.
        if (!CheckDownUnitCount() || !CheckUpUnitCount())
        {
            return;
        }

        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        var manager = CustomManager.Required;
        // The upper army's coins come first, then the lower army's; both are plain arguments, so a
        // swap would be easy to miss.
        manager.StartPvE(manager.UpCoin, manager.DownCoin);
    }

    public void ViewAdMovie() => _ad.ViewAdMovie();

    /// <summary>The arrows on the map's picture: the previous map for a negative step, else the next. The slot keeps the choice.</summary>
    public void ChangeMap(int step)
    {
        if (step < 0)
        {
            MapLoader.Instance?.Prev();
        }
        else
        {
            MapLoader.Instance?.Next();
        }

        // Runs after the map step so that the summary shows the new map rather than the previous
        // one.
        ShowSlotChange();
    }

    /// <summary>The summary follows the slot, which every change writes to.</summary>
    public void ShowSlotChange() => _info.ShowChange(GameData.CurrentCustomSlotIndex);

    public void OnShopPopupUnitPurchased(Notification message) => _strip.Redraw();

    protected override void OnStart()
    {
        _flags.Init(GameData.GetCustomNation());
        _strip.ShowUnits(TIER.S);
        // Paired with RemoveObserver in OnDestroyed; keep both on the same method, or the
        // notification centre goes on calling a destroyed screen.
        NotificationCenter.Instance?.AddObserver(OnShopPopupUnitPurchased, "ShopPopup_Unit_Purchased");
        // The flag is set even when there is no PopupManager to show the tutorial, so it is
        // offered once at most.
        if (!GameData.IsShowCameraTutorial)
        {
            PopupManager.Instance?.CameraTutorialPopup();
            GameData.IsShowCameraTutorial = true;
        }
    }

    protected override void OnFrame()
    {
        // Polling each frame means that placing, removing or loading units needs no message to
        // these buttons. With units only on the lower side, its clear button works, the upper one
        // does not, and the mask covers the battle button.
        var (down, up) = (CheckDownUnitCount(), CheckUpUnitCount());
        _battleBtn.Get<Button>().Interactable = down && up;
        _battleMask.SetActive(!(down && up));
        _downResetBtn.Get<Button>().Interactable = down;
        _upResetBtn.Get<Button>().Interactable = up;
    }

    protected override void OnDestroyed()
    {
        NotificationCenter.Instance?.RemoveObserver(OnShopPopupUnitPurchased);
        GameObjectPool.Clear();
    }

    private static void OpenShop(UID uid) => PopupManager.Instance?.ShopPopup(ShopTabOf(uid));

    /// <summary>
    /// Handed to EpicAdOffer as its callback. The random unit is drawn before the toast, which
    /// reads _epic1.
    /// </summary>
    private void LendEpic()
    {
        CustomManager.Instance?.AdMovie = true;
        RandomEpic.SetRandom();
        PopupManager.Instance?.OneTimeEpicToastPopup(RandomEpic._epic1);
        Services.Analytics.AnalyticsCustomEvent.GetEpicChance();
        // Only a strip showing tier E is redrawn at once; on another tier it is left as it is.
        if (_strip._tier == TIER.E)
        {
            _strip.Redraw();
        }
    }

    private SceneObject Layout()
    {
        // The button comes first because it hands out the timer that the offer needs. Its click
        // handler reads _ad only when pressed, by which time the next line has set it.
        var adOffer = EpicAdOffer.Button("EventAdButton", "lobby_ad_epic", Theme.Secondary.Small, ViewAdMovie, OneTimeEpicAdvButtonTimer.E_AD_POSITON.CUSTOM, out _adTimer);
        _ad = new EpicAdOffer("CustomAd", LendEpic) { Timer = _adTimer };
        // The summary must be built before the top bar, which takes _info, and before the cost
        // labels are borrowed from it; UpdateMoney and UpdateSupply write straight into the
        // summary.
        var summary = CustomDataListBattleInfo.Build(ChangeMap, out _info).Anchored(Anchor.Top, new Insets(0, Theme.TopBarHeight + Theme.Tight, 0, 0));
        (_downMoney, _downSupply, _upMoney, _upSupply) = (_info.downPriceText, _info.DownSupply, _info.upPriceText, _info.UpSupply);
        var battle = Ui.Stack(
                Ui.Button("swords", "Battle", Theme.Primary, StartPvE).Named("Battle").Keep(out _battleBtn),
                Ui.Image(Theme.Pill, Theme.Scrim).Named("Mask").Fill().Floating().Keep(out _battleMask))
            .Named("BottomRight");
        // Keeps the battle button off until the first OnFrame has counted both armies.
        _battleBtn.Get<Button>().Interactable = false;
        // The bottom inset adds the card strip's height, so the column stands above the cards.
        var actions = Ui.Column(
                Theme.Tight,
                Ui.Toggle("custom_night", GameData.IsNightMode, _ => NightModeHelper.Instance?.OnNightModeClicked())
                    .Named("NightMode").On(Theme.Glass).Padding(Theme.Tight, Theme.Tight),
                adOffer,
                Ui.Button("trash", "custom_clear_down", Theme.Blue.Small, ClearLeft).Named("ClearLeft").Keep(out _downResetBtn),
                Ui.Button("trash", "custom_clear_up", Theme.Danger.Small, ClearRight).Named("ClearRight").Keep(out _upResetBtn),
                battle)
            .Named("Actions").AlignChildren(Anchor.Right).Anchored(Anchor.BottomRight, new Insets(0, 0, Theme.Wide, CardStrip.Height + Theme.Gap));
        var canvas = Ui.Canvas(
            "Canvas",
            Ui.TopBar("custom_title", LoadHome, CustomDataListUI.Build(_info)),
            summary,
            actions,
            CardStrip.Build(_strip, hideLocked: false, FlagControl.Build(Dropdown_IndexChanged, out _flags)));
        // Attaching this instance to the canvas ties the screen's life to that object.
        return canvas.With(this, _ad, new BackKey(LoadHome));
    }
}
