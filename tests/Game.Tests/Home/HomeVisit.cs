using Bridgehead.Game.Home;

namespace Bridgehead.Game.Tests.Home;

/// <summary>The way into the home screen for a journey that is about something other than the popups of the day.</summary>
internal static class HomeVisit
{
    /// <summary>Before the screen opens: today's attendance is counted already, so its calendar does not open by itself.</summary>
    public static void CountToday() => GameData.RecordAttendance(DateOnly.FromDateTime(Time.LocalNow), 1, 0);

    /// <summary>Waits for the screen and for the player's record from the backend.</summary>
    public static HomeUI Arrive(Player player)
    {
        var home = player.WaitFor<HomeUI>();
        player.WaitUntil(() => !home.IsSyncing, "the player's record");
        return home;
    }
}
