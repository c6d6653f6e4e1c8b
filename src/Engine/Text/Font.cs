using System.Text;
using SkiaSharp;

namespace Bridgehead.Engine.Text;

/// <summary>Installed bold families in order of preference; a character that none of them has comes from any font that does.</summary>
public sealed class Font(params string[] families)
{
    /// <summary>Has Chinese characters too, but in Korean forms and too few of them, so it is asked for Hangul alone.</summary>
    private const string HangulFamily = "NanumGothic";

    private readonly Dictionary<Rune, FontFace> _faceByCharacter = [];

    public static Font General { get; } = new("Noto Sans", HangulFamily, "Noto Sans Thai", "Noto Sans CJK SC");

    public static Font Japanese { get; } = new("Noto Sans", "Noto Sans CJK JP", "Noto Sans Thai");

    /// <summary>For text that names no font of its own.</summary>
    public static Font Default { get; set; } = General;

    internal FontFace FaceFor(Rune character)
    {
        if (!_faceByCharacter.TryGetValue(character, out var face))
        {
            face = _faceByCharacter[character] = Choose(character.Value);
        }

        return face;
    }

    private FontFace Choose(int character) =>
        families
            .Where(family => family != HangulFamily || character is >= 0xAC00 and <= 0xD7AF)
            .Select(FontFace.Installed)
            .FirstOrDefault(face => face?.Has(character) == true)
        ?? FontFace.Of(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) ?? SKTypeface.Default);
}
