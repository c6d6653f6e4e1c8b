/*
 * Turns curves into evenly spaced points and converts between directions and angles on the ground
 * plane, whose Y becomes Z in space.
 */
namespace Bridgehead.Art.Maps;

/// <summary>Lines over the ground, as lists of points.</summary>
internal static class Paths
{
    /// <summary>
    /// The step is stretched or shrunk to hit both ends: 0 to 10 by 3 gives 4 points, 3.33 apart.
    /// There are at least two points, and from may exceed to.
    /// </summary>
    public static Vector2[] Sample(Func<float, Vector2> at, float from, float to, float step)
    {
        var count = Math.Max(1, (int)MathF.Round(MathF.Abs(to - from) / step));
        var points = new Vector2[count + 1];
        for (var i = 0; i <= count; i++)
        {
            points[i] = at(float.Lerp(from, to, (float)i / count));
        }

        return points;
    }

    /// <summary>
    /// The ends must differ, since each share is a division by the length.
    /// </summary>
    public static Vector2[] Straight(Vector2 from, Vector2 to, float step)
    {
        var length = Vector2.Distance(from, to);
        return Sample(along => Vector2.Lerp(from, to, along / length), 0, length, step);
    }

    /// <summary>The unit vector to the right of a path at one of its points.</summary>
    public static Vector2 RightAt(this Vector2[] path, int index)
    {
        // Takes the line between both neighbours, or the single one at an end.
        var ahead = Vector2.Normalize(path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)]);
        return new Vector2(ahead.Y, -ahead.X);
    }

    /// <summary>
    /// 0 points along Y and 90 along X; Yaw is the inverse.
    /// </summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos);
    }

    public static float Yaw(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public static Vector3 Raised(this Vector2 point, float height) => new(point.X, height, point.Y);
}
