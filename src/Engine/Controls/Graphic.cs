namespace Bridgehead.Engine.Controls;

/// <summary>Something that an interface object draws in its box, behind its children.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The size it would like when it may be at most this wide.</summary>
    protected internal virtual Vector2 Measure(float width) => default;

    protected internal abstract void Draw(Painter painter);
}
