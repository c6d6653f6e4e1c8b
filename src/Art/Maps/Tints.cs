namespace Bridgehead.Art.Maps;

/// <summary>Colour mixing for the ground.</summary>
internal static class Tints
{
    /// <summary>A translucent colour laid over an opaque one.</summary>
    public static Color Over(this Color top, Color below) => Color.Lerp(below, top.WithAlpha(1), top.A);

    /// <summary>Turns into another colour as a value goes from one bound to the other.</summary>
    public static Color Toward(this Color color, Color other, float value, float from, float to) =>
        Color.Lerp(color, other, Noise.Ramp(value, from, to));
}
