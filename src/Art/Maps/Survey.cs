namespace Bridgehead.Art.Maps;

/// <summary>
/// The gently bent grid on which the land is laid out, so that neither its facets nor its farms line up with the
/// playing field. One step is one coarse facet.
/// </summary>
internal static class Survey
{
    public const float Step = 8;

    private static readonly Matrix3x2 Turn = Matrix3x2.CreateRotation(0.3f);
    private static readonly Matrix3x2 TurnBack = Matrix3x2.CreateRotation(-0.3f);

    public static Vector2 ToWorld(float u, float v)
    {
        var x = (u * Step) + Bend(v * Step);
        return Vector2.Transform(new Vector2(x, (v * Step) + Bend(x)), Turn);
    }

    public static Vector2 ToGrid(Vector2 point)
    {
        var bent = Vector2.Transform(point, TurnBack);
        var z = bent.Y - Bend(bent.X);
        return new Vector2(bent.X - Bend(z), z) / Step;
    }

    private static float Bend(float along) => 4.5f * MathF.Sin((along / 23) + 1);
}
