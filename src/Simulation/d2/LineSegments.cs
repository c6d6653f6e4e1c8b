namespace d2;

/// <summary>Finds where two segments meet. Parallel segments never do.</summary>
public static class LineSegments
{
    public static bool CheckIntersect(Vector p0, Vector p1, Vector p2, Vector p3, Vector collision)
    {
        (int firstX, int firstY) = (p1._x - p0._x, p1._y - p0._y);
        (int secondX, int secondY) = (p3._x - p2._x, p3._y - p2._y);
        (int gapX, int gapY) = (p0._x - p2._x, p0._y - p2._y);
        int cross = (firstX * secondY) - (secondX * firstY);
        if (cross == 0)
        {
            return false;
        }

        float alongSecond = (float)((firstX * gapY) - (firstY * gapX)) / cross;
        float alongFirst = (float)((secondX * gapY) - (secondY * gapX)) / cross;
        if (alongSecond is < 0 or > 1 || alongFirst is < 0 or > 1)
        {
            return false;
        }

        collision.Set(p0._x + Math.Round(alongFirst * firstX), p0._y + Math.Round(alongFirst * firstY));
        return true;
    }
}
