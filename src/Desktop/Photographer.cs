using Bridgehead.Desktop.Windowing;
using SkiaSharp;

namespace Bridgehead.Desktop;

/// <summary>
/// Pictures of the engine's present frame at <see cref="Application.ScreenSize"/>, drawn by the window's own renderer.
/// A game that runs without a window needs no display for them either.
/// </summary>
public static class Photographer
{
    public static SKBitmap Capture() => (Surface.Current ?? new Surface(needsDisplay: false)).Borrow(renderer => renderer.DrawToBitmap());

    /// <summary>Writes a PNG file, and makes its folder if need be.</summary>
    public static void Save(string path)
    {
        using var picture = Capture();
        Save(picture, path);
    }

    /// <inheritdoc cref="Save(string)"/>
    public static void Save(SKBitmap picture, string path)
    {
        const int LightCompression = 2;
        using var pixels = picture.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, LightCompression));
    }
}
