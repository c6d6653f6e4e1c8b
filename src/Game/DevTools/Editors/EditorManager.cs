using Bridgehead.Art.Maps;
using Bridgehead.Game.SetUp;
using stage;

namespace Bridgehead.Game.DevTools.Editors;

/// <summary>
/// What the stage editor and the combat-map editor share below their screens: the field with its maps and grid,
/// the placed pieces and spawn rectangles, and the stage that they make up. The two differ only in their field and their folder.
/// </summary>
public abstract class EditorManager(bool bigField) : Component
{
    /// <summary>Hundredths of a world unit, in which the simulation and the files count.</summary>
    public const int Hundredths = 100;

    private const float CellMiddle = 0.5f;

    /// <summary>The side whose units face straight up the field, as the models are built.</summary>
    private const SIDE Unturned = SIDE.DOWN;

    /// <summary>One map is shown at a time, picked by the screen's map number.</summary>
    protected readonly SceneObject[] _maps = MapArt.BuildAll(bigField);

    /// <summary>The placed pieces, in placing order: still models, level 1 and of no side.</summary>
    protected readonly PlacedPieces _unitInfoObjs = new(barParent: null, oppositeProps: false) { ShowsLevelBars = false };

    /// <summary>The spawn rectangles, in drawing order; each object carries a <see cref="SpawnPoint"/>.</summary>
    protected readonly List<UnitInfoObj> _spawnPointObjs = [];

    private EditorScreen? _screen;

    /// <summary>Half the field's width and depth, in world units.</summary>
    public abstract (int X, int Z) Half { get; }

    /// <summary>The folder of the files, under the game's data.</summary>
    public abstract string Folder { get; }

    public IReadOnlyList<UnitInfoObj> Pieces => _unitInfoObjs.Pieces;

    public IReadOnlyList<UnitInfoObj> SpawnRectangles => _spawnPointObjs;

    private EditorScreen Screen => _screen ?? throw new InvalidOperationException("An editor needs its screen.");

    /// <summary>The middle of the one-unit cell that holds a point. Zero snaps to the positive side.</summary>
    public static Vector3 Snap(Vector3 point) => new(SnapAxis(point.X), 0, SnapAxis(point.Z));

    /// <summary>The field's root, with every map hidden until the map number picks one.</summary>
    public SceneObject Build() => new SceneObject(GetType().Name, _maps).With(this);

    /// <summary>Removes the first piece whose footprint holds the cell of the point; only where there is none, places the unit.</summary>
    public void AddUnit(UID uid, Vector3 point)
    {
        var cell = Snap(point);
        if (_unitInfoObjs.RemoveAt(cell))
        {
            UpdateTotals();
            return;
        }

        LoadUnit(uid, cell);
    }

    /// <summary>Stands a unit's model at a point, unturned, where it only stands and is counted.</summary>
    public void LoadUnit(UID uid, Vector3 point)
    {
        // A file may hold a number that names no unit; that piece is left out, and the rest still load.
        if (!Enum.IsDefined(uid) || Res.GetPrefab(uid) is null)
        {
            Log.Error($">>>>> no template for {uid}");
            return;
        }

        StillModel.StandStill(_unitInfoObjs.Place(uid, point, Unturned, hittable: false).obj);
        UpdateTotals();
    }

    /// <summary>A rectangle over whole units between two corners; one that meets an existing rectangle removes that one instead.</summary>
    public void AddSpawnPoint(Vector3 cornerA, Vector3 cornerB)
    {
        var min = new Vector3(MathF.Floor(Math.Min(cornerA.X, cornerB.X)), 0, MathF.Floor(Math.Min(cornerA.Z, cornerB.Z)));
        var max = new Vector3(MathF.Ceiling(Math.Max(cornerA.X, cornerB.X)), 0, MathF.Ceiling(Math.Max(cornerA.Z, cornerB.Z)));
        if (_spawnPointObjs.FindIndex(area => area.obj.Get<SpawnPoint>().CheckDuplicate(min, max)) is var hit and >= 0)
        {
            _spawnPointObjs[hit].obj.Destroy();
            _spawnPointObjs.RemoveAt(hit);
            return;
        }

        LoadSpawnPoint(min, max);
    }

    public void LoadSpawnPoint(Vector3 min, Vector3 max)
    {
        var marker = SpawnPoint.Make(min, max, redColor: true, Owner);
        _spawnPointObjs.Add(new UnitInfoObj(UID.SpawnPoint, new d2.Vector(0, 0), marker.Owner));
    }

    /// <summary>Removes every piece. Spawn rectangles stay.</summary>
    public void ClearAll()
    {
        _unitInfoObjs.Clear();
        UpdateTotals();
    }

    /// <summary>Shows the map of that number and hides the others; no number at all changes nothing.</summary>
    public void SetMap(int? mapNo)
    {
        if (mapNo is not { } shown)
        {
            return;
        }

        for (var i = 0; i < _maps.Length; i++)
        {
            _maps[i].SetActive(i == shown);
        }
    }

    /// <summary>The screen whose map number and totals this field follows.</summary>
    internal void Attach(EditorScreen screen) => _screen = screen;

    /// <summary>The field as a stage: the pieces in placing order, the rectangles in drawing order.</summary>
    public StageData ToStage(int no, NATION nation, int salary, int mapNo, int supply) => new()
    {
        no = no,
        nation = (int)nation,
        salary = salary,
        unitInfos = [.. _unitInfoObjs.Pieces.Select(piece => new stage.UnitInfo { uid = (int)piece.uid, x = piece.pos._x, y = piece.pos._y })],
        spawnInfos = [.. _spawnPointObjs.Select(area => area.obj.Get<SpawnPoint>()).Select(Bounds)],
        mapNo = mapNo,
        supply = supply,
    };

    /// <summary>Adds a stage's pieces and rectangles to what is on the field.</summary>
    public void Place(StageData stage)
    {
        foreach (var piece in stage.unitInfos)
        {
            LoadUnit((UID)piece.uid, Util.ToVector3(new d2.Vector(piece.x, piece.y)));
        }

        foreach (var area in stage.spawnInfos)
        {
            LoadSpawnPoint(Util.ToVector3(new d2.Vector(area.minX, area.minY)), Util.ToVector3(new d2.Vector(area.maxX, area.maxY)));
        }
    }

    protected override void OnCreated()
    {
        Initializer.Awake();
        d2.Grid.Create(-Half.X * Hundredths, -Half.Z * Hundredths);
    }

    protected override void OnStart() => EditorGrid.Draw(Half.X, Half.Z);

    protected override void OnFrame() => SetMap(Screen.GetMapNo());

    private static float SnapAxis(float value) => MathF.Truncate(value) + (value >= 0 ? CellMiddle : -CellMiddle);

    private static SpawnInfo Bounds(SpawnPoint area) => new() { minX = area.MinX, minY = area.MinZ, maxX = area.MaxX, maxY = area.MaxZ };

    private void UpdateTotals() => Screen.ShowTotals(_unitInfoObjs.Coin, _unitInfoObjs.Supply);
}
