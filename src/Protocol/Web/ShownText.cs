using System.Globalization;
using System.Text;

namespace Bridgehead.Protocol.Web;

/// <summary>
/// What a name or a title that other players see may hold: text that shows at least one visible character, with
/// nothing that hides, moves or overdraws other text. Both the game and the backend hold names to this one rule.
/// </summary>
public static class ShownText
{
    /// <summary>More marks on one character than any script writes are drawn over the lines around it.</summary>
    public const int MaxMarksPerCharacter = 4;

    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>
    /// Whether <paramref name="text"/>, of at most <paramref name="maxLength"/> characters, shows something and hides
    /// nothing. The two joiners stand only between two characters that they join (Persian words, Indic forms, emoji
    /// sequences); marks stand only on a visible character, a few at a time.
    /// </summary>
    public static bool IsShowable(string text, int maxLength)
    {
        int length = 0;
        int marks = 0;
        bool isVisible = false;
        Rune? previous = null;
        for (int index = 0; index < text.Length; index += previous!.Value.Utf16SequenceLength)
        {
            if (!Rune.TryGetRuneAt(text, index, out var rune) || ++length > maxLength)
            {
                return false;
            }

            var kind = KindOf(rune);
            bool fits = kind switch
            {
                Kind.Refused => false,
                Kind.Mark => (marks > 0 || (previous is { } on && KindOf(on) == Kind.Visible)) && ++marks <= MaxMarksPerCharacter,
                Kind.Joiner => previous is { } before && KindOf(before) is Kind.Visible or Kind.Mark && IsFollowedByVisible(text, index + rune.Utf16SequenceLength),
                _ => true,
            };
            if (!fits)
            {
                return false;
            }

            marks = kind == Kind.Mark ? marks : 0;
            isVisible |= kind == Kind.Visible;
            previous = rune;
        }

        return isVisible;
    }

    private enum Kind
    {
        Visible,

        /// <summary>Shows nothing by itself: spaces and the fillers that stand for an empty place.</summary>
        Blank,
        Mark,
        Joiner,
        Refused,
    }

    private static bool IsFollowedByVisible(string text, int index) =>
        index < text.Length && Rune.TryGetRuneAt(text, index, out var next) && KindOf(next) == Kind.Visible;

    private static Kind KindOf(Rune rune)
    {
        if (rune.Value is ZeroWidthNonJoiner or ZeroWidthJoiner)
        {
            return Kind.Joiner;
        }

        // Hangul fillers and the blank braille cell are letters and symbols that draw nothing.
        if (rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x17B4 or 0x17B5)
        {
            return Kind.Blank;
        }

        return Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.SpaceSeparator => Kind.Blank,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark => Kind.Mark,

            // Controls, format characters (direction marks among them), line breaks, private use, unassigned code
            // points and non-characters.
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate => Kind.Refused,
            _ => Kind.Visible,
        };
    }
}
