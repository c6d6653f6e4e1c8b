namespace d2;

/// <summary>One square of the current tile map. The map keeps the occupants, where searches can read them in bulk.</summary>
public sealed class Tile(int x, int y) : IComparable<Tile>
{
    private const int Unequal = -2;

    /// <summary>The side of every tile.</summary>
    public static int Width { get; internal set; } = Cell._width;

    public int X { get; } = x;

    public int Y { get; } = y;

    /// <summary>The centre, in world coordinates.</summary>
    public Vector Pos { get; } = new(TileMap.MinX + Centre(x), TileMap.MinY + Centre(y));

    public Unit? Unit => TileMap.GetOccupant(X, Y);

    public void Set(Unit unit) => TileMap.Set(X, Y, unit);

    /// <summary>Frees the tile, whoever occupies it.</summary>
    public void Remove(Unit unit) => Clear();

    public void Clear() => TileMap.Set(X, Y, null);

    public bool IsEmpty() => Unit is null;

    public bool Equal(Tile other) => X == other.X && Y == other.Y;

    /// <summary>Writes the centre as measured from the map's lower-left corner.</summary>
    public void GetPos(Vector pos) => pos.Set(Centre(X), Centre(Y));

    /// <summary>Tells equal tiles from unequal ones; tiles have no order.</summary>
    public int CompareTo(Tile? other) => other is not null && Equal(other) ? 0 : Unequal;

    public override string ToString() => FormattableString.Invariant($"({X},{Y})");

    internal static int Centre(int index) => (index * Width) + (Width / 2);
}
