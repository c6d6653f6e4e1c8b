namespace d2;

/// <summary>A tile of a path, with the headings into and out of it.</summary>
public readonly record struct TileEx(Tile Tile, int InAngle, int OutAngle)
{
    /// <summary>The heading into the first tile and out of the last.</summary>
    public const int NoAngle = -1;

    public Unit? Unit => Tile.Unit;

    public Vector Pos => Tile.Pos;

    public int RotAngle => OutAngle - InAngle;

    public bool IsLast => OutAngle == NoAngle;

    public bool IsEmpty() => Tile.IsEmpty();
}
