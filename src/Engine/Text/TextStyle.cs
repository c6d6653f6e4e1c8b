namespace Bridgehead.Engine.Text;

/// <summary>How a label looks. <c>Size</c> is the height of an em in interface units; a label shrinks below it to fit.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>From one line's baseline to the next, in ems.</summary>
    public const float LineSpacing = 1.3f;
    /// <summary>Where the text sits in a box larger than itself: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether long text breaks into lines before it shrinks.</summary>
    public bool Wraps { get; init; }

    /// <summary>A rim around the letters, for text that stands on a picture.</summary>
    public Color Outline { get; init; } = Color.Clear;

    public Color Shadow { get; init; } = Color.Clear;

    public TextStyle Left => this with { Alignment = Alignment with { X = 0 } };

    public TextStyle Right => this with { Alignment = Alignment with { X = 1 } };

    public TextStyle Top => this with { Alignment = Alignment with { Y = 1 } };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>
    /// The height that so many lines take at full size: the first and last lines need no room between lines above and below them.
    /// </summary>
    public float HeightOf(int lines) => Size * ((lines * LineSpacing) - (LineSpacing - 1));
}
