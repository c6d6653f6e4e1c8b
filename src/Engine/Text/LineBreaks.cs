using System.Globalization;

namespace Bridgehead.Engine.Text;

/// <summary>
/// Where a line of text may break. The Unicode line-breaking rules say where it may at all; a break must also fall
/// between words, which the library finds by dictionary in the languages written without spaces (Chinese, Japanese,
/// Thai). Key groups such as "W A S D", a one-letter word, a unit after a figure and a short piece beside a hyphen
/// stay with their neighbours.
/// </summary>
public static class LineBreaks
{
    /// <summary>How well a line may begin at a character, from worst to best.</summary>
    internal enum Break : byte
    {
        Never,
        WithinWord,
        BetweenWords,
        Preferred,
    }

    /// <summary>A piece shorter than this is not left alone on either side of a hyphen.</summary>
    private const int ShortestPiece = 3;

    /// <summary>The language whose rules apply, as a culture name ("de", "zh-Hant"); the game sets it with the language.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>
    /// For each character, how well a line may begin with it: a word too long for any line breaks between the words
    /// that the dictionary finds in it, and failing that where its script's rules allow, rather than anywhere.
    /// </summary>
    internal static Break[] Opportunities(string text)
    {
        var phrases = new bool[text.Length + 1];
        var lines = new bool[text.Length + 1];
        var words = new bool[text.Length + 1];
        var locale = Language.Replace('-', '_');

        // Japanese breaks best between phrases, which keeps a verb with its endings and a noun with its particle.
        var phraseLocale = locale.StartsWith("ja", StringComparison.Ordinal) ? locale + "@lw=phrase" : locale;
        if (!Icu.Boundaries(Icu.LineBreaks, phraseLocale, text, phrases) || !Icu.Boundaries(Icu.LineBreaks, locale, text, lines)
            || !Icu.Boundaries(Icu.WordBreaks, locale, text, words))
        {
            FallBack(text, phrases, words);
            Array.Copy(phrases, lines, lines.Length);
        }

        var breaks = new Break[text.Length];
        for (var i = 1; i < text.Length; i++)
        {
            breaks[i] = !lines[i] ? Break.Never
                : !words[i] ? Break.WithinWord
                : !phrases[i] || HoldsToNeighbour(text, i) ? Break.BetweenWords
                : Break.Preferred;
        }

        return breaks;
    }

    /// <summary>Without the library: after spaces, and between two ideographs.</summary>
    private static void FallBack(string text, bool[] lines, bool[] words)
    {
        for (var i = 1; i < text.Length; i++)
        {
            lines[i] = words[i] = char.IsWhiteSpace(text[i - 1]) || (IsIdeograph(text[i - 1]) && IsIdeograph(text[i]));
        }
    }

    private static bool IsIdeograph(char character) => character is >= '\u3040' and <= '\u9FFF';

    private static bool HoldsToNeighbour(string text, int i)
    {
        if (!char.IsWhiteSpace(text[i - 1]))
        {
            return IsDash(text[i - 1]) && (PieceLength(text, i - 2, -1) < ShortestPiece || PieceLength(text, i, 1) < ShortestPiece);
        }

        var spaces = i - 1;
        while (spaces > 0 && char.IsWhiteSpace(text[spaces - 1]))
        {
            spaces--;
        }

        // A key of a key group, or a one-letter word, holds to what follows, unless it is the unit of a figure,
        // which holds to its figure instead.
        var previous = spaces - PieceLength(text, spaces - 1, -1);
        var previousIsWord = IsSingle(text, previous, spaces - previous) && !FollowsFigure(text, previous);
        return previousIsWord || (IsSingle(text, i, PieceLength(text, i, 1)) && FollowsFigure(text, i));
    }

    /// <summary>Whether the word of that length at <paramref name="start"/> is a single letter or figure standing alone.</summary>
    private static bool IsSingle(string text, int start, int length) =>
        length == 1 && !IsIdeographicScript(text[start]) && StandsApart(text, start - 1) && StandsApart(text, start + 1);

    private static bool StandsApart(string text, int neighbour) =>
        neighbour < 0 || neighbour >= text.Length || char.IsWhiteSpace(text[neighbour]) || char.IsPunctuation(text[neighbour]);

    /// <summary>Whether a figure, then spaces, come just before <paramref name="start"/>.</summary>
    private static bool FollowsFigure(string text, int start)
    {
        var before = start;
        while (before > 0 && char.IsWhiteSpace(text[before - 1]))
        {
            before--;
        }

        return before < start && before > 0 && char.IsDigit(text[before - 1]);
    }

    /// <summary>How many letters and figures follow one another from <paramref name="at"/> on, in that direction.</summary>
    private static int PieceLength(string text, int at, int step)
    {
        var length = 0;
        for (var i = at; i >= 0 && i < text.Length && char.IsLetterOrDigit(text[i]); i += step)
        {
            length++;
        }

        return length;
    }

    private static bool IsDash(char character) => CharUnicodeInfo.GetUnicodeCategory(character) == UnicodeCategory.DashPunctuation;

    /// <summary>Scripts whose single characters are words or syllables in running text, not letters.</summary>
    private static bool IsIdeographicScript(char character) => character >= '\u2E80';
}
