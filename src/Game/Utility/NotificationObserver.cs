/*
 * Registers Forward with the scene's NotificationCenter on creation and removes it on destruction;
 * without a bus, or without a message or sender, it only logs a warning and stays idle.
 */
namespace Bridgehead.Game.Utility;

/// <summary>Hands a message of the scene's bus to a callback for as long as its object exists.</summary>
public sealed class NotificationObserver(string message, Action<Notification> onNotification, SceneObject? sender = null) : Component
{
    private NotificationCenter? _bus;

    protected override void OnCreated()
    {
        if (message.Length == 0 && sender is null)
        {
            Log.Warning($"{Owner.Name}: NotificationObserver requires message or sender");
            return;
        }

        _bus = NotificationCenter.Instance;
        if (_bus is null)
        {
            Log.Warning($"{Owner.Name}: NotificationObserver requires NotificationCenter");
            return;
        }

        // Given both, the bus files this under the message alone, so the sender filters nothing.
        _bus.AddObserver(Forward, message, sender);
    }

    protected override void OnDestroyed() => _bus?.RemoveObserver(Forward);

    private void Forward(Notification notification) => onNotification(notification);
}
