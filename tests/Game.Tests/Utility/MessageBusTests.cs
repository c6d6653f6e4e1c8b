/*
 * Exercises NotificationCenter on a bus placed in a blank scene. SendNotification delivers before
 * it returns, whereas PostNotification leaves the message for a later frame or until its delay is
 * over. The observers write into a list, so its order shows who heard what and when.
 */
namespace Bridgehead.Game.Tests.Utility;

public sealed class MessageBusTests
{
    [Fact]
    public void ADeliveryReachesThoseWhoObservedWhenItBeganInOrderOfPriority() => Journey.Play(Journey.Blank, player =>
    {
        var bus = AddBus(player);
        var heard = new List<string>();
        bus.AddObserver(_ => heard.Add("last"), "m", priority: 5);
        bus.AddObserver(Once, "m", priority: -1);
        bus.AddObserver(_ => heard.Add("middle"), "m");
        bus.AddObserver(_ => heard.Add("sender"), null, bus.Owner);

        bus.SendNotification("m", bus.Owner);
        bus.SendNotification("m");
        bus.SendNotification("unobserved", bus.Owner);
        // The first message reaches once, middle and last. The newcomer added during it waits for
        // the second message, where its priority of -2 puts it in front. The observer known by
        // sender alone is not called for "m", even from that sender, but hears the name nobody
        // observes.
        Assert.Equal(["once", "middle", "last", "newcomer", "middle", "last", "sender"], heard);

        void Once(Notification notification)
        {
            heard.Add("once");
            bus.RemoveObserver(Once);
            bus.AddObserver(_ => heard.Add("newcomer"), "m", priority: -2);
        }
    });

    [Fact]
    public void PostsWaitForTheirDelayAndObserversEndWithTheirObject() => Journey.Play(Journey.Blank, player =>
    {
        var bus = AddBus(player);
        var heard = new List<object>();
        var listener = SceneManager.Add(new SceneObject("Listener").With(new NotificationObserver("m", note => heard.Add(note.userInfo["n"]))));
        bus.PostNotification("m", new Dictionary<string, object> { ["n"] = 1 }, 0.5f);
        bus.PostNotification("m", new Dictionary<string, object> { ["n"] = 2 });
        bus.PostNotification("m", new Dictionary<string, object> { ["n"] = 3 });
        Assert.Empty(heard);

        player.Wait(0.4f);
        // Posts without a delay keep the order they were made in and overtake the earlier one that
        // waits half a second.
        Assert.Equal([2, 3], heard);
        player.Wait(0.2f);
        Assert.Equal([2, 3, 1], heard);

        listener.Destroy();
        bus.SendNotification("m", new Dictionary<string, object> { ["n"] = 4 });
        Assert.Equal(3, heard.Count);
        // A new notification must start with no entries, not with those of a message already
        // delivered.
        Assert.Empty(Notification.Instantiate().userInfo);
    });

    private static NotificationCenter AddBus(Player player)
    {
        player.Frames();
        return SceneManager.Add(new SceneObject("Bus")).Add(new NotificationCenter());
    }
}
