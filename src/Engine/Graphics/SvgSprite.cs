using SkiaSharp;
using Svg.Skia;

namespace Bridgehead.Engine.Graphics;

/// <summary>A picture from an SVG file, which is read when it is first needed.</summary>
public sealed class SvgSprite(string file) : Sprite
{
    // The document owns the picture, so it is the document that is kept.
    private readonly Lazy<SKSvg> _document = new(() => SKSvg.CreateFromFile(file));

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => _document.Value.Picture ?? throw new InvalidDataException($"{file} holds no picture.");

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(Picture);
}
