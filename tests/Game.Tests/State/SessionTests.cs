/*
 * Starts a battle from the lobby after a dozen newer sessions of the same player have crowded out
 * this one's. The local profile is first brought level with the backend's record, so that one
 * expected fuel count can be held against both at the end.
 */
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Tests.State;

/// <summary>The backend keeps a few sessions of each player; the player's games on other machines push this one's out.</summary>
public sealed class SessionTests
{
    private const int SessionsElsewhere = 12;

    [Fact]
    public void AStartRefusedForAnOldSessionSignsInAgainAndSpendsTheFuelOnce() => Journey.Play("Lobby", player =>
    {
        SceneManager.Register("Game", () => [new SceneObject("Battle")]);
        GameData.LastLevelType = LevelType.EastFront;
        GameData.SetCurrentLevel(1, LevelType.EastFront);
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Lobby");
        player.Frames(2);
        var uid = SandboxCommon.GetSandboxUID();
        player.Ask<SessionToken>(SandboxNet.OpenSession);
        GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.GetUserData(uid, done)));
        var fuel = GameData.FuelCount;

        // The count must exceed what the backend keeps for a player; otherwise the old session
        // would still be accepted and no second sign-in would be tried.
        for (var other = 0; other < SessionsElsewhere; other++)
        {
            player.Get<SessionToken>(done => SandboxNet.GetUserAccessToken(uid, done));
        }

        var manager = SceneManager.Find<LobbyManager>()!;
        player.Press(SceneManager.Find<LobbyUI>()!.Cards.CardOf(UID.U_Rifle)!.Owner);
        manager.AddUnit(manager.SpawnPoints[0]._min);
        player.Press("Battle");
        player.WaitForScene("Game");

        // With 10 fuel and a level costing 3, both counts must be 7; a start charged again after
        // the new sign-in would leave 4.
        var spent = fuel - WarmarchData.Get(1, LevelType.EastFront)!.fuel;
        Assert.Equal(spent, GameData.FuelCount);
        Assert.Equal(spent, player.Get<UserInfo>(done => SandboxNet.GetUserData(uid, done)).fuel);
    });
}
