namespace Bridgehead.Game.DevTools.Editors;

/// <summary>The squares of one world unit that the editors draw over the field, blue on the lower half and red on the upper.</summary>
internal static class EditorGrid
{
    private const float Height = 0.1f;
    private const float Width = 0.1f;
    private const float Seconds = 86400;

    /// <summary>Half of the gap that marks the middle line.</summary>
    private const float MiddleGap = 0.1f;

    public static void Draw(int halfWidth, int halfDepth)
    {
        Half(halfWidth, halfDepth, -1, VIEW_CONSTANT.DOWN_LINE_COLOR);
        Half(halfWidth, halfDepth, 1, VIEW_CONSTANT.UP_LINE_COLOR);
    }

    /// <summary>One half of the field; <paramref name="side"/> is -1 below the middle line and 1 above it.</summary>
    private static void Half(int halfWidth, int halfDepth, int side, Color color)
    {
        var (near, far) = (side * MiddleGap, side * (float)halfDepth);
        for (var x = -halfWidth; x <= halfWidth; x++)
        {
            Line(new Vector2(x, near), new Vector2(x, far), color);
        }

        Line(new Vector2(-halfWidth, near), new Vector2(halfWidth, near), color);
        for (var z = 1; z <= halfDepth; z++)
        {
            Line(new Vector2(-halfWidth, side * z), new Vector2(halfWidth, side * z), color);
        }
    }

    private static void Line(Vector2 from, Vector2 to, Color color) =>
        Util.DrawLine(new Vector3(from.X, Height, from.Y), new Vector3(to.X, Height, to.Y), color, Seconds, Width, Width);
}
