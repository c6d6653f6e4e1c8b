/*
 * Checks the daily box and the attendance calendar, from countdown to payout. The box tests store
 * refresh times or open popups directly, then compare the button's state and the gem count. The
 * attendance test moves the game's time one day per check-in. Where seconds matter, StoppedClock
 * replaces the calendar before the first time is stored, so that stored times and countdown share
 * one clock.
 */
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Services.Ads;
using Bridgehead.Game.Tests.Home;
using Bridgehead.Game.Tests.Widgets;

namespace Bridgehead.Game.Tests.Menus;

public sealed class DailyTests
{
    private const int Interval = DailyBoxButton.DefaultIntervalSeconds;

    [Fact]
    public void ABoxIsReadyOnceItsIntervalHasPassedAndElseCountsDownWithAReminder() => Journey.Play(Journey.Blank, player =>
    {
        var clock = StoppedClock.Install();
        // Half a second of the interval is left, yet this box is expected to be ready: less than a
        // whole second does not hold it back.
        GameData.SetDailyBoxRefreshTime(0, Time.UtcNow.AddSeconds(-(Interval - 0.5)));
        GameData.SetDailyBoxRefreshTime(1, Time.UtcNow.AddSeconds(-100));
        // A refresh time in the future, as after a clock set back, must not lengthen the wait: the
        // countdown is expected to stay within one full interval, not an interval plus an hour.
        GameData.SetDailyBoxRefreshTime(2, Time.UtcNow.AddHours(1));
        var canvas = KitScene.Open(player);
        DailyBoxButton[] boxes = [.. Enumerable.Range(0, 3).Select(index => canvas.AddChild(DailyBoxButton.Build(index)).Get<DailyBoxButton>())];
        player.Frames(2);

        Assert.Equal([true, false, false], boxes.Select(box => box.IsReady));
        Assert.InRange(boxes[1]._time, Interval - 101, Interval - 100);
        Assert.InRange(boxes[2]._time, Interval - 1, Interval);
        // The reminder belongs to the box that is still counting; the ready box 0 must get none.
        Assert.Contains(player.LogLines, line => line.Contains("adding for 1 (Reward 200", StringComparison.Ordinal));
        Assert.DoesNotContain(player.LogLines, line => line.Contains("adding for 0 ", StringComparison.Ordinal));

        GameLoop.SignalPause(true);
        // Time passes while the game is paused, so the countdown must catch up from the calendar
        // on return: 100 seconds gone before and 600 now leave the interval less 700, with one
        // second of tolerance.
        clock.Move(TimeSpan.FromSeconds(600));
        GameLoop.SignalPause(false);
        Assert.InRange(boxes[1]._time, Interval - 701, Interval - 700);
    });

    [Fact]
    public void TheBoxPaysAfterItsAdvertisementAndShowsItsButtonsAgainWhenOneFails() => Journey.Play(Journey.Blank, player =>
    {
        var canvas = KitScene.Open(player);
        var box = canvas.AddChild(DailyBoxButton.Build()).Get<DailyBoxButton>();
        // Loaded and awaited before the box is opened, so that the offer does not depend on how
        // fast an advertisement arrives.
        AdsManager.Instance.LoadAd(DailyBoxPopup.Zone);
        player.WaitUntil(() => AdsManager.Instance.IsReady(DailyBoxPopup.Zone), "an advertisement");
        player.Press("DailyBox");
        var popup = player.WaitFor<DailyBoxPopup>();
        player.WaitUntil(() => popup.IsOffering, "the box to open");

        // An advertisement that was shown and did not run to its end pays nothing, and the offer stands.
        player.Press("Get");
        Assert.False(popup.IsOffering);
        // The test sends this failure itself while the real advertisement is still running.
        // Closing that one below then pays, which shows that an earlier failure does not block a
        // later success.
        NotificationCenter.Required.SendNotification(
            Message.AdsManager_Ads_WatchFinished,
            new Dictionary<string, object> { [AdsManager.ResultKey] = EAdsResult.Failed, [AdsManager.ZoneKey] = DailyBoxPopup.Zone });
        Assert.True(popup.IsOffering);
        Assert.Equal(0, GameData.GetGem());

        player.WaitUntil(() => player.CanPress("CloseAd"), "the advertisement");
        player.Press("CloseAd");
        player.WaitUntil(() => popup.IsDestroyed, "the box to close");
        // Build without an index makes box 0, whose refresh time must now be the moment of
        // payment.
        Assert.Equal((DailyBoxButton.DefaultReward, false), (GameData.GetGem(), box.IsReady));
        Assert.InRange((Time.UtcNow - GameData.GetDailyBoxRefreshTime(0)).TotalSeconds, 0, 5);
    });

    [Fact]
    public void AFreeBoxPaysAtOnceAndABigOneShowsTheBigIcon() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        var big = PopupManager.Required.DailyBoxPopup(DailyBoxPopup.BigReward, null, ads: false);
        // One gem below BigReward is the largest reward with the small icon, so the pair pins the
        // limit from both sides.
        var small = PopupManager.Required.DailyBoxPopup(DailyBoxPopup.BigReward - 1, null, ads: false);
        Assert.NotEqual(Sprite(big), Sprite(small));
        player.WaitUntil(() => small.IsOffering, "the box to open");
        // The small box was opened last and lies in front, so it takes the press; the gem count
        // confirms that the big one paid nothing.
        player.Press("Get");
        Assert.Equal(DailyBoxPopup.BigReward - 1, GameData.GetGem());

        static Sprite? Sprite(DailyBoxPopup popup) => popup.Owner.AllInTree<Image>().First(image => image.Owner.Parent?.Name == "Item").Sprite;
    });

    [Fact]
    public void AttendanceCountsOneDayADayAndStartsAgainAfterTheTenth() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        Assert.True(Attendance.ShowAttendance());
        var calendar = player.WaitFor<AttendancePopup>();
        player.Wait(0.5f);
        Assert.Equal([true, false], calendar.Days.Take(2).Select(day => day.IsChecked));
        // Showing the calendar has already counted today, so a second check-in is refused and the
        // gems stay at the first reward.
        Assert.False(Attendance.CheckIn());
        Assert.Equal(AttendanceRewrd.RewardList[0], GameData.GetGem());

        // A crash right after a day was counted must neither repeat it nor lose its gems.
        Preferences.Open(Application.DataFolder);
        Assert.Equal((1, AttendanceRewrd.RewardList[0]), (GameData.AttendanceRewardCount, GameData.GetGem()));

        var gems = AttendanceRewrd.RewardList.Sum();
        // Day 1 is already paid, so the loop adds the remaining days of the round and one more.
        // That extra day sets the count back to 1 and pays the first reward again, hence the full
        // sum plus RewardList[0].
        for (var day = 2; day <= AttendanceRewrd.RewardMax + 1; day++)
        {
            player.SkipTime(TimeSpan.FromDays(1));
            Assert.True(Attendance.CheckIn());
        }

        Assert.Equal((1, gems + AttendanceRewrd.RewardList[0]), (GameData.AttendanceRewardCount, GameData.GetGem()));
    });
}
