/*
 * Drives the home screen through its panels, debug controls, help texts, offline state and the
 * data it loads from the backend. Most journeys enter through HomeVisit: CountToday before the
 * screen opens, then Arrive, which waits for the player's record and answers the naming popup. The
 * offline journey waits for the error text instead. State is read straight from HomeUI's members
 * after a short wait that lets each slide or fade finish.
 */
using Bridgehead.Game.Home;
using Bridgehead.Game.Sandbox.Home;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Home;

public sealed class HomeScreenTests
{
    /// <summary>
    /// Compared as a whole line, so the number of matches tells how often the notifications were
    /// cleared.
    /// </summary>
    private const string Cancelled = "LocalNotification: removing all notifications";

    /// <summary>
    /// Looked up again at each use, so read it after the home screen has been waited for.
    /// </summary>
    private static HomeUI Home => HomeUI.Required;

    [Fact]
    public void ModeCardsSlideToTheirPanelsAndEscapeGoesBackBeforeItOffersToQuit() => Journey.Play(player =>
    {
        HomeVisit.CountToday();
        HomeVisit.Arrive(player);
        Assert.Single(player.LogLines, line => line == Cancelled);

        // The user id is the player's only credential: the log may name it only by its first letters.
        var uid = SandboxCommon.GetSandboxUID();
        // An empty string is contained in every line, so without this check the search for the
        // abbreviated id would prove nothing.
        Assert.NotEmpty(uid);
        Assert.Contains(player.LogLines, line => line.Contains(WebProtocol.Abbreviate(uid), StringComparison.Ordinal));
        Assert.DoesNotContain(player.LogLines, line => line.Contains(uid, StringComparison.Ordinal));

        player.Press("home_campaign");
        player.Wait(0.3f);
        // Exact equality on the position means that a slide still under way after 0.3 seconds
        // fails the test.
        Assert.Equal((HomeUIMode.StoryHome, new Vector3(0, HomeUI.TOP_OFFSET, 0)), (Home.currentHomeUIMode, Home.storyHomeObject.Transform.LocalPosition));
        Assert.Equal("Campaign", Home.homeButtonText.Text);
        // The main panel's cards must be out of reach while another panel is in front.
        Assert.False(player.CanPress("home_custom"));

        player.PressKey(Key.Escape);
        player.Wait(0.3f);
        Assert.Equal((HomeUIMode.MainHome, false, false), (Home.currentHomeUIMode, Home.homeButton.Active, Home.storyHomeObject.Active));
        // The log covers the whole journey, so still a single match here means that going back to
        // the main panel did not clear the notifications a second time.
        Assert.Single(player.LogLines, line => line == Cancelled);

        player.Press("home_sandbox");
        player.Wait(0.3f);
        Assert.True(Home.topBarBgSandbox.Active && !Home.topBarBg.Active && !Home.internetNotConnectObject.Active);
        player.Press("ButtonHome");
        player.Wait(0.3f);
        // Going back by the button must leave the main panel at the same resting place that the
        // story panel took.
        Assert.Equal(new Vector3(0, HomeUI.TOP_OFFSET, 0), Home.mainHomeObject.Transform.LocalPosition);

        player.PressKey(Key.Escape);
        player.Wait(0.3f);
        // Single fails on two popups as well as on none, and hands the one it finds to the type
        // check.
        Assert.IsType<AppExitPopup>(Assert.Single(PopupManager.Required.currentPopupList));
    });

    [Fact]
    public void TheDebugControlsShowOnlyWhenTheSettingsAskForThem() => Journey.Play(SceneLoader.Home, player =>
    {
        HomeVisit.CountToday();
        HomeVisit.Arrive(player);
        Assert.Null(SceneManager.Find("Debug"));

        // The settings change while the home screen is up, so the journey leaves for the blank
        // scene and comes back to have the screen built under the new settings.
        GameSettings.Current = new GameSettings { DebugControls = true };
        SceneManager.Load(Journey.Blank);
        player.WaitForScene(Journey.Blank);
        SceneManager.Load(SceneLoader.Home);
        player.WaitForScene(SceneLoader.Home);
        HomeVisit.Arrive(player);

        // The second visit knows the backend's switches, and one of them may bring the news of the day.
        player.Wait(0.5f);
        // Escape is pressed only with a popup open, since on the bare main panel it would bring up
        // the exit popup instead.
        if (PopupManager.IsAnyOpen)
        {
            player.PressKey(Key.Escape);
            player.Wait(0.5f);
        }

        player.Picture("home-debug-controls");
        player.Press("home_debug_ads");
        player.Wait(0.5f);
        Assert.True(player.Sees("DailyAd"));
        player.PressKey(Key.Escape);
        player.Press("home_debug_reset");
        Assert.Contains("All data reset", player.LogLines);
        Assert.Equal("", Preferences.GetString("HomeUIMode"));
    });

    [Fact]
    public void AHelpPressFadesTheDescriptionAndASecondRestartsFromTheFixedStart() => Journey.Play(SceneLoader.Home, player =>
    {
        HomeVisit.CountToday();
        HomeVisit.Arrive(player);
        var helper = SceneManager.Find("home_campaign/Help")!.Get<ModeDescriptionHelper>();
        Assert.Equal(0, helper.gc!.Alpha);
        player.Press("home_campaign/Help");
        player.Wait(0.1f);
        // Both ends are left out of the range: 0 would mean that no description appeared, 1 that
        // the fade had not begun.
        Assert.InRange(helper.gc.Alpha, 0.01f, 0.99f);

        // Calling the handler directly lets the alpha be read before another frame runs. It must
        // be exactly 1, wherever the first fade had got to.
        helper.OnHelpButtonClicked();
        Assert.Equal(1, helper.gc.Alpha);
        player.Wait(0.3f);
        Assert.Equal(0, helper.gc.Alpha);
        player.Press("home_combat/Help");
        player.Wait(0.3f);
        Assert.True(player.Sees("Build a deck of eight units"));
        player.Picture("home-mode-help");
    });

    [Fact]
    public void OfflineInTheRealWindowTheErrorIsShownTheSandboxWaitsForAReconnectAndCustomBattlesStillOpen() => Journey.Play(
        new JourneySetup { Scene = SceneLoader.Home, Server = SharedServer.Unreachable, RealWindow = true },
        player =>
        {
            // Set before the screen is awaited, so that it opens on the sandbox panel rather than
            // the main one.
            Navigation.HomeUIMode = HomeUIMode.SandboxHome;
            HomeVisit.CountToday();
            SandboxCommon.SetSandboxUserName("Tester");
            // An empty scene takes the name "Custom", so the last step checks the way there
            // without building the real one.
            SceneManager.Register("Custom", () => []);
            player.WaitFor<HomeUI>();
            player.WaitForText("[Error Code :");
            player.Wait(0.5f);
            Assert.True(Home.internetNotConnectObject.Active && Home.sandboxHomeObject.Active && !Home.loadingObject.Active);
            Assert.Equal("Sandbox", Home.homeButtonText.Text);
            player.Picture("home-sandbox-offline-error");
            player.Press("OK");
            player.Wait(0.5f);
            player.Picture("home-sandbox-offline");

            player.Press("ButtonReconnect");
            // The first error was dismissed with OK, so this text comes from the failed reconnect.
            // It too must be dismissed before the home button is pressed.
            player.WaitForText("[Error Code :");
            player.Wait(0.5f);
            player.Press("OK");
            player.Wait(0.5f);
            player.Press("ButtonHome");
            player.Wait(0.3f);
            player.Press("home_custom");
            player.WaitForScene("Custom");
        });

    [Fact]
    public void TheUserDataChainRedrawsTheCountersAndTheBadgeSumsTheBattlesEarnings() => Journey.Play(Journey.Blank, player =>
    {
        var me = SandboxCommon.GetSandboxUID();
        // The reward is paid on the server before the home screen opens. The local count is still
        // 0 afterwards, so the gold seen later must have come with the user data.
        var paid = player.Get<UserInfo>(done => SandboxNet.AdRewardItem(me, FreeRewardTable.LunchId, SandboxCommon.sessionToken, done));
        Assert.Equal(0, GameData.GetGem());
        HomeVisit.CountToday();

        SceneManager.Load(SceneLoader.Home);
        player.WaitUntil(() => SceneManager.Find<SandboxUserNamePopup>() is not null, "the naming");
        player.Wait(0.5f);
        // The naming popup can't be skipped: it offers no close button and keeps the cards behind
        // it from being pressed.
        Assert.False(player.CanPress("Close") || player.CanPress("home_custom"));
        HomeVisit.Arrive(player);
        Assert.Equal((paid.gold, Util.Thousands(paid.gold)), (GameData.GetGem(), SceneManager.Find("Gold/Text")!.Get<Label>().Text));
        Assert.True(paid.gold >= FreeRewardTable.LunchGems);
        Assert.True(SandboxData.Instance.isLoaded);

        // The callback is fed made-up battles: 5 and 7 give a badge of "12", while a battle with
        // no reward set hides the badge.
        Home.GetMyBattlesCallback(SandboxNet.Success, new Matches { list = [new Arena { rewardCount = 5 }, new Arena { rewardCount = 7 }] });
        Assert.Equal((true, "12"), (Home.sandboxRewardObject.Active, Home.sandboxRewardValue.Text));
        Home.GetMyBattlesCallback(SandboxNet.Success, new Matches { list = [new Arena()] });
        Assert.False(Home.sandboxRewardObject.Active);
    });
}
