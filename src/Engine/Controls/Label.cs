namespace Bridgehead.Engine.Controls;

/// <summary>Text in a box. It never leaves the box: it wraps if its style allows, and then shrinks.</summary>
public sealed class Label : Graphic
{
    private TextBlock? _block;
    private Font? _shapedFont;

    public Label(string text, TextStyle style)
    {
        Text = text;
        Style = style;
    }

    public string Text
    {
        get;
        set
        {
            _block = field == value ? _block : null;
            field = value;
        }
    }

    /// <summary>Setting a style also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            _block = null;
            field = value;
            Color = value.Color;
        }
    }

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>False for words that a player wrote, which are shown as they stand.</summary>
    public bool ReadsMarkup { get; init; } = true;

    /// <summary>It had to shrink beyond what can be read.</summary>
    public bool Overflows => Text.Length > 0 && !Block.Fit(Inside.Size);

    public bool HasMissingGlyphs => Block.Shaped.HasMissingGlyphs;

    /// <summary>The size the text is drawn at: its style's, or less where it had to shrink to fit.</summary>
    public float ShownSize
    {
        get
        {
            Block.Fit(Inside.Size);
            return Block.FontSize;
        }
    }

    private Rect Inside => Box.Padding.Shrink(Box.LocalRect);

    private TextBlock Block
    {
        get
        {
            var font = Font ?? Font.Default;
            if (_block is null || _shapedFont != font)
            {
                _shapedFont = font;
                _block = new TextBlock(new ShapedText(Text, font, ReadsMarkup), Style);
            }

            return _block;
        }
    }

    protected internal override Vector2 Measure(float width) => Block.Measure(width);

    protected internal override void Draw(Painter painter) => Block.Draw(painter, Inside, Color);
}
