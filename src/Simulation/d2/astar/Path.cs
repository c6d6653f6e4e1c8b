/*
 * Holds the tiles of a found path and hands them out one by one through a cursor that stops just
 * past the end. The two smoothing passes thin the tiles through one shared scratch list and then
 * replace the array. They leave the cursor's number alone, so on a path already being followed it
 * could point at a different tile.
 */
namespace d2;

/// <summary>A row of tiles with a cursor on the one its follower heads for.</summary>
public sealed class Path(Tile[] pathBank)
{
    /// <summary>
    /// With fewer than three tiles there is none between the ends to drop.
    /// </summary>
    private const int ShortestToSmooth = 3;

    /// <summary>
    /// Shared by all paths, so one smoothing must end before another begins; EndSmoothing copies
    /// the tiles out.
    /// </summary>
    private static readonly List<Tile> _kept = [];

    private Tile[] _pathBank = pathBank;

    public int Length => _pathBank.Length;

    public int Cur { get; private set; }

    public Tile this[int idx] => _pathBank[idx];

    public Tile? Get() => Cur < Length ? _pathBank[Cur] : null;

    public Tile? Next()
    {
        Advance();
        return Get();
    }

    public TileEx? GetEx() => Cur < Length ? new TileEx(_pathBank[Cur], HeadingFrom(Cur - 1), HeadingFrom(Cur)) : null;

    public TileEx? NextEx()
    {
        Advance();
        return GetEx();
    }

    public bool IsLast(Tile tile) => tile.Equal(_pathBank[^1]);

    /// <summary>Drops the tiles inside straight runs.</summary>
    public void Smooth2()
    {
        if (!BeginSmoothing())
        {
            return;
        }

        for (int i = 1; i < Length - 1; i++)
        {
            if (Direction.Get(_pathBank[i - 1], _pathBank[i]) != Direction.Get(_pathBank[i], _pathBank[i + 1]))
            {
                _kept.Add(_pathBank[i]);
            }
        }

        EndSmoothing();
    }

    /// <summary>Drops the tiles that a body of this size can skip in a straight line.</summary>
    public void Smooth(Unit? excludeUnit, int size)
    {
        if (!BeginSmoothing())
        {
            return;
        }

        for (int i = 0; i < Length - 1; i++)
        {
            // Looks one tile ahead: if the last kept tile sees tiles 1 and 2 but not 3, tile 2 is
            // kept and the next test runs from 2 to 4.
            if (Corridor.CheckIntersect(_kept[^1], _pathBank[i + 1], excludeUnit, size))
            {
                _kept.Add(_pathBank[i]);
            }
        }

        EndSmoothing();
    }

    public void PrintAsTiles() => Console.WriteLine(string.Concat(_pathBank.Select(tile => $"{tile}; ")));

    public void PrintAsDirections() =>
        Console.WriteLine(string.Concat(_pathBank.Zip(_pathBank.Skip(1), (from, to) => $"{Direction.Get(from, to)}, ")));

    /// <summary>
    /// Stops at Length, where Get and GetEx return null however often the path is advanced.
    /// </summary>
    private void Advance() => Cur = int.Min(Cur + 1, Length);

    private int HeadingFrom(int idx) =>
        idx >= 0 && idx + 1 < Length ? Physics.LookRotation(_pathBank[idx].Pos, _pathBank[idx + 1].Pos) : TileEx.NoAngle;

    private bool BeginSmoothing()
    {
        if (Length < ShortestToSmooth)
        {
            return false;
        }

        _kept.Clear();
        _kept.Add(_pathBank[0]);
        return true;
    }

    /// <summary>
    /// Neither loop adds the last tile, so it is appended here.
    /// </summary>
    private void EndSmoothing() => _pathBank = [.. _kept, _pathBank[^1]];
}
