/*
 * Runs the screen on which an attack is prepared and paid for, beside SandboxGameManager, which
 * owns the pieces and the budget. The manager calls the Update methods after each change to the
 * army, and this screen calls back to clear the army or start the battle. A paid start runs from
 * StartPvE through the server's answer in MatchStartCallback to FuelUseEffect, which plays the
 * payment and then has the manager load the battle. _starting and effectAnimation lock the
 * controls along that path, and UpdateButtonSatus has to run after either changes.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Game.Sandbox.Browser;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Services.Ads;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Sandbox.Attack;

/// <summary>
/// The attack set-up's screen: the budget left, the unit cards, the battle and clear buttons and the fuel an attack costs.
/// A battle that chance picked opens on its summary first, from where another can be drawn after an advertisement.
/// </summary>
public sealed class SandboxGameUI : SceneSingleton<SandboxGameUI>
{
    public const string RandomMatchAd = "RandomMatchAd";


    private readonly CardStrip _strip;

    // Whatever becomes of the advertisement, even none at all, the drawn battle opens after it.
    private readonly RewardedAdRequest _randomMatchAd = new(RandomMatchAd) { AnyEndCounts = true, Rewarded = GoOn, Failed = GoOn };
    private Label _salaryMoneyText = null!;
    private Label _salarySupplyText = null!;
    private Label fuelCountText = null!;
    private Label battleText = null!;
    private SceneObject _battleBtn = null!;
    private SceneObject _battleMask = null!;
    private SceneObject _resetBtn = null!;
    private SceneObject fuelEffectStartObject = null!;
    private SceneObject gameActiveModeObject = null!;
    private SceneObject gameReadyModeObject = null!;
    private SandboxBattleInfoUI sandboxBattleInfo = null!;
    private PopupMessage _popupMessage = null!;
    private FlagControl flagControl = null!;
    /// <summary>
    /// True only while the fuel effect plays; it keeps the battle button off and stops a second
    /// effect from starting.
    /// </summary>
    private bool effectAnimation;

    // From the fuel's payment until the battle opens or the server refuses: the army stays, and the screen cannot be left.
    private bool _starting;

    // The fuel that the start on its way took: none while unlimited fuel runs.
    private int _fuelSpent;

    /// <summary>
    /// Both rules are delegates, so the strip gets the money left at the moment it asks; without a
    /// manager that is 0.
    /// </summary>
    private SandboxGameUI() => _strip = new CardStrip(TIER.S, TIER.V, TIER.E)
    {
        Remaining = () => SandboxGameManager.Instance?.CurrentMoney ?? 0,
        IsLocked = uid => CardRules.IsLocked(uid),
    };

    public UID Selected => _strip.Selected;

    public CardStrip Cards => _strip;

    public bool IsBattleEnabled => _battleBtn.Get<Button>().Interactable;

    /// <summary>A start has been paid for and the battle is on its way.</summary>
    public bool IsStarting => _starting;

    public bool IsSummaryShown => gameReadyModeObject.Active;

    private static Arena? Battle => MatchInfo._sandboxMatch;

    /// <summary>
    /// False when no battle is set, so the price shown is then the ordinary fuel cost.
    /// </summary>
    private static bool IsMine => Battle is { } battle && SandboxData.Instance.IsMyBattle(battle.id);

    /// <summary>
    /// The constructor leaves the labels and buttons null; Layout fills them, so the screen is
    /// usable only after this returns.
    /// </summary>
    public static SceneObject Build()
    {
        var screen = new SandboxGameUI();
        return screen.Layout();
    }

    /// <summary>
    /// Subtracts from the full budget, not from the figure on show: with 1200 to spend and 450 used
    /// it reads 750, however often it is called.
    /// </summary>
    public void UpdateMoney(int used) => _salaryMoneyText.Text = Util.Thousands((SandboxGameManager.Instance?.MaxMoney ?? 0) - used);

    public void UpdateSupply(int used) => _salarySupplyText.Text = Util.Thousands((SandboxGameManager.Instance?.MaxSupply ?? 0) - used);

    /// <summary>The battle can start as soon as there is a defence to attack.</summary>
    public void UpdateButtonSatus()
    {
        // Without a manager the count is null, and null > 0 is false, so the buttons stay off.
        bool ready = SandboxGameManager.Instance?.GetUnitCount(SIDE.UP) > 0;
        SetBattleButton(ready && !effectAnimation && !_starting);
        _resetBtn.Get<Button>().Interactable = ready && !_starting;
        flagControl.Interactable = !_starting;
        fuelCountText.Text = IsMine ? SandboxFormat.Free : SetUpHud.FuelCost(1);
    }

    public void Dropdown_IndexChanged(int index)
    {
        // The selected card and the placed pieces belong to the nation being left, so both are
        // dropped, while the tier on view is kept for the new list. Clearing the army also
        // refreshes the budget and the buttons through the manager.
        _strip.Deselect();
        _strip.MakeCardList(CardRules.NationUnits(index));
        _strip.ShowUnits(_strip._tier);
        SandboxGameManager.Instance?.ClearAll();
    }

    /// <summary>
    /// The flag list counts from 0 and nations from 1, so nation 1 selects entry 0.
    /// </summary>
    public void SetNation(NATION nation) => flagControl.Init((int)nation - 1);

    public void ClearAll()
    {
        if (_starting)
        {
            return;
        }

        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        SandboxGameManager.Instance?.ClearAll();
    }

    public void LoadHome()
    {
        Log.Info("############# LoadHome #################");
        // The top bar and the back key both come through here, so this one check holds the player
        // on the screen while a paid start is pending.
        if (_starting)
        {
            return;
        }

        if (Navigation.CameFromMyBattles)
        {
            SceneLoader.LoadSandboxMyBattles();
        }
        else
        {
            SceneLoader.LoadSandboxPlay();
        }
    }

    public void ShowPopupMessage(string msg, string iconName) => _popupMessage.Set(msg, iconName, 2);

    /// <summary>Free on one's own battle; another player's takes a fuel and is announced to the backend first.</summary>
    public void StartPvE()
    {
        // An empty defence, a running effect or a pending start ends the call before any fuel is
        // touched, whatever state the button is in.
        if (SandboxGameManager.Instance is not { } manager || manager.GetUnitCount(SIDE.UP) == 0 || effectAnimation || _starting)
        {
            return;
        }

        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        // One's own battle needs neither fuel nor the server, so it goes straight to the manager
        // and _starting is never set.
        if (IsMine)
        {
            SetBattleButton(true);
            manager.StartPvE(flagControl.Nation);
            return;
        }

        // Read before the payment and kept for MatchStartCallback, so that a refusal gives back
        // what was taken: 1 normally, 0 under unlimited fuel.
        var spent = GameData.IsInfinityFuel ? 0 : 1;
        if (!LevelFuel.Use(1))
        {
            ShowPopupMessage(Lang.Get("Not Enough Fuel!"), "icon_nofuel");
            return;
        }

        _fuelSpent = spent;

        // Set before the refresh, which reads it to switch off the battle, clear and flag
        // controls, and before the request goes out.
        _starting = true;
        UpdateButtonSatus();
        Run(SandboxNet.MatchStart(Battle!.id, SandboxCommon.GetSandboxUID(), "sandbox", SandboxCommon.sessionToken, MatchStartCallback));
    }

    public void MatchStartCallback(string err, UserInfo? userInfo)
    {
        // A refusal undoes the start: the fuel goes back, and both fields are reset before the
        // refresh so that the controls come alive again and the player can retry with the same
        // army.
        if (err != SandboxNet.Success)
        {
            Log.Error(">>>>> MatchStartCallback error:" + err);
            PopupManager.Instance?.ServerErrorPopup(err);
            LevelFuel.GiveBack(_fuelSpent);
            _fuelSpent = 0;
            _starting = false;
            UpdateButtonSatus();
            return;
        }

        Log.Info(">>>>> MatchStartCallback Success");
        // On success the user info must be present. _starting stays true from here on, as the
        // scene is about to be left.
        GameData.SyncProperty(userInfo!);
        Run(FuelUseEffect());
    }

    public void OnActiveBattleButtonClicked()
    {
        gameReadyModeObject.SetActive(false);
        gameActiveModeObject.SetActive(true);
        // Once the summary has been dismissed, the next OnStart must not open on it again unless
        // another battle is drawn, which sets the flag anew in GoOn.
        SandboxData.Instance.isSearchRandomBattle = false;
    }

    /// <summary>Draws another battle; an advertisement plays before it opens, when one can.</summary>
    public void OnSearchFastBattleButtonClicked() => SandboxRoutes.PickRandom(this, match => SandboxRoutes.Download(this, match, _randomMatchAd.Request));

    protected override void OnStart()
    {
        _randomMatchAd.Listen();
        effectAnimation = false;
        _starting = false;
        flagControl.Init(0);
        _strip.ShowUnits(TIER.S);
        UpdateMoney(0);
        UpdateSupply(0);
        battleText.Text = Battle is { } battle ? $"#{battle.id} - {battle.title}" : "";
        if (!GameData.IsShowCameraTutorial)
        {
            PopupManager.Instance?.CameraTutorialPopup();
            GameData.IsShowCameraTutorial = true;
        }

        bool summary = SandboxData.Instance.isSearchRandomBattle;
        gameReadyModeObject.SetActive(summary);
        gameActiveModeObject.SetActive(!summary);
        // The counts come from the defence that the manager's OnStart places, so that must have
        // run first; they are read once and not refreshed later.
        if (summary && Battle is { } shown && SandboxGameManager.Instance is { } manager)
        {
            sandboxBattleInfo.Set(shown, manager.GetUnitCount(SIDE.UP), manager.GetEpicUnitCount(SIDE.UP));
        }

        UpdateButtonSatus();
    }

    protected override void OnDestroyed()
    {
        // Pairs with Listen in OnStart, so the request does not outlive the screen.
        _randomMatchAd.Forget();
        GameObjectPool.Clear();
    }

    private static void GoOn()
    {
        // Makes the reloaded scene open on the summary of the newly drawn battle. The method is
        // static because the field initializer of the advertisement request refers to it.
        SandboxData.Instance.isSearchRandomBattle = true;
        Navigation.LastSceneName = Navigation.BrowserScene;
        LoadingSceneManager.LoadSceneAsync(SandboxRoutes.AttackScene);
    }

    private void SetBattleButton(bool enabled)
    {
        // Button and mask must change together, so the code switches them only through here.
        _battleBtn.Get<Button>().Interactable = enabled;
        _battleMask.SetActive(!enabled);
    }

    private IEnumerator<Wait> FuelUseEffect()
    {
        if (effectAnimation)
        {
            yield break;
        }

        effectAnimation = true;
        // Waits for the effect to end before the battle loads. The name is qualified because this
        // method has the same name as the effect's class.
        yield return Wait.For(Menus.Lobby.FuelUseEffect.Play(fuelEffectStartObject, _fuelSpent));
        SandboxGameManager.Instance?.StartPvE(flagControl.Nation);
        effectAnimation = false;

        // The battle is on its way: the button stays off, so that the fuel is not paid twice.
        UpdateButtonSatus();
        yield return Wait.Frame;
    }

    private SceneObject Layout()
    {
        // The flag control is built first because the card strip below takes it in; the out and
        // Keep arguments fill the fields that the rest of the class relies on.
        var flags = FlagControl.Build(Dropdown_IndexChanged, out flagControl);
        var budget = SetUpHud.Budget("Salary", out _salaryMoneyText, out _salarySupplyText);
        var battle = SetUpHud.BattleButton("BattleStart", StartPvE, out fuelCountText, out _battleBtn, out _battleMask).Keep(out fuelEffectStartObject);
        var actions = Ui.Column(
                Theme.Tight,
                Ui.Button("trash", "Clear", Theme.Plain.Small, ClearAll).Named("ButtonClear").Keep(out _resetBtn),
                battle)
            .Named("Actions").AlignChildren(Anchor.Right).Anchored(Anchor.BottomRight, new Insets(0, 0, Theme.Wide, CardStrip.Height + Theme.Gap));
        var active = Ui.Stack(budget, actions, CardStrip.Build(_strip, hideLocked: false, flags)).Named("GameActiveMode").Fill();
        // Starts inactive; OnStart then shows either this or the active mode, depending on whether
        // chance picked the battle.
        var ready = Ui.Stack(
            Ui.Image(Sprite.Solid, Theme.Scrim).Fill(),
            Ui.Column(
                Theme.Gap,
                SandboxBattleInfoUI.Build(out sandboxBattleInfo),
                Ui.Row(
                    Theme.Gap,
                    Ui.Button("dice", "sandbox_another_battle", Theme.Plain, OnSearchFastBattleButtonClicked).Named("AnotherBattle"),
                    Ui.Button("swords", "sandbox_attack", Theme.Primary, OnActiveBattleButtonClicked).Named("ActiveBattle")))
            .Anchored(Anchor.Center)).Named("GameReadyMode").Fill().Blocking().Inactive().Keep(out gameReadyModeObject);
        var top = Ui.TopBar("sandbox_attack_title", LoadHome, Ui.PlayerText("", Theme.Heading).Named("BattleTitle").Keep(out battleText), FuelActivator.Build());
        gameActiveModeObject = active;
        var canvas = Ui.Canvas("Canvas", active, ready, top, PopupMessage.Build(out _popupMessage).Named("PopupMessageWindow"));
        return canvas.With(this, new BackKey(LoadHome));
    }
}
