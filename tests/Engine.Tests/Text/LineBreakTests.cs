/*
 * Checks line breaks at two levels: the places offered in a text by the rules of its language, and
 * the place taken when a word is wider than the line. The language is a static setting, so each
 * test sets it before it asks.
 */
namespace Bridgehead.Engine.Tests.Text;

/// <summary>Where a line may break, shown as bars between the pieces that must stay whole.</summary>
public sealed class LineBreakTests
{
    /// <summary>
    /// Single letters hold on to their neighbours, a number to its unit, and brackets and full
    /// stops to the word they belong to. Languages written without spaces are split by words.
    /// </summary>
    [Theory]
    [InlineData("en", "Hold the bridge", "Hold |the |bridge")]
    [InlineData("en", "Press W A S D to move", "Press |W A S D to |move")]
    [InlineData("de", "die Pfeiltasten oder W A S D, um", "die |Pfeiltasten |oder |W A S D, |um")]
    [InlineData("de", "Abklingzeit 1,80 s lang", "Abklingzeit |1,80 s |lang")]
    [InlineData("hr", "Strijelac s BAR-om", "Strijelac |s BAR-om")]
    [InlineData("ru", "Пехота СВТ-40 на марше", "Пехота |СВТ-40 |на |марше")]
    [InlineData("ja", "M3ハーフトラック", "M3ハーフトラック")]
    [InlineData("ja", "ライフル兵（冬季）", "ライフル|兵|（冬季）")]
    [InlineData("ja", "前線を維持します。", "前線を|維持します。")]
    [InlineData("zh-Hans", "步兵冬季部署", "步兵|冬季|部署")]
    [InlineData("zh-Hant", "步兵冬季部署", "步兵|冬季|部署")]
    [InlineData("th", "ปืนไรเฟิลกึ่งอัตโนมัติ", "ปืน|ไรเฟิล|กึ่ง|อัตโนมัติ")]
    public void LinesBreakOnlyBetweenWords(string language, string text, string expected)
    {
        LineBreaks.Language = language;
        var breaks = LineBreaks.Opportunities(text);
        // There is one entry per character, and it tells whether a line may begin there, so a
        // space stays at the end of the line before.
        Assert.Equal(expected, string.Concat(text.Select((character, i) => (breaks[i] == LineBreaks.Break.Preferred ? "|" : "") + character)));
    }

    [Theory]
    [InlineData("ja", "M3ハーフトラック", "ク", "ト")]
    [InlineData("ja", "M10ウルヴァリン", "ン", "ウ")]
    [InlineData("th", "ปืนไรเฟิลกึ่งอัตโนมัติ", "ม", "อ")]
    public void AWordTooLongForTheLineBreaksBetweenTheWordsInIt(string language, string text, string cutBefore, string breaksBefore)
    {
        LineBreaks.Language = language;
        var shaped = new ShapedText(text, Font.Japanese, markup: false);
        var lines = new List<TextLine>();
        // The line has room for the text just up to the given character, plus a hair against
        // rounding. "M3ハーフトラック" without room for its last character, at 8, must break before "ト"
        // at 5, not in the middle of that word.
        Assert.True(shaped.Break(shaped.PositionOf(text.LastIndexOf(cutBefore, StringComparison.Ordinal)) + 0.01f, lines));
        Assert.Equal(text.LastIndexOf(breaksBefore, StringComparison.Ordinal), shaped.Glyphs[lines[^1].First].Index);
    }
}
