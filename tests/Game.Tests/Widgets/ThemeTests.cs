/*
 * Works the theme page as a player would and checks what its controls report, how its text field
 * edits and how its list scrolls. Open puts a fresh page into the scene, so Heard starts empty for
 * each test.
 */
namespace Bridgehead.Game.Tests.Widgets;

public sealed class ThemeTests
{
    [Fact]
    public void EveryControlAnswersAndEveryLanguageCanBeRead() => Journey.Play(Journey.Blank, player =>
    {
        var page = Open(player);
        player.Picture("theme");

        player.Press("Armour");
        player.Press("BATTLE");
        // Tapped by position; the word "disabled" must be missing from the list below.
        player.Tap(Sight.Controls("Disabled").Single().Box.ScreenRect.Center);
        player.Press("Night");
        player.Press("Slider");
        player.Press("Dropdown");
        player.Picture("theme-dropdown");
        player.Press("Snow");
        // Night starts on, so one press reports False; Snow is the third choice, index 2.
        Assert.Equal(["tab 1", "battle", "night False", "slider 5", "map 2"], page.Heard);

        player.Resize(2560, 1440);
        player.Picture("theme-2560x1440");
    });

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimit() => Journey.Play(Journey.Blank, player =>
    {
        Open(player);
        var field = player.WaitFor<TextField>();
        // The emoji takes two UTF-16 units. Left steps back over "c", and one Backspace must
        // remove both units.
        player.Type("Field", "Ab\U0001F600c");
        player.PressKey(Key.Left);
        player.PressKey(Key.Backspace);
        Assert.Equal("Abc", field.Text);

        // "Abc" leaves room for 9 of 12 characters at the caret before "c": the line break is
        // dropped, "123456789" fits and the rest is cut.
        Application.Platform.Clipboard = "12\n3456789 too long";
        player.Send(new InputEvent.KeyChange(Key.Control, Down: true));
        player.PressKey(Key.V);
        Assert.Equal("Ab123456789c", field.Text);
    });

    [Fact]
    public void DraggingAListScrollsItAndPressesNothing() => Journey.Play(Journey.Blank, player =>
    {
        var page = Open(player);
        var list = player.WaitFor<ScrollView>();
        list.Owner.MaxSize(list.Box.Size.X, 500);
        player.Frames();
        var middle = list.Box.ScreenRect.Center;
        // The content overflows by about 138, so a drag of 200 is enough to reach an end.
        player.Drag(middle, middle + new Vector2(0, 200));
        Assert.Equal(1, list.Position);
        player.Send(new InputEvent.Wheel(5));
        Assert.Equal(0, list.Position);
        Assert.Empty(page.Heard);

        player.Press("Giữ vững cây cầu");
        Assert.Single(page.Heard);
    });

    private static ThemePage Open(Player player)
    {
        var page = new ThemePage();
        player.Frames();
        SceneManager.Add(page.Build());
        player.MissingTexts.Clear();
        player.Frames();
        return page;
    }
}
