/*
 * Reduces an offset to direction flags by the signs of its parts alone, so a long, shallow offset
 * still counts as diagonal; only the four-way choice weighs the angle.
 */
namespace d2;

/// <summary>The <see cref="DIRECTION"/> that leads from one place to another.</summary>
public static class Direction
{
    public static int Get(Tile a, Tile b) => OfStep(b.X - a.X, b.Y - a.Y);

    public static int Get(Vector a, Vector b) => OfStep(b._x - a._x, b._y - a._y);

    /// <summary>The nearest of the four straight directions.</summary>
    public static int Get4(Vector a, Vector b) => Physics.LookRotation(a, b) switch
    {
        <= Math.D45 or > Math.D315 => DIRECTION.RIGHT,
        <= Math.D135 => DIRECTION.UP,
        <= Math.D225 => DIRECTION.LEFT,
        _ => DIRECTION.DOWN,
    };

    private static int OfStep(int dx, int dy)
    {
        if (dx == 0 && dy == 0)
        {
            throw new ArgumentException("Can't return direction of same positions.");
        }

        // The axes use separate bits: (3, -1) gives RIGHT | DOWN = 8 | 2 = 10.
        int horizontal = dx > 0 ? DIRECTION.RIGHT : dx < 0 ? DIRECTION.LEFT : 0;
        int vertical = dy > 0 ? DIRECTION.UP : dy < 0 ? DIRECTION.DOWN : 0;
        return horizontal | vertical;
    }
}
