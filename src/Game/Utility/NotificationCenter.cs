namespace Bridgehead.Game.Utility;

/// <summary>A scene's message bus. Sending delivers at once; posting delivers in the bus's frame, once a delay has passed.</summary>
public sealed class NotificationCenter : SceneSingleton<NotificationCenter>
{
    private const float ShortestDelay = 1e-8f;

    // The arrays are replaced, never changed, so a delivery reaches exactly those who observed when it began.
    private readonly Dictionary<string, Observing[]> messageObservings = [];
    private readonly Dictionary<SceneObject, Observing[]> senderObservings = [];
    private readonly List<Delaying> delayings = [];

    public delegate void Observer(Notification notification);

    public string currentMessage { get; private set; } = "";

    /// <summary>Observes a message or, without one, a sender. Lower priorities hear first.</summary>
    public void AddObserver(Observer observer, string? message, SceneObject? sender = null, int priority = 0)
    {
        var observing = new Observing(observer, priority);
        if (!string.IsNullOrEmpty(message))
        {
            Register(messageObservings, message, observing);
        }
        else if (sender is not null)
        {
            Register(senderObservings, sender, observing);
        }
        else
        {
            Log.Warning("Failed to AddObserver. Message or Sender parameter required.");
        }
    }

    public void RemoveObserver(Observer observer)
    {
        Unregister(messageObservings, observer);
        Unregister(senderObservings, observer);
    }

    public void SendNotification(string message) => SendNotification(Notification.Instantiate(message));

    public void SendNotification(string message, Dictionary<string, object> userInfo) =>
        SendNotification(Notification.Instantiate(message, null, userInfo));

    public void SendNotification(string message, SceneObject sender) => SendNotification(Notification.Instantiate(message, sender));

    public void SendNotification(Notification notification)
    {
        currentMessage = notification.message;
        var observings = messageObservings.GetValueOrDefault(notification.message)
            ?? (notification.sender is { } sender ? senderObservings.GetValueOrDefault(sender) : null);
        foreach (var observing in observings ?? [])
        {
            observing.observer(notification);
        }

        Notification.Destroy(notification);
    }

    public void PostNotification(string message, float delay = ShortestDelay) => PostNotification(Notification.Instantiate(message), delay);

    public void PostNotification(string message, Dictionary<string, object> userInfo, float delay = ShortestDelay) =>
        PostNotification(Notification.Instantiate(message, null, userInfo), delay);

    /// <summary>The delay is scaled like the clock it is measured on, so it passes in real seconds.</summary>
    public void PostNotification(Notification notification, float delay) =>
        delayings.Add(new Delaying(notification, (float)Time.Now + (delay * Time.Scale)));

    public void PurgeAllNotifications() => delayings.Clear();

    protected override void OnFrame()
    {
        var index = 0;
        while (index < delayings.Count)
        {
            var delaying = delayings[index];
            if (delaying.awakeTime > (float)Time.Now)
            {
                index++;
                continue;
            }

            // Off the list first: an observer that fails must not be handed the same notification every frame.
            delayings.RemoveAt(index);
            SendNotification(delaying.notification);
        }
    }

    private static void Register<TKey>(Dictionary<TKey, Observing[]> observings, TKey key, Observing added)
        where TKey : notnull => observings[key] = [.. observings.GetValueOrDefault(key, []).Append(added).OrderBy(entry => entry.priority)];

    private static void Unregister<TKey>(Dictionary<TKey, Observing[]> observings, Observer observer)
        where TKey : notnull
    {
        foreach (var key in observings.Keys.ToArray())
        {
            observings[key] = Array.FindAll(observings[key], entry => entry.observer != observer);
        }
    }

    private readonly record struct Observing(Observer observer, int priority);

    private readonly record struct Delaying(Notification notification, float awakeTime);
}
