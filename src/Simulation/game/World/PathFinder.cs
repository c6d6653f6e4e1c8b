using d2;
using Offsets = (int X, int Y)[];

namespace game;

/// <summary>Serves the path requests of all units, oldest first and one a step, so that a step's cost does not grow with the army.</summary>
public static class PathFinder
{
    public const int MAX_FIND_COUNT = 1;

    private static readonly Offsets UP = [(0, 1), (0, 2), (0, 3), (1, 1), (-1, 1), (1, 2), (-1, 2), (1, 3), (-1, 3)];
    private static readonly Offsets RIGHT = [(1, 0), (2, 0), (3, 0), (1, 1), (1, -1), (2, 1), (2, -1), (3, 1), (3, -1)];
    private static readonly Offsets UP_RIGHT = [(1, 1), (2, 2), (3, 3), (1, 0), (0, 1), (2, 1), (1, 2), (3, 2), (2, 3)];
    private static readonly Offsets DOWN = Mirror(UP, 1, -1);
    private static readonly Offsets LEFT = Mirror(RIGHT, -1, 1);
    private static readonly Offsets UP_LEFT = Mirror(UP_RIGHT, -1, 1);
    private static readonly Offsets DOWN_LEFT = Mirror(UP_RIGHT, -1, -1);
    private static readonly Offsets DOWN_RIGHT = Mirror(UP_RIGHT, 1, -1);

    /// <summary>Where to look for a free tile: in the wanted direction first, in the opposite one last.</summary>
    private static readonly Dictionary<int, Offsets[]> _searchOrders = new()
    {
        [DIRECTION.UP] = [UP, UP_LEFT, UP_RIGHT, LEFT, RIGHT, DOWN_LEFT, DOWN_RIGHT, DOWN],
        [DIRECTION.DOWN] = [DOWN, DOWN_RIGHT, DOWN_LEFT, RIGHT, LEFT, UP_RIGHT, UP_LEFT, UP],
        [DIRECTION.LEFT] = [LEFT, UP_LEFT, DOWN_LEFT, UP, DOWN, UP_RIGHT, DOWN_RIGHT, RIGHT],
        [DIRECTION.RIGHT] = [RIGHT, UP_RIGHT, DOWN_RIGHT, UP, DOWN, UP_LEFT, DOWN_LEFT, LEFT],
        [DIRECTION.UP_LEFT] = [UP_LEFT, UP, LEFT, UP_RIGHT, DOWN_LEFT, RIGHT, DOWN, DOWN_RIGHT],
        [DIRECTION.UP_RIGHT] = [UP_RIGHT, UP, RIGHT, UP_LEFT, DOWN_RIGHT, LEFT, DOWN, DOWN_LEFT],
        [DIRECTION.DOWN_LEFT] = [DOWN_LEFT, LEFT, DOWN, UP_LEFT, DOWN_RIGHT, UP, RIGHT, UP_RIGHT],
        [DIRECTION.DOWN_RIGHT] = [DOWN_RIGHT, RIGHT, DOWN, UP_RIGHT, DOWN_LEFT, UP, LEFT, UP_LEFT],
    };

    private static readonly Queue<PathFindReq> _reqs = new();

    /// <summary>Asks for a path to wherever <paramref name="targetPos"/> is by the time the request is served.</summary>
    public static void EnqueueFindPath(MobileUnit unit, int unitSize, Vector targetPos) =>
        _reqs.Enqueue(new PathFindReq(unit.Id, unit, unitSize, targetPos));

    public static void Update()
    {
        int served = 0;
        while (served < MAX_FIND_COUNT && _reqs.TryDequeue(out PathFindReq request))
        {
            if (Physics.Exist(request.UnitId))
            {
                FindPath(request.Unit, request.UnitSize, request.TargetPos);
                served++;
            }
        }
    }

    public static void Clear() => _reqs.Clear();

    /// <summary>A tile that fits the footprint at or near <paramref name="dest"/>, on the side of <paramref name="src"/> if it can be.</summary>
    public static Tile? GetEmptyTile(Tile src, Tile dest, int size)
    {
        if (TileMap.IsEmpty(dest.X, dest.Y, size))
        {
            return dest;
        }

        if (src.Equal(dest))
        {
            return null;
        }

        foreach (Offsets offsets in _searchOrders[Direction.Get(dest, src)])
        {
            foreach ((int dx, int dy) in offsets)
            {
                if (TileMap.IsEmpty(dest.X + dx, dest.Y + dy, size))
                {
                    return TileMap.GetTile(dest.X + dx, dest.Y + dy);
                }
            }
        }

        return null;
    }

    private static void FindPath(MobileUnit unit, int unitSize, Vector targetPos)
    {
        Tile here = TileMap.GetTile(unit.Pos);
        Tile there = TileMap.GetTile(targetPos);
        Tile? goal = GetEmptyTile(here, there, unitSize);
        Tile? start = GetEmptyTile(there, here, unitSize);
        unit.SetFindPathResult(start is null || goal is null ? null : AStar.Find(start, goal, unitSize));
    }

    private static Offsets Mirror(Offsets offsets, int signX, int signY) => [.. offsets.Select(offset => (offset.X * signX, offset.Y * signY))];

    private readonly record struct PathFindReq(int UnitId, MobileUnit Unit, int UnitSize, Vector TargetPos);
}
