namespace Bridgehead.Game.Tests.Utility;

public sealed class LangTests
{
    [Fact]
    public void ALanguageIsOneColumnAndWhatItLacksShowsAsItsKey() => Journey.Play(Journey.Blank, player =>
    {
        const string table = "\uFEFFKey\tEnglish\tJapanese\r\nshort\tonly English\n\nblank\tx\t\rlines\tx\t一\\n二";
        Assert.True(Lang.Init("Japanese", table));
        Assert.Equal(["short", "", "一\n二", "LINES"], ((string[])["short", "blank", "lines", "LINES"]).Select(Lang.Get));
        Assert.Same(Font.Japanese, Font.Default);
        Assert.Equal(["LINES", "short"], player.MissingTexts.Order());

        Assert.False(Lang.Init("French", table));
        Assert.Equal("lines", Lang.Get("lines"));
        Assert.Throws<ArgumentException>(() => Lang.Init("English", table + "\nshort\tagain"));
        player.MissingTexts.Clear();
    });
}
