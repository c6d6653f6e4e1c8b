/*
 * Draws captioned sprites cell by cell, left to right and then down, and writes the sheet as a PNG
 * where the tests' other pictures go.
 */
using SkiaSharp;

namespace Bridgehead.Game.Tests.Content;

/// <summary>Saves sprites in a grid, each over its caption, for people to look at.</summary>
internal static class LabelledSheet
{
    private const int CaptionHeight = 22;

    public static void Save(string name, int columns, int cell, IReadOnlyList<(string Caption, Sprite Picture)> items)
    {
        // Rounds up, so that a last row that is only partly filled still gets its space: 7 items
        // in 3 columns make 3 rows.
        var rows = (items.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + CaptionHeight)));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Color.Hex(0x4B555E));
        foreach (var (i, (caption, picture)) in items.Index())
        {
            // Without the reset, the shift and scale of each cell would add to those of the one
            // before.
            canvas.ResetMatrix();
            canvas.Translate(i % columns * cell, i / columns * (cell + CaptionHeight));
            canvas.DrawText(caption, cell / 2f, cell + 12, SKTextAlign.Center, font, ink);
            // The width alone sets the scale, so a square picture fills its cell exactly.
            canvas.Scale(cell / picture.Size.X);
            picture.Paint(canvas);
        }

        var path = Player.PicturePath(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
