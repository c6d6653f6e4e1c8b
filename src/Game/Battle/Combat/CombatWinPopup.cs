using Bridgehead.Game.Services.Ads;

namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// The end of a combat match: both decks side by side, the lower player on the left in blue, who won, and the rewards
/// of an online match flying in. It leads home, or through an advertisement back to the deck.
/// </summary>
public sealed class CombatWinPopup : Popup
{
    public const string AdZone = "CombatResultAd";

    private const float Width = 920;
    private const float SoldierSize = 120;
    private const float RewardDelay = 2.5f;
    private const float MedalDelay = 1;
    private const int CellColumns = 4;

    public static readonly Color colorWin = new(0.9960785f, 0.8431373f, 0.1372549f);
    public static readonly Color colorLose = new(0.5764706f, 0.5882353f, 0.5960785f);

    private readonly Side _left;
    private readonly Side _right;
    private readonly Label gemText;
    private readonly Label trophyText;
    private readonly SceneObject _rewards;
    private NotificationObserver? _requestObserver;
    private bool _leaving;

    public CombatWinPopup()
    {
        _left = new Side(SIDE.DOWN);
        _right = new Side(SIDE.UP);
        Window = Ui.Dialog(
            "combat_result_title",
            Width,
            null,
            Ui.Row(Theme.Gap, _left.Tree.Grow(), Ui.Text("VS", Theme.Title.In(Theme.Brass)).Named("Versus"), _right.Tree.Grow()).StretchChildren(),
            Ui.Row(
                Theme.Wide,
                Ui.Amount("gem", "0", Theme.Title, out gemText).Named("Gem"),
                Ui.Amount("medal", "0", Theme.Title, out trophyText).Named("Trophy"))
            .Named("Rewards").Keep(out _rewards),
            PopupParts.Buttons(
                Ui.Button("home", "Home", Theme.Plain, () => CombatUI.Required.BackToHome()).Named("ButtonHome"),
                Ui.Button("right", "combat_next", Theme.Primary, OnNext).Named("ButtonNext")));
    }

    public SIDE WinSide { get; private set; }

    /// <summary>The outcome as the left and right columns read it.</summary>
    public (string Left, string Right) Outcome => (_left.Message.Text, _right.Message.Text);

    public (int Gem, int Medal) Reward { get; private set; }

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
        Reward = online ? (GemTable.GetPvPBattle(isWin), MedalTable.GetPvPBattle(isWin)) : (GemTable.GetPvEBattle(isWin), MedalTable.GetPvEBattle(isWin));
        gemText.Text = Util.Thousands(Reward.Gem);
        trophyText.Text = Util.Thousands(Reward.Medal);
        _rewards.SetActive(online);
    }

    public void OnNext()
    {
        if (_leaving)
        {
            return;
        }

        if (AdsManager.Instance.IsReady(AdZone))
        {
            _leaving = true;
            AdsManager.Instance.ShowAds(AdZone);
        }
        else if (NotificationCenter.Instance is null)
        {
            CombatUI.Required.BackToCombatDeck();
        }
        else
        {
            _leaving = true;
            _requestObserver ??= Owner.Add(new NotificationObserver(Message.AdsManager_Ads_RequestFinished, OnRequestFinished));
            AdsManager.Instance.LoadAd(AdZone);
        }
    }

    protected override void OnCreated() => Owner.Add(new NotificationObserver(Message.AdsManager_Ads_WatchFinished, OnWatchFinished));

    protected override void OnOpened()
    {
        if (MatchInfo._gameMode != GAME_MODE.COMBAT_PVP || EffectManager.Instance is not { } effects)
        {
            return;
        }

        After(RewardDelay, () => effects.CreateGoldEffect(Vector3.Zero, gemText.Owner, Reward.Gem));
        After(RewardDelay + MedalDelay, () => effects.CreateMedalEffect(Vector3.Zero, trophyText.Owner, Reward.Medal));
    }

    private void OnWatchFinished(Notification notification)
    {
        if (_leaving && notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey) as string == AdZone)
        {
            CombatUI.Required.BackToCombatDeck();
        }
    }

    private void OnRequestFinished(Notification notification)
    {
        if (notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey) as string == AdZone)
        {
            var state = notification.userInfo.GetValueOrDefault(AdsManager.StateKey);
            if (state is EAdsReadyState.Ready && AdsManager.Instance.IsReady(AdZone))
            {
                AdsManager.Instance.ShowAds(AdZone);
            }
            else if (state is EAdsReadyState.Ready or EAdsReadyState.NotReady)
            {
                CombatUI.Required.BackToCombatDeck();
            }
        }

        _requestObserver?.Remove();
        _requestObserver = null;
    }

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
