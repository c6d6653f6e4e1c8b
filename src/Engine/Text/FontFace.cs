/*
 * Shapes strings and supplies glyph sprites, caching both faces and sprites. Installed shares one
 * face per family name, and each face keeps one sprite per key. Shape works at a single fixed
 * size, so callers divide its positions by ShapingSize, while Glyph builds sprites at the key's
 * own size.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Bridgehead.Engine.Text;

/// <summary>One installed typeface: shapes text, and hands out its glyphs as sprites.</summary>
internal sealed class FontFace
{
    /// <summary>Text is shaped once at this size; positions scale to any other.</summary>
    public const float ShapingSize = 512;

    private static readonly Dictionary<string, FontFace?> ByFamily = [];

    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly Lazy<SKShaper> _shaper;
    private readonly Dictionary<GlyphKey, GlyphSprite> _glyphs = [];

    private FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        _font = new SKFont(typeface, ShapingSize);
        _shaper = new Lazy<SKShaper>(() => new SKShaper(typeface));
    }

    public static FontFace? Installed(string family)
    {
        if (!ByFamily.TryGetValue(family, out var face))
        {
            var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            // A family that is not installed is stored as null, so later lookups skip the font
            // manager.
            face = ByFamily[family] = typeface is null ? null : new FontFace(typeface);
        }

        return face;
    }

    /// <summary>
    /// Sharing the family's face matters because ShapedText begins a new run whenever the face
    /// object changes.
    /// </summary>
    public static FontFace Of(SKTypeface typeface) => Installed(typeface.FamilyName) ?? new FontFace(typeface);

    public bool Has(int character) => _font.ContainsGlyph(character);

    /// <summary>Clusters in the result are indices into <paramref name="text"/>.</summary>
    public SKShaper.Result Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        // Shaping needs a script and direction, which are inferred here from the text.
        buffer.GuessSegmentProperties();
        return _shaper.Value.Shape(buffer, _font);
    }

    public GlyphSprite Glyph(GlyphKey key)
    {
        if (!_glyphs.TryGetValue(key, out var sprite))
        {
            sprite = _glyphs[key] = new GlyphSprite(_typeface, key);
        }

        return sprite;
    }
}
