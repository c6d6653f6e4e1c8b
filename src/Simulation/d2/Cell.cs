namespace d2;

/// <summary>One square of the grid, with the bodies listed in it in the order they came.</summary>
public sealed class Cell(int x, int y)
{
    public const int _width = 200;

    // Room for a dense crowd, so that a step seldom has to grow a cell.
    private const int InitialCapacity = 16;

    private Unit[] _units = new Unit[InitialCapacity];
    private int _count;

    public int X { get; } = x;

    public int Y { get; } = y;

    public ReadOnlySpan<Unit> Units => new(_units, 0, _count);

    /// <summary>The layers of the listed bodies together, so that a query can pass the cell by unopened.</summary>
    internal int Layers { get; private set; }

    /// <summary>This cell, then the ones around it, column by column.</summary>
    internal Cell[] Neighbourhood { get; set; } = [];

    public void Add(Unit unit)
    {
        if (_count == _units.Length)
        {
            Array.Resize(ref _units, _count * 2);
        }

        _units[_count++] = unit;
        Layers |= unit._layerMask;
    }

    public void Remove(Unit unit)
    {
        int index = Units.IndexOf(unit);
        if (index < 0)
        {
            return;
        }

        _count--;
        Array.Copy(_units, index + 1, _units, index, _count - index);
        Layers = 0;
        foreach (Unit left in Units)
        {
            Layers |= left._layerMask;
        }
    }

    public void Clear()
    {
        Array.Clear(_units);
        _count = 0;
        Layers = 0;
    }
}
