using System.Diagnostics;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Modes;
using Bridgehead.Game.Battle.Sound;
using Bridgehead.Game.Battle.Tasks;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Battle;

/// <summary>
/// Drives a battle scene: builds the battle world, picks the mode, turns frame time into steps of 40 ms, runs the deferred
/// tasks one a frame, makes the units' views and reports the end of a match.
/// </summary>
public sealed class GameManager : SceneSingleton<GameManager>, IReceiver, IUnitViewFactory
{
    public const float STEP_SECONDS = 0.04f;

    /// <summary>A slow frame turns into at most five steps, so the battle falls behind instead of racing to catch up.</summary>
    public const float MAX_ACCUMULATED = 0.2f;

    private const int TileWidth = 65;
    private const int BigMinX = -5200;
    private const int BigMinY = -8000;
    private const int SmallMinX = -2600;
    private const int SmallMinY = -4000;
    private const uint SeedModulus = 2147483647;

    private static readonly HashSet<UID> NightRifles = [UID.U_Rifle, UID.G_Rifle, UID.S_Rifle, UID.G_Rifle_D01, UID.S_Rifle_D01];

    private readonly List<IGameTask> _taskQueue = [];
    private readonly Lock _taskLock = new();

    private float _accumulatedTime;
    private int _fpsTime;
    private int _fps;
    private int _prevFps;
    private int _debugMaxObjCount;
    private long _elapsedMs;
    private long _elapsedMsMax;
    private bool _reported;
    private int _reportedHash;

    /// <summary>The driver of the battle scene that started last.</summary>
    public static new GameManager? Instance { get; private set; }

    /// <summary>The end of the match has been handled.</summary>
    public bool _matchEnd { get; private set; }

    /// <summary>The opponent has left an online match.</summary>
    public bool _leftPlayer { get; set; }

    /// <summary>The mode of this battle; none when the scene was opened without a known mode.</summary>
    public GameBase? _game { get; private set; }

    public SIDE WinSide => _game?.WinSide ?? SIDE.NONE;

    /// <summary>The end report of this battle, once the match has ended in a mode that reports; the result popups show what became of it.</summary>
    public ResultReport? Report { get; private set; }

    /// <summary>The claim of the bonus that the reward advertisement adds to the battle's reward, once it has been made.</summary>
    public ResultReport? BonusClaim { get; private set; }

    /// <summary>Frame time not yet turned into steps.</summary>
    public float AccumulatedTime => _accumulatedTime;

    /// <summary>Steps counted in the last whole second.</summary>
    public int PrevFps => _prevFps;

    /// <summary>The seed of a battle: a checksum of both placements, the lower one first and the upper one as its owner stored it.</summary>
    public static int GetRandSeed()
    {
        var values = new List<int>();
        foreach (var info in MatchInfo.Down._unitInfos.Concat(MatchInfo.Up._unitInfos))
        {
            values.AddRange([(int)info.uid, info.pos._x, info.pos._y]);
        }

        return (int)(d2.Math.Adler32(values) % SeedModulus);
    }

    public void PostGameTask(IGameTask task)
    {
        lock (_taskLock)
        {
            _taskQueue.Add(task);
        }
    }

    public IUnitView OnCreate(UID uid)
    {
        if (Res.GetPrefab(uid) is not { } template)
        {
            return SilentView.Instance;
        }

        var copy = MyPool.Instantiate(template);
        if (NightRifles.Contains(uid))
        {
            NightModeHelper.Instance?.AfterObjectMade(copy);
        }

        return ViewOf(copy, MyPool.Destroy);
    }

    /// <summary>A plain copy, outside the pool, of a piece of scenery named by its kind.</summary>
    public IUnitView OnCreate(string name)
    {
        var template = Enum.TryParse<UID>(name, out var uid) ? Res.GetPrefab(uid) : Res.GetPrefab(name);
        return template is null ? SilentView.Instance : ViewOf(template.Instantiate(), static copy => copy.Destroy());
    }

    public void OnMessage(MESSAGE_TYPE messageType, object obj)
    {
        if (messageType != MESSAGE_TYPE.ON_DIE)
        {
            Log.Error($"invalid message type:{messageType}");
            return;
        }

        var record = (int[])obj;
        _game?.OnMessageDie(record);
        if (!IsCombat(MatchInfo._gameMode))
        {
            GameUI.Instance?.OnMessageDie(record);
        }
    }

    /// <summary>Ends the match once, and tells the backend about it in the modes that report.</summary>
    public void SetMatchEnd()
    {
        if (_matchEnd)
        {
            return;
        }

        _matchEnd = true;
        SoundManager.Finish();
        SendEndReport();
    }

    /// <summary>
    /// Hands the battle's report to the outbox, once, in the modes that report. A mode calls it in the batch of what its end
    /// changes in the profile, so that a kill keeps the report and those changes together or neither; else the end does.
    /// </summary>
    public void SendEndReport()
    {
        if (_reported)
        {
            return;
        }

        _reported = true;
        if (EndReport() is { } request)
        {
            _reportedHash = SandboxCommon.stage_hash;
            Report = ResultOutbox.Instance.Send(request);
            Report.IsShown = true;
        }
    }

    /// <summary>
    /// Claims the bonus of a watched reward advertisement for the battle that has been reported, once. It goes out after
    /// the report, which closes the battle that the bonus belongs to.
    /// </summary>
    public ResultReport? ClaimBonus()
    {
        if (Report is not null && BonusClaim is null)
        {
            BonusClaim = ResultOutbox.Instance.Send(SandboxNet.DoubleReward(SandboxCommon.GetSandboxUID(), _reportedHash));
            BonusClaim.IsShown = true;
        }

        return BonusClaim;
    }

    /// <summary>Called by the modes after each step of the simulation.</summary>
    public void DebugElapsedMs(Stopwatch watch)
    {
        _elapsedMs = watch.ElapsedMilliseconds;
        _elapsedMsMax = Math.Max(_elapsedMs, _elapsedMsMax);
    }

    public string DebugGetObjCountString()
    {
        var count = d2.Physics.Units.Count;
        _debugMaxObjCount = Math.Max(_debugMaxObjCount, count);
        return $"cur {count} / max {_debugMaxObjCount} / elapsed {_elapsedMs} / elapsedMax {_elapsedMsMax}";
    }

    internal static bool IsCombat(GAME_MODE mode) => mode is GAME_MODE.COMBAT_PVE or GAME_MODE.COMBAT_PVP;

    protected override void OnStart()
    {
        MapLoader.Instance?.Init(MatchInfo._mapNo);
        BombCraterController.Clear();
        Instance = this;
        _matchEnd = false;
        _leftPlayer = false;
        CreateWorld(MapLoader.BigMap);
        SoundManager.Init();
        _game = GameModes.Create(MatchInfo._gameMode);
        GameLogic.Init(this, GetRandSeed());
        GameLogic.AddReceiver(MESSAGE_TYPE.ON_DIE, this);
        _game?.Start();
        NightModeHelper.Instance?.InitializeNightMode();
        Application.Platform.KeepScreenAwake(true);
    }

    protected override void OnFrame()
    {
        RunOneTask();
        var seconds = _accumulatedTime + Time.Delta;
        if (seconds > MAX_ACCUMULATED)
        {
            _accumulatedTime = MAX_ACCUMULATED;
        }
        else
        {
            _accumulatedTime = seconds;
            if (seconds < STEP_SECONDS)
            {
                return;
            }
        }

        do
        {
            _game?.Update();
            CountStep();
            _accumulatedTime -= STEP_SECONDS;
        }
        while (_accumulatedTime >= STEP_SECONDS);
    }

    protected override void OnDestroyed()
    {
        Log.Info(">>>>> GameManager.OnDestroy");
        GameLogic.Clear();
        _game?.OnDestroy();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void CreateWorld(bool big)
    {
        var (minX, minY) = big ? (BigMinX, BigMinY) : (SmallMinX, SmallMinY);
        d2.Grid.Create(minX, minY);
        d2.TileMap.Create(minX, minY, -minX, -minY, TileWidth);
        d2.AStar.Create();
    }

    /// <summary>A model without a view could not follow its unit: it is put away, and the unit goes unseen.</summary>
    private static IUnitView ViewOf(SceneObject copy, Action<SceneObject> discard)
    {
        if (copy.Find<IUnitView>() is { } view)
        {
            return view;
        }

        Log.Error($">>>>> no view on {copy.Name}");
        discard(copy);
        return SilentView.Instance;
    }

    /// <summary>The report of the battle's end; none for the battles that do not count.</summary>
    private static ResultRequest? EndReport()
    {
        var uid = SandboxCommon.GetSandboxUID();
        var hash = SandboxCommon.stage_hash;
        var winner = Instance?.WinSide ?? SIDE.NONE;
        switch (MatchInfo._gameMode)
        {
            case GAME_MODE.SANDBOX when MatchInfo._sandboxMatch is { } arena:
                Log.Info($">>>>> Sandbox match end:{winner}/{arena.id}");
                if (SandboxData.Instance.IsMyBattle(arena.id))
                {
                    return null;
                }

                var record = Util.ReplayToBytes(
                    MatchInfo._mapNo, MatchInfo.Down._nation, MatchInfo.Up._nation, MatchInfo.Down._unitInfos, MatchInfo.Up._unitInfos, MatchInfo._sandboxDefense ? 2 : 1);
                var name = Uri.EscapeDataString(SandboxCommon.GetSandboxUserName());
                return SandboxNet.SandboxEnd(uid, hash, arena.id, Placement.Version, name, winner == SIDE.DOWN, record);
            case GAME_MODE.LEVEL:
                Log.Info($"################>>>>> level match end isRetry {(GameData.IsRetryLevel ? 1 : 0)}");
                var front = GameData.LastLevelType;
                var stage = WarmarchData.Get(GameData.GetCurrentLevel(front), front)?.map ?? "";
                return SandboxNet.LevelEnd(uid, hash, stage, winner == SIDE.DOWN, GameData.IsRetryLevel ? 1 : 0);
            case GAME_MODE.COMBAT_PVP:
                Log.Info($">>>>> combat pvp match end:{winner}");
                var won = winner == MatchInfo._mySide;
                return SandboxNet.CombatEnd(uid, hash, Placement.Version, won);
            default:
                return null;
        }
    }

    private void RunOneTask()
    {
        IGameTask? task = null;
        lock (_taskLock)
        {
            if (_taskQueue.Count > 0)
            {
                task = _taskQueue[0];
                _taskQueue.RemoveAt(0);
            }
        }

        task?.Do();
    }

    private void CountStep()
    {
        var second = (int)Time.Now;
        if (second == _fpsTime)
        {
            _fps++;
            return;
        }

        _prevFps = _fps;
        _fps = 1;
        _fpsTime = second;
    }
}
