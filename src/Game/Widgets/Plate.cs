/*
 * Paints a plate in layers from back to front: shadow, lip, face, bevel and edge. Each may cover
 * part of the one before, so the order matters. Paint gets the rectangles by shrinking the full
 * size step by step, and all layers but the shadow go through Draw, which fills or strokes them
 * with a vertical gradient.
 */
using SkiaSharp;

namespace Bridgehead.Game.Widgets;

/// <summary>A rounded, bevelled piece of painted metal that stretches to any size: the face of every panel and button.</summary>
public sealed class Plate : Sprite
{
    private const float ShadowRoom = 12;
    private const float Middle = 40;

    private readonly Color _top;
    private readonly Color _bottom;
    private readonly float _radius;

    public Plate(Color top, Color bottom, float radius, bool castsShadow = false)
    {
        (_top, _bottom, _radius) = (top, bottom, radius);
        Overhang = castsShadow ? ShadowRoom : 0;
        // Shadow room and rounded corners must lie inside the border, or stretching would distort
        // them. A radius of 5 gives 7, or 19 with a shadow.
        Border = Overhang + radius + 2;
    }

    public Color Edge { get; init; } = Color.Clear;

    public float EdgeWidth { get; init; } = 1.5f;

    /// <summary>How strongly the upper edge catches the light; below 0 the plate looks sunk in.</summary>
    public float Bevel { get; init; }

    /// <summary>The thickness that shows below the face, which makes a button look pressable.</summary>
    public float Lip { get; init; }

    public override Vector2 Size => Border.Total + new Vector2(Middle);

    public override void Paint(SKCanvas canvas)
    {
        var outer = SKRect.Inflate(SKRect.Create(Size.X, Size.Y), -Overhang, -Overhang);
        var rim = Edge.A > 0 ? EdgeWidth : 0;
        var body = SKRect.Inflate(outer, -rim, -rim);
        var face = body with { Bottom = body.Bottom - Lip };
        var innerRadius = Math.Max(0, _radius - rim);

        if (Overhang > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowRoom / 3.5f);
            using var shadow = new SKPaint { Color = Color.Black.WithAlpha(0.5f), MaskFilter = blur };
            canvas.DrawRoundRect(outer with { Top = outer.Top + 5, Bottom = outer.Bottom + 3 }, _radius, _radius, shadow);
        }

        if (Lip > 0)
        {
            Draw(canvas, SKRect.Inflate(body, rim / 2, rim / 2), innerRadius, _bottom.Shade(0.6f), _bottom.Shade(0.6f));
        }

        // The fill runs half a rim under the edge stroke, so that no seam shows between them.
        Draw(canvas, SKRect.Inflate(face, rim / 2, rim / 2), innerRadius, _top, _bottom);
        if (Bevel != 0)
        {
            var light = (Bevel > 0 ? Color.White : Color.Black).WithAlpha(Math.Abs(Bevel));
            // Inset by half its width, the stroke stays within the face. Its light fades to
            // nothing 40 percent of the way down.
            Draw(canvas, SKRect.Inflate(face, -0.75f, -0.75f), innerRadius, light, light.WithAlpha(0), strokeWidth: 1.5f, reach: 0.4f);
        }

        if (rim > 0)
        {
            // A stroke lies half on each side of its path, so a rim of 2 is drawn 1 unit in and
            // covers just the outer 2.
            Draw(canvas, SKRect.Inflate(outer, -rim / 2, -rim / 2), _radius - (rim / 2), Edge, Edge, rim);
        }
    }

    private static void Draw(SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom, float strokeWidth = 0, float reach = 1)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Top + (rect.Height * reach)), (SKColor[])[top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient, IsStroke = strokeWidth > 0, StrokeWidth = strokeWidth };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
