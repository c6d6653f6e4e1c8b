namespace Bridgehead.Game.Menus.Daily;

/// <summary>
/// Counts the days on which the player comes to the home screen: the first visit of a local day is the next day of
/// the calendar and pays that day's gems. After the tenth day the calendar starts again.
/// </summary>
public static class Attendance
{
    /// <summary>The calendar has opened by the time the gift sets off.</summary>
    private const float GiftDelay = 0.4f;

    /// <summary>Counts today unless it was counted already; true when it did.</summary>
    public static bool CheckIn()
    {
        var today = DateOnly.FromDateTime(Time.LocalNow);
        if (GameData.LastAttendanceDay == today)
        {
            return false;
        }

        var count = (GameData.AttendanceRewardCount % AttendanceRewrd.RewardMax) + 1;
        var gift = AttendanceRewrd.RewardList[count - 1];
        GameData.RecordAttendance(today, count, gift);
        GameData.IsAttendance = true;

        // The gift is in the balance from here on, so its pieces must count as on their way from here on too:
        // a counter redrawn before the calendar opens would otherwise show it twice.
        GemFlight.Fly(gift, GiftDelay);
        return true;
    }

    /// <summary>For the home screen's queue of popups: counts today and, when it did, opens the calendar on it.</summary>
    public static bool ShowAttendance() => CheckIn() && CheckAttendanceReward();

    /// <summary>Opens the calendar while a counted day waits to be shown; true when it did.</summary>
    public static bool CheckAttendanceReward()
    {
        if (!GameData.IsAttendance)
        {
            return false;
        }

        PopupManager.Required.AttendancePopup();
        return true;
    }
}
