/*
 * Tests the text table behind Lang and the number formats of Util, which follow the language
 * chosen by Lang.Init.
 */
namespace Bridgehead.Game.Tests.Utility;

public sealed class LangTests
{
    [Fact]
    public void ALanguageIsOneColumnAndWhatItLacksShowsAsItsKey() => Journey.Play(Journey.Blank, player =>
    {
        // The table mixes a byte order mark, three kinds of line end and an empty line. "short"
        // has no Japanese column and shows its key, "blank" has an empty one and shows nothing,
        // and a written \n becomes a line break.
        const string table = "\uFEFFKey\tEnglish\tJapanese\r\nshort\tonly English\n\nblank\tx\t\rlines\tx\t一\\n二";
        Assert.True(Lang.Init("Japanese", table));
        Assert.Equal(["short", "", "一\n二", "LINES"], ((string[])["short", "blank", "lines", "LINES"]).Select(Lang.Get));
        Assert.Same(Font.Japanese, Font.Default);
        // An empty text is not reported as missing; a key in the wrong case is.
        Assert.Equal(["LINES", "short"], player.MissingTexts.Order());

        // French has no column, so Init returns false and the Japanese text is no longer shown.
        Assert.False(Lang.Init("French", table));
        Assert.Equal("lines", Lang.Get("lines"));
        Assert.Throws<ArgumentException>(() => Lang.Init("English", table + "\nshort\tagain"));
        player.MissingTexts.Clear();
    });

    [Fact]
    public void NumbersAreWrittenAsTheChosenLanguageWritesThem() => Journey.Play(Journey.Blank, player =>
    {
        var shown = ((string[])["English", "German", "French", "Russian", "Vietnamese", "Japanese", "Thai"]).Select(language =>
        {
            Assert.True(Lang.Init(language));
            return $"{language} {Util.Thousands(3100)} {Util.Hundredths(1.8f)} {Util.Thousands(-12500)}";
        });
        Assert.Equal(
            [
                "English 3,100 1.80 -12,500", "German 3.100 1,80 -12.500", "French 3\u202F100 1,80 -12\u202F500", "Russian 3\u00A0100 1,80 -12\u00A0500",
                "Vietnamese 3.100 1,80 -12.500", "Japanese 3,100 1.80 -12,500", "Thai 3,100 1.80 -12,500",
            ],
            shown);
    });
}
