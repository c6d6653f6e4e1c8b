/*
 * Draws the skies of the free rewards with SkiaSharp, one for each EAdPosition. Paint makes a
 * sprite whose drawing goes from back to front: the gradient, the sun, then two ranges of hills.
 */
using SkiaSharp;

namespace Bridgehead.Game.Home;

/// <summary>The sky of each window of the day: morning light, the bright noon and the dusk.</summary>
internal static class FreeRewardArt
{
    private const float Width = 512;
    private const float Height = 256;

    /// <summary>
    /// Kept in the order of EAdPosition, because Sky uses its number as the index. The last
    /// argument places the sun as a share of the height from the top: 0.22 puts its centre near y
    /// 56, and 0.7 near y 179, where the hills cover its lower part.
    /// </summary>
    private static readonly Sprite[] Skies =
    [
        Paint(0x6FB7E8, 0xFFE3A3, 0.62f),
        Paint(0x3F8FD8, 0xBFE3FF, 0.22f),
        Paint(0x2B2D5E, 0xF08A4B, 0.7f),
    ];

    public static Sprite Sky(EAdPosition position) => Skies[(int)position];

    /// <summary>From the top to the horizon, with the sun at a height and hills in front.</summary>
    private static DrawnSprite Paint(uint top, uint horizon, float sunHeight) => new(new Vector2(Width, Height), canvas =>
    {
        using var gradient = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [Color.Hex(top), Color.Hex(horizon)], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient, IsAntialias = true };
        canvas.DrawRect(0, 0, Width, Height, sky);
        using var sun = new SKPaint { Color = Color.Hex(0xFFF2C4).WithAlpha(0.9f), IsAntialias = true };
        canvas.DrawCircle(Width * 0.78f, Height * sunHeight, Height * 0.14f, sun);
        Hills(canvas, 0x5B6E3A, 0.7f);
        Hills(canvas, 0x3E4F2A, 0.8f);
    });

    private static void Hills(SKCanvas canvas, uint colour, float level)
    {
        using var paint = new SKPaint { Color = Color.Hex(colour), IsAntialias = true };
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, Height);
        builder.LineTo(0, Height * level);
        // A quadratic curve rises only half way to its control point, so the lift of 0.14 makes a
        // hilltop 0.07 above the level: for 0.7 that is 0.63, about y 161.
        builder.QuadTo(Width * 0.3f, Height * (level - 0.14f), Width * 0.55f, Height * level);
        builder.QuadTo(Width * 0.8f, Height * (level - 0.08f), Width, Height * (level - 0.02f));
        builder.LineTo(Width, Height);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
