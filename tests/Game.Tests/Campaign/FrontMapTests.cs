/*
 * Checks the campaign map: its scale and zoom, the level buttons and their bubble, the film, the
 * briefing and the move of the front after a win. The tests set progress flags in GameData, let
 * the "Warmarch" scene open on them, and read the result from WarmarchManager or from rectangles
 * on the screen. State has to be in place before the scene opens, and where the scene is already
 * running it is loaded again. Animated steps are waited out by their own length plus a small
 * margin. Layout tests repeat the checks over several window sizes, and one of them over languages
 * as well.
 */
using Bridgehead.Game.Menus.Campaign;
using Bridgehead.Game.Menus.Settings;

namespace Bridgehead.Game.Tests.Campaign;

public sealed class FrontMapTests
{
    /// <summary>
    /// The expected values are the larger of width / 1280 and height / 800, so neither side of the
    /// window is left bare. For 1024 by 768 that is the larger of 0.8 and 0.96, and for 2560 by
    /// 1080 the larger of 2 and 1.35.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.96f)]
    [InlineData(2560, 1080, 2)]
    public void TheMapCoversTheScreen(float width, float height, float scale) =>
        Assert.Equal(scale, WarmarchManager.MapScaleFor(new Vector2(width, height)), 3);

    /// <summary>
    /// A level at x 500 gets its bubble 140 to the left and one at x 0 gets it 140 to the right. At
    /// y 300 the bubble also drops by 135, while at y 0 it stays level.
    /// </summary>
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
        // The scale is still moving until the zoom ends, so reading it earlier would give a value
        // in between.
        player.Wait(WarmarchManager.ZoomSeconds + 0.1f);
        Assert.Equal(2 * map.MinMapScale, map.MapScale, 3);
        // The button shrinks as the map grows: at twice the smallest zoom its scale is one half,
        // which keeps its size on the screen.
        Assert.Equal(0.5f, map.StageButtons[0].Transform.LocalScale.X, 3);
        player.Press(map.StageButtons[0].Owner);
        Assert.False(map.IsBubbleShown);

        player.Press(map.StageButtons[0].Owner);
        player.Press("Start");
        // The nation is stored as soon as Start is pressed, before the briefing has been read.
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
        // The flag says that a win has not yet been shown on the map. Together with the front last
        // played it makes the map play the move of the front when it opens.
        GameData.IsExistClearNotAnimationLevel = true;
        GameData.LastPlayedLevelType = LevelType.EastFront;
        var map = Open(player, cleared: 15);
        Assert.All(map.StageButtons, button => Assert.Equal((StageSprites.Unlocked, true), (button.Face, button.IsOpen)));
        // The move takes time. Once it is over the flag is cleared, so that it does not play
        // again, and the map is back at its smallest zoom.
        player.Wait(6);
        Assert.False(GameData.IsExistClearNotAnimationLevel);
        Assert.Equal(map.MinMapScale, map.MapScale, 3);

        // Zooming in steps by half and never passes three times the smallest zoom.
        for (var i = 0; i < 6; i++)
        {
            // From 1 the steps lead to 1.5, 2, 2.5 and 3 times the smallest zoom, so the last two
            // of the six presses push against the limit.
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
    public void BackFromTheLobbyAfterAFirstWinTheMapCoversTheWindowInEveryFrameAndTheFlagMovesOnWithTheFront() => Journey.Play("Lobby", player =>
    {
        GameData.LastLevelType = LevelType.WestFront;
        (GameData.IsShowWestFrontVideo, GameData.IsShowCameraTutorial) = (true, true);
        GameData.SetLastLevel(1, LevelType.WestFront);
        GameData.SetCurrentLevel(1, LevelType.WestFront);
        (GameData.IsExistClearNotAnimationLevel, GameData.LastPlayedLevelType) = (true, LevelType.WestFront);
        // The journey's own lobby may have opened before the progress was set, so the scene is
        // loaded again to start from it.
        SceneManager.Load("Lobby");
        player.WaitForScene("Lobby");
        player.Frames(2);
        player.PressKey(Key.Escape);
        player.WaitForScene("Warmarch");
        var map = SceneManager.Find<WarmarchManager>()!;
        player.Picture("front-back-from-lobby");
        // Level 1 is won already, but the flag still stands there when the map opens. It reaches
        // level 2 only when the move has ended.
        Assert.Equal(1, map.MarkedLevel);

        // The window, a little shrunk for rounding, lies inside the map all through the front's move.
        var window = Rect.Around(Vector2.Zero, Canvas.Size).Grow(-1);
        var uncovered = new List<string>();
        // Runs 390 frames, 6.5 seconds at 60 frames a second, and looks at the map in each one. A
        // gap in a single frame of the move would be missed by a check at the end.
        for (var frame = 0; frame < 6.5f * 60; frame++)
        {
            // The overlap equals the window only when the window lies wholly inside the map.
            // Misses are gathered instead of failing at once, so the message lists every frame
            // with a gap.
            if (map.MapOnScreen.Intersect(window) != window)
            {
                uncovered.Add($"{frame}: {map.MapOnScreen}");
            }

            player.Frames();
        }

        Assert.Empty(uncovered);
        Assert.Equal((2, false), (map.MarkedLevel, GameData.IsExistClearNotAnimationLevel));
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
        // The film counts as seen only after it has run to its end, and only for its own front:
        // the eastern flag stays false.
        player.Wait(FrontFilm.Seconds + 0.5f);
        Assert.False(map.IsFilmShown);
        Assert.True(GameData.IsShowWestFrontVideo);
        Assert.False(GameData.IsShowEastFrontVideo);
    });

    [Theory]
    [InlineData(LevelType.EastFront, 1280, 800, "English")]
    [InlineData(LevelType.EastFront, 1024, 768, "English")]
    [InlineData(LevelType.EastFront, 2560, 1080, "English")]
    [InlineData(LevelType.WestFront, 1280, 800, "English")]
    [InlineData(LevelType.WestFront, 1024, 768, "English")]
    [InlineData(LevelType.WestFront, 2560, 1080, "English")]
    [InlineData(LevelType.EastFront, 1024, 768, "Russian")]
    [InlineData(LevelType.WestFront, 1024, 768, "German")]
    [InlineData(LevelType.WestFront, 1280, 800, "Thai")]
    [InlineData(LevelType.EastFront, 2560, 1080, "English", true)]
    [InlineData(LevelType.EastFront, 1024, 768, "English", true)]
    public void NoLevelOrNameCoversAnotherAndAllStandInTheWindow(LevelType front, int width, int height, string language, bool afterFilm = false) =>
        Journey.Play(new JourneySetup { Scene = "Warmarch", Width = width, Height = height }, player =>
        {
            // The language is set before the scene is loaded again, so that the names are laid out
            // in it.
            Assert.True(Languages.Apply(language));
            GameData.LastLevelType = front;
            (GameData.IsShowEastFrontVideo, GameData.IsShowWestFrontVideo) = (!afterFilm, !afterFilm);
            GameData.SetLastLevel(4, front);
            GameData.SetCurrentLevel(5, front);
            SceneManager.Load("Warmarch");
            player.WaitForScene("Warmarch");
            // With afterFilm the flags above are false, so the film plays first and is waited out.
            // The layout is then checked on the map that the film uncovers.
            player.Wait(afterFilm ? FrontFilm.Seconds + 0.5f : 0);
            player.Frames(3);
            var map = SceneManager.Find<WarmarchManager>()!;
            var window = new Rect(default, Application.ScreenSize);
            // The y axis grows upwards, so the lower edge of the top bar is its Min.Y. The levels
            // must stay under that line as well as inside the window.
            var below = window with { Max = new Vector2(window.Max.X, SceneManager.Find("TopBar")!.Get<Box>().ScreenRect.Min.Y) };
            Rect[] controls = [SceneManager.Find("ZoomSlider")!.Get<Box>().ScreenRect, SceneManager.Find("Flag")!.Get<Box>().ScreenRect];
            var seen = Covered(map);
            Assert.All(seen, item => Assert.True(below.Intersect(item.Rect) == item.Rect, $"{item.Name} leaves the window"));
            // Only the names are held clear of the zoom slider and the flag. The round faces are
            // not compared with these two.
            Assert.All(seen.Where(item => item.IsName), name => Assert.All(controls, control => Assert.True(control.Intersect(name.Rect).IsEmpty, $"{name.Name} lies under a control")));

            // Zoomed in, the places stand further apart and the buttons keep their size: still nothing covers anything.
            player.Press("ZoomIn");
            player.Press("ZoomIn");
            player.Wait(WarmarchManager.ZoomSeconds + 0.1f);
            // The result is not needed, because Covered itself fails on an overlap. The window is
            // not checked again, since zooming in may carry places out of it.
            Covered(map);
        });

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheBriefingPagesLeaveTheLevelsPlaceInSight(int width, int height) =>
        Journey.Play(new JourneySetup { Scene = "Warmarch", Width = width, Height = height }, player =>
        {
            foreach (var front in new[] { LevelType.EastFront, LevelType.WestFront })
            {
                GameData.LastLevelType = front;
                (GameData.IsShowEastFrontVideo, GameData.IsShowWestFrontVideo) = (true, true);
                SceneManager.Load("Warmarch");
                player.WaitForScene("Warmarch");
                player.Frames(2);
                var map = SceneManager.Find<WarmarchManager>()!;
                var window = new Rect(default, Application.ScreenSize);
                for (var level = 1; level <= map.LevelCount; level++)
                {
                    // The handlers are called directly, so the walk through the levels does not
                    // depend on a button being within reach.
                    map.OnStartThumbButtonClicked(level);
                    player.Frames(2);
                    Seen("battleObject");
                    map.OnBattleDescContinueButtonCicked();
                    player.Frames(2);
                    Seen("cityObject");
                    // Closes the briefing again, so that the next level starts from the plain map.
                    map.OnBackKeyButtonClicked();

                    // The level's place and the briefing page must both lie wholly inside the
                    // window and must not touch each other's area. The message names the front,
                    // the level and the page, because one run covers them all.
                    void Seen(string page)
                    {
                        var place = SceneManager.Find("BriefingBackdrop/Place")!.Get<Box>().ScreenRect;
                        var sheet = SceneManager.Find(page)!.Get<Box>().ScreenRect;
                        Assert.True(window.Intersect(place) == place, $"{front} {level}: the place is off the window");
                        Assert.True(window.Intersect(sheet) == sheet, $"{front} {level}: {page} leaves the window");
                        Assert.True(place.Intersect(sheet).IsEmpty, $"{front} {level}: {page} covers the place");
                    }
                }
            }
        });

    /// <summary>The faces and names of the levels, each checked against all the others.</summary>
    private static List<(string Name, bool IsName, Rect Rect)> Covered(WarmarchManager map)
    {
        // The round face leaves its square's corners free, where a name may lean.
        const float Face = 0.72f;
        // Gives two rectangles for a level, its face and its name. The face is cut to 72 percent
        // of the button around the centre, and the name keeps its full rectangle.
        var items = map.StageButtons.SelectMany(button => new[]
        {
            (Name: button.Caption, IsName: false, Rect: Rect.Around(button.Owner.Get<Box>().ScreenRect.Center, button.Owner.Get<Box>().ScreenRect.Size * Face)),
            (Name: button.Caption, IsName: true, Rect: button.NameOnScreen),
        }).ToList();
        for (var i = 0; i < items.Count; i++)
        {
            // Starting at i + 1 compares each pair once and nothing with itself. A level's own
            // name is also checked against its own face. Fifteen levels give 30 rectangles and 435
            // pairs.
            for (var j = i + 1; j < items.Count; j++)
            {
                Assert.True(items[i].Rect.Intersect(items[j].Rect).IsEmpty, $"{items[i].Name} and {items[j].Name} overlap");
            }
        }

        return items;
    }

    [Fact]
    public void AWideWindowShowsTheRestOfTheMapByDragOrArrowButNeverItsEdge() => Journey.Play(new JourneySetup { Scene = "Warmarch", Width = 2560, Height = 1080 }, player =>
    {
        Open(player, cleared: 5);
        var start = SceneManager.Find("Canvas/Map/mapContent")!.Get<Box>().ScreenRect;
        // Makes sure that there is something to drag into view, for without it the checks below
        // would show nothing.
        Assert.True(start.Max.Y > Application.ScreenSize.Y + 100, "a wide window should leave some of the map beyond its top");

        // Pulls the map down by 890. It has to stop where its top meets the top of the window, so
        // that no bare strip appears above it.
        player.Drag(new Vector2(1800, 900), new Vector2(1800, 10));
        var edge = SceneManager.Find("Canvas/Map/mapContent")!.Get<Box>().ScreenRect;
        Assert.Equal(Application.ScreenSize.Y, edge.Max.Y, 1);

        // The key is held for 0.3 seconds and then released. The view moves down, which lifts the
        // map's top beyond the window again.
        player.Send(new InputEvent.KeyChange(Key.Down, Down: true));
        player.Wait(0.3f);
        player.Send(new InputEvent.KeyChange(Key.Down, Down: false));
        Assert.True(SceneManager.Find("Canvas/Map/mapContent")!.Get<Box>().ScreenRect.Max.Y > Application.ScreenSize.Y + 100);
    });

    /// <summary>
    /// Opens the eastern front with the given number of levels won and the film already seen. It
    /// loads nothing itself, so the journey must have been started in "Warmarch", and it has to be
    /// called before the scene is waited for.
    /// </summary>
    private static WarmarchManager Open(Player player, int cleared)
    {
        GameData.LastLevelType = LevelType.EastFront;
        GameData.IsShowEastFrontVideo = true;
        GameData.IsShowCameraTutorial = true;
        GameData.SetLastLevel(cleared, LevelType.EastFront);
        // With all 15 levels won there is no next one, so the current level stays at 15. With none
        // won it is 1.
        GameData.SetCurrentLevel(Math.Min(cleared + 1, 15), LevelType.EastFront);
        player.WaitForScene("Warmarch");
        player.Frames(2);
        return SceneManager.Find<WarmarchManager>()!;
    }
}
