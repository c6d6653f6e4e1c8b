using Bridgehead.Game.Battle.Results;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>A level won in the real battle pays its gold bars through the server's answer, and its start costs fuel.</summary>
public sealed class LevelRewardTests
{
    [Fact]
    public void WinningTheFirstLevelPaysItsGoldAndSpendsItsFuel() => Journey.Play(Journey.Blank, player =>
    {
        FirstLevel.Place(player);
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
