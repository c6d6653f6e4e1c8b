using Bridgehead.Game.Home;
using Bridgehead.Game.Sandbox.Home;

namespace Bridgehead.Game.Tests.Home;

/// <summary>The way into the home screen for a journey that is about something other than the popups of the day.</summary>
internal static class HomeVisit
{
    /// <summary>Before the screen opens: today's attendance is counted already, so its calendar does not open by itself.</summary>
    public static void CountToday() => GameData.RecordAttendance(DateOnly.FromDateTime(Time.LocalNow), 1, 0);

    /// <summary>Waits for the screen and for the player's record from the backend, and gives a new player's name when asked.</summary>
    public static HomeUI Arrive(Player player, string? picture = null)
    {
        var home = player.WaitFor<HomeUI>();
        player.WaitUntil(() => !home.IsSyncing, "the player's record");
        player.Frames(2);
        if (SceneManager.Find<SandboxUserNamePopup>() is not null)
        {
            player.Wait(0.5f);
            if (picture is not null)
            {
                player.Picture(picture);
            }

            player.Type("UserName", "Tester");
            player.Press("OK");
            player.WaitUntil(() => SandboxCommon.GetSandboxUserName() == "Tester", "the name");
            player.Wait(0.5f);
            player.Press("OK");
            player.Wait(0.5f);
        }

        return home;
    }
}
