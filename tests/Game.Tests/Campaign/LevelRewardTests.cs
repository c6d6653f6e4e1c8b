using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Trials;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>A level won in the real battle pays its gold bars through the server's answer, and its start costs fuel.</summary>
public sealed class LevelRewardTests
{
    [Fact]
    public void WinningTheFirstLevelPaysItsGoldAndSpendsItsFuel() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        const LevelType Front = LevelType.WestFront;
        GameData.LastLevelType = Front;
        GameData.IsShowCameraTutorial = true;
        GameData.SetCurrentLevel(1, Front);
        GameData.SetLastLevel(0, Front);
        GameData.SetLevelNation(WarmarchData.Get(1, Front)!.nation);
        SceneManager.Load("Lobby");
        player.WaitForScene("Lobby");
        player.Frames(2);
        var (manager, screen) = (SceneManager.Find<LobbyManager>()!, SceneManager.Find<LobbyUI>()!);
        foreach (var piece in Shipped.Solution(LobbyManager.StageKey(Front, 1)))
        {
            var uid = (UID)piece.uid;
            player.Press(Stat.Get(uid, false)._tier == TIER.V ? "Armored" : "Soldier");
            player.Press(screen.Cards.CardOf(uid)!.Owner);
            manager.AddUnit(new Vector3(piece.x / 100f, 0, piece.y / 100f));
        }

        var gems = GameData.GetGem();
        var fuel = GameData.FuelCount;
        player.Press("Battle");
        player.WaitForScene("Game");
        Assert.Equal(fuel - 1, GameData.FuelCount);

        var popup = player.RunUntilFound<WinPopup>();
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        Assert.Equal(Lang.Get("YOU WIN"), popup.EndMessage);
        var paid = GemTable.GetLevelWin(1, isWin: true, isRetry: false);
        player.WaitUntil(() => GameData.GetGem() == gems + paid, $"the {paid} gold bars of the win on top of {gems}, not {GameData.GetGem()}");
    });
}
