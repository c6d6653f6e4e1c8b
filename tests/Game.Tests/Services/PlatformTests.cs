/*
 * Checks the services around the game that work without a server: advertisements, analytics, and
 * the leaderboard and achievements. The tests share one offline setup and drive each service
 * through its public calls, then look at the screen, the log or the file it leaves in the data
 * folder. Advertisement results arrive as messages, which ListenToAds collects as short lines of
 * text.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Bridgehead.Game.Services.Ads;
using Bridgehead.Game.Services.Analytics;
using Bridgehead.Game.Services.Social;
using Bridgehead.Game.Tests.Widgets;

namespace Bridgehead.Game.Tests.Services;

public sealed class PlatformTests
{
    private static readonly JourneySetup Offline = new() { Scene = Journey.Blank, Server = SharedServer.Unreachable };

    [Fact]
    public void AnAdvertisementRunsThreeSecondsAndReportsOnce() => Journey.Play(Offline, player =>
    {
        var reports = ListenToAds(player);
        var ads = AdsManager.Instance;
        // Loading takes a moment, so nothing is ready at first; after 0.2 seconds it is. The
        // reports of that first loading are cleared to leave the list to what follows.
        Assert.False(ads.IsReady("DailyAd"));
        player.Wait(0.2f);
        reports.Clear();

        ads.LoadAd("NoSuchZone");
        player.Wait(0.2f);
        Assert.Equal(["NoSuchZone NotReady"], reports);
        Assert.False(ads.IsReady("NoSuchZone"));

        Assert.True(ads.IsReady("DailyAd"));
        ads.ShowAds("DailyAd");
        player.Wait(1);
        player.Picture("advertisement");
        player.PressKey(Key.Escape);
        // With the second before it this makes 2.7 of the three seconds. Neither Escape nor a
        // button may have ended the advertisement by then, and the menu behind it must stay out of
        // reach.
        player.Wait(1.7f);
        Assert.False(player.CanPress("CloseAd") || player.CanPress("Behind") || ads.IsReady("DailyAd"));
        player.WatchAd();
        Assert.Single(reports, "DailyAd Finished");
        // The menu can be pressed again, and the next advertisement has loaded without being asked
        // for.
        Assert.True(player.CanPress("Behind") && ads.IsReady("DailyAd"));

        SceneManager.Add(new SceneObject("Second").With(new AdsManager()));
        SceneManager.Add(new SceneObject("Banner").With(new MediationBannerManager { bannerAdUnitId = "banner" }));
        // A second manager does not stay in the scene: the first remains the only one found.
        Assert.Same(ads, SceneManager.FindAll<AdsManager>().Single());
        ads.OpenAdInspector();
        player.Picture("advertisement-inspector");
        Assert.True(player.Sees("CustomAd") && player.Sees("Eight units"));
    });

    [Fact]
    public void AUnitThatFailsIsRetriedEverMoreRarely() => Journey.Play(Offline, player =>
    {
        // An empty unit makes each load fail. It is set before the manager is first used, so that
        // the first attempt fails too.
        GameSettings.Current = new GameSettings { AdUnits = new() { ["CustomAd"] = "" } };
        var failures = new List<double>();
        Log.Written += (_, line) => failures.AddRange(line.StartsWith("AdsLoadFail") ? [Time.Now] : []);

        var ads = AdsManager.Instance;
        player.RunUntil(() => failures.Count == 8, "eight failures");

        // Eight failures leave seven gaps. They double from 2 to 64 seconds and then stay there,
        // and rounding hides the length of a frame.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (before, after) => (int)Math.Round(after - before)));
        Assert.False(ads.IsReady("DailyAd"));
        // A load asked for directly makes the zone ready within frames, without sitting out the 64
        // seconds.
        ads.LoadAd("DailyAd");
        player.Frames();
        Assert.True(ads.IsReady("DailyAd"));
    });

    [Fact]
    public void AnalyticsWaitForCollectionAndStayWithinTheirFile() => Journey.Play(Offline, player =>
    {
        string file = Path.Join(Application.DataFolder, AnalyticsFile.FileName);
        // Sent before collection has begun, this event must wait even though a flush is asked for.
        // It also tries to set the platform, which belongs to the common fields.
        AnalyticsCustomEvent.SendCustomEvents("early", new() { ["platform"] = "forged", ["gem"] = 5 }, flush: true);
        Assert.False(File.Exists(file));

        AnalyticsCustomEvent.StartDataCollection();
        AnalyticsCustomEvent.PurchaseUnit(UID.U_Sherman, 300, 2700);
        AnalyticsCustomEvent.GetEpicChance();
        var events = File.ReadLines(file).Select(line => JsonNode.Parse(line)!["parameters"]!).ToList();
        // Three calls came before, but only the early event and the purchase are in the file at
        // this point.
        Assert.Equal(2, events.Count);
        // The held event comes first. Its "forged" platform has given way to the real field, while
        // its own "gem" is kept.
        Assert.Equal($$"""{"clientVersion":"{{Application.Version}}","platform":"UNKNOWN","sdkMethod":"native","userCountry":"XX","gem":5}""", events[0].ToJsonString());
        Assert.Equal("U_Sherman", (string?)events[1]["unit"]);

        // Enough events to press the file against its limit. It has to make room by losing older
        // ones, as the last line must still be level 3000 and readable.
        Enumerable.Range(1, 3000).ToList().ForEach(level => AnalyticsCustomEvent.UnitLevelUp(UID.U_Rifle, level));
        Assert.InRange(new FileInfo(file).Length, 1, AnalyticsFile.MaxFileSize);
        Assert.Equal(3000, File.ReadLines(file).Select(line => (int)JsonNode.Parse(line)!["parameters"]!["level"]!).ToList().Last());
    });

    [Fact]
    public void TheCountryIsTheRegionOfTheSettingsAndAPlainLocaleNamesNoneQuietly() => Journey.Play(Offline, player =>
    {
        // The invariant culture and plain "en" name a language at most, not a region, so both give
        // "XX".
        foreach (var (culture, country) in new[] { ("", "XX"), ("en", "XX"), ("de-DE", "DE"), ("pt-BR", "BR") })
        {
            Assert.Equal(country, AnalyticsCustomEvent.CountryOf(CultureInfo.GetCultureInfo(culture)));
        }

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        AnalyticsCustomEvent.Init();
        player.Frames();
        Assert.DoesNotContain(player.LogLines, line => line.Contains("AnalyticsManager", StringComparison.Ordinal));
    });

    [Fact]
    public void BoardsKeepTheBestScoreAndNeverOverwriteADamagedFile() => Journey.Play(Offline, player =>
    {
        player.Frames();
        string file = Path.Join(Application.DataFolder, LocalBoards.FileName);
        // The damage is done before the service is first used. A score must then leave the file as
        // it is, and the leaderboard must not open over it.
        File.WriteAllText(file, "{ damaged");
        var services = SocialPlatformManager.Instance;
        services.ReportScore(1, "");
        services.ShowLeaderboardUI();
        player.Frames();
        Assert.Equal(("{ damaged", false), (File.ReadAllText(file), player.Sees("Leaderboard")));

        // With the damaged file gone, the same service works again without a restart and begins
        // with empty boards.
        File.Delete(file);
        KitScene.Open(player);
        services.ShowAchievementUI();
        player.WaitForText("Nothing has been recorded");
        player.Picture("achievements-empty");
        player.Press("Close");
        services.ReportScore(740, "");
        // The lower score comes second and must not replace 740.
        services.ReportScore(15, "");
        services.ReportScore(2200, "Campaign");
        services.ShowLeaderboardUI();
        player.Picture("leaderboard");
        Assert.True(player.Sees("2,200"));

        var reopened = new LocalBoards(Application.DataFolder);
        // A second LocalBoards on the same folder can know the score only from the file. SignIn
        // stands before BestScores so that it runs first, and the board with the empty name turns
        // out to be "Medals".
        Assert.True(player.Sees("740") && reopened.SignIn() && reopened.BestScores["Medals"] == 740);
    });

    private static List<string> ListenToAds(Player player)
    {
        player.Frames();
        var reports = new List<string>();
        // The button gives the tests something beneath the advertisement to try. A press that got
        // through would add "pressed" to the reports.
        var bus = SceneManager.Add(Ui.Canvas("Menu", Ui.Backdrop(), Ui.IconButton("back", Theme.Plain, () => reports.Add("pressed")).Named("Behind"))).Add(new NotificationCenter());
        // A finished request is noted as zone and state, a finished viewing as zone and result, as
        // in "DailyAd Finished".
        bus.AddObserver(heard => reports.Add($"{heard.userInfo["zoneId"]} {heard.userInfo["state"]}"), Message.AdsManager_Ads_RequestFinished);
        bus.AddObserver(heard => reports.Add($"{heard.userInfo["zoneId"]} {heard.userInfo["result"]}"), Message.AdsManager_Ads_WatchFinished);
        return reports;
    }
}
