using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// The end of a combat match: both decks side by side, the lower player on the left in blue, who won, and the rewards,
/// which only an online match pays and which fly in once the backend has taken the result. It leads home, or through an advertisement back to the deck.
/// </summary>
public sealed class CombatWinPopup : ResultPopup
{
    public const string AdZone = "CombatResultAd";

    private const float DialogWidth = 920;
    private const float SoldierSize = 120;
    private const int CellColumns = 4;

    private readonly Side _left;
    private readonly Side _right;
    private readonly Label gemText;
    private readonly Label trophyText;
    private readonly Label _reportLine;
    private readonly RewardedAdRequest _ad = new(AdZone) { AnyEndCounts = true, Rewarded = BackToDeck, Failed = BackToDeck };
    private bool _leaving;

    public CombatWinPopup()
    {
        _left = new Side(SIDE.DOWN);
        _right = new Side(SIDE.UP);
        Window = Ui.Dialog(
            "combat_result_title",
            DialogWidth,
            null,
            Ui.Row(Theme.Gap, _left.Tree.Grow(), Ui.Text("VS", Theme.Title.In(Theme.Brass)).Named("Versus"), _right.Tree.Grow()).StretchChildren(),
            Ui.Row(
                Theme.Wide,
                Ui.Amount("gem", "0", Theme.Title, out gemText).Named("Gem"),
                Ui.Amount("medal", "0", Theme.Title, out trophyText).Named("Trophy"))
            .Named("Rewards"),
            ReportLine(out _reportLine),
            PopupParts.Buttons(
                Ui.Button("home", "Home", Theme.Plain, () => CombatUI.Required.BackToHome()).Named("ButtonHome"),
                Ui.Button("right", "combat_next", Theme.Primary, OnNext).Named("ButtonNext")));
    }

    public SIDE WinSide { get; private set; }

    /// <summary>The outcome as the left and right columns read it.</summary>
    public (string Left, string Right) Outcome => (_left.Message.Text, _right.Message.Text);

    public (int Gem, int Medal) Reward { get; private set; }

    /// <summary>The reward row as the player reads it; none while it is not on screen.</summary>
    public (string Gem, string Medal)? ShownReward => gemText.Owner.ActiveInScene ? (gemText.Text, trophyText.Text) : null;

    /// <summary>A draw reads "DRAW" on both sides; otherwise one side reads "Victory" and the other "Lose".</summary>
    public void Set(SIDE winSide)
    {
        WinSide = winSide;
        var mine = MatchInfo._mySide;
        _left.Fill(mine == SIDE.DOWN ? MatchInfo.Me : MatchInfo.Opponent, isRed: false, isOpposite: mine != SIDE.DOWN);
        _right.Fill(mine == SIDE.UP ? MatchInfo.Me : MatchInfo.Opponent, isRed: true, isOpposite: mine != SIDE.UP);
        _left.Show(winSide == SIDE.NONE ? null : winSide == SIDE.DOWN);
        _right.Show(winSide == SIDE.NONE ? null : winSide == SIDE.UP);

        var isWin = winSide == mine;
        var online = MatchInfo._gameMode == GAME_MODE.COMBAT_PVP;
        Reward = online ? (GemTable.GetPvPBattle(isWin), MedalsTaken(MedalTable.GetPvPBattle(isWin))) : (GemTable.GetPvEBattle(isWin), MedalTable.GetPvEBattle(isWin));
        gemText.Text = Util.Thousands(Reward.Gem);
        trophyText.Text = Util.Thousands(Reward.Medal);
    }

    /// <summary>A loss takes no more medals than the player holds.</summary>
    public static int MedalsTaken(int medals) => Math.Max(medals, -GameData.GetTrophy());

    /// <summary>Through the advertisement, when there is one, back to the deck.</summary>
    public void OnNext()
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        _ad.Request();
    }

    protected override void OnBack() => CombatUI.Instance?.BackToHome();

    protected override void OnCreated()
    {
        base.OnCreated();
        _ad.Listen();
    }

    protected override void OnDestroyed() => _ad.Forget();

    /// <summary>Only an online match pays anything; the rewards fly once the result is up and the backend has taken it.</summary>
    protected override void OnOpened() => PayWhenAccepted(_reportLine, () =>
    {
        FlyGems(Reward.Gem, gemText.Owner);
        FlyMedals(Reward.Medal, trophyText.Owner);
    });

    private static void BackToDeck() => CombatUI.Instance?.BackToCombatDeck();

    /// <summary>One player's column of the result.</summary>
    private sealed class Side
    {
        private readonly SceneObject _deck;
        private readonly Image _soldier;
        private readonly Label _name;

        public Side(SIDE side)
        {
            var color = side == SIDE.UP ? Theme.UpperSide : Theme.LowerSide;
            Tree = Ui.Column(
                Theme.Tight,
                Ui.Text("", Theme.Banner with { Size = 44 }).Named(side == SIDE.UP ? "RightMessage" : "LeftMessage").Keep(out Label message),
                Ui.Image(null).Named("Soldier").Size(SoldierSize).Keep(out _soldier),
                Ui.PlayerText("", Theme.Heading.In(color.Shade(1.3f))).Named("Name").Keep(out _name),
                Ui.Grid(CellColumns, Theme.Tight / 2).Named("Deck").Keep(out _deck))
                .Named(side == SIDE.UP ? "Right" : "Left").On(Theme.Well).Padding(Theme.Gap);
            Message = message;
            IsUpper = side == SIDE.UP;
        }

        public SceneObject Tree { get; }

        public Label Message { get; }

        private bool IsUpper { get; }

        public void Fill(PlayerInfo player, bool isRed, bool isOpposite)
        {
            _name.Text = player._name;
            _deck.DestroyChildren();
            foreach (var unit in player._unitInfos)
            {
                GameObjectPool.Instantiate(CombatSlotCell.Template, _deck).Get<CombatSlotCell>().Set(unit.uid, isRed, isOpposite);
            }

            var rifle = player._nation switch
            {
                NATION.GER => UID.G_Rifle,
                NATION.SOV => UID.S_Rifle,
                _ => UID.U_Rifle,
            };
            _soldier.Sprite = Res.GetSprite(rifle);
            _soldier.Owner.Transform.LocalScale = new Vector3(IsUpper ? -1 : 1, 1, 1);
        }

        /// <param name="won">Null for a draw.</param>
        public void Show(bool? won)
        {
            Message.Text = Lang.Get(won switch { true => "Victory", false => "Lose", null => "DRAW" });
            Message.Color = won is true ? colorWin : colorLose;
            _soldier.Grey = won is not true;
        }
    }
}

/// <summary>Opens the result of a combat match, which waits a moment so that the field can be seen.</summary>
public static class CombatWinOpener
{
    public static CombatWinPopup CombatWinPopup(this PopupManager popups, SIDE winSide)
    {
        var popup = popups.CreatePopup<CombatWinPopup>(PopupManager.ResultDelay);
        popup.Set(winSide);
        return popup;
    }
}
