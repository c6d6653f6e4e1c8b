using Bridgehead.Desktop;
using Bridgehead.Game.Menus.Campaign;
using Bridgehead.Game.Menus.Settings;
using Bridgehead.Game.Menus.Stats;
using Bridgehead.Game.Tests.Home;

namespace Bridgehead.Game.Tests.Menus;

/// <summary>
/// The main screens in other languages: every picture is taken, then every label that overflows its box or lacks a
/// glyph is listed at once, so that one long word does not hide the rest.
/// </summary>
public sealed class LanguagePictureTests
{
    [Theory]
    [InlineData("German", true)]
    [InlineData("Russian", true)]
    [InlineData("Japanese", true)]
    [InlineData("Thai", true)]
    [InlineData("Korean", false)]
    [InlineData("Spanish", false)]
    [InlineData("Portuguese", false)]
    [InlineData("French", false)]
    [InlineData("Ukraine", false)]
    [InlineData("Slovak", false)]
    [InlineData("Croatian", false)]
    [InlineData("Italian", false)]
    [InlineData("Chinese Traditional", false)]
    [InlineData("Chinese Simplified", false)]
    [InlineData("Vietnamese", false)]
    public void TheScreensFitTheirTextsInEveryLanguage(string language, bool everyScreen) => Journey.Play(new JourneySetup { Scene = SceneLoader.Home }, player =>
    {
        var blemishes = new List<string>();
        var prefix = $"lang-{language.ToLowerInvariant().Replace(' ', '-')}";
        Assert.True(Languages.Apply(language));
        HomeVisit.CountToday();
        HomeVisit.Arrive(player);
        player.Wait(0.5f);
        if (PopupManager.IsAnyOpen)
        {
            player.PressKey(Key.Escape);
            player.Wait(0.5f);
        }

        Look("home");
        PopupManager.Required.SettingPopup();
        player.Wait(0.6f);
        Look("settings");
        player.Press("Header/Close");
        if (everyScreen)
        {
            GameData.LastLevelType = LevelType.EastFront;
            GameData.SetLastLevel(4, LevelType.EastFront);
            GameData.SetCurrentLevel(5, LevelType.EastFront);
            SceneManager.Load("Warmarch");
            player.WaitForScene("Warmarch");
            player.Wait(2 + FrontFilm.Seconds);
            player.Press(SceneManager.Find<WarmarchManager>()!.StageButtons[4].Owner);
            player.Wait(1);
            Look("bubble");
            player.Press("Start");
            player.Wait(6.5f);
            Look("briefing");
            player.Press("BattleContinue");
            player.Wait(3.5f);
            Look("briefing2");
            player.Press("CityContinue");
            player.WaitForScene("Lobby");
            player.Wait(1);
            player.Press("Close");
            player.Wait(1);
            Look("lobby");
            SceneManager.Load(StatUI.Scene);
            player.WaitForScene(StatUI.Scene);
            player.Wait(0.5f);
            Look("stat");
        }

        Assert.True(blemishes.Count == 0, string.Join('\n', blemishes));

        void Look(string screen)
        {
            player.Frames();
            Photographer.Save(Player.PicturePath($"{prefix}-{screen}"));
            blemishes.AddRange(Sight.Blemishes().Select(blemish => $"{screen}: {blemish}"));
        }
    });
}
