using System.Diagnostics;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Sound;
using Bridgehead.Game.Battle.Tasks;

namespace Bridgehead.Game.Battle.Modes;

/// <summary>
/// The base of the battle modes: places both armies, counts down the intro while the battle stands still, then steps the
/// battle, keeps the HUD's counts and ends the battle when a side has nothing left. A mode changes what it needs of this.
/// </summary>
public abstract class GameBase
{
    public const int INTRO_FRAME = 75;

    /// <summary>Steps in which the intro shows each of its texts.</summary>
    protected const int INTRO_STEPS_PER_TEXT = 25;

    /// <summary>The step function, bound to this mode.</summary>
    protected MAIN_LOOP _mainLoop;

    protected int _introFrame;
    protected SIDE _winSide = SIDE.NONE;
    protected bool _matchEnd;
    protected int _upCount;
    protected int _downCount;

    /// <summary>"Start", "1" and "2", read from the back as the intro counts down.</summary>
    protected readonly string[] _introStrings = [Lang.Get("Start"), "1", "2"];

    protected readonly Stopwatch _sw = new();

    protected GameBase() => _mainLoop = IntroLoop;

    public delegate void MAIN_LOOP();

    /// <summary>The winner; once the match has ended, <see cref="SIDE.NONE"/> means a draw.</summary>
    public SIDE WinSide => _winSide;

    public bool IsEnded => _matchEnd;

    /// <summary>The HUD that the mode writes on. The combat modes have their own.</summary>
    protected virtual IBattleHud? Hud => GameUI.Instance;

    public virtual void Start()
    {
        SetStartState();
        Damage.ClearAllDamageObj();
        PlaceArmies(upperOpposite: true);
        _introFrame = INTRO_FRAME;
        _mainLoop = IntroLoop;
        Hud?.HideMessage();
        Hud?.StartReadyTimer();
        Hud?.SetNation(MatchInfo.Down._nation, MatchInfo.Up._nation);
        ShowCounts();
    }

    /// <summary>A side that a player commands waits for orders; any other goes about its business.</summary>
    public virtual void SetStartState()
    {
        foreach (var side in (ReadOnlySpan<SIDE>)[SIDE.UP, SIDE.DOWN])
        {
            BaseUnit.SetStartState(side, MatchInfo.Info(side)._playerMode == PLAYER_MODE.INPUT ? BaseUnit.STATE.STOP_ONLY : BaseUnit.STATE.STOP);
        }
    }

    /// <summary>One step of 40 ms.</summary>
    public virtual void Update() => _mainLoop();

    public abstract void End();

    /// <summary>The death record of every unit that dies: its number, side and kind. The array is reused.</summary>
    public virtual void OnMessageDie(int[] onDieParam)
    {
    }

    public virtual void OnDestroy()
    {
    }

    /// <summary>Both armies, the lower and upper lists taken in turn; the upper list is mirrored through the centre of the field.</summary>
    protected static void PlaceArmies(bool upperOpposite)
    {
        var (down, up) = (MatchInfo.Down._unitInfos, MatchInfo.Up._unitInfos);
        for (var i = 0; i < Math.Max(down.Count, up.Count); i++)
        {
            if (i < down.Count)
            {
                Request(down[i], SIDE.DOWN, opposite: false, mirrored: false);
            }

            if (i < up.Count)
            {
                Request(up[i], SIDE.UP, upperOpposite, mirrored: true);
            }
        }

        GameLogic.ProcessCreateUnitReqs();
    }

    protected void IntroLoop()
    {
        _introFrame--;
        Hud?.ShowMessage(_introStrings[_introFrame / INTRO_STEPS_PER_TEXT]);
        if (_introFrame == 0)
        {
            Hud?.HideMessage();
            _mainLoop = AfterIntro;
        }
    }

    /// <summary>The step function that follows the intro.</summary>
    protected virtual void AfterIntro() => MainLoop();

    protected void MainLoop()
    {
        Step();
        UpdateScore();
    }

    /// <summary>One step of the simulation and of what follows it every step.</summary>
    protected void Step()
    {
        _sw.Restart();
        GameLogic.Update();
        _sw.Stop();
        GameManager.Instance?.DebugElapsedMs(_sw);
        SoundManager.Update();
    }

    protected void UpdateScore()
    {
        var up = GameLogic.GetUnitCount(SIDE.UP);
        var down = GameLogic.GetUnitCount(SIDE.DOWN);
        if (up != _upCount || down != _downCount)
        {
            ShowCounts();
        }

        if (_matchEnd)
        {
            return;
        }

        if (up > 0 && down > 0)
        {
            if (GameLogic.IsExistNotNestUnit(SIDE.UP) || GameLogic.IsExistNotNestUnit(SIDE.DOWN))
            {
                return;
            }

            _winSide = SIDE.NONE;
            Log.Info($"######### No Moving Unit _WinSide = >>>>> {_winSide}");
            End();
            return;
        }

        _winSide = down < up ? SIDE.UP : up < down ? SIDE.DOWN : SIDE.NONE;
        Log.Info($"######### _WinSide = >>>>> {_winSide}");
        End();
    }

    protected void ShowCounts()
    {
        _upCount = GameLogic.GetUnitCount(SIDE.UP);
        _downCount = GameLogic.GetUnitCount(SIDE.DOWN);
        Hud?.SetScore(_downCount, _upCount);
    }

    /// <summary>What every mode's end does last: the end text to the HUD and the report on the next frame.</summary>
    protected void Finish(string message)
    {
        Hud?.End(message);
        GameManager.Instance?.PostGameTask(new GameTaskEnd());
    }

    /// <summary>Scenery stands on no side; its record comes from the table of the list it was placed in.</summary>
    private static void Request(UnitInfo info, SIDE side, bool opposite, bool mirrored)
    {
        var pos = mirrored ? new d2.Vector(-info.pos._x, -info.pos._y) : info.pos;
        GameLogic.EnqueueCreateUnit(info.uid, info.uid.CheckObstacle() ? SIDE.NONE : side, Stat.Get(info.uid, opposite), pos);
    }
}
