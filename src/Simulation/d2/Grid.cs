namespace d2;

/// <summary>The field, symmetric about the origin and cut into cells. A position outside it belongs to the nearest cell.</summary>
public static class Grid
{
    private static Cell[] _cells = [];
    private static Lattice _lattice;

    public static int MinX { get; private set; }

    public static int MinY { get; private set; }

    public static int MaxX => -MinX;

    public static int MaxY => -MinY;

    internal static Cell[] Cells => _cells;

    public static void Create(int minX, int minY)
    {
        MinX = minX;
        MinY = minY;
        _lattice = new Lattice(-2 * minX / Cell._width, -2 * minY / Cell._width);
        _cells = new Cell[_lattice.Count];
        for (int i = 0; i < _cells.Length; i++)
        {
            _cells[i] = new Cell(i / _lattice.Rows, i % _lattice.Rows);
        }

        List<Cell> around = [];
        foreach (Cell cell in _cells)
        {
            GetCellList(cell, around);
            cell.Neighbourhood = [.. around];
        }
    }

    public static void Clear()
    {
        foreach (Cell cell in _cells)
        {
            cell.Clear();
        }
    }

    public static void GetCellIdx(Vector vec, out int x, out int y)
    {
        x = Math.Clamp((vec._x - MinX) / Cell._width, 0, _lattice.Columns - 1);
        y = Math.Clamp((vec._y - MinY) / Cell._width, 0, _lattice.Rows - 1);
    }

    public static Cell GetCell(Vector pos)
    {
        GetCellIdx(pos, out int x, out int y);
        return _cells[_lattice.IndexOf(x, y)];
    }

    /// <summary>Lists the cell under a position, then its neighbours.</summary>
    public static void GetCellList(Vector pos, List<Cell> ret) => GetCellList(GetCell(pos), ret);

    /// <summary>Lists a cell, then its neighbours.</summary>
    public static void GetCellList(Cell cell, List<Cell> ret)
    {
        ret.Clear();
        ret.Add(cell);
        GetCellList(cell.X, cell.Y, ret);
    }

    /// <summary>Appends the neighbours of a cell.</summary>
    public static void GetCellList(int x, int y, List<Cell> ret) => _lattice.AddNeighbours(_cells, x, y, ret);

    /// <summary>Lists the rectangle of cells that a segment spans, from its start toward its end.</summary>
    public static void GetCellList(Vector start, Vector end, List<Cell> ret) => Walk(start, end).List(_cells, ret);

    public static void GetCellRectList(Vector min, Vector max, List<Cell> ret)
    {
        GetCellIdx(min, out int minX, out int minY);
        GetCellIdx(max, out int maxX, out int maxY);
        _lattice.ListRect(_cells, minX, minY, maxX, maxY, ret);
    }

    internal static RectWalk Walk(Vector start, Vector end)
    {
        GetCellIdx(start, out int x1, out int y1);
        GetCellIdx(end, out int x2, out int y2);
        return _lattice.Walk(x1, y1, x2, y2);
    }
}
