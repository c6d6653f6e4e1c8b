namespace d2;

/// <summary>
/// Finds where a segment enters a box. A segment that starts inside the box does not enter it, and a miss leaves
/// the collision point as it was.
/// </summary>
public static class LiangBarsky
{
    public static bool CheckIntersect(Vector start, Vector end, in AABB aabb, Vector collision) =>
        CheckIntersect(start, end._x - start._x, end._y - start._y, aabb, collision);

    public static bool CheckIntersect(Vector start, int dx, int dy, in AABB aabb, Vector collision)
    {
        float entry = float.MinValue;
        float exit = float.MaxValue;
        if (!ClipAxis(dx, aabb._minX - start._x, aabb._maxX - start._x, ref entry, ref exit)
            || !ClipAxis(dy, aabb._minY - start._y, aabb._maxY - start._y, ref entry, ref exit)
            || entry > exit
            || entry < 0
            || entry > 1)
        {
            return false;
        }

        collision.Set(start._x + Math.Round(entry * dx), start._y + Math.Round(entry * dy));
        return true;
    }

    /// <summary>Narrows the stretch of the line that lies between two edges; false when it runs beside them.</summary>
    private static bool ClipAxis(int delta, int toMin, int toMax, ref float entry, ref float exit)
    {
        if (delta == 0)
        {
            return toMin <= 0 && toMax >= 0;
        }

        float near = (float)(delta > 0 ? toMin : toMax) / delta;
        float far = (float)(delta > 0 ? toMax : toMin) / delta;
        entry = float.MaxNative(entry, near);
        exit = float.MinNative(exit, far);
        return true;
    }
}
