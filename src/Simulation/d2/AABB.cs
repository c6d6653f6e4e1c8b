namespace d2;

/// <summary>An axis-aligned box. A value, so that it lies inside its body where the collision loops read it.</summary>
public struct AABB
{
    public int _minX;
    public int _minY;
    public int _maxX;
    public int _maxY;
    public int _halfWidth;
    public int _halfHeight;

    public void Init(int width, int height)
    {
        _halfWidth = width / 2;
        _halfHeight = height / 2;
    }

    public void Set(Vector pos)
    {
        _minX = pos._x - _halfWidth;
        _minY = pos._y - _halfHeight;
        _maxX = pos._x + _halfWidth;
        _maxY = pos._y + _halfHeight;
    }

    /// <summary>Whether the boxes overlap or share an edge.</summary>
    /// <remarks>No gap may be negative. One test of all four sign bits beats four branches that cannot be predicted.</remarks>
    public readonly bool CheckCollision(in AABB rhs) =>
        ((_maxX - rhs._minX) | (rhs._maxX - _minX) | (_maxY - rhs._minY) | (rhs._maxY - _minY)) >= 0;

    /// <summary>Whether the boxes overlap by more than an edge.</summary>
    public readonly bool CheckOverlap(in AABB rhs) =>
        _maxX > rhs._minX && rhs._maxX > _minX && _maxY > rhs._minY && rhs._maxY > _minY;

    public readonly bool InRect(Vector pos) => _minX <= pos._x && pos._x <= _maxX && _minY <= pos._y && pos._y <= _maxY;

    public readonly bool CheckLineIntersect(Vector start, Vector end, Vector collision) =>
        LiangBarsky.CheckIntersect(start, end, this, collision);
}
