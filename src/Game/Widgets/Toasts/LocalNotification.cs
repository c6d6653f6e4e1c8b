namespace Bridgehead.Game.Widgets;

/// <summary>Reminders that appear in the window when they are due. None appears while the game is closed.</summary>
public static class LocalNotification
{
    /// <summary>The window needs nobody's permission, so this only sets the board up.</summary>
    public static IEnumerator<Wait> RequestNotificationPermission()
    {
        ReminderBoard.Instance?.SetActive(true);
        yield return Wait.Frame;
    }

    /// <summary>Schedules a reminder for a local time, in place of any with the same identifier.</summary>
    public static void AddPushNotification(DateTime fireDate, string title, string message, int notificationId)
    {
        ReminderBoard.Instance?.Schedule(notificationId, new Reminder(fireDate, title, message));
        Log.Info($"LocalNotification: adding for {notificationId} ({title} / {message}) on {fireDate}");
    }

    public static void RemoveAllPushNotification()
    {
        ReminderBoard.Instance?.Clear();
        Log.Info("LocalNotification: removing all notifications");
    }
}
