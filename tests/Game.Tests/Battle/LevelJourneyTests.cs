/*
 * Plays a level from loading to its result popup and leaves through Home to the home scene.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Results;

namespace Bridgehead.Game.Tests.Battle;

public sealed class LevelJourneyTests
{
    [Fact]
    public void ALevelIsFoughtToItsResultAndLeftForHome() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.Rout(GAME_MODE.LEVEL);
        Armies.Load(player);
        var popup = player.RunUntilFound<WinPopup>();
        // The popup can be found before it is open, so the test also waits until the PopupManager
        // lists it.
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        player.Wait(3);
        Assert.Equal(Lang.Get("YOU WIN"), popup.EndMessage);
        player.Picture("battle-level-result");
        player.Press("Home");
        player.WaitForScene(SceneLoader.Home);
    });
}
