namespace Bridgehead.Game.Utility;

/// <summary>One message on the bus. It is blanked and reused after delivery, so read it only inside the callback.</summary>
public sealed class Notification : Pool<Notification>
{
    public string message = "";
    public SceneObject? sender;
    public Dictionary<string, object> userInfo = [];

    public static Notification Instantiate(string message, SceneObject? sender = null, Dictionary<string, object>? userInfo = null)
    {
        var notification = Pool<Notification>.Instantiate();
        notification.message = message;
        notification.sender = sender;
        notification.userInfo = userInfo ?? notification.userInfo;
        return notification;
    }

    public override void Dispose()
    {
        message = "";
        sender = null;
        userInfo = [];
    }
}
