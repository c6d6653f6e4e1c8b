/*
 * Builds the flat marks that lie on the ground: selection rings, destination arrows, the path with
 * its end bracket, and craters. The line sprites are painted by Stroked, with FourWays repeating a
 * quarter of the pattern, and OnGround then lays them flat in the friendly tint. Path and Crater
 * put together their own objects. CaptureMarks uses BracketSprite too, under its own tint.
 */
using SkiaSharp;

namespace Bridgehead.Art.Effects;

/// <summary>What is drawn on the ground: the marks of orders, and craters.</summary>
internal static class Markers
{
    /// <summary>Over craters and shadows.</summary>
    private const short Order = 10;

    private static readonly Color Friendly = Color.Hex(0x6BFF6B);

    /// <summary>
    /// With the dark edge the stroke reaches 0.84 + 0.115 = 0.955, so it is not clipped by the
    /// square.
    /// </summary>
    private static readonly Sprite Circle = Stroked(0.13f, (canvas, pen) => canvas.DrawCircle(0, 0, 0.84f, pen));

    public static readonly Sprite BracketSprite = Stroked(0.12f, FourWays((canvas, pen) =>
    {
        canvas.DrawLine(0.4f, 0.85f, 0.85f, 0.85f, pen);
        canvas.DrawLine(0.85f, 0.4f, 0.85f, 0.85f, pen);
    }));

    /// <summary>
    /// One arrowhead with its tip towards the middle; the four turns make all of them point inward.
    /// </summary>
    private static readonly Sprite Arrows = Stroked(0.15f, FourWays((canvas, pen) =>
    {
        canvas.DrawLine(0, 0.4f, -0.28f, 0.82f, pen);
        canvas.DrawLine(0, 0.4f, 0.28f, 0.82f, pen);
    }));

    public static SceneObject Selection(float size) => OnGround(Circle, size);

    public static SceneObject Destination() => OnGround(Arrows, 1.5f);

    public static SceneObject PathEnd() => OnGround(BracketSprite, 1.4f);

    public static SceneObject Path() => new SceneObject("Path").With(new LineRenderer
    {
        OnGround = true,
        StartWidth = 0.14f,
        EndWidth = 0.14f,
        Tint = Friendly.WithAlpha(0.7f),
        SortingOrder = Order,
    });

    /// <summary>
    /// The sprite is a child, so its turn and slight lift stay apart from the placing of the crater
    /// itself. A SortingOrder of -1 keeps it under the marks.
    /// </summary>
    public static SceneObject Crater() => new(
        "Crater",
        new SceneObject("SpriteRenderer").At(0, 0.015f).Turned(90, 0)
            .With(new SpriteRenderer(EffectSprites.Crater, new Vector2(2.3f)) { Material = Smoke.Matter, SortingOrder = -1 }));

    private static SceneObject OnGround(Sprite sprite, float size) =>
        new SceneObject("Mark").Turned(90, 0).With(new SpriteRenderer(sprite, new Vector2(size)) { Tint = Friendly, SortingOrder = Order });

    /// <summary>
    /// The four quarter turns add up to a full circle, leaving the canvas as it was. Stroked relies
    /// on this, since it draws twice on the same canvas.
    /// </summary>
    private static Action<SKCanvas, SKPaint> FourWays(Action<SKCanvas, SKPaint> draw) => (canvas, pen) =>
    {
        for (var turn = 0; turn < 4; turn++)
        {
            draw(canvas, pen);
            canvas.RotateDegrees(90);
        }
    };

    /// <summary>White lines with a dark edge, which show on snow as well as on mud.</summary>
    private static Sprite Stroked(float width, Action<SKCanvas, SKPaint> draw) => EffectSprites.Square(128, canvas =>
    {
        // The dark pass is 0.1 wider and must come first, so that 0.05 of it shows on either side
        // of the white.
        using var pen = new SKPaint { IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = width + 0.1f, Color = Color.White.Shade(0.25f) };
        draw(canvas, pen);
        pen.StrokeWidth = width;
        pen.Color = SKColors.White;
        draw(canvas, pen);
    });
}
