/*
 * Sets up the progress of a new player, opens the lobby and places the shipped solution of level 1
 * through the real cards, stopping before the battle starts.
 */
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Trials;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>The lobby of the western front's first level, with its stored army placed card by card as a new player would.</summary>
internal static class FirstLevel
{
    public const LevelType Front = LevelType.WestFront;

    public static void Place(Player player)
    {
        player.Frames();
        GameData.LastLevelType = Front;
        GameData.IsShowCameraTutorial = true;
        GameData.SetCurrentLevel(1, Front);
        // With no level won, level 1 is the next one open.
        GameData.SetLastLevel(0, Front);
        GameData.SetLevelNation(WarmarchData.Get(1, Front)!.nation);
        SceneManager.Load("Lobby");
        player.WaitForScene("Lobby");
        player.Frames(2);
        var (manager, screen) = (SceneManager.Find<LobbyManager>()!, SceneManager.Find<LobbyUI>()!);
        foreach (var piece in Shipped.Solution(LobbyManager.StageKey(Front, 1)))
        {
            var uid = (UID)piece.uid;
            // The card can be pressed only while its tab is shown, so the tab is chosen first:
            // Armored for tier V, Soldier for the rest.
            player.Press(Stat.Get(uid, false)._tier == TIER.V ? "Armored" : "Soldier");
            player.Press(screen.Cards.CardOf(uid)!.Owner);
            // Stored positions are hundredths of a unit.
            manager.AddUnit(new Vector3(piece.x / 100f, 0, piece.y / 100f));
        }
    }
}
