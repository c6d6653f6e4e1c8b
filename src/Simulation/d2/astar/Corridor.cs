namespace d2;

/// <summary>Tests whether a body can go straight from one tile to another without brushing an occupied tile.</summary>
internal static class Corridor
{
    /// <summary>No edge of a corridor reaches a tile farther than this many tiles from its centre line.</summary>
    private const int Reach = 2;

    private static readonly Vector _point = new();
    private static readonly Vector _collision = new();

    /// <summary>Whether the way is blocked. Only the rectangle between the two tiles counts, and not they themselves.</summary>
    public static bool CheckIntersect(Tile start, Tile end, Unit? excludeUnit, int size)
    {
        (int X, int Y) across = Across(Direction.Get(start, end));
        for (int x = int.Min(start.X, end.X); x <= int.Max(start.X, end.X); x++)
        {
            (int lowest, int highest) = RowsNearLine(start, end, x);
            for (int y = lowest; y <= highest; y++)
            {
                Unit? occupant = TileMap.GetOccupant(x, y);
                if (occupant is null || occupant == excludeUnit || (x == start.X && y == start.Y) || (x == end.X && y == end.Y))
                {
                    continue;
                }

                AABB box = BoxOf(x, y);
                if (EdgesEnter(box, start, end, across, Tile.Width / 2)
                    || (size == TileMap.MaxFootprint && EdgesEnter(box, start, end, across, Tile.Width)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static (int X, int Y) Across(int direction) => direction switch
    {
        DIRECTION.UP or DIRECTION.DOWN => (1, 0),
        DIRECTION.LEFT or DIRECTION.RIGHT => (0, 1),
        DIRECTION.UP_LEFT or DIRECTION.DOWN_RIGHT => (1, 1),
        _ => (1, -1),
    };

    /// <summary>The rows of one column that are worth testing: a long diagonal spans thousands that are not.</summary>
    private static (int Lowest, int Highest) RowsNearLine(Tile start, Tile end, int x)
    {
        int lowest = int.Min(start.Y, end.Y);
        int highest = int.Max(start.Y, end.Y);
        if (start.X == end.X)
        {
            return (lowest, highest);
        }

        int before = start.Y + ((x - Reach - start.X) * (end.Y - start.Y) / (end.X - start.X));
        int after = start.Y + ((x + Reach - start.X) * (end.Y - start.Y) / (end.X - start.X));
        return (int.Max(lowest, int.Min(before, after) - Reach), int.Min(highest, int.Max(before, after) + Reach));
    }

    private static AABB BoxOf(int x, int y)
    {
        var box = default(AABB);
        box.Init(Tile.Width, Tile.Width);
        _point.Set(Tile.Centre(x), Tile.Centre(y));
        box.Set(_point);
        return box;
    }

    private static bool EdgesEnter(in AABB box, Tile start, Tile end, (int X, int Y) across, int offset) =>
        EdgeEnters(box, start, end, across.X * offset, across.Y * offset)
        || EdgeEnters(box, start, end, -across.X * offset, -across.Y * offset);

    private static bool EdgeEnters(in AABB box, Tile start, Tile end, int shiftX, int shiftY)
    {
        _point.Set(Tile.Centre(start.X) + shiftX, Tile.Centre(start.Y) + shiftY);
        return LiangBarsky.CheckIntersect(_point, (end.X - start.X) * Tile.Width, (end.Y - start.Y) * Tile.Width, box, _collision);
    }
}
