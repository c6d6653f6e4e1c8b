using Bridgehead.Art.Modelling;

namespace Bridgehead.Art.Maps;

/// <summary>Smooth, repeatable chance over the plane.</summary>
internal static class Noise
{
    private const int RowStride = 7919;

    /// <summary>From -1 to 1, in blobs about <paramref name="size"/> across.</summary>
    public static float At(Vector2 point, float size, int seed = 0)
    {
        var (x, y) = (point.X / size, point.Y / size);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Ramp(x - column, 0, 1);
        return float.Lerp(
            float.Lerp(Cell(column, row, seed), Cell(column + 1, row, seed), across),
            float.Lerp(Cell(column, row + 1, seed), Cell(column + 1, row + 1, seed), across),
            Ramp(y - row, 0, 1));
    }

    /// <summary>Like <see cref="At"/>, with a rougher outline.</summary>
    public static float Ragged(Vector2 point, float size, int seed = 0) => (At(point, size, seed) * 0.75f) + (At(point, size * 0.37f, seed + 50) * 0.4f);

    /// <summary>From -1 to 1, unrelated from cell to cell.</summary>
    public static float Cell(int column, int row, int seed = 0) => Scatter.Of(column + (row * RowStride), seed);

    /// <summary>Eases from 0 at one value to 1 at another, which may be the lower.</summary>
    public static float Ramp(float value, float from, float to)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - (2 * share));
    }
}
