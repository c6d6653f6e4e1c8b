/*
 * Plays a daily mission from its progress to its payment, then tries to be paid a second time.
 * MissionData holds the state that the popup's items and the notification mark reflect, so the
 * progress is set before the popup is opened. The payment itself comes from the server, which is
 * why the test waits for the paid flag before it looks at the gems.
 */
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Tests.Widgets;

namespace Bridgehead.Game.Tests.Menus;

public sealed class MissionTests
{
    [Fact]
    public void ACompleteMissionIsPaidByTheServerOnceADay() => Journey.Play(Journey.Blank, player =>
    {
        var canvas = KitScene.Open(player);
        canvas.AddChild(MissionButton.Build());
        // Three level wins complete the first mission, while two custom wins leave theirs at 2/3,
        // so just the first item can be claimed.
        MissionData.Increase(DailyMissionType.LevelWin, 3);
        MissionData.Increase(DailyMissionType.CustomWin, 2);
        MissionData.CheckReward();
        player.Press("ButtonMission");
        var popup = player.WaitFor<MissionPopup>();
        player.Wait(0.5f);
        Assert.Equal([true, false, false, false], popup.Items.Select(item => item.CanClaim));
        Assert.True(player.Sees("2/3"));
        Assert.True(Mark());

        player.Press("LevelWin/Reward");
        player.WaitUntil(() => MissionData.DailyMissions[DailyMissionType.LevelWin].IsAlreadyPaid, "the reward");
        Assert.Equal(BaseMissionItem.WinGem, GameData.GetGem());
        Assert.False(popup.Items[0].CanClaim);
        Assert.False(Mark());

        // The tick of a paid mission stands beside what it paid, not over it.
        player.Frames(2);
        player.Picture("mission-paid");
        var item = SceneManager.Find("LevelWin")!;
        var check = item.Tree().Single(part => part.Name == "Check");
        var tick = check.Get<Box>().ScreenRect;
        Assert.True(check.ActiveInScene);
        Assert.All(item.Tree().Single(part => part.Name == "Reward").AllInTree<Label>(), label => Assert.True(label.Owner.Get<Box>().ScreenRect.Intersect(tick).IsEmpty, $"the tick covers \"{label.Text}\""));

        // The server pays each mission once a day, whatever the device says.
        var mission = MissionData.DailyMissions[DailyMissionType.LevelWin];
        // Clearing the flag and setting the item up again makes the device believe the mission is
        // unpaid, so the button can be pressed and the refusal has to come from the server.
        mission.IsAlreadyPaid = false;
        mission.Save();
        popup.Items[0].SetMissionType(DailyMissionType.LevelWin);
        player.Press("LevelWin/Reward");
        player.WaitFor<MessageAlertPopup>();
        // A refused claim changes nothing on the device: the item stays claimable, the flag stays
        // unset and the gems stay at one reward.
        Assert.True(popup.Items[0].CanClaim);
        Assert.False(mission.IsAlreadyPaid);
        Assert.Equal(BaseMissionItem.WinGem, GameData.GetGem());

        // Searches the tree of each scene root, and counts a mark only if its parents are active
        // too.
        static bool Mark() => SceneManager.Roots.SelectMany(SceneSearch.Tree).Any(item => item.Name == "Notify" && item.ActiveInScene);
    });
}
