using d2;
using Vector = d2.Vector;

namespace Bridgehead.Game.Sandbox.Editor;

/// <summary>
/// Which tiles of the editor's tile map a piece takes: an obstacle its whole rectangle, a soldier one tile, a vehicle
/// the 3x3 block around its tile. Other kinds take none and cannot be placed.
/// </summary>
public static class SandboxTiles
{
    public const int FieldMinX = DefenceRules.FieldMinX;
    public const int FieldMinY = DefenceRules.FieldMinY;
    public const int TileWidth = DefenceRules.TileWidth;

    private const int VehicleBlock = 3;

    /// <summary>Builds the big field's grid and a tile map with every tile free.</summary>
    public static void CreateField()
    {
        Grid.Create(FieldMinX, FieldMinY);
        TileMap.Create(FieldMinX, FieldMinY, -FieldMinX, -FieldMinY, TileWidth);
        AStar.Create();
    }

    public static bool CheckTileEmpty(UID uid, Vector pos)
    {
        if (uid.CheckObstacle())
        {
            return Rect(uid, pos).TrueForAll(tile => tile.IsEmpty());
        }

        return SizeOf(uid) is { } size && TileMap.IsEmpty(pos, size);
    }

    public static void OccupyTile(UID uid, Vector pos)
    {
        var unit = new SandboxUnit(uid, pos);
        if (uid.CheckObstacle())
        {
            Rect(uid, pos).ForEach(tile => tile.Set(unit));
        }
        else if (SizeOf(uid) is { } size)
        {
            TileMap.Occupy(unit, size);
        }
    }

    public static void UnoccupyTile(UID uid, Vector pos)
    {
        if (uid.CheckObstacle())
        {
            Rect(uid, pos).ForEach(tile => tile.Clear());
        }
        else if (SizeOf(uid) is { } size)
        {
            TileMap.Unoccupy(new SandboxUnit(uid, pos), size);
        }
    }

    /// <summary>
    /// The map check over the obstacles among <paramref name="pieces"/>: true when the free ground hangs together.
    /// Units take no part, and the tile map is left holding every piece again.
    /// </summary>
    public static bool PassesMapCheck(IReadOnlyCollection<UnitInfo> pieces)
    {
        bool passes = DefenceRules.PassesMapCheck(pieces, OwnProps);
        RestoreTileMap(pieces);
        return passes;
    }

    /// <summary>Every rule that the backend holds a saved defence to, the map check among them.</summary>
    public static bool PassesSaveCheck(IReadOnlyCollection<UnitInfo> pieces, NATION nation) => DefenceRules.Allows(pieces, nation, OwnProps);

    public static void RestoreTileMap(IEnumerable<UnitInfo> pieces)
    {
        TileMap.Clear();
        foreach (var piece in pieces)
        {
            OccupyTile(piece.uid, piece.pos);
        }
    }

    private static Props? OwnProps(UID uid) => Stat.Find(uid, false);

    private static int? SizeOf(UID uid) => Stat.Get(uid, false)._type switch
    {
        UNIT_TYPE.H => 1,
        UNIT_TYPE.L or UNIT_TYPE.M => VehicleBlock,
        _ => null,
    };

    private static List<Tile> Rect(UID uid, Vector pos)
    {
        var props = Stat.Get(uid, false);
        var tiles = new List<Tile>();
        var min = new Vector(pos._x - (props._width / 2), pos._y - (props._height / 2));
        var max = new Vector(pos._x + (props._width / 2), pos._y + (props._height / 2));
        TileMap.GetTileRectList(min, max, tiles);
        return tiles;
    }

    /// <summary>Stands in tiles as their occupant; it never moves and takes no part in a battle.</summary>
    private sealed class SandboxUnit : Unit
    {
        public SandboxUnit(UID uid, Vector pos)
        {
            _uid = uid;
            _pos.Set(pos._x, pos._y);
        }

        public UID _uid { get; }
    }
}
