/*
 * Registers, for both fronts, one base map and sixteen see-through overlays that show the ground
 * won after 0 to 15 cleared levels. The film and the briefing look these sprites up by name and
 * lay an overlay over its map, so both are painted on the same 1280 by 800 sheet. PaintMap builds
 * the base in layers from the outlines in Europe, while PaintFront draws the won ground from the
 * front's own places. Both turn degrees into pixels through Front.ToMap, which keeps coasts,
 * places and front line in register.
 */
using SkiaSharp;

namespace Bridgehead.Game.Menus.Campaign;

/// <summary>
/// The pictures of the front maps, painted from outlines: each front's map of coasts, rivers and borders, and for each
/// number of cleared levels the ground won so far with the front line around it.
/// </summary>
internal static class FrontArt
{
    private const float Coast = 1.6f;
    private const float River = 1.4f;
    private const float Border = 1.2f;
    private const float ShallowWidth = 14;
    private const float FrontLine = 5;
    private const float Gained = 70;
    private const int Specks = 2600;

    private static readonly SKColor Sea = Color.Hex(0x86A9B5);
    private static readonly SKColor DeepSea = Color.Hex(0x6F93A2);
    private static readonly SKColor Shallow = Color.Hex(0xC4DCDF);
    private static readonly SKColor Land = Color.Hex(0xE6D9B5);
    private static readonly SKColor Shore = Color.Hex(0x5A4A37);
    private static readonly SKColor Water = Color.Hex(0x5B88A8);
    private static readonly SKColor BorderInk = Color.Hex(0x8C6A4E);
    private static readonly SKColor Ours = Color.Hex(0x3F77C8);
    private static readonly SKColor Line = Color.Hex(0xB8342A);

    /// <summary>
    /// The names must stay as FrontFilm and BriefingBackdrop spell them: "map_" and the front's key
    /// for the map, the key and the number of cleared levels for an overlay, such as "W0" or "E15".
    /// </summary>
    public static void Register()
    {
        foreach (var front in new[] { Front.Western, Front.Eastern })
        {
            Resources.Register<Sprite>($"Textures/Warmarch/map_{front.Key}", () => new DrawnSprite(new Vector2(Front.Width, Front.Height), canvas => PaintMap(canvas, front)));
            for (var cleared = 0; cleared <= Front.Levels; cleared++)
            {
                // The painter runs from a lambda, and a for loop has one variable for all its
                // rounds. Without this copy, a painter run after the loop would see 16 whatever
                // its name says.
                var count = cleared;
                Resources.Register<Sprite>(
                    $"Textures/Warmarch/{front.Key}{cleared}", () => new DrawnSprite(new Vector2(Front.Width, Front.Height), canvas => PaintFront(canvas, front, count)));
            }
        }
    }

    /// <summary>
    /// Later layers cover earlier ones, so the order matters: the seas hide the specks and grid
    /// beneath them, and the islands must follow the seas or they would be drowned.
    /// </summary>
    private static void PaintMap(SKCanvas canvas, Front front)
    {
        canvas.Clear(Land);
        using var specks = new SKPaint { Color = Shore.WithAlpha(18), IsAntialias = true };
        // Seeded from the key's letter, so a front gets the same specks each time it is painted.
        var random = new Random(front.Key[0]);
        for (var i = 0; i < Specks; i++)
        {
            canvas.DrawCircle(random.NextSingle() * Front.Width, random.NextSingle() * Front.Height, 0.6f + random.NextSingle(), specks);
        }

        Graticule(canvas, front);
        foreach (var water in new[] { Europe.NorthernSeas, Europe.Mediterranean, Europe.BlackSea, Europe.Caspian })
        {
            Shape(canvas, front, water, Sea, Shore);
            Shallows(canvas, front, water);
        }

        foreach (var island in Europe.Islands)
        {
            Shape(canvas, front, island, Land, Shore);
        }

        using var rivers = Stroke(Water, River);
        using var borders = Stroke(BorderInk, Border);
        // The round caps of the stroke lengthen each dash by half the line's width at both ends,
        // so 8 on and 5 off looks like about 9.2 on and 3.8 off.
        borders.PathEffect = SKPathEffect.CreateDash([8, 5], 0);
        Array.ForEach(Europe.Rivers, river => Polyline(canvas, front, river, rivers));
        Array.ForEach(Europe.Borders, border => Polyline(canvas, front, border, borders));

        using var dot = new SKPaint { Color = Shore, IsAntialias = true };
        // All fifteen places get a dot whatever has been won; progress shows in the overlay alone.
        foreach (var place in front.Places)
        {
            var point = front.ToMap(place);
            canvas.DrawCircle(point.X, point.Y, 3, dot);
        }

        Vignette(canvas);
    }

    /// <summary>Paler water along the coasts, as a printed map shows the shallows, so the shore reads at a glance.</summary>
    private static void Shallows(SKCanvas canvas, Front front, Vector2[] outline)
    {
        using var path = PathOf(front, outline, close: true);
        canvas.Save();
        // A stroke straddles its outline, and the clip keeps only the half on the water. Widths of
        // 28 and 14 thus give bands reaching 14 and 7 pixels from the shore, and where they
        // overlap the water is palest.
        canvas.ClipPath(path, antialias: true);
        foreach (var (width, alpha) in new[] { (ShallowWidth * 2, (byte)50), (ShallowWidth, (byte)90) })
        {
            using var band = Stroke(Shallow.WithAlpha(alpha), width);
            canvas.DrawPath(path, band);
        }

        canvas.Restore();
    }

    /// <summary>Darkens the sheet towards its edges, so that the eye rests on the middle and the edge reads as the sheet's own.</summary>
    private static void Vignette(SKCanvas canvas)
    {
        var centre = new SKPoint(Front.Width / 2, Front.Height / 2);
        // The radius is about 794, and the first 70 percent of it, some 555 pixels, stays
        // untouched. A corner lies about 755 from the centre, so it gets an alpha near 59 and not
        // the full 70.
        using var shade = SKShader.CreateRadialGradient(
            centre, Front.Width * 0.62f, (SKColor[])[SKColors.Transparent, SKColors.Transparent, Shore.WithAlpha(70)], [0, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawRect(0, 0, Front.Width, Front.Height, paint);
    }

    private static void PaintFront(SKCanvas canvas, Front front, int cleared)
    {
        var won = Won(front, cleared);
        using (var ring = Stroke(Line, FrontLine * 2))
        {
            // The line is what remains of the widened ground once the ground itself is cut out.
            // The layer confines that cut to the ring, so it can't erase anything already on the
            // canvas.
            canvas.SaveLayer();
            DrawWon(canvas, won, ring, widen: FrontLine);
            using var cut = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill };
            DrawWon(canvas, won, cut, widen: 0);
            canvas.Restore();
        }

        using var tint = new SKPaint { Color = SKColors.White.WithAlpha(85) };
        // The ground is painted solid in a layer, and the layer is then laid down at alpha 85, a
        // third. Tinting the shapes one by one would darken them wherever circles, swathe and
        // starting side overlap.
        canvas.SaveLayer(tint);
        using var fill = new SKPaint { Color = Ours, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill };
        DrawWon(canvas, won, fill, widen: 0);
        canvas.Restore();
    }

    /// <summary>The ground held before the first battle, and a swathe along the way to each battle won.</summary>
    private static (SKPath Start, SKPoint[] Route) Won(Front front, int cleared)
    {
        // The outer corners of the starting side lie beyond the sheet, so the front line shows
        // only where it faces the enemy. The western corner (-12, 44), for one, falls near x -229,
        // y 978.
        var start = PathOf(front, front.StartingSide, close: true);
        var route = front.Places.Take(cleared).Select(place => Point(front, place)).ToArray();
        return (start, route);
    }

    /// <summary>
    /// Paints the starting side, a circle round each battle won and a swathe joining them in level
    /// order. It sets the paint's width and style itself, so those the caller chose don't count.
    /// </summary>
    private static void DrawWon(SKCanvas canvas, (SKPath Start, SKPoint[] Route) won, SKPaint paint, float widen)
    {
        // Half of a stroke falls outside the outline, so growing the starting side by 5 takes a
        // width of 10.
        paint.StrokeWidth = 2 * widen;
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawPath(won.Start, paint);
        foreach (var point in won.Route)
        {
            canvas.DrawCircle(point, Gained + widen, paint);
        }

        // A single battle has no way to join, and its circle is enough. With no widening the
        // swathe is 112 wide against circles 140 across, so the ground bulges at each battle.
        if (won.Route.Length > 1)
        {
            using var path = PathOf(won.Route, close: false);
            var style = (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin);
            (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * (Gained + widen) * 0.8f, SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = style;
        }
    }

    /// <summary>
    /// Lines stand at whole multiples of five degrees inside the frame. West holds the left and top
    /// edges, East the right and bottom: the western map gets meridians -5, 0, 5 and 10 and
    /// parallels 50 and 55.
    /// </summary>
    private static void Graticule(SKCanvas canvas, Front front)
    {
        using var lines = Stroke(DeepSea.WithAlpha(50), 1);
        for (var lon = MathF.Ceiling(front.West.X / 5) * 5; lon <= front.East.X; lon += 5)
        {
            Polyline(canvas, front, [new(lon, front.West.Y), new(lon, front.East.Y)], lines);
        }

        for (var lat = MathF.Ceiling(front.East.Y / 5) * 5; lat <= front.West.Y; lat += 5)
        {
            Polyline(canvas, front, [new(front.West.X, lat), new(front.East.X, lat)], lines);
        }
    }

    private static void Shape(SKCanvas canvas, Front front, Vector2[] outline, SKColor fill, SKColor edge)
    {
        using var path = PathOf(front, outline, close: true);
        using var paint = new SKPaint { Color = fill, IsAntialias = true };
        canvas.DrawPath(path, paint);
        using var stroke = Stroke(edge, Coast);
        canvas.DrawPath(path, stroke);
    }

    private static void Polyline(SKCanvas canvas, Front front, Vector2[] points, SKPaint paint)
    {
        using var path = PathOf(front, points, close: false);
        canvas.DrawPath(path, paint);
    }

    private static SKPath PathOf(Front front, Vector2[] points, bool close) => PathOf([.. points.Select(point => Point(front, point))], close);

    /// <summary>
    /// Detaching lets the path outlive the builder; it then belongs to the caller.
    /// </summary>
    private static SKPath PathOf(SKPoint[] points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close);
        return builder.Detach();
    }

    private static SKPoint Point(Front front, Vector2 degrees)
    {
        var pixel = front.ToMap(degrees);
        return new SKPoint(pixel.X, pixel.Y);
    }

    private static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, StrokeWidth = width, Style = SKPaintStyle.Stroke, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
}
