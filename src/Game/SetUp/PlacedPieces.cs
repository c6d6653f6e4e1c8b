namespace Bridgehead.Game.SetUp;

/// <summary>
/// One side's pieces on a set-up screen, in the order they were placed, with the level bars over them.
/// The screen decides where and whether a piece may go; this list only makes, finds and removes them.
/// </summary>
public sealed class PlacedPieces(SceneObject? barParent, bool oppositeProps, bool colorInverse = false)
{
    private readonly List<UnitInfoObj> _pieces = [];
    private readonly Dictionary<SceneObject, SceneObject> _levelBars = [];

    public IReadOnlyList<UnitInfoObj> Pieces => _pieces;

    /// <summary>The list itself, for the stores that copy it.</summary>
    public List<UnitInfoObj> List => _pieces;

    public IReadOnlyDictionary<SceneObject, SceneObject> LevelBars => _levelBars;

    public int Count => _pieces.Count;

    /// <summary>The editors show pieces without the levels that the player's own units have.</summary>
    public bool ShowsLevelBars { get; init; } = true;

    /// <summary>The gold the pieces cost, from the player's own table.</summary>
    public int Coin => _pieces.Sum(piece => Stat.Get(piece.uid, false)._coin);

    public int Supply => _pieces.Sum(piece => Stat.Get(piece.uid, false)._supply);

    /// <summary>Soldiers, guns and vehicles carry a level bar; buildings and obstacles do not.</summary>
    public static bool HasLevelBar(UID uid) => Stat.Get(uid, false)._type is UNIT_TYPE.H or UNIT_TYPE.L or UNIT_TYPE.M;

    /// <summary>
    /// A still model of a unit standing at a point, facing the way its side faces at the start.
    /// One that taps may hit lies on the pieces' layer and has a box to be hit by.
    /// </summary>
    public static SceneObject MakeModel(UID uid, Vector3 point, SIDE facing, bool hittable)
    {
        var model = (Res.GetPrefab(uid) ?? throw new InvalidOperationException($"No model for {uid}")).Instantiate();
        model.Transform.Position = point;
        model.Transform.Rotation = Util.ToQuaternion(BaseUnit.GetRotationBySide(facing));
        if (hittable)
        {
            model.Layer = VIEW_CONSTANT.UNIT_LAYER;
            Util.AddCollider(model, uid);
        }

        return model;
    }

    /// <summary>Places a piece; its record keeps <paramref name="pos"/> when given, else the point in hundredths.</summary>
    public UnitInfoObj Place(UID uid, Vector3 point, SIDE facing, bool hittable = true, d2.Vector? pos = null)
    {
        var piece = new UnitInfoObj(uid, pos ?? Util.ToD2Vector(point), MakeModel(uid, point, facing, hittable));
        _pieces.Add(piece);
        if (ShowsLevelBars && HasLevelBar(uid))
        {
            _levelBars[piece.obj] = MakeLevelBar(uid, piece.obj);
        }

        return piece;
    }

    /// <summary>The first piece placed whose footprint holds the point.</summary>
    public UnitInfoObj? PieceAt(Vector3 point) => _pieces.Find(piece => piece.CheckInRect(point));

    /// <summary>Removes the first piece whose footprint holds the point, and says whether there was one.</summary>
    public bool RemoveAt(Vector3 point)
    {
        if (PieceAt(point) is not { } piece)
        {
            return false;
        }

        Remove(piece);
        return true;
    }

    public void Remove(UnitInfoObj piece)
    {
        if (_levelBars.Remove(piece.obj, out var bar))
        {
            GameObjectPool.Destroy(bar);
        }

        piece.obj.Destroy();
        _pieces.Remove(piece);
    }

    public void Clear()
    {
        foreach (var piece in _pieces)
        {
            piece.obj.Destroy();
        }

        foreach (var bar in _levelBars.Values)
        {
            GameObjectPool.Destroy(bar);
        }

        _pieces.Clear();
        _levelBars.Clear();
    }

    /// <summary>The pieces as records for a battle or a store, made by <paramref name="record"/> in placing order.</summary>
    public List<UnitInfo> ToUnitInfos(Func<UnitInfoObj, UnitInfo> record) => [.. _pieces.Select(record)];

    private SceneObject MakeLevelBar(UID uid, SceneObject shownBy)
    {
        var bar = barParent is null ? GameObjectPool.Instantiate(LevelBar.Template) : GameObjectPool.Instantiate(LevelBar.Template, barParent);
        bar.Transform.LocalPosition = Vector3.Zero;
        bar.Transform.LocalRotation = Quaternion.Identity;
        bar.Transform.LocalScale = Vector3.One;
        bar.Get<LevelBar>().SetUnit(uid, shownBy, oppositeProps, colorInverse);
        bar.SetActive(true);
        bar.SetSiblingIndex(0);
        return bar;
    }
}
