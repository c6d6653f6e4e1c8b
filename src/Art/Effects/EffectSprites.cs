/*
 * Paints the pictures for particles and ground marks with Skia, each kept as a static sprite. They
 * all go through Square, which sets up a space from -1 to 1, so positions, radii and blurs are
 * fractions of half the width and do not depend on the pixel count. Spot lays down a radial
 * gradient, Fill a softened polygon, and Burst computes the jagged outlines that Star and Crater
 * fill.
 */
using Bridgehead.Art.Modelling;
using SkiaSharp;

namespace Bridgehead.Art.Effects;

/// <summary>The pictures that effects are made of: white or grey, to be tinted, and filling their squares so that little is drawn in vain.</summary>
internal static class EffectSprites
{
    /// <summary>
    /// White even at zero alpha, so that a gradient running into it thins out without turning grey,
    /// as it would towards transparent black.
    /// </summary>
    private static readonly Color Faded = Color.White.WithAlpha(0);

    /// <summary>A billow of smoke or fire, lit from above.</summary>
    public static Sprite Billow { get; } = Square(128, canvas =>
    {
        (float X, float Y, float Radius)[] lobes =
            [(0.05f, -0.5f, 0.42f), (-0.45f, -0.26f, 0.42f), (0.52f, -0.18f, 0.4f), (-0.52f, 0.26f, 0.38f), (0.42f, 0.38f, 0.42f), (-0.1f, 0.52f, 0.4f), (0, -0.02f, 0.5f)];
        // Later lobes cover earlier ones, so the large middle lobe comes last and hides the place
        // where the others meet.
        foreach (var (x, y, radius) in lobes)
        {
            // As y runs downward, upper lobes come out lighter: y = -0.5 gives a shade of 1.02, y
            // = 0.52 about 0.88.
            var lit = Color.White.Shade(0.95f - (y * 0.14f));
            // The gradient's centre sits half a radius above the lobe's own, which puts the
            // highlight near its top.
            using var shading = SKShader.CreateRadialGradient(new SKPoint(x + 0.1f, y - (radius * 0.5f)), radius * 1.6f, [lit, lit.Shade(0.76f)], SKShaderTileMode.Clamp);
            using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.028f);
            using var paint = new SKPaint { Shader = shading, MaskFilter = soft, IsAntialias = true };
            canvas.DrawCircle(x, y, radius, paint);
        }
    });

    /// <summary>A ragged cloud without an outline.</summary>
    public static Sprite Haze { get; } = Square(64, canvas =>
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven spots stand evenly round the middle. Each centre lies 1 - radius out, so its
            // spot just touches the edge of the square: a radius of 0.6 puts it 0.4 out.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 7);
            var radius = 0.6f + (0.12f * Scatter.Of(i));
            Spot(canvas, new SKPoint(sin * (1 - radius), cos * (1 - radius)), radius, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.42f), Faded);
        }
    });

    public static Sprite Glow { get; } = Square(64, canvas => Spot(canvas, default, 1, Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.2f), Faded));

    /// <summary>
    /// The seven colours are evenly spaced from the middle outward: clear up to a third of the
    /// radius, brightest at five sixths, clear again at the edge.
    /// </summary>
    public static Sprite Ring { get; } = Square(128, canvas =>
        Spot(canvas, default, 1, Faded, Faded, Faded, Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0.4f), Color.White, Faded));

    public static Sprite Star { get; } = Square(96, canvas =>
    {
        Spot(canvas, default, 0.75f, Color.White, Faded);
        Fill(canvas, Color.White, Burst(7, 0.27f, 0.8f, seed: 3));
    });

    /// <summary>A tongue of flame or of thrown earth, pointing up.</summary>
    public static Sprite Tongue { get; } = Square(64, canvas => Fill(
        canvas,
        Color.White,
        [new(0, -0.96f), new(0.28f, -0.25f), new(0.58f, -0.5f), new(0.8f, 0.25f), new(0.45f, 0.78f), new(0, 0.94f), new(-0.5f, 0.75f), new(-0.8f, 0.2f), new(-0.62f, -0.3f), new(-0.35f, -0.1f)],
        blur: 0.05f));

    /// <summary>
    /// Painted in its own earth colours, from the wide stain up to the hole. The hole must come
    /// last, or the lighter earth would cover it.
    /// </summary>
    public static Sprite Crater { get; } = Square(160, canvas =>
    {
        var earth = Color.Hex(0x3A2C20);
        Spot(canvas, default, 1, earth.WithAlpha(0.7f), earth.WithAlpha(0.45f), earth.WithAlpha(0));
        Fill(canvas, earth.WithAlpha(0.5f), Burst(15, 0.47f, 0.78f, seed: 5), blur: 0.02f);
        Fill(canvas, Color.Hex(0x77603F), Burst(6, 0.43f, 0.42f, seed: 8), blur: 0.02f);
        Spot(canvas, default, 0.4f, Color.Hex(0x17130F), Color.Hex(0x211A14), Color.Hex(0x33281D), earth.WithAlpha(0));
    });

    /// <summary>A sprite painted in a space that runs from -1 to 1, with y downward.</summary>
    public static Sprite Square(int pixels, Action<SKCanvas> paint) => new DrawnSprite(new Vector2(pixels), canvas =>
    {
        // The order matters: a point is first shifted by 1, then scaled. At 128 pixels, -1 lands
        // on 0 and 1 on 128.
        canvas.Scale(pixels / 2f);
        canvas.Translate(1, 1);
        paint(canvas);
    });

    /// <summary>
    /// The colours are spread evenly from centre to rim. The circle is cut off at the radius, so
    /// the last colour must be clear for a soft edge.
    /// </summary>
    private static void Spot(SKCanvas canvas, SKPoint center, float radius, params Color[] outward)
    {
        using var shader = SKShader.CreateRadialGradient(center, radius, [.. outward.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(center, radius, paint);
    }

    /// <summary>
    /// Even points are the tips, pushed out by a varying amount, and odd points the notches at the
    /// inner radius; 7 rays make 14 points. Angle and reach use different seeds, so that they vary
    /// independently.
    /// </summary>
    private static SKPoint[] Burst(int rays, float inner, float outer, int seed) => [.. Enumerable.Range(0, 2 * rays).Select(i =>
    {
        var (sin, cos) = MathF.SinCos((i + (0.3f * Scatter.Of(i, seed + 1))) * MathF.PI / rays);
        var reach = i % 2 == 0 ? outer * (1 + (0.22f * Scatter.Of(i, seed))) : inner;
        return new SKPoint(sin * reach, cos * reach);
    })];

    /// <summary>
    /// The blur is measured in the painting space: 0.012 on a 96-pixel sprite is a little over half
    /// a pixel.
    /// </summary>
    private static void Fill(SKCanvas canvas, Color color, SKPoint[] outline, float blur = 0.012f)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline);
        using var path = builder.Detach();
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = color, MaskFilter = soft, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
