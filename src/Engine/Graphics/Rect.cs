namespace Bridgehead.Engine.Graphics;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>Between two opposite corners, in any order.</summary>
    public static Rect Spanning(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Both corners moved toward or away from the origin, as when the picture that holds it is drawn at another size.</summary>
    public Rect Scaled(float factor) => new(Min * factor, Max * factor);

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);
}
