/*
 * Tests what is drawn over a screen: reward pieces flying to a counter, toasts, the loading
 * overlay and reminders. The scenes come from KitScene, and observers passed to it add up what the
 * effects report. Much depends on elapsed time, so the waits within a test build on one another.
 */
namespace Bridgehead.Game.Tests.Widgets;

public sealed class OverlayTests
{
    /// <summary>
    /// The piece size grows with the amount. 499 makes 49 pieces of 10 and one of 9, 500 makes five
    /// of 100, and 30001 makes six of 5000 and one of 1. Zero gives no pieces.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(499, 50, 9)]
    [InlineData(500, 5, 100)]
    [InlineData(4999, 50, 99)]
    [InlineData(30000, 60, 500)]
    [InlineData(30001, 7, 1)]
    public void GoldIsCutIntoPiecesThatAddUp(int amount, int count, int last)
    {
        var pieces = EffectManager.SplitGold(amount).ToList();
        Assert.Equal((amount, count, last), (pieces.Sum(), pieces.Count, pieces.LastOrDefault()));
    }

    [Fact]
    public void EveryPieceOfARewardLandsOnItsCounterEvenOneThatIsGone() => Journey.Play(Journey.Blank, player =>
    {
        var (gold, medals) = (0, 0);
        var canvas = KitScene.Open(
            player,
            new NotificationObserver(Message.Update_Gold_UI, note => gold += (int)note.userInfo["gold"]),
            new NotificationObserver(Message.Update_Medal_UI, note => medals += (int)note.userInfo["medal"]));
        player.Resize(1920, 1080);
        player.Frames();
        var counter = canvas.Child("TopBar/Counter");
        // The place is noted now because the counter is destroyed while pieces are still in the
        // air.
        var place = counter.Transform.Position;
        EffectManager.Required.CreateGoldEffect(default, counter, 245);
        EffectManager.Required.CreateMedalEffect(default, counter, 3);
        // More than 20 of the 245 gold has landed at this point, so the counter goes away in the
        // middle of the effect.
        player.RunUntil(() => gold > 20, "the first pieces");
        player.Picture("reward-effect");

        counter.Destroy();
        player.Wait(2);
        // Pieces that lost their counter must still report their share, or the totals would fall
        // short.
        Assert.Equal((245, 3), (gold, medals));
        Assert.All(EffectManager.Required.Owner.Children, piece => Assert.False(piece.Active));
        Assert.All(
            EffectManager.Required.Owner.Children.Where(child => child.Name == "RewardBurst"),
            burst => Assert.InRange(Vector3.Distance(place, burst.Transform.Position), 0, 1));
    });

    [Fact]
    public void ToastsAndTheLoadingOverlayKeepTheirFirstWordsAndGoByThemselves() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player).AddChild(PopupMessage.Build(out var toast).At(0, 160));
        toast.Set("Not enough gold", "icon_nogold");
        // A toast already showing keeps its text, so this call has no effect; the loading overlay
        // treats its second text the same way below.
        toast.Set("dropped");
        LoadingWindow.Required.Set("Asking the server");
        LocalNotification.AddPushNotification(Time.LocalNow, "Reward 200", "Your supply box is ready to be opened.", 0);
        player.Wait(1);
        player.Picture("toasts");
        PopupManager.Required.InstantAlertMessage("Saved");
        LoadingWindow.Required.Set("dropped");
        Assert.False(player.Sees("dropped"));

        player.Wait(1.2f);
        // The first toast has had 2.2 seconds and is gone, while the alert has had 1.2 and still
        // stands.
        Assert.Equal((false, true), (player.Sees("Not enough gold"), player.Sees("Saved")));
        player.Wait(7);
        Assert.Equal((false, true), (player.Sees("Saved"), player.Sees("Asking the server")));

        // The screen closes it when the backend answers or fails; this is for one that forgot.
        player.Wait(LoadingWindow.LongestSeconds - 10);
        Assert.True(LoadingWindow.Required.IsShowing);
        player.Wait(1);
        Assert.False(LoadingWindow.Required.IsShowing);
    });

    [Fact]
    public void AReminderAppearsWhenDueInWhicheverSceneUnlessItWasCancelled() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        LocalNotification.AddPushNotification(Time.LocalNow.AddHours(4), "cancelled", "", 1);
        // Removal affects the reminders added so far; the one added next has the same due time and
        // must still appear.
        LocalNotification.RemoveAllPushNotification();
        LocalNotification.AddPushNotification(Time.LocalNow.AddHours(4), "ready", "", 0);
        // The reminder was set in the blank scene and has to survive the change to this one.
        KitScene.Open(player);
        Assert.False(player.Sees("ready"));

        player.SkipTime(TimeSpan.FromHours(5));
        player.Frames();
        Assert.Equal((true, false), (player.Sees("ready"), player.Sees("cancelled")));
    });
}
