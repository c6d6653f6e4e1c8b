/*
 * Builds a tinted image of twelve fading spokes, drawn by one shared sprite, and turns it a little
 * in each frame.
 */
using SkiaSharp;

namespace Bridgehead.Game.Widgets;

/// <summary>A spinner.</summary>
public sealed class LoadingObject : Component
{
    private const int Spokes = 12;
    private const float Radius = 32;

    private static readonly Sprite Wheel = new DrawnSprite(new Vector2(2 * Radius), PaintWheel);

    /// <summary>In degrees a second.</summary>
    public float animationSpeed { get; init; } = 100;

    public static SceneObject Build(float size = 48) => Ui.Image(Wheel, Theme.Amber).Named("Spinner").Size(size).With(new LoadingObject());

    /// <summary>
    /// Scaling by the frame's time keeps the speed independent of the frame rate: at 100 degrees a
    /// second a turn takes 3.6 seconds.
    /// </summary>
    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, animationSpeed * Time.Delta));

    private static void PaintWheel(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = Radius / 6, StrokeCap = SKStrokeCap.Round };
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            // Opacity falls from 1 at spoke 0 to 0.175 at spoke 11.
            paint.Color = Color.White.WithAlpha(1 - (0.9f * spoke / Spokes));
            canvas.DrawLine(Radius, Radius * 0.15f, Radius, Radius * 0.48f, paint);
            // The turns of 30 degrees add up on the canvas, so the same line lands on the next
            // spoke.
            canvas.RotateDegrees(360f / Spokes, Radius, Radius);
        }
    }
}
