using d2;

namespace Bridgehead.Protocol.Placements;

/// <summary>
/// The map check of a user-made battle: proves that the ground left free by obstacles hangs together. A fill spreads from
/// the first open 3x3 block over every block that a vehicle could drive to; the map fails when free ground lies outside it,
/// either as an open block of its own or as a pocket that cannot reach the filled ground.
/// </summary>
/// <remarks>
/// Both searches keep their own stacks, since either may cross every tile of the field. Whether a pocket reaches the fill
/// is the same for every tile of one connected stretch of free ground, so each stretch is searched once.
/// </remarks>
public sealed class PaintChecker
{
    public const sbyte DONE = 1;
    public const sbyte FAIL = 2;
    public const sbyte DONE_FAIL = DONE | FAIL;
    public const sbyte PAINT = 4;

    private const int Unsearched = 0;
    private const int Reaches = 1;
    private const int ShutOff = 2;

    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly int _width;
    private readonly int _height;
    private readonly sbyte[,] _color;
    private readonly bool[,] _empty;

    /// <summary>Checks the tile map as it stands.</summary>
    public PaintChecker()
        : this(TileMap.TileX, TileMap.TileY, TileMap.IsEmpty)
    {
    }

    /// <summary>Checks a field of tiles of its own, which <paramref name="isEmpty"/> tells apart.</summary>
    public PaintChecker(int width, int height, Func<int, int, bool> isEmpty)
    {
        (_width, _height) = (width, height);
        _color = new sbyte[_width, _height];
        _empty = new bool[_width, _height];
        for (int x = 0; x < _width; x++)
        {
            for (int y = 0; y < _height; y++)
            {
                _empty[x, y] = isEmpty(x, y);
            }
        }
    }

    /// <summary>Whether a tile lies inside an open block that the fill reached.</summary>
    public bool IsPainted(int x, int y) => (_color[x, y] & PAINT) != 0;

    /// <summary>The fill from the first open block, scanning rows upward. With no open block anywhere nothing is painted.</summary>
    public void PaintColor()
    {
        Array.Clear(_color);
        if (GetStartTile() is { } start)
        {
            PaintColorLoop(start);
        }
    }

    /// <summary>True when the map fails: free ground that the fill did not reach.</summary>
    public bool CheckUncolored()
    {
        var reach = new int[_width, _height];
        for (int y = 0; y < _height; y++)
        {
            for (int x = 0; x < _width; x++)
            {
                if (!_empty[x, y] || IsPainted(x, y))
                {
                    continue;
                }

                if (IsUncolored3x3(x, y))
                {
                    return true;
                }

                if (reach[x, y] == Unsearched)
                {
                    SearchStretch(x, y, reach);
                }

                if (reach[x, y] == ShutOff)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private (int X, int Y)? GetStartTile()
    {
        for (int y = 0; y < _height; y++)
        {
            for (int x = 0; x < _width; x++)
            {
                if (IsOpen3x3(x, y))
                {
                    return (x, y);
                }
            }
        }

        return null;
    }

    /// <summary>Depth first, neighbours in the order +x, +y, −x, −y; a tile without an open block stops the spread there.</summary>
    private void PaintColorLoop((int X, int Y) start)
    {
        var stack = new Stack<RecurInfo>();
        stack.Push(new RecurInfo(start.X, start.Y));
        while (stack.TryPeek(out var top))
        {
            if (!top.check)
            {
                top.check = true;
                if (!Check3x3(top.x, top.y))
                {
                    stack.Pop();
                    continue;
                }
            }

            if (top.state == Neighbours.Length)
            {
                stack.Pop();
                continue;
            }

            var (dx, dy) = Neighbours[top.state++];
            int nx = top.x + dx;
            int ny = top.y + dy;
            if (Exists(nx, ny) && (_color[nx, ny] & DONE_FAIL) == 0)
            {
                stack.Push(new RecurInfo(nx, ny));
            }
        }
    }

    /// <summary>Marks a reached tile, and paints its block when the block is open.</summary>
    private bool Check3x3(int x, int y)
    {
        if (!IsOpen3x3(x, y))
        {
            _color[x, y] |= FAIL;
            return false;
        }

        _color[x, y] |= DONE;
        Paint3x3(x, y);
        return true;
    }

    private void Paint3x3(int x, int y)
    {
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                _color[x + dx, y + dy] |= PAINT;
            }
        }
    }

    private bool IsOpen3x3(int x, int y) => EveryInBlock(x, y, (bx, by) => _empty[bx, by]);

    private bool IsUncolored3x3(int x, int y) => EveryInBlock(x, y, (bx, by) => _empty[bx, by] && !IsPainted(bx, by));

    private bool EveryInBlock(int x, int y, Func<int, int, bool> holds)
    {
        if (x < 1 || y < 1 || x + 1 >= _width || y + 1 >= _height)
        {
            return false;
        }

        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                if (!holds(x + dx, y + dy))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Visits the whole stretch of free ground around a tile and records for all of it whether it holds a painted tile.</summary>
    private void SearchStretch(int x, int y, int[,] reach)
    {
        var stretch = new List<(int X, int Y)>();
        var stack = new Stack<(int X, int Y)>();
        bool painted = false;
        reach[x, y] = Reaches;
        stack.Push((x, y));
        while (stack.TryPop(out var tile))
        {
            stretch.Add(tile);
            painted |= IsPainted(tile.X, tile.Y);
            foreach (var (dx, dy) in Neighbours)
            {
                int nx = tile.X + dx;
                int ny = tile.Y + dy;
                if (Exists(nx, ny) && _empty[nx, ny] && reach[nx, ny] == Unsearched)
                {
                    reach[nx, ny] = Reaches;
                    stack.Push((nx, ny));
                }
            }
        }

        foreach (var (sx, sy) in stretch)
        {
            reach[sx, sy] = painted ? Reaches : ShutOff;
        }
    }

    private bool Exists(int x, int y) => x >= 0 && y >= 0 && x < _width && y < _height;

    /// <summary>One entry of the fill's stack: a tile, the next neighbour to try, and whether the tile itself was examined.</summary>
    private sealed class RecurInfo(int x, int y)
    {
        public readonly int x = x;
        public readonly int y = y;
        public int state;
        public bool check;
    }
}
