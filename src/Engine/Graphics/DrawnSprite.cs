/*
 * Adapts a delegate to the sprite contract; every Paint call runs it again, keeping no pixels.
 */
using SkiaSharp;

namespace Bridgehead.Engine.Graphics;

/// <summary>A picture painted by code.</summary>
public sealed class DrawnSprite(Vector2 size, Action<SKCanvas> paint) : Sprite
{
    public override Vector2 Size => size;

    public override void Paint(SKCanvas canvas) => paint(canvas);
}
