namespace d2;

/// <summary>Index arithmetic shared by the cell grid and the tile map, which both store their squares column by column.</summary>
internal readonly record struct Lattice(int Columns, int Rows)
{
    public int Count => Columns * Rows;

    public int IndexOf(int x, int y) => (x * Rows) + y;

    public bool Contains(int x, int y) => (uint)x < (uint)Columns && (uint)y < (uint)Rows;

    /// <summary>Appends the squares around (x, y), column by column.</summary>
    public void AddNeighbours<T>(T[] squares, int x, int y, List<T> ret)
    {
        for (int column = x - 1; column <= x + 1; column++)
        {
            for (int row = y - 1; row <= y + 1; row++)
            {
                if ((column != x || row != y) && Contains(column, row))
                {
                    ret.Add(squares[IndexOf(column, row)]);
                }
            }
        }
    }

    /// <summary>Lists a rectangle column by column; it is empty when its corners are the wrong way round.</summary>
    public void ListRect<T>(T[] squares, int minX, int minY, int maxX, int maxY, List<T> ret)
    {
        ret.Clear();
        for (int x = minX; x <= maxX; x++)
        {
            for (int y = minY; y <= maxY; y++)
            {
                ret.Add(squares[IndexOf(x, y)]);
            }
        }
    }

    /// <summary>The rectangle between two squares, one strip after another along its longer side (row by row on a tie).</summary>
    public RectWalk Walk(int x1, int y1, int x2, int y2)
    {
        (int columns, int columnStride) = (Math.Abs(x2 - x1) + 1, x2 < x1 ? -Rows : Rows);
        (int rows, int rowStride) = (Math.Abs(y2 - y1) + 1, y2 < y1 ? -1 : 1);
        return rows >= columns
            ? new RectWalk(IndexOf(x1, y1), rows, rowStride, columns, columnStride)
            : new RectWalk(IndexOf(x1, y1), columns, columnStride, rows, rowStride);
    }
}
