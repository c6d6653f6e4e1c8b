/*
 * Builds and runs the editor's screen, and holds the choices that the manager reads: card, nation
 * and game mode. Build constructs the screen and calls Layout at once, because Layout fills the
 * widget fields that the other methods use; OnStart then sets the first nation, map and
 * difficulty. A chosen card goes through Select to SandboxManager.UpdateGrid. When pieces change,
 * the manager calls UpdateMoney and UpdateSupply, which refresh the cost, the attacker's budget
 * and the buttons.
 */
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Sandbox.Attack;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Sandbox.Editor;

/// <summary>
/// The battle editor's screen: the cards of a nation and the obstacles, the map and the difficulty, what the defence costs
/// and the budget an attacker will get for it, and the save button with its map check.
/// </summary>
public sealed class SandboxUI : SceneSingleton<SandboxUI>
{
    // The arrow points the way the strip will go: down to fold it, up to bring it back.
    private const float ArrowTurn = 90;

    /// <summary>
    /// Its length limits which tab can be lit; the tabs in Layout stand in the same order, so 0 is
    /// EASY and 2 is HARD.
    /// </summary>
    private static readonly string[] DifficultyKeys = ["EASY", "NORMAL", "HARD"];

    private readonly CardStrip _strip;
    private Label _salaryMoneyText = null!;
    private Label _salarySupplyText = null!;
    private Label playerSalaryMoneyText = null!;
    private Label playerSalarySupplyText = null!;
    private Label _mapName = null!;
    private SceneObject _battleBtn = null!;
    private SceneObject _battleMask = null!;
    private SceneObject _resetBtn = null!;
    private SceneObject defenseCheckbox = null!;
    private TabBar difficultyTabButtons = null!;
    private FlagControl flagControl = null!;
    private SceneObject editorExpandObject = null!;
    private SceneObject editorWindowArrow = null!;
    private Image editorWindowBg = null!;
    private SceneObject _actions = null!;
    /// <summary>
    /// The last reported cost, kept as a number because a change of difficulty recomputes the
    /// budget without a new report from the manager.
    /// </summary>
    private int _salaryMoney;
    private int _salarySupply;
    private UID _selected;

    private SandboxUI() => _strip = new CardStrip(TIER.S, TIER.V, TIER.E, TIER.N)
    {
        IsLocked = uid => CardRules.IsLocked(uid, buildingsForGems: true),
        Chosen = Select,
    };

    public UID Selected => _selected;

    public UID PrevSelected { get; private set; }

    public int _difficulty { get; private set; } = 1;

    public int _nationIndex => flagControl.Selected;

    public int PlayerSalaryMoney { get; private set; }

    public int PlayerSalarySupply { get; private set; }

    public CardStrip Cards => _strip;

    public bool IsSaveEnabled => _battleBtn.Get<Button>().Interactable;

    /// <summary>Every battle is saved as a normal one; a loaded battle's mode only ticks the hidden defence toggle.</summary>
    public int SandboxGameMode
    {
        get => Placement.NormalMode;
        set => defenseCheckbox.Get<Toggle>().IsOn = value == Placement.DefenseMode;
    }

    public static SceneObject Build() => new SandboxUI().Layout();

    /// <summary>The cards of a nation, with every obstacle; air support is not placed in a defence.</summary>
    public static List<UID> CardList(int nationIndex) =>
        [.. CardRules.NationUnits(nationIndex).Where(uid => !uid.CheckSkill()).Concat(Enum.GetValues<UID>().Where(uid => uid.CheckObstacle())).Order()];

    /// <summary>The editor counts any difficulty past normal as hard.</summary>
    public static float EditorFactor(int difficulty) => difficulty switch
    {
        0 => SandboxGameManager.EasyFactor,
        1 => SandboxGameManager.NormalFactor,
        _ => SandboxGameManager.HardFactor,
    };

    /// <summary>
    /// Flags count from 0 and nations from 1, so flag 0 is nation 1; SetNation subtracts the same
    /// 1.
    /// </summary>
    public NATION GetNation() => (NATION)(_nationIndex + 1);

    public int GetDifficulty() => _difficulty;

    /// <summary>
    /// Runs when the flag changes. Deselect clears the strip's own mark, and Select(UID.None) makes
    /// the stored choice and the grid follow it. The new cards are then shown in the tier that was
    /// open, and the field is cleared, obstacles included.
    /// </summary>
    public void Dropdown_IndexChanged(int index)
    {
        Log.Info("Dropdown_IndexChanged");
        _strip.Deselect();
        Select(UID.None);
        _strip.MakeCardList(CardList(index));
        _strip.ShowUnits(_strip._tier);
        SandboxManager.Instance?.ClearAll();
    }

    public void SetNation(NATION nation) => flagControl.Init((int)nation - 1);

    public void Select(UID uid)
    {
        // The old choice must be moved here before the new one is stored, because UpdateGrid
        // compares the two.
        PrevSelected = _selected;
        _selected = uid;
        SandboxManager.Instance?.UpdateGrid(uid);
    }

    public void OnDifficultButtonClicked(int difficulty)
    {
        // The value is kept as given, and only the lit tab is held in range, so a loaded battle's
        // difficulty is not altered by showing it. A value of 5 lights tab 2, HARD, and
        // EditorFactor also counts it as hard.
        _difficulty = difficulty;
        difficultyTabButtons.Show(Math.Clamp(difficulty, 0, DifficultyKeys.Length - 1));
        UpdatePlayerSalary();
    }

    public void UpdateMoney(SIDE side, int used)
    {
        // A report for the other side leaves the cost alone, but the budget and the buttons are
        // refreshed either way.
        if (side == SIDE.UP)
        {
            _salaryMoney = used;
            _salaryMoneyText.Text = Util.Thousands(used);
        }

        UpdatePlayerSalary();
        UpdateButtons();
    }

    public void UpdateSupply(SIDE side, int used)
    {
        if (side == SIDE.UP)
        {
            _salarySupply = used;
            _salarySupplyText.Text = Util.Thousands(used);
        }

        // The buttons are left out here, since they depend on the number of pieces and UpdateMoney
        // refreshes them.
        UpdatePlayerSalary();
    }

    /// <summary>The arrows beside the map's name: the next or the previous map, keeping the pieces.</summary>
    public void ChangeMap(int step)
    {
        // Only the sign of the step counts: any value above 0 goes one map on, and 0 or less goes
        // one map back.
        if (step > 0)
        {
            MapLoader.Instance?.Next();
        }
        else
        {
            MapLoader.Instance?.Prev();
        }

        ShowMapName();
    }

    public void ShowMap(int mapNo)
    {
        // The loader comes first, then the name, which ShowMapName takes from MatchInfo._mapNo and
        // not from the argument.
        MapLoader.Instance?.Init(mapNo);
        ShowMapName();
    }

    public void ClearAll() => SandboxManager.Instance?.ClearAll();

    public void ClearRight()
    {
        SandboxManager.Instance?.ClearUp();
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
    }

    public void LoadHome()
    {
        Log.Info("############# LoadHome #################");
        // Goes back to the screen the player came from; the top bar and the back key both end
        // here.
        if (Navigation.CameFromMyBattles)
        {
            SceneLoader.LoadSandboxMyBattles();
        }
        else
        {
            SceneLoader.LoadSandbox();
        }
    }

    public void SaveBattle()
    {
        // An empty defence ends here without a message; UpdateButtons disables the save button in
        // that case as well.
        if (SandboxManager.Instance is not { } manager || manager.GetUnitCount(SIDE.UP) == 0)
        {
            return;
        }

        // Checked before the slots open, so a defence that breaks a rule is turned back before the
        // player picks a slot or a name.
        if (!manager.PreSaveBattleCheck())
        {
            PopupManager.Required.MessageAlertPopup(Lang.Get("invalid_unit_position"));
            return;
        }

        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        PopupManager.Required.SandboxSavePopup();
    }

    /// <summary>Folds the card strip away to see more of the field, or brings it back; the arrow shows which way it will go.</summary>
    public void OnEditorShowHideButtonClicked()
    {
        bool show = !editorExpandObject.Active;
        editorExpandObject.SetActive(show);
        editorWindowBg.Sprite = show ? Theme.Secondary.Small.Face : Theme.Plain.Small.Face;
        // The icon points right by itself: -90 degrees turns it down while the strip is shown, and
        // +90 turns it up once it is folded.
        editorWindowArrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(show ? -ArrowTurn : ArrowTurn));
        // The buttons stand above the strip, so their margin has to change with it.
        _actions.Get<Box>().Margin = ActionsMargin(show);
    }

    protected override void OnStart()
    {
        flagControl.Init(0);
        _strip.ShowUnits(TIER.S);
        UpdateMoney(SIDE.UP, 0);
        UpdateSupply(SIDE.UP, 0);
        ShowMap(MatchInfo._mapNo);
        PopupManager.Instance?.SandboxCreateBattleNotiPopup();
        // Starts at normal; a loaded battle's own difficulty arrives through the same method.
        OnDifficultButtonClicked(1);
    }

    /// <summary>
    /// The pool is reached statically and does not belong to this screen, so it is emptied when the
    /// screen goes.
    /// </summary>
    protected override void OnDestroyed() => GameObjectPool.Clear();

    /// <summary>
    /// The last inset lifts the buttons from the bottom edge: by the gap alone when the strip is
    /// folded, by the strip's height plus the gap when it is shown.
    /// </summary>
    private static Insets ActionsMargin(bool shown) => new(0, 0, Theme.Wide, (shown ? CardStrip.Height : 0) + Theme.Gap);

    private void ShowMapName() => _mapName.Text = Lang.Get(Common.SandboxPictures.MapName(MatchInfo._mapNo));

    /// <summary>
    /// The budget follows from the defence's money, its supply and the factor for the difficulty,
    /// so each method that changes one of these calls this afterwards.
    /// </summary>
    private void UpdatePlayerSalary()
    {
        (PlayerSalaryMoney, PlayerSalarySupply) = SandboxGameManager.Budget(_salaryMoney, _salarySupply, EditorFactor(_difficulty));
        playerSalaryMoneyText.Text = Util.Thousands(PlayerSalaryMoney);
        playerSalarySupplyText.Text = Util.Thousands(PlayerSalarySupply);
    }

    private void UpdateButtons()
    {
        // Without a manager the comparison is null > 0, which is false, so the buttons stay
        // disabled. It counts pieces and not money, so a piece that costs nothing would still
        // allow a save.
        bool any = SandboxManager.Instance?.GetUnitCount(SIDE.UP) > 0;
        _battleBtn.Get<Button>().Interactable = any;
        // The mask lies over the save button and is shown exactly while that button is disabled.
        _battleMask.SetActive(!any);
        _resetBtn.Get<Button>().Interactable = any;
    }

    /// <summary>
    /// The tree is built from the inside out, and each Keep or out argument stores a widget in its
    /// field on the way, so a widget dropped from the tree leaves its field null for the methods
    /// above.
    /// </summary>
    private SceneObject Layout()
    {
        // Built first because the flags go into the card strip at the end; a new flag is reported
        // to Dropdown_IndexChanged.
        var flags = FlagControl.Build(Dropdown_IndexChanged, out flagControl);
        var difficulty = Ui.Tabs(OnDifficultButtonClicked, ("shield", "EASY"), ("shield", "NORMAL"), ("shield", "HARD")).Keep(out difficultyTabButtons);
        var costs = Ui.Column(
                Theme.Tight,
                Ui.Row(
                    Theme.Gap,
                    Ui.Label("sandbox_defence_cost", Theme.Small),
                    Ui.Amount("coin", "0", Theme.Heading.In(Theme.Amber), out _salaryMoneyText).Named("Money"),
                    Ui.Amount("supply", "0", Theme.Heading, out _salarySupplyText).Named("Supply")),
                Ui.Row(
                    Theme.Gap,
                    Ui.Label("sandbox_attacker_budget", Theme.Small),
                    Ui.Amount("coin", "0", Theme.Heading.In(Theme.Good), out playerSalaryMoneyText).Named("PlayerMoney"),
                    Ui.Amount("supply", "0", Theme.Heading, out playerSalarySupplyText).Named("PlayerSupply")),
                difficulty)
            .Named("Salary").On(Theme.Glass).Padding(Theme.Gap, Theme.Tight).Anchored(Anchor.TopLeft, new Insets(Theme.Wide, Theme.TopBarHeight + Theme.Tight, 0, 0));
        var map = Ui.Row(
                Theme.Tight,
                Ui.IconButton("left", Theme.Plain.Small, () => ChangeMap(-1)).Named("MapPrevious"),
                Ui.Row(Theme.Tight, Ui.Icon("map", 24), Ui.Text("", Theme.Heading).Keep(out _mapName)).Width(200),
                Ui.IconButton("right", Theme.Plain.Small, () => ChangeMap(1)).Named("MapNext"))
            .Named("MapChoice").On(Theme.Glass).Padding(Theme.Tight, 4).Anchored(Anchor.TopRight, new Insets(0, Theme.TopBarHeight + Theme.Tight, Theme.Wide, 0));
        var save = Ui.Stack(
                Ui.Button("save", "sandbox_save", Theme.Primary, SaveBattle).Named("SaveBattle").Keep(out _battleBtn),
                Ui.Image(Theme.Pill, Theme.Scrim).Named("Mask").Fill().Floating().Keep(out _battleMask))
            .Named("BottomRight");
        var fold = Ui.IconButton("right", Theme.Secondary.Small, OnEditorShowHideButtonClicked).Named("EditorShowHide").Keep(out editorWindowBg);
        // Relies on the icon being the button's first child; the icon alone is turned, not the
        // button around it.
        editorWindowArrow = fold.Children[0];
        editorWindowArrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-ArrowTurn));
        var actions = Ui.Column(
                Theme.Tight,
                Ui.Toggle("sandbox_defence_mode", false, _ => { }).Named("DefenseCheckbox").Inactive().Keep(out defenseCheckbox),
                Ui.Button("trash", "Clear", Theme.Plain.Small, ClearRight).Named("ButtonClear").Keep(out _resetBtn),
                save,
                fold)
            .Named("Actions").AlignChildren(Anchor.Right).Anchored(Anchor.BottomRight, ActionsMargin(shown: true)).Keep(out _actions);
        var canvas = Ui.Canvas(
            "Canvas",
            Ui.TopBar("sandbox_editor_title", LoadHome),
            costs,
            map,
            actions,
            CardStrip.Build(_strip, hideLocked: false, flags).Keep(out editorExpandObject));
        // Attaches the screen to the canvas it has just built, together with a back key that
        // leaves the same way as the top bar.
        return canvas.With(this, new BackKey(LoadHome));
    }
}
