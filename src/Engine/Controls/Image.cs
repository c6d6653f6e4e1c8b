namespace Bridgehead.Engine.Controls;

/// <summary>How a picture without a border meets a box of other proportions.</summary>
public enum ImageFit
{
    /// <summary>All of it, in proportion.</summary>
    Contain,

    /// <summary>The whole box, in proportion, cropped about <see cref="Image.Focus"/>.</summary>
    Cover,
    Stretch,
}

/// <summary>Which way an image that is only partly filled grows.</summary>
public enum ImageFill
{
    Rightward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite in a box, tinted by <see cref="Graphic.Color"/>. A sprite with a border is sliced; none draws nothing.</summary>
public sealed class Image(Sprite? sprite) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    public Vector2 Focus { get; set; } = Anchor.Center;

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set; } = 1;

    public bool Grey { get; set; }

    protected internal override Vector2 Measure(float width)
    {
        if (Sprite is null || Sprite.Border != default || Fit == ImageFit.Cover)
        {
            return default;
        }

        // With one side given, the other follows in proportion.
        var size = Sprite.Size;
        return size * (Box.Width / size.X ?? Box.Height / size.Y ?? 1);
    }

    protected internal override void Draw(Painter painter)
    {
        var box = Box.LocalRect;
        if (Sprite is null || FillAmount <= 0 || box.IsEmpty)
        {
            return;
        }

        painter.Grey |= Grey;
        if (Sprite.Border != default)
        {
            painter.Sliced(FillAmount < 1 ? Filled(box) : box, Sprite, Color);
            return;
        }

        var whole = painter.Snap(Fitted(Sprite.Size, box).Grow(Sprite.Overhang));
        var region = Atlas.Get(Sprite, whole.Size * painter.PixelScale);
        if (FillAmount < 1 && Fill == ImageFill.Clockwise)
        {
            painter.Sector(whole, region, FillAmount, Color);
        }
        else
        {
            painter.Part(whole, Filled(Fit == ImageFit.Cover ? painter.Snap(box) : whole), region, Color);
        }
    }

    private Rect Fitted(Vector2 natural, Rect box)
    {
        var ratio = box.Size / natural;
        var size = Fit switch
        {
            ImageFit.Contain => natural * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => natural * Math.Max(ratio.X, ratio.Y),
            _ => box.Size,
        };
        var min = box.Min + ((box.Size - size) * Focus);
        return new Rect(min, min + size);
    }

    private Rect Filled(Rect rect)
    {
        var amount = Math.Min(1, FillAmount);
        return rect with { Max = rect.At(Fill == ImageFill.Upward ? new Vector2(1, amount) : new Vector2(amount, 1)) };
    }
}
