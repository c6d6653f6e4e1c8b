using SkiaSharp;

namespace Bridgehead.Engine.Graphics;

/// <summary>Pixels for the renderer: premultiplied RGBA, top row first. The renderer keeps its own copy up to date.</summary>
public sealed class Texture
{
    private SKRectI _changed;

    public Texture(int width, int height)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Bitmap.Erase(SKColors.Transparent);
        Size = new Vector2(width, height);
    }

    public SKBitmap Bitmap { get; }

    public Vector2 Size { get; }

    /// <summary>Nobody will draw this again, and the renderer should drop its copy.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Paints into a part of the texture, whose upper left corner is the canvas's origin.</summary>
    public void Paint(SKRectI area, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(Bitmap);
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        paint(canvas);
        _changed = _changed.IsEmpty ? area : SKRectI.Union(_changed, area);
    }

    /// <summary>The part painted since this was last asked; empty if none.</summary>
    public SKRectI TakeChanges()
    {
        var changed = _changed;
        _changed = SKRectI.Empty;
        return changed;
    }

    public void Release()
    {
        IsReleased = true;
        Bitmap.Dispose();
    }
}
