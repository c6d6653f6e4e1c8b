using game;

namespace Bridgehead.Protocol.Placements;

/// <summary>
/// What a defence of a user-made battle must keep to: cards of its own nation on the upper half (the middle line counts,
/// as a tap just above it may round onto it), obstacles anywhere on the field, no two pieces on one tile, and free
/// ground that hangs together. The editor asks before it saves, and the backend again before it stores, so both judge
/// a battle alike.
/// </summary>
public static class DefenceRules
{
    public const int FieldMinX = -5200;
    public const int FieldMinY = -8000;
    public const int TileWidth = 65;

    private const int VehicleBlock = 3;

    private static readonly int Columns = Span(-2 * FieldMinX);
    private static readonly int Rows = Span(-2 * FieldMinY);

    /// <summary>The name prefix of a nation's units.</summary>
    public static string? PrefixOf(NATION nation) => nation switch
    {
        NATION.USA => "U_",
        NATION.GER => "G_",
        NATION.SOV => "S_",
        _ => null,
    };

    /// <param name="propsOf">The statistics of a kind of unit, or null for one that has none.</param>
    public static bool Allows(IReadOnlyCollection<UnitInfo> pieces, NATION nation, Func<UID, Props?> propsOf)
    {
        if (!pieces.All(piece => IsOnItsGround(piece, nation)))
        {
            return false;
        }

        var taken = new bool[Columns, Rows];
        var obstacles = pieces.Where(piece => piece.uid.CheckObstacle()).ToList();
        if (!obstacles.TrueForAll(piece => TryTake(taken, piece, propsOf)) || !IsOpen(taken))
        {
            return false;
        }

        return pieces.Where(piece => !piece.uid.CheckObstacle()).All(piece => TryTake(taken, piece, propsOf));
    }

    /// <summary>The map check alone: the ground that the obstacles among <paramref name="pieces"/> leave free hangs together.</summary>
    public static bool PassesMapCheck(IEnumerable<UnitInfo> pieces, Func<UID, Props?> propsOf)
    {
        var taken = new bool[Columns, Rows];
        foreach (var piece in pieces.Where(piece => piece.uid.CheckObstacle()))
        {
            TryTake(taken, piece, propsOf);
        }

        return IsOpen(taken);
    }

    private static bool IsOnItsGround(UnitInfo piece, NATION nation)
    {
        var (uid, pos) = (piece.uid, piece.pos);
        bool onField = pos._x >= FieldMinX && pos._x <= -FieldMinX && pos._y >= FieldMinY && pos._y <= -FieldMinY;
        if (!onField || !PlacementFormat.IsPlaceable(uid))
        {
            return false;
        }

        return uid.CheckObstacle() || (pos._y >= 0 && PrefixOf(nation) is { } prefix && uid.ToString().StartsWith(prefix, StringComparison.Ordinal));
    }

    private static bool IsOpen(bool[,] taken)
    {
        var checker = new PaintChecker(Columns, Rows, (x, y) => !taken[x, y]);
        checker.PaintColor();
        return !checker.CheckUncolored();
    }

    /// <summary>
    /// Marks the tiles that a piece takes, as the editor's tile map does: an obstacle its whole rectangle, a soldier
    /// one tile, a vehicle the 3x3 block around its tile. False when one was taken already or lies off the field; the
    /// others are marked all the same, as the map check counts every tile that an obstacle covers.
    /// </summary>
    private static bool TryTake(bool[,] taken, UnitInfo piece, Func<UID, Props?> propsOf)
    {
        if (propsOf(piece.uid) is not { } props)
        {
            return false;
        }

        var (x, y) = TileOf(piece.pos._x, piece.pos._y);
        ((int X, int Y) first, (int X, int Y) last) = piece.uid.CheckObstacle()
            ? (TileOf(piece.pos._x - (props._width / 2), piece.pos._y - (props._height / 2)), TileOf(piece.pos._x + (props._width / 2), piece.pos._y + (props._height / 2)))
            : props._type switch
            {
                UNIT_TYPE.H => ((x, y), (x, y)),
                UNIT_TYPE.L or UNIT_TYPE.M => ((x - (VehicleBlock / 2), y - (VehicleBlock / 2)), (x + (VehicleBlock / 2), y + (VehicleBlock / 2))),
                _ => ((0, 0), (-1, -1)),
            };
        if (first.X > last.X)
        {
            return false;
        }

        bool free = true;
        for (int tx = first.X; tx <= last.X; tx++)
        {
            for (int ty = first.Y; ty <= last.Y; ty++)
            {
                bool onField = tx >= 0 && ty >= 0 && tx < Columns && ty < Rows;
                free &= onField && !taken[tx, ty];
                if (onField)
                {
                    taken[tx, ty] = true;
                }
            }
        }

        return free;
    }

    private static (int X, int Y) TileOf(int x, int y) =>
        (Math.Clamp((x - FieldMinX) / TileWidth, 0, Columns - 1), Math.Clamp((y - FieldMinY) / TileWidth, 0, Rows - 1));

    /// <summary>Tiles across a length; the field's width decides the spare tile of both directions, as in the tile map.</summary>
    private static int Span(int length) => (length / TileWidth) + ((-2 * FieldMinX) % TileWidth == 0 ? 0 : 1);
}
