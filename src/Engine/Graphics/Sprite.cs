using SkiaSharp;

namespace Bridgehead.Engine.Graphics;

/// <summary>A picture that can be painted at any resolution. <see cref="Atlas"/> turns it into pixels when it is drawn.</summary>
public abstract class Sprite
{
    /// <summary>A plain white square, for flat colour.</summary>
    public static readonly Sprite Solid = new DrawnSprite(new Vector2(4), canvas => canvas.Clear(SKColors.White)) { Border = 1 };

    /// <summary>The natural size, in interface units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when the picture is stretched; none for a picture that scales whole.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the picture reaches beyond the box it is shown in: room for a shadow or a glow.</summary>
    public float Overhang { get; init; }

    /// <summary>Paints from (0, 0) at the upper left to <see cref="Size"/>. The canvas's matrix holds the resolution.</summary>
    public abstract void Paint(SKCanvas canvas);
}
