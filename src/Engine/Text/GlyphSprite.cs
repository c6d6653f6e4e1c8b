using SkiaSharp;

namespace Bridgehead.Engine.Text;

/// <summary>A glyph at a size in pixels, shifted right by a fraction of a pixel, and thickened by an outline's width.</summary>
internal readonly record struct GlyphKey(ushort Id, float Pixels, float Shift, float Outline);

/// <summary>The white picture of one glyph, whose size is in pixels.</summary>
internal sealed class GlyphSprite : Sprite
{
    private readonly SKPath? _shape;
    private readonly GlyphKey _key;
    private readonly SKRectI _bounds;

    public GlyphSprite(SKTypeface typeface, GlyphKey key)
    {
        using var font = new SKFont(typeface, key.Pixels) { Hinting = SKFontHinting.None, Subpixel = true };
        _key = key;
        _shape = font.GetGlyphPath(key.Id);
        if (_shape is { IsEmpty: false })
        {
            _bounds = SKRectI.Ceiling(SKRect.Inflate(_shape.Bounds, key.Outline + 1, key.Outline + 1), outwards: true);
        }
    }

    public override Vector2 Size => new(_bounds.Width, _bounds.Height);

    /// <summary>The picture's place about the pen on the baseline, y up.</summary>
    public Rect Bounds => new(new Vector2(_bounds.Left, -_bounds.Bottom), new Vector2(_bounds.Right, -_bounds.Top));

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = _key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = _key.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(_key.Shift - _bounds.Left, -_bounds.Top);
        canvas.DrawPath(_shape, paint);
    }
}
