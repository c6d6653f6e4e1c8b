using Bridgehead.Game.Menus.Campaign;
using Bridgehead.Game.Menus.Settings;

namespace Bridgehead.Game.Tests.Campaign;

public sealed class FrontMapTests
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.96f)]
    [InlineData(2560, 1080, 2)]
    public void TheMapCoversTheScreen(float width, float height, float scale) =>
        Assert.Equal(scale, WarmarchManager.MapScaleFor(new Vector2(width, height)), 3);

    [Theory]
    [InlineData(500, 300, -140, -135)]
    [InlineData(500, 0, -140, 0)]
    [InlineData(0, 300, 140, -135)]
    [InlineData(0, 0, 140, 0)]
    public void TheBubbleTurnsTowardsTheMiddle(float x, float y, float bodyX, float bodyY) =>
        Assert.Equal(new Vector2(bodyX, bodyY), StartThumbButton.Arrange(new Vector2(x, y)).Body);

    [Fact]
    public void TheNextLevelIsTheOnlyOneOpenAndItsBriefingLeadsToTheLobbyOnce() => Journey.Play("Warmarch", player =>
    {
        var map = Open(player, cleared: 0);
        Assert.Equal(StageSprites.Last, map.StageButtons[0].Face);
        Assert.Equal([true, false], map.StageButtons.Take(2).Select(button => button.IsOpen));
        Assert.Equal(StageSprites.Locked, map.StageButtons[1].Face);

        // A second tap on the open level's bubble closes it; zooming to a level doubles the smallest zoom.
        player.Press(map.StageButtons[0].Owner);
        Assert.True(map.IsBubbleShown);
        player.Wait(WarmarchManager.ZoomSeconds + 0.1f);
        Assert.Equal(2 * map.MinMapScale, map.MapScale, 3);
        Assert.Equal(0.5f, map.StageButtons[0].Transform.LocalScale.X, 3);
        player.Press(map.StageButtons[0].Owner);
        Assert.False(map.IsBubbleShown);

        player.Press(map.StageButtons[0].Owner);
        player.Press("Start");
        Assert.Equal(2, GameData.GetLevelNation());
        player.WaitForText("30 August 1941");
        player.WaitForText("salient toward Moscow");
        player.Press("BattleContinue");
        player.WaitForText("The First Blow");
        player.Press("Skip");
        map.OnCityDescContinueButtonCicked();
        Assert.True(map.IsLoadingLobby);
        player.WaitForScene("Lobby");
        Assert.Equal(1, GameData.GetCurrentLevel(LevelType.EastFront));
    });

    [Fact]
    public void AFirstWinMovesTheFrontOnceAndEveryWonLevelOpens() => Journey.Play("Warmarch", player =>
    {
        GameData.IsExistClearNotAnimationLevel = true;
        GameData.LastPlayedLevelType = LevelType.EastFront;
        var map = Open(player, cleared: 15);
        Assert.All(map.StageButtons, button => Assert.Equal((StageSprites.Unlocked, true), (button.Face, button.IsOpen)));
        player.Wait(6);
        Assert.False(GameData.IsExistClearNotAnimationLevel);
        Assert.Equal(map.MinMapScale, map.MapScale, 3);

        // Zooming in steps by half and never passes three times the smallest zoom.
        for (var i = 0; i < 6; i++)
        {
            player.Press("ZoomIn");
            player.Wait(WarmarchManager.ZoomSeconds + 0.1f);
        }

        Assert.Equal(3 * map.MinMapScale, map.MapScale, 3);

        // The wheel zooms out as the button does.
        player.Send(new InputEvent.Wheel(-1));
        player.Wait(WarmarchManager.ZoomSeconds + 0.1f);
        Assert.Equal(2.5f * map.MinMapScale, map.MapScale, 3);
    });

    [Fact]
    public void TheFilmPlaysOnTheFirstVisitUntilItEnds() => Journey.Play("Warmarch", player =>
    {
        GameData.LastLevelType = LevelType.WestFront;
        player.WaitForScene("Warmarch");
        var map = SceneManager.Find<WarmarchManager>()!;
        player.Frames(2);
        Assert.True(map.IsFilmShown);
        player.WaitForText("June 1944");
        player.Wait(FrontFilm.Seconds + 0.5f);
        Assert.False(map.IsFilmShown);
        Assert.True(GameData.IsShowWestFrontVideo);
        Assert.False(GameData.IsShowEastFrontVideo);
    });

    [Fact]
    public void NoLevelCoversAnotherAtTheSmallestZoomInAnyOfTheLongestLanguages() => Journey.Play("Warmarch", player =>
    {
        var covered = new List<string>();
        foreach (var language in new[] { "English", "German", "Russian", "Thai" })
        {
            Assert.True(Languages.Apply(language));
            foreach (var front in new[] { LevelType.EastFront, LevelType.WestFront })
            {
                (GameData.IsShowEastFrontVideo, GameData.IsShowWestFrontVideo, GameData.LastLevelType) = (true, true, front);
                SceneManager.Load("Warmarch");
                player.WaitForScene("Warmarch");
                player.Frames(2);
                var map = SceneManager.Find<WarmarchManager>()!;
                Assert.Equal(map.MinMapScale, map.MapScale, 3);
                // A disc is drawn inside its square, clear of the corners.
                var parts = map.StageButtons.Select(button => new[] { button.Disc.Get<Box>().ScreenRect.Grow(-StageSprites.Margin), button.Name.Get<Box>().ScreenRect })
                    .Append([SceneManager.Find("Canvas/Map/mapContent/mapPositionObject/Flag")!.Get<Box>().ScreenRect]).ToArray();
                for (var a = 0; a < parts.Length; a++)
                {
                    for (var b = a + 1; b < parts.Length; b++)
                    {
                        if (parts[a].Any(one => parts[b].Any(other => !one.Intersect(other).IsEmpty)))
                        {
                            covered.Add($"{language} {front}: {map.StageButtons[a].Caption} / {(b < map.StageButtons.Count ? map.StageButtons[b].Caption : "the flag")}");
                        }
                    }
                }
            }
        }

        Assert.True(covered.Count == 0, string.Join('\n', covered));
    });

    [Fact]
    public void AWideWindowShowsTheRestOfTheMapByDragOrArrowButNeverItsEdge() => Journey.Play(new JourneySetup { Scene = "Warmarch", Width = 2560, Height = 1080 }, player =>
    {
        var map = Open(player, cleared: 5);
        var leningrad = map.StageButtons[5].Disc.Get<Box>();
        Assert.True(leningrad.ScreenRect.Center.Y > Application.ScreenSize.Y, "Leningrad should start beyond the top of a wide window.");

        player.Drag(new Vector2(1800, 900), new Vector2(1800, 500));
        Assert.InRange(leningrad.ScreenRect.Center.Y, 0, Application.ScreenSize.Y);

        player.Drag(new Vector2(1800, 1000), new Vector2(1800, 10));
        var edge = SceneManager.Find("Canvas/Map/mapContent")!.Get<Box>().ScreenRect;
        Assert.Equal(Application.ScreenSize.Y, edge.Max.Y, 1);

        player.Send(new InputEvent.KeyChange(Key.Down, Down: true));
        player.Wait(0.3f);
        player.Send(new InputEvent.KeyChange(Key.Down, Down: false));
        Assert.True(SceneManager.Find("Canvas/Map/mapContent")!.Get<Box>().ScreenRect.Max.Y > Application.ScreenSize.Y + 100);
    });

    private static WarmarchManager Open(Player player, int cleared)
    {
        GameData.LastLevelType = LevelType.EastFront;
        GameData.IsShowEastFrontVideo = true;
        GameData.IsShowCameraTutorial = true;
        GameData.SetLastLevel(cleared, LevelType.EastFront);
        GameData.SetCurrentLevel(Math.Min(cleared + 1, 15), LevelType.EastFront);
        player.WaitForScene("Warmarch");
        player.Frames(2);
        return SceneManager.Find<WarmarchManager>()!;
    }
}
