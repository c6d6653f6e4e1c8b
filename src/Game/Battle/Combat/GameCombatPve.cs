using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Modes;
using Bridgehead.Game.Services.Match;
using Bridgehead.Simulation.IO;
using stage;

namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// A combat match against the computer: a headquarters at each end, the map's guns between them, coins for both sides in
/// seven rounds, and units bought from the deck that enter at their own edge a second later. It ends when a headquarters
/// falls or a side has nothing left.
/// </summary>
public class GameCombatPve : GameBase, ICombatTaps
{
    public const int DOWN_HQ_Y = -3999;
    public const int UP_HQ_Y = 3999;
    public const int DOWN_UNIT_Y = -3799;
    public const int UP_UNIT_Y = 3799;
    public const int COIN_FRAME_INTERVAL = 750;
    public const int LAST_COIN_FRAME = 4500;
    public const int LAST_COIN_SEC = 4500;
    public const int INITIAL_COIN = 200;
    public const int ADDED_COIN = 200;
    public const int TOTAL_ROUND = 7;

    /// <summary>The x at which the computer's units enter is drawn from this half width, in hundredths.</summary>
    private const int EntryHalfWidth = VIEW_CONSTANT.MaxXCbt;

    protected readonly EntryQueue _unitQueue = new();
    protected readonly StalemateWatch _stalemate = new();
    protected readonly int[] _moneys = new int[(int)SIDE.COUNT];
    protected int _nextCoinFrame;
    protected int _curAddedCoin = INITIAL_COIN;
    protected int _curRound;
    private readonly CombatAI _ai = new();
    private SIDE _aiSide = SIDE.NONE;

    public int Round => _curRound;

    protected override IBattleHud? Hud => CombatUI.Instance;

    protected static CombatUI? Combat => CombatUI.Instance;

    /// <summary>The match cannot end while the tutorial walks the player through it.</summary>
    private static bool IsInTutorial => CombatGameTutorialManager.Instance?.IsProcessingTutoring() == true;

    public int Money(SIDE side) => _moneys[(int)side];

    public override void Start()
    {
        Damage.ClearAllDamageObj();
        RegisterInputCallback();
        PlaceField();
        _introFrame = INTRO_FRAME;
        _mainLoop = IntroLoopCombat;
        _moneys[(int)SIDE.UP] = 0;
        _moneys[(int)SIDE.DOWN] = 0;
        _aiSide = MatchInfo.Down._playerMode == PLAYER_MODE.INPUT_AI ? SIDE.DOWN : SIDE.UP;
        _ai.Init(MatchInfo.Info(_aiSide)._unitInfos);
        ShowRound();
        _stalemate.Start();
        if (MatchInfo.Up._playerMode == PLAYER_MODE.INPUT_AI)
        {
            CombatGameTutorialManager.Instance?.SetTutorialGame(this);
        }
    }

    public override void End()
    {
        if (IsInTutorial)
        {
            return;
        }

        _matchEnd = true;
        PopupManager.Instance?.CombatWinPopup(_winSide);
        Finish(EndTexts.ForLowerPlayer(_winSide));
    }

    /// <summary>The fall of a headquarters decides the match, whatever else still stands.</summary>
    public override void OnMessageDie(int[] onDieParam)
    {
        if (_matchEnd || (UID)onDieParam[2] != UID.HQ)
        {
            return;
        }

        _winSide = (SIDE)onDieParam[1] == SIDE.DOWN ? SIDE.UP : SIDE.DOWN;
        End();
    }

    public virtual void EnqueueUnit(UID uid, SIDE side, d2.Vector pos)
    {
        _unitQueue.Enqueue(new NewUnit(GameLogic.Frame, uid, side, new d2.Vector(pos._x, pos._y)));
        if (side == MatchInfo._mySide)
        {
            Combat?.EnqueueUnit(uid);
        }
    }

    /// <summary>A unit of the opposite side takes the opponent's table, and so the opponent's levels.</summary>
    public virtual void CreateUnit(UID uid, SIDE side, d2.Vector pos)
    {
        GameLogic.CreateUnit(uid, side, Stat.Get(uid, side == MatchInfo._oppSide), pos);
        if (side == MatchInfo._mySide)
        {
            Combat?.DequeueUnit(uid);
        }
    }

    /// <summary>The computer's purchase, which enters at a random place along its edge.</summary>
    public void CreateUnitAI(UID uid)
    {
        AddMoney(_aiSide, -Stat.Get(uid, false)._coin);
        var x = Util.ToFloat(Util.SysRandNext(-EntryHalfWidth, EntryHalfWidth));
        EnqueueUnit(uid, _aiSide, new d2.Vector(Util.ToInt100(x), EdgeOf(_aiSide)));
    }

    /// <summary>A tap on the field buys the chosen unit, which enters at the tapped x, or aims the chosen air strike there.</summary>
    public void OnClick(Vector2 point)
    {
        var side = MatchInfo._mySide;
        if (_matchEnd || Combat is not { } hud || hud.Selected == UID.None || FieldPoint.UnderTap(point) is not { } ground)
        {
            return;
        }

        var uid = hud.Selected;
        if (uid.CheckSkill())
        {
            DoSkill(uid, side, ground, point);
            return;
        }

        var cost = Stat.Get(uid, false)._coin;
        if (!hud.CanCreate() || _moneys[(int)side] < cost)
        {
            return;
        }

        AddMoney(side, -cost);
        EnqueueUnit(uid, side, GetPositionBySide(side, ground));
        hud.ShowCursor(point.X, point.Y);
        hud.ResetCooldown();
    }

    protected static int EdgeOf(SIDE side) => side == SIDE.DOWN ? DOWN_UNIT_Y : UP_UNIT_Y;

    protected static d2.Vector GetPositionBySide(SIDE side, Vector3 ground) => new(Util.ToInt100(ground.X), EdgeOf(side));

    protected void RegisterInputCallback() => InputManager.Instance?.RegisterCallback(OnClick, OnClick, null);

    /// <summary>Both headquarters and the neutral pieces of the match's map; the decks are not placed.</summary>
    protected void PlaceField()
    {
        BaseUnit.SetStartState(SIDE.UP, BaseUnit.STATE.STOP_COMBAT);
        BaseUnit.SetStartState(SIDE.DOWN, BaseUnit.STATE.STOP_COMBAT);
        GameLogic.EnqueueCreateUnit(UID.HQ, SIDE.DOWN, Stat.Get(UID.HQ, false), new d2.Vector(0, DOWN_HQ_Y));
        GameLogic.EnqueueCreateUnit(UID.HQ, SIDE.UP, Stat.Get(UID.HQ, false), new d2.Vector(0, UP_HQ_Y));
        LoadCombatMapData();
        GameLogic.ProcessCreateUnitReqs();
    }

    protected void LoadCombatMapData()
    {
        if (Resources.ReadBytes($"Data/CombatMap/{MatchInfo._mapNo}") is not { } bytes)
        {
            Log.Error($"There is no combat map {MatchInfo._mapNo}.");
            return;
        }

        foreach (var piece in WireFormat.FromBytes<StageData>(bytes).unitInfos)
        {
            GameLogic.EnqueueCreateUnit((UID)piece.uid, SIDE.NONE, Stat.Get((UID)piece.uid, false), new d2.Vector(piece.x, piece.y));
        }
    }

    protected void ShowRound()
    {
        _curRound = 0;
        Combat?.SetNextGoldInfo(_curAddedCoin);
        Combat?.SetRoundInfo(0, TOTAL_ROUND);
    }

    /// <summary>The payouts: 200 coins to each side at the first step, 200 more each round, seven rounds in all.</summary>
    protected void CheckReinforce()
    {
        var frame = GameLogic.Frame;
        if (frame > LAST_COIN_FRAME || _matchEnd)
        {
            return;
        }

        if (frame == _nextCoinFrame)
        {
            AddMoney(SIDE.UP, _curAddedCoin);
            AddMoney(SIDE.DOWN, _curAddedCoin);
            _nextCoinFrame += COIN_FRAME_INTERVAL;
            _curAddedCoin += ADDED_COIN;
            if (frame == LAST_COIN_FRAME)
            {
                Combat?.SetNextFinishedInfo();
            }
            else
            {
                Combat?.SetNextGoldInfo(_curAddedCoin);
            }

            _curRound++;
            Combat?.SetRoundInfo(_curRound, TOTAL_ROUND);
        }

        if (frame == LAST_COIN_FRAME)
        {
            Combat?.SetReinforcement(1, 0);
        }
        else
        {
            Combat?.SetReinforcement(COIN_FRAME_INTERVAL, frame % COIN_FRAME_INTERVAL);
        }
    }

    protected void AddMoney(SIDE side, int money)
    {
        _moneys[(int)side] += money;
        Combat?.SetMoney(side, _moneys[(int)side]);
    }

    protected void ProcessUnitQueue() => _unitQueue.Process(unit => CreateUnit(unit.uid, unit.side, unit.pos));

    /// <summary>Nests alone do not make a draw here: only a side with nothing left ends the match.</summary>
    protected void CheckMatchEnd()
    {
        if (_matchEnd)
        {
            return;
        }

        var up = GameLogic.GetUnitCount(SIDE.UP);
        var down = GameLogic.GetUnitCount(SIDE.DOWN);
        if (up > 0 && down > 0)
        {
            return;
        }

        _winSide = up == down ? SIDE.NONE : down > up ? SIDE.DOWN : SIDE.UP;
        End();
    }

    /// <summary>
    /// The exit goes away in the last rounds, but a match in which nothing has been hit for a minute may never end, so
    /// the player is given the way out again.
    /// </summary>
    protected void OfferExitInStalemate()
    {
        if (!_matchEnd)
        {
            Combat?.SetStandingStill(_stalemate.IsStill());
        }
    }

    /// <summary>An air strike costs no coins, only one of the skill button's uses; a combat HUD without one refuses it.</summary>
    protected void DoSkill(UID uid, SIDE side, Vector3 ground, Vector2 point)
    {
        if (CombatSkillButton.Use(uid))
        {
            EnqueueUnit(uid, side, Util.ToD2Vector(ground));
            Combat?.ShowCursor(point.X, point.Y);
        }
    }

    /// <summary>The intro's countdown, at whose end the tutorial begins if it is not done.</summary>
    private void IntroLoopCombat()
    {
        _introFrame--;
        Combat?.ShowMessage(_introStrings[_introFrame / INTRO_STEPS_PER_TEXT]);
        if (_introFrame == 0)
        {
            Combat?.HideMessage();
            _mainLoop = MainLoopCombat;
            if (!GameData.IsCompletedPvpTutorial)
            {
                CombatGameTutorialManager.Instance?.StartTutorial();
            }
        }
    }

    private void MainLoopCombat()
    {
        CheckReinforce();
        ProcessUnitQueue();
        _ai.Update(this, _moneys[(int)_aiSide]);
        Step();
        CheckMatchEnd();
        OfferExitInStalemate();
    }
}
