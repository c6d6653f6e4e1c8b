using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.SetUp;
using Bridgehead.Simulation.IO;
using SpawnInfo = stage.SpawnInfo;
using StageData = stage.StageData;

namespace Bridgehead.Game.Menus.Lobby;

/// <summary>
/// Prepares one campaign level: shows the enemy from the level's stage, lets the player place an army inside the level's
/// areas within its gold, restores the army last sent into this level, and hands both armies to the battle.
/// </summary>
public sealed class LobbyManager : SceneSingleton<LobbyManager>
{
    public const float AdMovieMoney = 0.0f;

    private readonly List<SceneObject> _oppUnitInfoObj = [];
    private readonly List<SpawnPoint> _spawnPoints = [];
    private PlacedPieces _mine = null!;
    private PlacedPieces _enemy = null!;
    private int _curUsed;
    private int _maxCoin;
    private int _curUsedSupply;
    private int _maxSupply;
    private NATION _oppNation;
    private StageData? _stageData;
    private bool _adMovieFlag;
    private LevelType _levelType;
    private MapLoader _maps = null!;

    public int CurrentMoney => _maxCoin - _curUsed;

    public int MaxMoney => _maxCoin;

    public int CurrentSupply => _maxSupply - _curUsedSupply;

    public int MaxSupply => _maxSupply;

    public List<UnitInfoObj> _myUnitInfoObj => _mine.List;

    public IReadOnlyList<SceneObject> OpponentObjects => _oppUnitInfoObj;

    public IReadOnlyList<SpawnPoint> SpawnPoints => _spawnPoints;

    public IReadOnlyDictionary<SceneObject, SceneObject> _myUnitLevelObj => _mine.LevelBars;

    public IReadOnlyDictionary<SceneObject, SceneObject> _oppUnitLevelObj => _enemy.LevelBars;

    /// <summary>The stage of the level shown, or null when its file is missing.</summary>
    public StageData? Stage => _stageData;

    public int MapNo => _stageData?.mapNo ?? 0;

    public bool AdMovie
    {
        get => _adMovieFlag;
        set
        {
            if (_adMovieFlag)
            {
                return;
            }

            _adMovieFlag = value;
            _maxCoin += (int)Math.Round(_maxCoin * AdMovieMoney);
            LobbyUI.Instance?.UpdateMoney(_curUsed);
        }
    }

    /// <summary>The manager; the screen is built after it, so that it finds the level loaded.</summary>
    public static LobbyManager Create(SceneObject barParent, MapLoader maps)
    {
        Initializer.Awake();
        Initializer.Init();
        MatchInfo.ClearAnalyticsData();
        RandomEpic.Clear();

        // A custom or user-made battle before this one may have given the opponent table other levels; a campaign enemy is level 1.
        Stat.ResetOppositeLevel();
        var manager = new LobbyManager
        {
            _levelType = GameData.LastLevelType,
            _maps = maps,
            _mine = new PlacedPieces(barParent, oppositeProps: false),
            _enemy = new PlacedPieces(barParent, oppositeProps: true),
        };
        d2.Grid.Create(VIEW_CONSTANT.MinXSimBig, VIEW_CONSTANT.MinYSimBig);
        manager.GetLevel(manager._levelType, GameData.GetCurrentLevel(manager._levelType));
        return manager;
    }

    /// <summary>The name of a level's stage resource: E3 is the eastern front's third.</summary>
    public static string StageKey(LevelType front, int level) => front switch
    {
        LevelType.WestFront => $"W{level}",
        LevelType.EastFront => $"E{level}",
        _ => $"{level}",
    };

    public static StageData? ReadStage(LevelType front, int level) =>
        Resources.ReadBytes("Data/Stage/" + StageKey(front, level)) is { } bytes ? WireFormat.FromBytes<StageData>(bytes) : null;

    public int GetMyUnitCount() => _mine.Count;

    /// <summary>A tap on the field.</summary>
    public void AddUnit(Vector3 point)
    {
        var screen = LobbyUI.Instance;
        // The army paid for is the army sent: it stays as it is while the start is on its way.
        if (screen is null || screen.IsStarting || !screen.CheckLevel() || screen.Selected is not { } selected || selected == UID.None || !InArea(point))
        {
            return;
        }

        if (!_mine.RemoveAt(point))
        {
            if (_curUsed + Stat.Get(selected, false)._coin > _maxCoin)
            {
                screen.ShowPopupMessage(Lang.Get("Not enough gold"), "icon_nocoin");
                return;
            }

            _mine.Place(selected, point, SIDE.DOWN);
        }

        Changed();
    }

    /// <summary>Shows one enemy unit, facing the player.</summary>
    public void AddOppUnit(UID uid, Vector3 point)
    {
        var piece = _enemy.Place(uid, point, SIDE.UP, hittable: false);
        _oppUnitInfoObj.Add(piece.obj);
    }

    public void ClearAll()
    {
        _mine.Clear();
        Changed();
    }

    public void ClearOpponent()
    {
        _enemy.Clear();
        _oppUnitInfoObj.Clear();
        _spawnPoints.ForEach(point => point.Owner.Destroy());
        _spawnPoints.Clear();
    }

    /// <summary>Shows a level's enemy, areas and map. A level without a stage file shows nothing and says so.</summary>
    public void GetLevel(LevelType front, int level)
    {
        _adMovieFlag = false;
        ClearOpponent();
        RandomEpic.Clear();
        _stageData = ReadStage(front, level);
        if (_stageData is null)
        {
            Log.Error($"No stage for {StageKey(front, level)}");
            (_maxCoin, _maxSupply, _oppNation) = (0, 0, NATION.NONE);
            _maps.Init(0);
            return;
        }

        (_maxCoin, _maxSupply, _oppNation) = (_stageData.salary, _stageData.supply, (NATION)_stageData.nation);
        foreach (var unit in _stageData.unitInfos)
        {
            AddOppUnit((UID)unit.uid, Util.ToVector3(new d2.Vector(-unit.x, -unit.y), 0));
        }

        if (_stageData.spawnInfos.Count > 0)
        {
            _stageData.spawnInfos.ForEach(AddSpawnPoint);
        }
        else
        {
            AddDefaultSpawnPoint();
        }

        _maps.Init(_stageData.mapNo);
    }

    /// <summary>Fills the match and opens the battle.</summary>
    public void StartPvE(NATION myNation)
    {
        var mine = _mine.ToUnitInfos(piece => new UnitInfo(piece.uid, piece.pos, 1, SIDE.NONE));
        var theirs = _stageData?.unitInfos.Select(unit => new UnitInfo((UID)unit.uid, new d2.Vector(unit.x, unit.y), 1, SIDE.NONE)).ToList() ?? [];
        UnitCache.SaveDownCache(GetCacheKey(), _mine.List);
        MatchInfo.Down.Init(PLAYER_MODE.AI, 0, "name1", 10, myNation, mine);
        MatchInfo.Up.Init(PLAYER_MODE.AI, 1, "name2", 10, _oppNation, theirs);
        MatchInfo.Setting(GAME_MODE.LEVEL, SIDE.DOWN, false);
        MatchInfo.AdMovie = _adMovieFlag;
        SceneManager.Load("Game");
    }

    public string GetCacheKey() => $"{_levelType}_{GameData.GetCurrentLevel(_levelType)}";

    /// <summary>Puts back the army last sent into this level, without asking again about gold or areas.</summary>
    public void CreateUnitByCache()
    {
        foreach (var record in UnitCache.GetDownCache(GetCacheKey()) ?? [])
        {
            _mine.Place(record.uid, Util.ToVector3(record.pos, 0), SIDE.DOWN, pos: record.pos);
        }

        Changed();
    }

    protected override void OnStart() => CreateUnitByCache();

    private bool InArea(Vector3 point)
    {
        if (_spawnPoints.Count > 0)
        {
            return _spawnPoints.Exists(area => area.CheckInRect(point));
        }

        var (left, right, near) = (d2.Grid.MinX / 100, d2.Grid.MaxX / 100, d2.Grid.MinY / 100);
        return point.Z <= 0 && point.Z >= near && point.X >= left && point.X <= right;
    }

    private void AddSpawnPoint(SpawnInfo area) => _spawnPoints.Add(SpawnPoint.Make(
        new Vector3(-area.minX, 0, -area.minY) / 100f, new Vector3(-area.maxX, 0, -area.maxY) / 100f, redColor: false));

    private void AddDefaultSpawnPoint() => _spawnPoints.Add(SpawnPoint.Make(
        new Vector3(d2.Grid.MinX / 100, 0, d2.Grid.MinY / 100), new Vector3(d2.Grid.MaxX / 100, 0, 0), redColor: false));

    /// <summary>Shows the gold and supply the placed pieces leave, and what the buttons may do with them.</summary>
    public void ShowTotals()
    {
        var screen = LobbyUI.Instance;
        screen?.UpdateMoney(_curUsed);
        screen?.UpdateSupply(_curUsedSupply);
        screen?.UpdateButtonSatus();
    }

    private void Changed()
    {
        _curUsed = _mine.Coin;
        _curUsedSupply = _mine.Supply;
        ShowTotals();
    }
}
