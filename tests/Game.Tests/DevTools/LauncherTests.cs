using Bridgehead.Game.Battle;
using Bridgehead.Game.DevTools.Testers;

namespace Bridgehead.Game.Tests.DevTools;

public sealed class LauncherTests
{
    [Fact]
    public void TheTacticsBattleOpensOnTheFirstMapWithThePlayerBelow() => Journey.Play(LauncherScene.Name, player =>
    {
        MatchInfo._mapNo = 3;
        player.Picture("test-launcher");
        player.Press("Tactics");
        player.WaitForScene(BattleScenes.Tactics);
        Assert.Equal((GAME_MODE.TACTICS, SIDE.DOWN, SIDE.UP, 0), (MatchInfo._gameMode, MatchInfo._mySide, MatchInfo._oppSide, MatchInfo._mapNo));
        Assert.Equal(
            [(UID.U_GreyHound, 300, -1300), (UID.U_Sherman, 0, -1300), (UID.G_Pak40, -300, -1300)],
            MatchInfo.Down._unitInfos.Select(piece => (piece.uid, piece.pos._x, piece.pos._y)));
        Assert.Equal([0, 100, -100, 200, -200, 300, -300, 400, -400], MatchInfo.Up._unitInfos.Select(piece => piece.pos._x));
        Assert.All(MatchInfo.Up._unitInfos, piece => Assert.Equal((UID.G_Rifle, -1200, 1, SIDE.NONE), (piece.uid, piece.pos._y, piece.level, piece.side)));
        Assert.Equal(
            (PLAYER_MODE.INPUT, "name1", NATION.USA, PLAYER_MODE.INPUT_AI, "name2", NATION.GER),
            (MatchInfo.Down._playerMode, MatchInfo.Down._name, MatchInfo.Down._nation, MatchInfo.Up._playerMode, MatchInfo.Up._name, MatchInfo.Up._nation));
        player.Wait(4);
        player.Picture("tactics-battle");
    });
}
