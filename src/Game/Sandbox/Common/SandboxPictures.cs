/*
 * Registers drawing routines under resource paths, so that screens can load these pictures as
 * ordinary sprites; Register has to run before Map is used. Each map is painted from its row of
 * colours in Maps, found by map number. Each grade gets a large and a small insignia from the same
 * drawing code, and both kinds of picture take their gradients from Vertical.
 */
using SkiaSharp;

namespace Bridgehead.Game.Sandbox.Common;

/// <summary>The small pictures of the sandbox screens, painted in code: a view of each map and the insignia of each grade.</summary>
public static class SandboxPictures
{
    private const string MapFolder = "Textures/SandboxMaps/";
    private const string GradeFolder = "Textures/SandboxGrade/";
    private const float MapWidth = 240;
    private const float MapHeight = 136;
    private const float BigInsignia = 128;
    private const float SmallInsignia = 48;

    /// <summary>
    /// The position in the table is the map number, so reordering the rows changes the picture and
    /// name a map gets. MapOf lets through numbers below Placement.MapCount, and each of those
    /// needs a row.
    /// </summary>
    private static readonly (string Name, uint Sky, uint Far, uint Near, uint Detail)[] Maps =
    [
        ("map_grass", 0x9FC6DD, 0x6E8F3E, 0x8DAA4A, 0x4D6B2A),
        ("map_beach", 0xA8D2E6, 0x3C86A8, 0xE3CF98, 0xC2AA6C),
        ("map_snow", 0xC9D9E6, 0xA9BDCB, 0xF1F5F8, 0x3F5B48),
        ("map_mud", 0xB5B7A8, 0x6F6246, 0x86714E, 0x4E4231),
        ("map_ruin", 0xC7B9A4, 0x6D6A66, 0x9C948A, 0x4A4643),
    ];

    /// <summary>The name of a map's picture, which is also the key of the map's name.</summary>
    public static string MapName(int mapType) => Maps[SandboxFormat.MapOf(mapType)].Name;

    public static Sprite Map(int mapType) => Resources.Load<Sprite>(MapFolder + MapName(mapType));

    public static void Register()
    {
        for (var map = 0; map < Maps.Length; map++)
        {
            // A local of each pass, so every painter keeps its own row; a lambda that captured the
            // loop variable would read its final value, past the end of the table.
            var look = Maps[map];
            Resources.Register<Sprite>(MapFolder + look.Name, () => new DrawnSprite(new Vector2(MapWidth, MapHeight), canvas => PaintMap(canvas, look)));
        }

        // Values from SIZE upwards get no picture.
        foreach (var grade in Enum.GetValues<SANDBOX_GRADE>().Where(grade => grade < SANDBOX_GRADE.SIZE))
        {
            Resources.Register<Sprite>($"{GradeFolder}{grade}", () => Insignia((int)grade, BigInsignia));
            Resources.Register<Sprite>($"{GradeFolder}{grade}_mini", () => Insignia((int)grade, SmallInsignia));
        }
    }

    private static void PaintMap(SKCanvas canvas, (string Name, uint Sky, uint Far, uint Near, uint Detail) look)
    {
        // The gradient ends at about 61 of the 136 units of height; below that its last colour
        // carries on, because Vertical clamps.
        using var sky = new SKPaint { Shader = Vertical(0, MapHeight * 0.45f, Color.Hex(look.Sky).Shade(1.1f), Color.Hex(look.Sky)) };
        canvas.DrawRect(0, 0, MapWidth, MapHeight, sky);
        using var far = new SKPaint { Color = Color.Hex(look.Far), IsAntialias = true };
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, MapHeight * 0.5f);
        builder.CubicTo(MapWidth * 0.25f, MapHeight * 0.3f, MapWidth * 0.55f, MapHeight * 0.58f, MapWidth, MapHeight * 0.38f);
        // Takes the outline down and along the bottom edge, so the hills fill everything under the
        // curve. The near ground then covers them from 74.8 down.
        builder.LineTo(MapWidth, MapHeight);
        builder.LineTo(0, MapHeight);
        using var hills = builder.Detach();
        canvas.DrawPath(hills, far);
        using var near = new SKPaint { Shader = Vertical(MapHeight * 0.55f, MapHeight, Color.Hex(look.Near), Color.Hex(look.Near).Shade(0.8f)) };
        canvas.DrawRect(0, MapHeight * 0.55f, MapWidth, MapHeight * 0.45f, near);
        using var detail = new SKPaint { Color = Color.Hex(look.Detail), IsAntialias = true };
        for (var i = 0; i < 7; i++)
        {
            // The remainders break up an even row: the first three clumps stand at x 14, 59 and
            // 86, and the last, at 230 with a half-width of 10, just reaches the right edge.
            float x = 14 + (i * 36) + (i % 2 * 9);
            float y = MapHeight * (0.62f + (i % 3 * 0.1f));
            canvas.DrawOval(x, y, 10 + (i % 3 * 4), 4 + (i % 2 * 2), detail);
            // The upright ends at y - 2, inside the oval, whatever its height: for i = 1 it starts
            // at y - 20 and is 18 tall.
            canvas.DrawRect(x - 2, y - 14 - (i % 2 * 6), 4 + (i % 3), 12 + (i % 2 * 6), detail);
        }
    }

    /// <summary>Chevrons for the lowest grades, then bars, then stars: more of each the higher the grade.</summary>
    private static DrawnSprite Insignia(int grade, float size) => new(new Vector2(size), canvas =>
    {
        // The coordinates below are for a picture of 128 units; the small insignia scales them by
        // 48 / 128 = 0.375.
        float s = size / 128;
        canvas.Scale(s);
        using var disc = new SKPaint { Shader = Vertical(8, 120, Theme.Brass.Shade(1.25f), Theme.Brass.Shade(0.6f)), IsAntialias = true };
        using var rim = new SKPaint { Color = Theme.Ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        canvas.DrawCircle(64, 64, 58, disc);
        canvas.DrawCircle(64, 64, 58, rim);
        using var mark = new SKPaint { Color = grade == 0 ? Theme.Ink.WithAlpha(0.35f) : Color.Hex(0x2B2A26), IsAntialias = true, StrokeWidth = 9, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // The count starts again with each kind of mark: grade 3 has three chevrons, grade 4 one
        // bar, grade 8 two stars. Grade 0 still gets one chevron, in the fainter colour chosen
        // above.
        int count = grade switch { <= 3 => Math.Max(1, grade), <= 6 => grade - 3, _ => grade - 6 };
        for (var i = 0; i < count; i++)
        {
            // Centres the marks around 0: three bars lie at -16, 0 and 16, two stars at -10 and
            // 10.
            float offset = (i - ((count - 1) / 2f)) * (grade > 6 ? 20 : 16);
            if (grade <= 3)
            {
                using var chevron = new SKPathBuilder();
                chevron.AddPoly([new SKPoint(38, 58 + offset), new SKPoint(64, 38 + offset), new SKPoint(90, 58 + offset)], close: false);
                using var path = chevron.Detach();
                canvas.DrawPath(path, mark);
            }
            else if (grade <= 6)
            {
                canvas.DrawLine(40, 64 + offset, 88, 64 + offset, mark);
            }
            else
            {
                // More than three stars are drawn smaller, closer together and in a zigzag: four
                // have x 37, 55, 73 and 91, with y switching between 57 and 71.
                Star(canvas, count > 3 ? 64 + (offset * 0.9f) : 64 + offset, count > 3 ? 64 + (i % 2 * 14) - 7 : 64, count > 3 ? 12 : 16);
            }
        }
    });

    private static void Star(SKCanvas canvas, float x, float y, float radius)
    {
        using var paint = new SKPaint { Color = Color.Hex(0x2B2A26), IsAntialias = true };
        var corners = Enumerable.Range(0, 10).Select(point =>
        {
            // Outer and inner corners alternate every 36 degrees, starting straight up, which
            // gives five points. For radius 16 the inner corners lie 6.72 from the centre.
            float reach = point % 2 == 0 ? radius : radius * 0.42f;
            float angle = (MathF.PI / 5 * point) - (MathF.PI / 2);
            return new SKPoint(x + (reach * MathF.Cos(angle)), y + (reach * MathF.Sin(angle)));
        });
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners]);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private static SKShader Vertical(float top, float bottom, Color from, Color to) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp);
}
