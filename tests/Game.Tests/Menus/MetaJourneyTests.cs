using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Menus.Settings;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Menus.Stats;
using Bridgehead.Game.Sandbox.Home;

namespace Bridgehead.Game.Tests.Menus;

public sealed class MetaJourneyTests
{
    private const int FirstGems = 3000;
    private const UID Bought = UID.S_T34_85;
    private const UID Levelled = UID.U_Rifle;

    // Time that the first day's journey takes, with room to spare, beyond the four hours it skips.
    private static readonly TimeSpan DayMargin = TimeSpan.FromHours(1);

    private static readonly TimeSpan Morning = TimeSpan.FromHours(6);

    /// <summary>
    /// A first day in the game and a return the next: the gift, the box (twice, four hours apart), a mission, a unit bought
    /// and another levelled, then a restart. Every gold bar is counted on the way, and the disk keeps what was bought.
    /// </summary>
    [Fact]
    public async Task ADayOfRewardsAndPurchasesKeepsEveryGemAcrossARestart()
    {
        using var folder = new ScratchFolder();
        var setup = new JourneySetup { DataFolder = folder.Path };
        var lines = await Journey.PlayAsync(setup, player =>
        {
            KeepTheDayWhole(player);
            player.WaitForScene(SceneLoader.Home);
            player.WaitUntil(() => SandboxCommon.sessionToken.Length > 0, "a session");
            GiveName(player);
            TakeAttendance(player);
            var expected = FirstGems + AttendanceRewrd.RewardList[0];
            Check();

            // The banner waits for the server's settings to switch it on.
            player.Wait(1);
            Assert.Null(SceneManager.Find<BannerPopup>());

            player.Press("ButtonNotice");
            player.Wait(0.5f);
            player.Press("Welcome gift");
            player.Press("Action");
            player.Press("Header/Close");
            expected += NoticePopup.WelcomeGift;
            Check();

            TakeBox(player);
            expected += DailyBoxButton.DefaultReward;
            Check();

            // Three won levels complete the day's first mission.
            for (var won = 1; won <= BaseMissionItem.WinCount; won++)
            {
                WinALevel(player);
                Assert.Equal(won, MissionData.DailyMissions[DailyMissionType.LevelWin].CurrentCount);
                Check();
            }

            Assert.Contains(SceneManager.Roots.SelectMany(SceneSearch.Tree), item => item.Name == "Notify" && item.ActiveInScene);
            player.Press("ButtonMission");
            player.Wait(0.5f);
            player.Press("LevelWin/Reward");
            player.WaitUntil(() => MissionData.DailyMissions[DailyMissionType.LevelWin].IsAlreadyPaid, "the mission's reward");
            player.Press("Header/Close");
            expected += BaseMissionItem.WinGem;
            player.WaitUntil(() => GameData.GetGem() == expected, "the mission's gold bars");

            player.Press("GoldCounter/Shop");
            player.Wait(0.5f);
            player.Press(ShopTabButtons.UnitTab);
            player.Press("USSR");
            player.Press(Bought.ToString());
            player.Wait(0.5f);
            player.Press("Dialog/Buy");
            player.WaitUntil(() => SceneManager.Find<UnitPurchasedEffectPopup>() is null && GameData.CheckUnitPurchased(Bought), "the purchase", realSeconds: 15);
            player.Press("Header/Close");
            expected -= Stat.Get(Bought, false)._gem;
            Check();

            player.Press("ButtonUnits");
            player.WaitForScene(StatUI.Scene);
            player.Press(Levelled.ToString());
            player.Press("UnitStat/LevelUp");
            player.Wait(0.5f);
            player.Press("Dialog/LevelUp");
            player.WaitForText("Lv.2");
            expected -= Stat.Get(Levelled, false)._levelGem;
            Check();

            // Four hours on, the box is ready again.
            player.SkipTime(TimeSpan.FromSeconds(DailyBoxButton.DefaultIntervalSeconds));
            player.Press("Back");
            player.WaitForScene(SceneLoader.Home);
            TakeBox(player);
            expected += DailyBoxButton.DefaultReward;
            Check();
            player.Report(expected.ToString(System.Globalization.CultureInfo.InvariantCulture));

            void Check() => Assert.Equal(expected, GameData.GetGem());
        });
        var expected = int.Parse(Assert.Single(lines), System.Globalization.CultureInfo.InvariantCulture);

        await Journey.PlayAsync(setup, player =>
        {
            KeepTheDayWhole(player);
            player.SkipTime(TimeSpan.FromDays(1));
            player.WaitForScene(SceneLoader.Home);
            player.WaitUntil(() => SandboxCommon.sessionToken.Length > 0, "a session");
            TakeAttendance(player);
            Assert.Equal((2, expected + AttendanceRewrd.RewardList[1]), (GameData.AttendanceRewardCount, GameData.GetGem()));
            Assert.True(GameData.CheckUnitPurchased(Bought));
            Assert.Equal((2, 1), (Stat.Get(Levelled, false)._level, Stat.Get(UID.U_SMG, false)._level));
        });
    }

    /// <summary>
    /// Late in the evening the first day's four hours would run past midnight into a new day, whose calendar then covers
    /// the home screen; such a run starts on the next morning instead, as do its restart's clocks.
    /// </summary>
    private static void KeepTheDayWhole(Player player)
    {
        var sinceMidnight = Time.LocalNow.TimeOfDay;
        if (sinceMidnight + TimeSpan.FromSeconds(DailyBoxButton.DefaultIntervalSeconds) + DayMargin >= TimeSpan.FromDays(1))
        {
            player.SkipTime(TimeSpan.FromDays(1) - sinceMidnight + Morning);
        }
    }

    /// <summary>A new player is asked for a name as soon as the backend has answered.</summary>
    private static void GiveName(Player player)
    {
        player.WaitFor<SandboxUserNamePopup>();
        player.Wait(0.5f);
        player.Type("UserName", "Tester");
        player.Press("OK");
        player.WaitForText(Lang.Get("Succeeded to save nickname"));
        player.Press("OK");
        player.Wait(0.5f);
    }

    /// <summary>The home screen opens the calendar by itself on the first visit of a day.</summary>
    private static void TakeAttendance(Player player)
    {
        player.WaitFor<AttendancePopup>();
        player.Wait(0.5f);
        player.Press("OK");
        player.Wait(0.5f);
    }

    /// <summary>A level's battle, with an army that wins it soon, and the way home from its result.</summary>
    private static void WinALevel(Player player)
    {
        Battle.Armies.Rout(GAME_MODE.LEVEL);
        Battle.Armies.Load(player);
        var result = player.RunUntilFound<Bridgehead.Game.Battle.Results.WinPopup>();
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(result), "the result");
        player.Wait(2);
        player.Press("Home");
        player.WaitForScene(SceneLoader.Home);
        player.Wait(1);
    }

    private static void TakeBox(Player player)
    {
        player.Press("DailyBox");
        var popup = player.WaitFor<DailyBoxPopup>();
        player.WaitUntil(() => popup.IsOffering, "the box to open");
        player.Press("Get");
        player.WaitUntil(() => player.CanPress("CloseAd"), "the advertisement");
        player.Press("CloseAd");
        player.WaitUntil(() => popup.IsDestroyed, "the box to close");
        player.Wait(2);
    }
}
