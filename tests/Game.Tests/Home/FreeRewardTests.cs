/*
 * Tests rewarded advertisements, from a single request up to the offers on the home screen. A
 * RewardedAdRequest hears of answers and ended advertisements through NotificationCenter messages
 * that carry a zone, so some tests send such messages themselves and count which callbacks run.
 * The home screen tests go the whole way: they move the clock, arrive, start the advertisement,
 * watch it and wait for the reward. SkipTo sets the hour on which an offer's opening depends.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Home;
using Bridgehead.Game.Services.Ads;

namespace Bridgehead.Game.Tests.Home;

public sealed class FreeRewardTests
{
    [Fact]
    public void AWindowOpensInItsHoursOnceADay() => Journey.Play(Journey.Blank, player =>
    {
        var button = new Button();
        // The opening hour belongs to the window and the closing hour does not: 9:59 is open,
        // 10:00 shut and 6:59 still shut. 7:00 would be open but for the use logged today.
        var reward = new FreeRewardButton { adButton = button, openHour = 7, closeHour = 10, adPosition = EAdPosition.Morning };
        CounterScene.Open(player, Ui.Stack().Size(100).With(button, reward));

        (int Hour, int Minute, bool UsedToday, bool Open)[] cases = [(9, 59, false, true), (10, 0, false, false), (6, 59, false, false), (7, 0, true, false)];
        foreach (var (hour, minute, usedToday, open) in cases)
        {
            SkipTo(player, hour, minute);
            // A use exactly one day back must no longer count.
            GameData.MorningAdLogDateTime = usedToday ? Time.UtcNow : Time.UtcNow.AddDays(-1);
            reward.UpdateUI();
            Assert.True(open == button.Interactable, $"{hour}:{minute:D2}");
        }
    });

    [Fact]
    public void AnAnswerForAnotherZoneStillEndsTheWait() => Journey.Play(Journey.Blank, player =>
    {
        CounterScene.Open(player);
        var (failures, answers) = (0, new List<string>());
        var request = new RewardedAdRequest("Missing") { Failed = () => failures++, Rewarded = () => { }, Answered = (_, zone) => answers.Add(zone) };
        request.Request();
        // Zone "Other" answers while "Missing" is awaited: the wait ends without a failure, and
        // the callback hears the zone that answered.
        NotificationCenter.Required.SendNotification(
            Message.AdsManager_Ads_RequestFinished, new Dictionary<string, object> { [AdsManager.ZoneKey] = "Other", [AdsManager.StateKey] = EAdsReadyState.Ready });
        player.Wait(0.5f);
        Assert.Equal(0, failures);
        Assert.Equal(["Other"], answers);

        // With no stray answer this time, the request ends in a failure, which brings the totals
        // to one failure and two answers.
        request.Request();
        player.Wait(0.5f);
        Assert.Equal((1, 2), (failures, answers.Count));
    });

    [Fact]
    public void AnAdvertisementBetweenTwoScreensGoesOnHoweverItEnds() => Journey.Play(Journey.Blank, player =>
    {
        CounterScene.Open(player);
        var (rewarded, goneOn, failures) = (0, 0, 0);
        new RewardedAdRequest("Zone") { Failed = () => failures++, Rewarded = () => rewarded++ }.Listen();
        // Of the four messages below, Finished calls both listeners, Skipped and Failed call only
        // this one, and the one for "Other" calls neither, which makes 1 and 3.
        new RewardedAdRequest("Zone") { AnyEndCounts = true, Failed = () => failures++, Rewarded = () => goneOn++ }.Listen();
        foreach (var (zone, result) in new[] { ("Zone", EAdsResult.Finished), ("Zone", EAdsResult.Skipped), ("Zone", EAdsResult.Failed), ("Other", EAdsResult.Finished) })
        {
            NotificationCenter.Required.SendNotification(
                Message.AdsManager_Ads_WatchFinished, new Dictionary<string, object> { [AdsManager.ZoneKey] = zone, [AdsManager.ResultKey] = result });
        }

        Assert.Equal((1, 3, 0), (rewarded, goneOn, failures));

        // Shown only if it is there already: one that is not is asked for next time, and the game goes on at once.
        var ended = new List<string>();
        var later = new RewardedAdRequest("BattleEndAd") { AnyEndCounts = true, Failed = () => ended.Add("at once"), Rewarded = () => ended.Add("after it") };
        // Listens before anything is shown, or the end of the advertisement would go unheard.
        later.Listen();
        later.ShowIfReady();
        Assert.Equal(["at once"], ended);
        player.WaitUntil(() => AdsManager.Instance.IsReady(later.Zone), "the advertisement to load");
        later.ShowIfReady();
        player.WatchAd();
        Assert.Equal(["at once", "after it"], ended);
    });

    [Fact]
    public void TheOfferOfTheHourPaysThroughTheBackendOnceAVisit() => Journey.Play(SceneLoader.Home, player =>
    {
        SkipTo(player, 12, 30);
        HomeVisit.CountToday();
        HomeVisit.Arrive(player);
        player.Press("ButtonFreeReward");
        player.Wait(0.3f);
        // At 12:30 only the middle one of the three windows is open.
        Assert.Equal([false, true, false], SceneManager.FindAll<FreeRewardButton>().Select(button => button.adButton.Interactable));
        player.Picture("home-free-reward");

        // Read before the advertisement, so the reward is measured as a difference, whatever the
        // player already holds.
        var gold = GameData.GetGem();
        player.Press("Lunch");
        player.WaitForText("Midday Supplies");
        player.Wait(0.5f);

        // The offer names the hours in which it is open, the same as its card's.
        Assert.True(player.Sees("AM 10:00 ~ PM 7:00") && player.Sees("300G"));
        player.Picture("popup-free-reward");
        player.Press("Go");
        player.WatchAd();
        player.WaitUntil(() => GameData.GetGem() == gold + FreeRewardTable.LunchGems, "the reward");
        player.Wait(3);
        Assert.Equal(Util.Thousands(gold + FreeRewardTable.LunchGems), SceneManager.Find("Gold/Text")!.Get<Label>().Text);
        Assert.Equal(Time.LocalNow.Date, GameData.LunchAdLogDateTime.ToLocalTime().Date);
        Assert.False(SceneManager.Find("Lunch")!.Get<Button>().Interactable);

        // The offer is asked for once in a visit of the screen.
        PopupManager.Required.FreeRewardAdPopup();
        // The popup was opened directly, since the card is now shut; pressing Go a second time
        // must bring up no ServiceScreen.
        player.Wait(0.5f);
        player.Press("Go");
        player.Wait(1);
        Assert.Null(SceneManager.Find("ServiceScreen"));
    });

    [Fact]
    public void TheEveningRunGivesAnHourOfUnlimitedFuel() => Journey.Play(SceneLoader.Home, player =>
    {
        SkipTo(player, 20, 0);
        HomeVisit.CountToday();
        HomeVisit.Arrive(player);
        // With 1 held, UseFuel(5) below can succeed only because fuel is unlimited.
        GameData.FuelCount = 1;
        Init.Required.ViewAdMovie((int)EAdPosition.Evening);
        player.WatchAd();
        player.WaitUntil(() => GameData.IsInfinityFuel, "unlimited fuel");
        player.Wait(0.5f);
        Assert.True(SceneManager.Find("Fuel/Unlimited") is not null && FuelActivator.Required.UseFuel(5));
        Assert.InRange(GameData.InfinityFuelExpireDateTime - Time.UtcNow, TimeSpan.FromMinutes(59), TimeSpan.FromMinutes(60));
        player.Picture("home-unlimited-fuel");
    });

    /// <summary>Moves the calendar to a time of today, in local hours.</summary>
    private static void SkipTo(Player player, int hour, int minute)
    {
        // Read once, so the date and the difference come from the same moment. The skip is
        // negative when the hour has passed, as from 10:00 to 6:59.
        var now = Time.LocalNow;
        player.SkipTime(now.Date.AddHours(hour).AddMinutes(minute) - now);
    }
}
