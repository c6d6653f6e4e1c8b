namespace Bridgehead.Game.Utility;

/// <summary>Holds notifications back until somebody asks for them to be delivered.</summary>
public sealed class NotificationQueue : SceneSingleton<NotificationQueue>
{
    private readonly List<Notification> items = [];

    public void Enqueue(Notification notification) => items.Add(notification);

    /// <summary>Delivers the first held notification that has the given message and sender; either may be left open.</summary>
    public bool Dequeue(string? message = null, SceneObject? sender = null)
    {
        var match = items.Find(item => (message is null || item.message == message) && (sender is null || item.sender == sender));
        if (match is null)
        {
            return false;
        }

        items.Remove(match);
        NotificationCenter.Required.SendNotification(match);
        return true;
    }

    public void Clear()
    {
        items.ForEach(Notification.Destroy);
        items.Clear();
    }

    protected override void OnDestroyed() => Clear();
}
