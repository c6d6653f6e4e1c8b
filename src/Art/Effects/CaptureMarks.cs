using SkiaSharp;

namespace Bridgehead.Art.Effects;

/// <summary>What lies on the ground around a gun that either side may take: the frame of its area and the bar of its next shot.</summary>
public static class CaptureMarks
{
    private const float BarLength = 2.2f;
    private const float BarWidth = 0.32f;
    private const float BarBehind = -1.9f;

    public static Sprite RedBar { get; } = Bar(0xE0463A);

    public static Sprite BlueBar { get; } = Bar(0x3A7BE0);

    /// <summary>Brackets round the area, tinted by the side that holds the gun.</summary>
    public static SceneObject Frame(float size) => new SceneObject("CaptureRect").At(0, 0.02f, 0).Turned(90, 0)
        .With(new SpriteRenderer(Markers.BracketSprite, new Vector2(size)) { Tint = Color.Black, SortingOrder = 9 });

    /// <summary>Behind the gun, filling as the shot is readied; hidden while nobody holds the gun.</summary>
    public static SceneObject FireBar() => new SceneObject("FireProgress").At(0, 0.03f, BarBehind).Turned(90, 0)
        .With(new SpriteRenderer(BlueBar, new Vector2(BarLength, BarWidth)) { SortingOrder = 11, Cutoff = 1 })
        .Inactive();

    private static Sprite Bar(uint rgb) => new DrawnSprite(new Vector2(128, 20), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(rgb) };
        canvas.DrawRoundRect(new SKRect(0, 0, 128, 20), 8, 8, paint);
    });
}
