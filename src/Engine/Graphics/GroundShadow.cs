using SkiaSharp;

namespace Bridgehead.Engine.Graphics;

/// <summary>
/// A soft patch of shade on the ground, of a thing with a given width, height and length. It turns with its object,
/// falls away from the sun, and stays on the ground however high the object is.
/// </summary>
public sealed class GroundShadow : Renderer
{
    /// <summary>Over craters, under marks and lines.</summary>
    public const short Order = -10;

    private const float PatchSize = 64;
    private const float Spread = 1.35f;

    private static readonly Vector3 FallPerHeight = -(Lighting.ToSun with { Y = 0 }) / Lighting.ToSun.Y;
    private static readonly Sprite Patch = new DrawnSprite(new Vector2(PatchSize), PaintPatch);

    public GroundShadow(Vector3 size)
    {
        Size = size;
        Tint = Color.Hex(0x0A1420, 0.45f);
        SortingOrder = Order;
    }

    public Vector3 Size { get; set; }

    protected internal override void Draw(DrawList list)
    {
        ref readonly var world = ref Transform.WorldMatrix;
        var fall = FallPerHeight * Size.Y * world.Y.Length() / 2;
        var center = (world.Translation + (fall * 0.7f)) with { Y = 0 };
        list.OnGround(Patch, Material, SortingOrder).Quad(center, Reach(world.X, Size.X, fall), Reach(world.Z, Size.Z, fall), Tint);
    }

    private static Vector3 Reach(Vector4 axis, float size, Vector3 fall)
    {
        var level = axis.AsVector3() with { Y = 0 };
        var stretch = MathF.Abs(Vector3.Dot(level, fall)) / Math.Max(level.LengthSquared(), float.Epsilon);
        return level * (size + stretch) * Spread / 2;
    }

    private static void PaintPatch(SKCanvas canvas)
    {
        const float Margin = PatchSize * 0.15f;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Margin * 0.4f);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(Margin, Margin, PatchSize - Margin, PatchSize - Margin), PatchSize / 4, PatchSize / 4, paint);
    }
}
