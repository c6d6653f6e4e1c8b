namespace d2;

/// <summary>
/// Which tiles of the field are taken by fixed bodies. A footprint of size 1 is a tile, of size 2 the tile and those
/// to its right and above, of size 3 the tile and all around it; no other size fits anywhere.
/// </summary>
public static class TileMap
{
    public const int MaxFootprint = 3;

    private static Tile[] _tiles = [];
    private static Unit?[] _occupants = [];
    private static Lattice _lattice;

    public static int MinX { get; private set; }

    public static int MinY { get; private set; }

    public static int MaxX { get; private set; }

    public static int MaxY { get; private set; }

    public static int TileX => _lattice.Columns;

    public static int TileY => _lattice.Rows;

    /// <summary>Changes whenever an occupant does, so that what was worked out from the map can be kept until then.</summary>
    internal static int Revision { get; private set; }

    public static void Create(int minX, int minY, int maxX, int maxY, int tileWidth)
    {
        Tile.Width = tileWidth;
        (MinX, MinY, MaxX, MaxY) = (minX, minY, maxX, maxY);

        // The field's width decides the spare row as well as the spare column; paths depend on the row count.
        int spare = (maxX - minX) % tileWidth == 0 ? 0 : 1;
        _lattice = new Lattice(((maxX - minX) / tileWidth) + spare, ((maxY - minY) / tileWidth) + spare);
        _occupants = new Unit?[_lattice.Count];
        _tiles = new Tile[_lattice.Count];
        for (int i = 0; i < _tiles.Length; i++)
        {
            _tiles[i] = new Tile(i / TileY, i % TileY);
        }

        Revision++;
    }

    public static void Clear()
    {
        Array.Clear(_occupants);
        Revision++;
    }

    public static void GetTileIdx(Vector vec, out int x, out int y)
    {
        x = Math.Clamp((vec._x - MinX) / Tile.Width, 0, TileX - 1);
        y = Math.Clamp((vec._y - MinY) / Tile.Width, 0, TileY - 1);
    }

    public static Tile GetTile(Vector pos)
    {
        GetTileIdx(pos, out int x, out int y);
        return _tiles[_lattice.IndexOf(x, y)];
    }

    public static Tile? GetTile(int x, int y) => IsValidIdx(x, y) ? _tiles[_lattice.IndexOf(x, y)] : null;

    public static bool IsValidIdx(int x, int y) => _lattice.Contains(x, y);

    /// <summary>Whether the tile is free; outside the map nothing is.</summary>
    public static bool IsEmpty(int x, int y) => IsValidIdx(x, y) && _occupants[_lattice.IndexOf(x, y)] is null;

    public static bool IsEmpty(int x, int y, int size)
    {
        (int from, int to) = Footprint(size);
        for (int dx = from; dx <= to; dx++)
        {
            for (int dy = from; dy <= to; dy++)
            {
                if (!IsEmpty(x + dx, y + dy))
                {
                    return false;
                }
            }
        }

        return from <= to;
    }

    public static bool IsEmpty(Vector pos, int size)
    {
        GetTileIdx(pos, out int x, out int y);
        return IsEmpty(x, y, size);
    }

    public static void Set(int x, int y, Unit? unit)
    {
        if (IsValidIdx(x, y))
        {
            _occupants[_lattice.IndexOf(x, y)] = unit;
            Revision++;
        }
    }

    /// <summary>Frees the tile, whoever occupies it.</summary>
    public static void Remove(int x, int y, Unit unit) => Set(x, y, null);

    public static void Occupy(int x, int y, Unit unit, int size) => Fill(x, y, unit, size);

    /// <summary>Frees the footprint, whoever occupies it.</summary>
    public static void Unoccupy(int x, int y, Unit unit, int size) => Fill(x, y, null, size);

    public static void Occupy(Unit unit, int size)
    {
        GetTileIdx(unit._pos, out int x, out int y);
        Occupy(x, y, unit, size);
    }

    public static void Unoccupy(Unit unit, int size)
    {
        GetTileIdx(unit._pos, out int x, out int y);
        Unoccupy(x, y, unit, size);
    }

    /// <summary>Lists the tile under a position, then its neighbours.</summary>
    public static void GetTileList(Vector pos, List<Tile> ret) => GetTileList(GetTile(pos), ret);

    /// <summary>Lists a tile, then its neighbours.</summary>
    public static void GetTileList(Tile tile, List<Tile> ret)
    {
        ret.Clear();
        ret.Add(tile);
        GetTileList(tile.X, tile.Y, ret);
    }

    /// <summary>Appends the neighbours of a tile.</summary>
    public static void GetTileList(int x, int y, List<Tile> ret) => _lattice.AddNeighbours(_tiles, x, y, ret);

    /// <summary>Lists the rectangle between two tiles, from the first toward the second.</summary>
    public static void GetTileList(int x1, int y1, int x2, int y2, List<Tile> ret) => _lattice.Walk(x1, y1, x2, y2).List(_tiles, ret);

    public static void GetTileList(Tile start, Tile end, List<Tile> ret) => GetTileList(start.X, start.Y, end.X, end.Y, ret);

    public static void GetTileList(Vector start, Vector end, List<Tile> ret) => GetTileList(GetTile(start), GetTile(end), ret);

    public static void GetTileRectList(Vector min, Vector max, List<Tile> ret)
    {
        Tile first = GetTile(min);
        Tile last = GetTile(max);
        _lattice.ListRect(_tiles, first.X, first.Y, last.X, last.Y, ret);
    }

    internal static Unit? GetOccupant(int x, int y) => IsValidIdx(x, y) ? _occupants[_lattice.IndexOf(x, y)] : null;

    /// <summary>The offsets that a footprint spans on each axis.</summary>
    private static (int From, int To) Footprint(int size) => size switch
    {
        1 => (0, 0),
        2 => (0, 1),
        MaxFootprint => (-1, 1),
        _ => (0, -1),
    };

    private static void Fill(int x, int y, Unit? unit, int size)
    {
        (int from, int to) = Footprint(size);
        for (int dx = from; dx <= to; dx++)
        {
            for (int dy = from; dy <= to; dy++)
            {
                Set(x + dx, y + dy, unit);
            }
        }
    }
}
