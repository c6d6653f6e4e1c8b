using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Services.Match;

namespace Bridgehead.Game.Battle.Modes;

/// <summary>
/// A custom battle: both armies are the player's, and during the battle the player sends either side more units and air
/// strikes, free, by choosing one on the HUD and tapping the field. Whatever is asked for enters a second later.
/// </summary>
public class GameCustom : GameBase
{
    /// <summary>Where each side's new ground units come onto the field.</summary>
    public const int DOWN_UNIT_Y = -3799;
    public const int UP_UNIT_Y = 3799;

    private static readonly NATION[] Nations = [NATION.USA, NATION.GER, NATION.SOV];

    protected readonly EntryQueue _unitQueue = new();

    /// <summary>The nation that most of an army's units belong to; the first of the three on a tie, and with none.</summary>
    public static NATION FindNationFromPlayerInfo(PlayerInfo playerInfo)
    {
        var counts = new int[Nations.Length];
        foreach (var info in playerInfo._unitInfos)
        {
            var name = info.uid.ToString();
            for (var i = 0; i < Nations.Length; i++)
            {
                if (name.Contains($"{Nations[i].ToString()[0]}_", StringComparison.Ordinal))
                {
                    counts[i]++;
                }
            }
        }

        var best = 0;
        for (var i = 1; i < counts.Length; i++)
        {
            best = counts[i] > counts[best] ? i : best;
        }

        return Nations[best];
    }

    public override void Start()
    {
        Damage.ClearAllDamageObj();
        InputManager.Instance?.RegisterCallback(OnClick, OnClick, null);
        SetStartState();
        PlaceArmies(upperOpposite: false);
        _introFrame = INTRO_FRAME;
        _mainLoop = IntroLoop;
        Hud?.HideMessage();
        Hud?.StartReadyTimer();
        Hud?.SetNation(FindNationFromPlayerInfo(MatchInfo.Down), FindNationFromPlayerInfo(MatchInfo.Up));
        ShowCounts();
    }

    public override void End()
    {
        _matchEnd = true;
        PopupManager.Instance?.CustomWinPopup();
        MissionData.Increase(DailyMissionType.CustomWin, 1);
        Finish(EndTexts.LeftOrRight(_winSide));
    }

    /// <summary>Queues a unit or strike to enter <see cref="EntryQueue.ENTER_DELAY"/> steps after this one.</summary>
    public virtual void EnqueueUnit(UID uid, SIDE side, d2.Vector pos)
    {
        _unitQueue.Enqueue(new NewUnit(GameLogic.Frame, uid, side, new d2.Vector(pos._x, pos._y)));
        GameUI.Instance?.EnqueueUnit(uid, side);
    }

    /// <summary>A unit that joins during the battle takes the opponent's table when it joins the opponent's side.</summary>
    public virtual void CreateUnit(UID uid, SIDE side, d2.Vector pos)
    {
        GameLogic.CreateUnit(uid, side, Stat.Get(uid, side == MatchInfo._oppSide), pos);
        GameUI.Instance?.DequeueUnit(UID.None, side);
    }

    /// <summary>A tap on the field at a screen point: sends the unit or strike chosen on the HUD.</summary>
    public void OnClick(Vector2 point)
    {
        if (_matchEnd || GameUI.Instance is not { } hud || hud.SelectedUID == UID.None)
        {
            return;
        }

        var (uid, side) = (hud.SelectedUID, hud.SelectedSide);
        if (FieldPoint.UnderTap(point) is not { } ground)
        {
            return;
        }

        if (uid.CheckSkill())
        {
            if (hud.UseSkill(uid, side))
            {
                EnqueueUnit(uid, side, Util.ToD2Vector(ground));
            }

            return;
        }

        EnqueueUnit(uid, side, new d2.Vector(Util.ToInt100(ground.X), side == SIDE.DOWN ? DOWN_UNIT_Y : UP_UNIT_Y));
    }

    protected override void AfterIntro()
    {
        ProcessUnitQueue();
        MainLoop();
    }

    private void ProcessUnitQueue() => _unitQueue.Process(unit => CreateUnit(unit.uid, unit.side, unit.pos));
}
