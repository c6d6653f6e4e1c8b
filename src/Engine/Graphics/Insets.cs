namespace Bridgehead.Engine.Graphics;

/// <summary>Distances in from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>What is left of a rectangle whose y runs up.</summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
