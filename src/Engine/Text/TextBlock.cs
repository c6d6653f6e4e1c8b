namespace Bridgehead.Engine.Text;

/// <summary>Shaped text fitted to a box: wrapped if it may be, and shrunk as far as it must.</summary>
internal sealed class TextBlock(ShapedText text, TextStyle style)
{
    private const float LineHeight = TextStyle.LineSpacing;

    /// <summary>From the middle of a line down to its baseline: half the height of a capital.</summary>
    private const float BaselineDrop = 0.36f;
    /// <summary>Below this, in interface units, letters blur into one another, whatever the style asked for.</summary>
    private const float SmallestReadable = 12;

    /// <summary>How far a label may shrink from its style's size before it reads as a different kind of text.</summary>
    private const float ReadableShrink = 0.7f;
    private const float Smallest = 4;
    private const float ShrinkStep = 0.5f;
    private const float Slack = 0.5f;
    private const float OutlineWidth = 0.09f;
    private const float ShadowDrop = 0.07f;
    private const int SubpixelSteps = 3;

    private readonly List<TextLine> _lines = [];
    private (float Width, Vector2 Size) _measured = (-1, default);
    private Vector2 _fittedBox = new(-1);
    private float _fontSize;

    public ShapedText Shaped => text;

    /// <summary>The size of the last fitting or measuring.</summary>
    public float FontSize => _fontSize;

    public Vector2 Measure(float width)
    {
        if (_measured.Width != width)
        {
            _fittedBox = new Vector2(-1);
            BreakAt(style.Size, width);
            _measured = (width, Extent() with { X = Math.Min(MathF.Ceiling(Extent().X), width) });
        }

        return _measured.Size;
    }

    /// <summary>Whether the text can be read in a box of this size.</summary>
    public bool Fit(Vector2 box)
    {
        if (box != _fittedBox)
        {
            _fittedBox = box;
            var size = style.Size;
            while (!FitsAt(size, box) && size > Smallest)
            {
                size -= ShrinkStep;
            }
        }

        return _fontSize >= ReadableSize;
    }

    /// <summary>The least size at which the text still reads as its style meant: never more than the style's own size.</summary>
    public float ReadableSize => Math.Min(style.Size, Math.Max(SmallestReadable, style.Size * ReadableShrink));

    public void Draw(Painter painter, Rect box, Color color)
    {
        Fit(box.Size);
        var outline = style.Outline.A > 0 ? Math.Max(1, _fontSize * OutlineWidth) : 0;
        if (style.Shadow.A > 0)
        {
            var drop = new Vector2(0, -Math.Max(1, _fontSize * ShadowDrop));
            DrawGlyphs(painter, new Rect(box.Min + drop, box.Max + drop), style.Shadow.WithAlpha(style.Shadow.A * color.A), outline, marked: false);
        }

        if (outline > 0)
        {
            DrawGlyphs(painter, box, style.Outline.WithAlpha(style.Outline.A * color.A), outline, marked: false);
        }

        DrawGlyphs(painter, box, color, 0, marked: true);
    }

    private bool FitsAt(float size, Vector2 box)
    {
        var wordsWhole = BreakAt(size, box.X);

        // The first and last lines do not need the space between lines above and below them.
        var extent = Extent() - new Vector2(Slack, size * (LineHeight - 1));
        return extent.X <= box.X && extent.Y <= box.Y && (wordsWhole || size < ReadableSize);
    }

    private bool BreakAt(float size, float width)
    {
        _fontSize = size;
        return text.Break(style.Wraps ? (width + Slack) / size : float.PositiveInfinity, _lines);
    }

    private Vector2 Extent()
    {
        var width = 0f;
        foreach (var line in _lines)
        {
            width = Math.Max(width, line.Width);
        }

        return new Vector2(width, _lines.Count * LineHeight) * _fontSize;
    }

    private void DrawGlyphs(Painter painter, Rect box, Color color, float outline, bool marked)
    {
        var top = box.Max.Y - ((box.Height - Extent().Y) * (1 - style.Alignment.Y));
        for (var row = 0; row < _lines.Count; row++)
        {
            var line = _lines[row];
            var pen = new Vector2(
                box.Min.X + ((box.Width - (line.Width * _fontSize)) * style.Alignment.X) - (line.Left * _fontSize),
                top - ((((row + 0.5f) * LineHeight) + BaselineDrop) * _fontSize));
            for (var i = line.First; i < line.End; i++)
            {
                var glyph = text.Glyphs[i];
                var tint = marked && glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                DrawGlyph(painter, glyph, pen + (glyph.Position * _fontSize), tint, outline);
            }
        }
    }

    /// <summary>Text at rest lies exactly on the pixels, with what is left of its position painted into the glyph.</summary>
    private void DrawGlyph(Painter painter, ShapedGlyph glyph, Vector2 pen, Color color, float outline)
    {
        var scale = painter.PixelScale;
        var shift = 0f;
        if (painter.IsAtRest)
        {
            var onScreen = painter.ToScreen(pen);
            var snapped = new Vector2(MathF.Floor(onScreen.X), MathF.Round(onScreen.Y));
            shift = MathF.Floor((onScreen.X - snapped.X) * SubpixelSteps) / SubpixelSteps;
            pen += (snapped - onScreen) / scale;
        }

        var sprite = glyph.Face.Glyph(new GlyphKey(glyph.Id, MathF.Round(_fontSize * scale * 4) / 4, shift, MathF.Round(outline * scale * 2) / 2));
        if (!sprite.Bounds.IsEmpty)
        {
            painter.Quad(new Rect(pen + (sprite.Bounds.Min / scale), pen + (sprite.Bounds.Max / scale)), Atlas.Get(sprite), color);
        }
    }
}
