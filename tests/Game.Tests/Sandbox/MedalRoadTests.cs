/*
 * Tests the medal road, from the arithmetic of its gauge to claiming rewards in the running game.
 * The plain theories call MedalRoad and RewardLook directly, while the journeys open a small host
 * scene through OpenHost and drive the popup by node names and visible texts. Progress comes
 * either from a UserInfo put into GameData by hand or from combats started and ended on the
 * backend, whose answer is passed to GameData.SyncProperty. GameData, SandboxCommon and the popup
 * manager are static state that the steps of a journey share, so their order matters.
 */
using System.Globalization;
using Bridgehead.Game.Counters;
using Bridgehead.Game.Sandbox.Achievement;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Sandbox.Home;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Sandbox;

[Collection(SandboxSeed.Journeys)]
public sealed class MedalRoadTests
{
    private const string Host = "SandboxHomeHost";

    /// <summary>
    /// Three milestones are enough for the first stretch, the ones between milestones, and the one
    /// after the last.
    /// </summary>
    private static readonly List<SandboxAchievementData> Road =
    [
        new() { index = 0, medal_count = 10 },
        new() { index = 1, medal_count = 30 },
        new() { index = 2, medal_count = 100 },
    ];

    /// <summary>
    /// Progress is measured within the current stretch: 20 medals lie halfway from 10 to 30, which
    /// gives 0.5 and a marker at 116 + 150 = 266. Exactly on a milestone the stretch counts as full
    /// (10 gives 1), not as the start of the next. Past the last milestone the stretch runs from
    /// 100 to 100,000, so 50,050 is its middle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 16)]
    [InlineData(5, 0.5, 66)]
    [InlineData(10, 1, 116)]
    [InlineData(20, 0.5, 266)]
    [InlineData(30, 1, 416)]
    [InlineData(100, 1, 716)]
    [InlineData(50050, 0.5, 866)]
    [InlineData(100000, 1, 1016)]
    public void TheGaugeRunsFromOneMilestoneToTheNext(int medals, double progress, double marker)
    {
        Assert.Equal(progress, MedalRoad.Progress(Road, medals), 3);
        Assert.Equal(marker, MedalRoad.MarkerPlace(Road, medals), 3);
        // The fill starts at the margin, so a point there has none of it.
        Assert.Equal(0, MedalRoad.FillOf(Road, MedalRoad.Margin));
    }

    /// <summary>
    /// Unlimited fuel is given in minutes and shown in hours, so 90 becomes 1.5 h. Chest 5 stands
    /// for a value without a look: it yields an empty text and no icon instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(RewardCode.UnlimitedFuel, 90, "1.5 h Unlimited Fuel")]
    [InlineData(RewardCode.Gems, 100, "100 Gold")]
    [InlineData(RewardCode.Grade, 3, "Rank: Platoon")]
    [InlineData(RewardCode.Chest, 3, "Golden Chest")]
    [InlineData(RewardCode.Chest, 5, "")]
    public void EachKindOfRewardHasItsWords(string type, int value, string text) => Journey.Play(Journey.Blank, player =>
    {
        Initializer.Init();
        var (icon, shown) = RewardLook.Of(type, value);
        Assert.Equal(text, shown);
        Assert.Equal(text.Length > 0, icon is not null);
    });

    [Fact]
    public void TheRoadOpensWhereTheNextClaimIsAndItsRoundButtonsCoverNoMilestone() => Journey.Play(Journey.Blank, player =>
    {
        Initializer.Init();
        OpenHost(player);

        // Medals, the milestones already claimed, and what must be in view as the road opens.
        (int Medals, int Claimed, string Focus, bool Record)[] cases =
        [
            (0, 0, "Reward-0.2", true),
            (30, 0, "Reward-0.2", true),
            (30, 4, "Reward-4.20", false),
            (100, 11, "Reward-11.120", false),
        ];
        // A milestone's node is named after its place on the road and its medals, so Reward-4.20
        // is the fifth and needs 20. With 30 medals and four claimed, that is the next one to
        // claim. With 100 medals and eleven claimed, the road opens at Reward-11.120 although it
        // is not reached yet.
        foreach (var (medals, claimed, focus, record) in cases)
        {
            // Claimed milestones are kept as one string of keys, each followed by a comma; with
            // none claimed it is empty.
            var keys = string.Concat(MedalRoad.Rows.Take(claimed).Select(row => row.achievement_key + ","));
            GameData.SyncProperty(new UserInfo { uid = "road", createdAt = $"{medals}.{claimed}", trophy = medals, achievement = keys, fuel = 5 });
            PopupManager.Required.SandboxAchievementPopup();
            var road = player.WaitFor<SandboxAchievementPopup>();
            // The view is measured only after the popup has had time to open and scroll to its
            // place.
            player.Wait(0.5f);
            var view = road.Scroll.Box.ScreenRect;
            bool InView(string name) => Inside(view, SceneManager.Find(name)!.Get<Box>().ScreenRect);
            var what = $"{medals} medals, {claimed} claimed";
            Assert.True(InView(focus), $"{focus} is out of view at {what}.");
            // The record must be in view in the first two cases and out of view in the others, so
            // a road that always opens at its start fails here.
            Assert.True(record == InView("MyInfo"), $"The record at {what}.");
            if (medals == 30 && claimed == 0)
            {
                player.Picture("sandbox-medal-road-opening");
                AssertNoMilestoneCovered(player, road);
            }

            // Closed before the next case, so that the next WaitFor finds a newly opened road and
            // not this one.
            PopupManager.Required.CloseFrontPopup();
            player.Wait(0.5f);
        }
    });

    [Fact]
    public void FuelWonIntoAFullTankIsKept() => Journey.Play(Journey.Blank, player =>
    {
        Initializer.Init();
        OpenHost(player);
        for (var win = 0; win < 3; win++)
        {
            // The start answers with the stagehash that the end of the same combat has to hand
            // back, so each win needs its own pair of calls.
            var start = player.Get<UserInfo>(done => SandboxNet.MatchCombatStart(SandboxCommon.GetSandboxUID(), Uri.EscapeDataString("""{"19":1}"""), SandboxCommon.sessionToken, done));
            GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.MatchEndCombat(SandboxCommon.GetSandboxUID(), start.stagehash, 6, true, SandboxCommon.sessionToken, done)));
        }

        // Three wins at 10 medals each make 30, enough for Reward-5.30, and the tank is full
        // before the claim.
        Assert.Equal((30, FuelRules.Tank), (GameData.GetTrophy(), GameData.FuelCount));
        PopupManager.Required.SandboxAchievementPopup();
        var road = player.WaitFor<SandboxAchievementPopup>();
        player.Wait(0.5f);
        var fuelCard = SceneManager.Find("Reward-5.30")!;
        // The card has to be scrolled into view and given two frames to settle before its button
        // is pressed.
        road.Scroll.ScrollTo(fuelCard);
        player.Frames(2);
        player.Press("Reward-5.30/Claim");
        player.WaitForText("6 Fuel");
        player.Wait(2);
        player.Press("Continue");
        var shown = FuelActivatorViewer.Required.Owner.Tree().First(node => node.Name == "Count").Get<Label>();
        // A full tank of 5 and the 6 won make 11; the gauge changes only after the reward has been
        // played, so the test waits for it.
        player.WaitUntil(() => shown.Text == "11", "the profile's gauge to show the fuel won");
        Assert.Equal(FuelRules.Tank + 6, GameData.FuelCount);

        // The backend holds the same, and its refill does not bring it back down to the tank.
        player.SkipTime(TimeSpan.FromHours(1));
        // Fetches the backend's own record after the skipped hour, so a count held only by the
        // client would be overwritten here.
        GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.GetUserData(SandboxCommon.GetSandboxUID(), done)));
        Assert.Equal(FuelRules.Tank + 6, GameData.FuelCount);
    });

    [Fact]
    public void ANewPlayerNamesThemselvesAndClaimsAGradeAndAChest() => Journey.Play(Journey.Blank, player =>
    {
        OpenHost(player);

        // As the home screen does, once the backend has answered with a record that has no name.
        PopupManager.Required.SandboxUserNamePopup("", showCloseButton: false);
        player.WaitForText("Your Name");
        // The first naming cannot be dismissed: showCloseButton is false, and an empty name is
        // refused with a message below.
        Assert.False(player.CanPress("Close"));
        player.Picture("sandbox-name-popup");
        player.Press("OK");
        player.WaitForText("Enter a name first.");
        player.Press("MessageAlertPopup/OK");
        player.Type("UserName", "Zoë Miller");
        player.Press("OK");
        player.WaitForText("Your name has been saved.");
        player.Press("MessageAlertPopup/OK");
        Assert.Equal("Zoë Miller", SandboxCommon.GetSandboxUserName());
        Assert.True(player.Sees("Zoë Miller"));

        // Two combat wins bring 20 medals: the first five milestones are reached.
        for (var win = 0; win < 2; win++)
        {
            var start = player.Get<UserInfo>(done => SandboxNet.MatchCombatStart(SandboxCommon.GetSandboxUID(), Uri.EscapeDataString("""{"19":1}"""), SandboxCommon.sessionToken, done));
            GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.MatchEndCombat(SandboxCommon.GetSandboxUID(), start.stagehash, 6, true, SandboxCommon.sessionToken, done)));
        }

        // Writing to GameData does not by itself stand for a redraw here: the notification is
        // posted so that the home panel takes up the new medals.
        NotificationCenter.Required.PostNotification("Update_Grade_UI");
        player.WaitUntil(() => SandboxUserUI.Required.showActiveBg, "a claimable milestone");
        player.Picture("sandbox-home-panel");

        // Fuel spent meanwhile: the profile popup's gauge shows it until a fuel reward has been played.
        GameData.FuelCount = 2;
        // The charge time is set together with the count, so the refill is reckoned from now and
        // not from an earlier moment.
        GameData.LastFuelChargeDateTime = ServerTimeManager.serverTimeDateTime;
        player.Press("MedalRoad");
        var road = player.WaitFor<SandboxAchievementPopup>();
        player.Wait(1);
        player.Picture("sandbox-medal-road");
        road.OnMoveMyInfoButtonClicked();
        player.Wait(0.5f);
        player.Picture("sandbox-medal-road-profile");
        // Only a milestone that can be claimed has an active button. At 20 medals these are the
        // places 0 to 4, the last being Reward-4.20.
        Assert.Equal(5, road.Milestones.Count(milestone => milestone.Owner.Tree().Any(node => node.Find<Button>() is { Interactable: true })));

        int gems = GameData.GetGem();
        var counter = GoldActivator.Required.Owner.FindInTree<Label>()!;
        // The expected text is worked out before the claim, because the counter changes only when
        // the gold has flown in. The parse takes plain digits, so the counter must not show a
        // group separator yet.
        string landed = Util.Thousands(int.Parse(counter.Text, CultureInfo.InvariantCulture) + 100);
        player.Press("Reward-0.2/Claim");
        player.WaitForText("Rank: Cell");
        player.Wait(2);
        player.Picture("sandbox-reward-reveal");
        // The rewards of one milestone are shown one after another, and Continue leads from the
        // rank to the gold.
        player.Press("Continue");
        player.WaitForText("100 Gold");
        player.Wait(2);
        player.Press("Continue");
        player.WaitUntil(() => counter.Text == landed, "the gems to land");
        Assert.Equal((1, gems + 100), (GameData.GetGrade(), GameData.GetGem()));
        Assert.True(player.Sees("Cell"));

        // Claimed while the milestones at places 1 and 2 are still open: the order of claims is
        // free.
        player.Press("Reward-3.12/Claim");
        player.WaitUntil(() => SceneManager.Find<AchievementBoxPopup>() is not null, "the chest");
        // The two waits pick moments of the chest's animation, about 1.2 seconds in and 2.9
        // seconds in.
        player.Wait(1.2f);
        player.Picture("sandbox-chest");
        player.Wait(1.7f);
        player.Picture("sandbox-chest-open");
        player.WaitForText("200 Gold");
        player.Wait(2);
        player.Press("Continue");
        player.WaitForText("5 Fuel");
        Assert.True(GameData.CheckAlreadyGetAchievement("achv.medal.12"));
        var fuelCount = FuelActivatorViewer.Required.Owner.Tree().First(node => node.Name == "Count").Get<Label>();
        string fuel = GameData.FuelCount.ToString(CultureInfo.InvariantCulture);
        // The claim is already in GameData while the reward is still being shown, so the gauge
        // must lag behind until Continue is pressed.
        Assert.NotEqual(fuel, fuelCount.Text);
        player.Wait(2);
        player.Press("Continue");
        player.WaitUntil(() => fuelCount.Text == fuel, "the profile's fuel gauge to catch up");
        Assert.DoesNotContain(road.Milestones[3].Owner.Tree(), node => node.Find<Button>() is { Interactable: true });
    });

    /// <summary>A screen with the player's sandbox box and a gem counter, which the road's gold rewards fly to.</summary>
    private static void OpenHost(Player player)
    {
        SceneManager.Register(Host, () =>
        {
            var canvas = Ui.Canvas("Canvas", Ui.Backdrop(), SandboxHomePanel.Build().BelowTopBar(), Ui.TopBar("Home", null, GoldActivator.Build()));
            return [canvas, SceneKit.Build(canvas)];
        });
        SceneManager.Load(Host);
        player.WaitForScene(Host);
    }

    /// <summary>
    /// Compares only left and right edges, as the road scrolls sideways, and allows half a unit for
    /// rounding.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) => inner.Min.X >= outer.Min.X - 0.5f && inner.Max.X <= outer.Max.X + 0.5f;

    /// <summary>Runs along the whole road with both round buttons up, and finds no milestone under either.</summary>
    private static void AssertNoMilestoneCovered(Player player, SandboxAchievementPopup road)
    {
        var (myInfo, currentMedal) = road.RoundButtons;
        for (float offset = 0; offset <= road.Scroll.Range + 1; offset += 100)
        {
            road.Scroll.Offset = offset;
            // Both buttons are switched on again at each offset, whatever the popup would show
            // there, and a frame passes before they are measured.
            myInfo.SetActive(true);
            currentMedal.SetActive(true);
            player.Frames();
            foreach (var button in new[] { myInfo, currentMedal })
            {
                var round = button.Get<Box>().ScreenRect;
                foreach (var milestone in road.Milestones)
                {
                    // Rectangles that only touch share an edge with no area, so a cover needs both
                    // sides of the overlap above zero.
                    var overlap = milestone.Owner.Get<Box>().ScreenRect.Intersect(round).Size;
                    Assert.False(overlap.X > 0 && overlap.Y > 0, $"{button.Name} covers {milestone.Owner.Name} at {offset}.");
                }
            }
        }
    }
}
