namespace Bridgehead.Art.Modelling;

/// <summary>Chance that comes out the same every time, so that a model always looks the same.</summary>
public static class Scatter
{
    private const float Grain = 200;

    /// <summary>From -1 to 1; equal for points that nearly coincide.</summary>
    public static float At(Vector3 point, int seed = 0) =>
        Of(Cell(point.X) + (Cell(point.Y) * 7919) + (Cell(point.Z) * 104729), seed);

    /// <summary>From -1 to 1.</summary>
    public static float Of(int index, int seed = 0)
    {
        var bits = ((uint)index * 0x9E3779B1) + ((uint)seed * 0x85EBCA77) + 1;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits >> 8) / (float)(1 << 23)) - 1;
    }

    // The odd offset keeps round coordinates away from the cells' borders.
    private static int Cell(float value) => (int)MathF.Floor((value * Grain) + 0.371f);
}
