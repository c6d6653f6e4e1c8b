/*
 * Draws the button faces and the film noise in code, each as a DrawnSprite with its own painter.
 * The three faces share one painter and differ only in their two colours; the noise frames differ
 * only in their random seed.
 */
using SkiaSharp;

namespace Bridgehead.Game.Menus.Campaign;

/// <summary>The faces of a level's button on the front map: locked, the next to fight, and won.</summary>
public static class StageSprites
{
    public const float Size = 44;

    /// <summary>Between the edge of a face's square and its disc.</summary>
    public const float Margin = 4;

    public static readonly Sprite Locked = Disc(Color.Hex(0x6E747A), Color.Hex(0x3C4247));
    public static readonly Sprite Last = Disc(Color.Hex(0xFFC63A), Color.Hex(0xC98500));
    public static readonly Sprite Unlocked = Disc(Color.Hex(0x5D86C8), Color.Hex(0x2E4F86));

    /// <summary>The tails of film noise: specks and scratches, each frame its own.</summary>
    public static readonly Sprite[] Noise = [.. Enumerable.Range(0, 4).Select(NoiseFrame)];

    /// <summary>
    /// The face has a radius of 18 in a square of 44. The margin of 4 leaves room for the outer
    /// half of the rim, 1.25, and for the shadow, which sits 2 lower.
    /// </summary>
    private static Sprite Disc(Color top, Color bottom) => new DrawnSprite(new Vector2(Size), canvas =>
    {
        var centre = new SKPoint(Size / 2, Size / 2);
        using var shadow = new SKPaint { Color = Theme.Ink.WithAlpha(0.45f), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2) };
        canvas.DrawCircle(centre.X, centre.Y + 2, (Size / 2) - 3, shadow);
        // The gradient spans the whole square, so the disc, from 4 to 40, shows neither colour
        // quite pure.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), (SKColor[])[top, bottom], SKShaderTileMode.Clamp);
        using var face = new SKPaint { Shader = shade, IsAntialias = true };
        canvas.DrawCircle(centre, (Size / 2) - Margin, face);
        using var rim = new SKPaint { Color = Theme.Paper, StrokeWidth = 2.5f, Style = SKPaintStyle.Stroke, IsAntialias = true };
        canvas.DrawCircle(centre, (Size / 2) - Margin, rim);
    });

    private static Sprite NoiseFrame(int frame) => new DrawnSprite(new Vector2(640, 400), canvas =>
    {
        // A fixed seed for each frame makes it come out the same at every painting. The scratch
        // draws on the same sequence, so changing the number of specks moves it too.
        var random = new Random(frame + 17);
        using var speck = new SKPaint { Color = SKColors.Black.WithAlpha(90), IsAntialias = true };
        for (var i = 0; i < 40; i++)
        {
            canvas.DrawCircle(random.NextSingle() * 640, random.NextSingle() * 400, 0.4f + (random.NextSingle() * 1.4f), speck);
        }

        using var scratch = new SKPaint { Color = SKColors.White.WithAlpha(70), StrokeWidth = 0.8f, IsAntialias = true };
        var x = random.NextSingle() * 640;
        // Runs the full height and leans at most 10 to either side.
        canvas.DrawLine(x, 0, x + ((random.NextSingle() - 0.5f) * 20), 400, scratch);
    });
}
