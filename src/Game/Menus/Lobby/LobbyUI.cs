/*
 * Runs the screen on which a campaign level's army is chosen and sent to battle. LobbyManager
 * holds the pieces and the budget, and pushes each change back here through UpdateMoney,
 * UpdateSupply and UpdateButtonSatus. A start runs from StartPvE, which takes the fuel and asks
 * the server, to MatchStartCallback, which either returns the fuel or plays the fuel effect, after
 * which LobbyManager opens the battle. Between payment and outcome _starting holds the level, army
 * and nation still. Layout must run before anything else, as it fills the controls that the other
 * methods use.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Menus.Lobby;

/// <summary>
/// The lobby's screen: the gold and supply left, the level arrows, the unit cards, the battle and clear buttons, the lock over a
/// level not yet open, the advertisement that lends an elite unit, and the fuel that a start costs.
/// </summary>
public sealed class LobbyUI : SceneSingleton<LobbyUI>
{

    // The notice of a locked level stands under the budget, clear of the toasts in the middle of the screen.
    private const float LockBelowBudget = 88;

    private readonly CardStrip _strip;
    private Label _gold = null!;
    private Label _supply = null!;
    private Label AdMoney = null!;
    private Label fuelCountText = null!;
    private SceneObject _battleBtn = null!;
    private SceneObject _battleMask = null!;
    private SceneObject _resetBtn = null!;
    private SceneObject _lock = null!;
    private SceneObject fuelEffectStartObject = null!;
    private PopupMessage _popupMessage = null!;
    private FlagControl _flags = null!;
    private LevelControl _levelControl = null!;
    private EpicAdOffer _ad = null!;
    /// <summary>
    /// True while the spent fuel floats down. It keeps the battle button shut and stops
    /// FuelUseEffect from running twice at once.
    /// </summary>
    private bool effectAnimation;

    // From the fuel's payment until the battle opens or the server refuses: the level stays, and the screen cannot be left.
    private bool _starting;

    // The fuel that the start on its way took: none while unlimited fuel runs.
    private int _fuelSpent;

    /// <summary>
    /// Remaining is a delegate, so the strip gets the gold left at the moment it asks, not the gold
    /// at construction.
    /// </summary>
    private LobbyUI() => _strip = new CardStrip(TIER.S, TIER.V, TIER.E) { Remaining = () => LobbyManager.Instance?.CurrentMoney ?? 0 };

    public LevelType levelType { get; private set; }

    public UID? Selected => _strip.Selected;

    public CardStrip Cards => _strip;

    public bool IsBattleEnabled => _battleBtn.Get<Button>().Interactable;

    public string FuelCostShown => fuelCountText.Text;

    /// <summary>A start has been paid for and the battle is on its way.</summary>
    public bool IsStarting => _starting;

    public static SceneObject Build(LobbyManager manager)
    {
        var screen = new LobbyUI();
        return screen.Layout(manager);
    }

    public UID GetSelected() => _strip.Selected;

    /// <summary>
    /// Shows the budget as if nothing were placed. That holds after the level arrows, which clear
    /// the army first; OnStart calls ShowTotals afterwards to count in an army already standing.
    /// </summary>
    public void InitializeMoneyAndAd()
    {
        UpdateMoney(0);
        UpdateSupply(0);
        UpdateAdMoney();
        fuelCountText.Text = SetUpHud.FuelCost(FuelCost());
        SetLockUI();
    }

    /// <summary>
    /// Takes the gold used, not the gold left: with a budget of 1000 and 300 used it shows 700.
    /// </summary>
    public void UpdateMoney(int used) => _gold.Text = Util.Thousands((LobbyManager.Instance?.MaxMoney ?? 0) - used);

    public void UpdateSupply(int used) => _supply.Text = Util.Thousands((LobbyManager.Instance?.MaxSupply ?? 0) - used);

    /// <summary>
    /// Reads the current state afresh, so call it after any change to the army, the level,
    /// _starting or effectAnimation; nothing here refreshes the buttons by itself.
    /// </summary>
    public void UpdateButtonSatus()
    {
        var ready = CheckUnitCount() && CheckLevel() && !effectAnimation && !_starting;
        SetBattleButton(ready);
        _resetBtn.Get<Button>().Interactable = CheckUnitCount() && !_starting;
        _flags.Interactable = !_starting;
    }

    /// <summary>
    /// The level after the last one counts as open: with GetLastLevel at 4, level 5 may be played
    /// and level 6 is locked.
    /// </summary>
    public bool CheckLevel() => GameData.GetLastLevel(levelType) + 1 >= GameData.GetCurrentLevel(levelType);

    /// <summary>
    /// Without a manager the comparison is with null, which gives false, so the buttons stay shut.
    /// </summary>
    public bool CheckUnitCount() => LobbyManager.Instance?.GetMyUnitCount() > 0;

    public void SetLockUI() => _lock.SetActive(!CheckLevel());

    public void ShowPopupMessage(string text, string icon) => _popupMessage.Set(text, icon, 2);

    public void Dropdown_IndexChanged(int index)
    {
        // A card of the nation left behind would put its unit into this nation's army.
        _strip.Deselect();
        _strip.MakeCardList(CardRules.NationUnits(index));
        GameData.SetLevelNation(index);
        _strip.ShowUnits(_strip._tier);
    }

    public void ClearAll()
    {
        if (_starting)
        {
            return;
        }

        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        LobbyManager.Instance?.ClearAll();
    }

    public void LoadHome()
    {
        if (_starting)
        {
            return;
        }

        SceneManager.Load("Warmarch");
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
    }

    public void ViewAdMovie() => _ad.ViewAdMovie();

    /// <summary>
    /// Rounds as the LobbyManager.AdMovie setter does, so the label agrees with what that setter
    /// adds.
    /// </summary>
    public void UpdateAdMoney() => AdMoney.Text = "+ " + Util.Thousands((int)Math.Round((LobbyManager.Instance?.MaxMoney ?? 0) * LobbyManager.AdMovieMoney));

    /// <summary>The battle button: takes the level's fuel and asks the server to open the match.</summary>
    public void StartPvE()
    {
        // Repeats the conditions of UpdateButtonSatus, so a call that doesn't come through an
        // enabled button can't take fuel either.
        if (!CheckUnitCount() || !CheckLevel() || effectAnimation || _starting)
        {
            return;
        }

        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        var record = WarmarchData.Get(GameData.GetCurrentLevel(levelType), levelType);
        var fuel = FuelActivator.Required;
        var cost = record?.fuel ?? 0;
        // Noted before paying, so that a refund matches what was really taken. For a cost of 5 it
        // is 5, or 0 under unlimited fuel, and then GiveBack returns nothing and no effect floats.
        var spent = GameData.IsInfinityFuel ? 0 : cost;
        if (!fuel.UseFuel(cost))
        {
            ShowPopupMessage(Lang.Get("Not Enough Fuel"), "icon_nofuel");
            return;
        }

        _fuelSpent = spent;
        fuel.UpdateFuelCount();
        // Set before the buttons are refreshed and the request is sent. From here the arrows,
        // field taps, clear button and way home all refuse, so the level and army paid for are the
        // ones that go to battle.
        _starting = true;
        UpdateButtonSatus();
        Run(SandboxNet.MatchStart(1, SandboxCommon.GetSandboxUID(), record?.map ?? "", SandboxCommon.sessionToken, MatchStartCallback));
    }

    public void MatchStartCallback(string code, UserInfo? user)
    {
        // A "200" without user data also counts as a failure, since there would be nothing to
        // sync.
        if (code != "200" || user is null)
        {
            Log.Error(">>>>> MatchStartCallback error:" + code);
            PopupManager.Instance?.ServerErrorPopup(code);
            LevelFuel.GiveBack(_fuelSpent);
            // Cleared once given back, so the same fuel can't be returned twice. _starting must be
            // cleared before UpdateButtonSatus, which would otherwise leave the buttons shut.
            _fuelSpent = 0;
            _starting = false;
            UpdateButtonSatus();
            return;
        }

        Log.Info(">>>>> MatchStartCallback Success");
        GameData.SyncProperty(user);
        // _starting stays true on success, so the screen remains locked until the battle scene
        // opens.
        Run(FuelUseEffect());
    }

    /// <summary>The level arrows chose another level.</summary>
    public void LevelChanged()
    {
        // Aim reads the spawn points and enemy pieces, so LobbyManager.GetLevel must already have
        // loaded the new level, as LevelControl does before calling this.
        if (SceneManager.Find<FieldFraming>() is { } framing && LobbyManager.Instance is { } manager)
        {
            LobbyScene.Aim(framing, manager);
            framing.Frame();
        }

        InitializeMoneyAndAd();
        _ad.Reset();
        UpdateButtonSatus();
    }

    protected override void OnStart()
    {
        effectAnimation = false;
        _starting = false;
        levelType = GameData.LastLevelType;
        _flags.Init(GameData.GetLevelNation());
        _strip.ShowUnits(TIER.S);
        // Both buttons start shut; ShowTotals below opens them if an army is already placed.
        SetBattleButton(false);
        _resetBtn.Get<Button>().Interactable = false;
        InitializeMoneyAndAd();

        // The army of the last battle here may already stand on the field: show what it leaves and let it go to battle.
        LobbyManager.Instance?.ShowTotals();
        // A missing stage takes precedence over the camera tutorial, which then keeps its turn for
        // a later visit.
        if (LobbyManager.Instance?.Stage is null)
        {
            Run(StageMissing());
        }
        else if (!GameData.IsShowCameraTutorial)
        {
            PopupManager.Instance?.CameraTutorialPopup();
            GameData.IsShowCameraTutorial = true;
        }
    }

    protected override void OnDestroyed() => GameObjectPool.Clear();

    private static int FuelCost() => WarmarchData.Get(GameData.GetCurrentLevel(GameData.LastLevelType), GameData.LastLevelType)?.fuel ?? 0;

    private void SetBattleButton(bool enabled)
    {
        _battleBtn.Get<Button>().Interactable = enabled;
        _battleMask.SetActive(!enabled);
    }

    private void LendEpic()
    {
        // The elite unit is drawn after the flag is set and before the toast and the cards, which
        // show the result. The strip is redrawn only when its E tier is in view.
        LobbyManager.Instance?.AdMovie = true;
        RandomEpic.SetRandom((NATION)(GameData.GetLevelNation() + 1));
        PopupManager.Instance?.OneTimeEpicToastPopup(RandomEpic._epic1);
        if (_strip._tier == TIER.E)
        {
            _strip.Redraw();
        }
    }

    /// <summary>
    /// Waits for the fuel to float away, about a second, or not at all when none was spent, and
    /// only then opens the battle.
    /// </summary>
    private IEnumerator<Wait> FuelUseEffect()
    {
        if (effectAnimation)
        {
            yield break;
        }

        effectAnimation = true;
        yield return Wait.For(Lobby.FuelUseEffect.Play(fuelEffectStartObject, _fuelSpent));
        // The flags count from 0 and NATION from one higher, so the first flag gives nation 1.
        // LendEpic converts the same way.
        LobbyManager.Instance?.StartPvE((NATION)(_flags.Selected + 1));
        effectAnimation = false;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> StageMissing()
    {
        yield return Wait.Frame;
        var alert = PopupManager.Required.CreatePopup<MessageAlertPopup>();
        alert.Set(Lang.Get("lobby_stage_missing"));
        // Waits for the alert to close or be destroyed, so either way the player ends up back on
        // the map.
        while (!alert.IsClosing && !alert.IsDestroyed)
        {
            yield return Wait.Frame;
        }

        SceneManager.Load("Warmarch");
    }

    private SceneObject Layout(LobbyManager manager)
    {
        // The front's day of rest: the timer takes the front last opened when it starts.
        var adButton = EpicAdOffer.Button("AdButton", "lobby_ad_epic", Theme.Secondary.Small, ViewAdMovie, OneTimeEpicAdvButtonTimer.E_AD_POSITON.EASTERNFRONT, out var adTimer);
        // The button above is built before _ad exists. That works because ViewAdMovie reads the
        // field only when pressed, while the offer needs the timer that the button hands out.
        _ad = new EpicAdOffer("LobbyAd", LendEpic) { Timer = adTimer };
        var flags = FlagControl.Build(Dropdown_IndexChanged, out _flags);
        var budget = SetUpHud.Budget("LevelNSalary", out _gold, out _supply, Ui.Text("", Theme.Small.In(Theme.Good)).Named("AdMoney").Keep(out AdMoney));
        var battle = SetUpHud.BattleButton("Battle", StartPvE, out fuelCountText, out _battleBtn, out _battleMask).Keep(out fuelEffectStartObject);
        var actions = Ui.Column(
                Theme.Tight,
                adButton,
                Ui.Button("trash", "Clear", Theme.Plain.Small, ClearAll).Named("ButtonClear").Keep(out _resetBtn),
                battle)
            .Named("Actions").AlignChildren(Anchor.Right).Anchored(Anchor.BottomRight, new Insets(0, 0, Theme.Wide, CardStrip.Height + Theme.Gap));
        var locked = Ui.Row(Theme.Tight, Ui.Icon("lock"), Ui.Label("lobby_level_locked", Theme.Heading)).Named("Lock").On(Theme.Panel).Padding(Theme.Wide, Theme.Gap)
            .Anchored(Anchor.Top, new Insets(0, Theme.TopBarHeight + LockBelowBudget, 0, 0)).Inactive().Keep(out _lock);
        var top = Ui.TopBar("Lobby", LoadHome, LevelControl.Build(manager, this, out _levelControl), FuelActivator.Build());
        var canvas = Ui.Canvas(
            "Canvas",
            top,
            budget,
            actions,
            locked,
            CardStrip.Build(_strip, hideLocked: false, flags),
            PopupMessage.Build(out _popupMessage).Named("PopupMessageWindow"));
        // The back key shares LoadHome with the top bar, so it too does nothing while a start is
        // on its way.
        return canvas.With(this, _ad, new BackKey(LoadHome));
    }
}
