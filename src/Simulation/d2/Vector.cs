namespace d2;

/// <summary>
/// A point or offset in hundredths of a world unit. It is mutable and shared by reference so that a step
/// allocates nothing: copy one that you mean to keep.
/// </summary>
public sealed class Vector
{
    public int _x;
    public int _y;

    public Vector()
    {
    }

    public Vector(int x100, int y100) => Set(x100, y100);

    public Vector(Vector rhs) => Set(rhs);

    public static Vector operator +(Vector lhs, Vector rhs) => new(lhs._x + rhs._x, lhs._y + rhs._y);

    public static Vector operator -(Vector lhs, Vector rhs) => new(lhs._x - rhs._x, lhs._y - rhs._y);

    public static Vector CreateByRotation(int rotation, int magnitude)
    {
        var offset = new Vector();
        offset.SetByRotation(rotation, magnitude);
        return offset;
    }

    public static Vector CreateByRotation(int rotation, int magnitude, Vector pos)
    {
        var point = new Vector();
        point.SetByRotation(rotation, magnitude, pos);
        return point;
    }

    public void Add(Vector rhs) => Set(_x + rhs._x, _y + rhs._y);

    public void Set(Vector rhs) => Set(rhs._x, rhs._y);

    public void Set(int x, int y)
    {
        _x = x;
        _y = y;
    }

    public void SetByRotation(int rotation, int magnitude) =>
        Set(Math.Round(Math.Cos(rotation) * magnitude), Math.Round(Math.Sin(rotation) * magnitude));

    public void SetByRotation(int rotation, int magnitude, Vector pos) =>
        Set(pos._x + Math.Round(Math.Cos(rotation) * magnitude), pos._y + Math.Round(Math.Sin(rotation) * magnitude));

    public Vector SetByDiff(Vector v1, Vector v2)
    {
        Set(v1._x - v2._x, v1._y - v2._y);
        return this;
    }

    public int DistancePow2(Vector rhs) => Math.Pow2(_x - rhs._x) + Math.Pow2(_y - rhs._y);

    public int Distance(Vector rhs) => Math.Round(System.Math.Sqrt(DistancePow2(rhs)));

    public bool CheckInRangePow2(Vector rhs, int maxRangePow2) => DistancePow2(rhs) <= maxRangePow2;

    public bool CheckBetweenRangePow2(Vector rhs, int minRangePow2, int maxRangePow2)
    {
        int distancePow2 = DistancePow2(rhs);
        return minRangePow2 <= distancePow2 && distancePow2 <= maxRangePow2;
    }

    public int Dot(Vector v) => (_x * v._x) + (_y * v._y);

    /// <summary>Whether the point lies in the rectangle, edges included.</summary>
    public bool Between(Vector minPos, Vector maxPos) =>
        minPos._x <= _x && _x <= maxPos._x && minPos._y <= _y && _y <= maxPos._y;

    /// <summary>Whether a body heading this way is behind something at the offset <paramref name="rhs"/>.</summary>
    public bool CheckBehind(Vector rhs) => Dot(rhs) > 0;

    /// <summary>Whether this direction passes to the left of the offset <paramref name="rhs"/>.</summary>
    public bool CheckLeft(Vector rhs) => (rhs._x * _y) - (rhs._y * _x) > 0;

    public bool Equal(Vector rhs) => _x == rhs._x && _y == rhs._y;

    public override string ToString() => FormattableString.Invariant($"{_x},{_y}");
}
