using System.Globalization;
using System.Text;
using Bridgehead.Protocol.Web;

namespace Bridgehead.Server;

/// <summary>What the web backend and the match relay both demand of the values that players send.</summary>
internal static class InputRules
{
    public const int MaxUserIdLength = 64;

    /// <summary>
    /// Short text with nothing that a reader cannot see or that moves other text about: no control, format
    /// (bidirectional marks, zero-width joiners, byte-order marks) or line and paragraph separators, and no half of a pair.
    /// </summary>
    public static bool IsPlainText(string text, int maxLength)
    {
        int length = 0;
        int index = 0;
        while (index < text.Length)
        {
            if (!Rune.TryGetRuneAt(text, index, out var rune) || IsHidden(Rune.GetUnicodeCategory(rune)) || ++length > maxLength)
            {
                return false;
            }

            index += rune.Utf16SequenceLength;
        }

        return true;
    }

    /// <inheritdoc cref="UnitLevelMap.IsUnitAtLevel"/>
    public static bool IsUnitAtLevel(int unit, int level) => UnitLevelMap.IsUnitAtLevel(unit, level);

    private static bool IsHidden(UnicodeCategory category) => category is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
