/*
 * Checks what the launcher's buttons put into MatchInfo for a battle. Each test starts from
 * InWindow, presses one button, waits for the battle scene and compares mode, sides, map and the
 * units of both players; then it lets the battle run for a few seconds and takes a picture. The
 * tactics battle has fixed units for both sides, the combat only for the player below.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.DevTools.Testers;

namespace Bridgehead.Game.Tests.DevTools;

public sealed class LauncherTests
{
    private static readonly JourneySetup InWindow = new() { Scene = LauncherScene.Name, RealWindow = true };

    [Fact]
    public void TheTacticsBattleOpensOnTheFirstMapWithThePlayerBelow() => Journey.Play(InWindow, player =>
    {
        // A map other than 0, so that the 0 found later shows that the button sets it.
        MatchInfo._mapNo = 3;
        player.Picture("test-launcher");
        player.Press("Tactics");
        player.WaitForScene(BattleScenes.Tactics);
        Assert.Equal((GAME_MODE.TACTICS, SIDE.DOWN, SIDE.UP, 0), (MatchInfo._gameMode, MatchInfo._mySide, MatchInfo._oppSide, MatchInfo._mapNo));
        Assert.Equal(
            [(UID.U_GreyHound, 300, -1300), (UID.U_Sherman, 0, -1300), (UID.G_Pak40, -300, -1300)],
            MatchInfo.Down._unitInfos.Select(piece => (piece.uid, piece.pos._x, piece.pos._y)));
        // The order counts: from the middle outwards in steps of 100, the positive side first.
        Assert.Equal([0, 100, -100, 200, -200, 300, -300, 400, -400], MatchInfo.Up._unitInfos.Select(piece => piece.pos._x));
        Assert.All(MatchInfo.Up._unitInfos, piece => Assert.Equal((UID.G_Rifle, -1200, 1, SIDE.NONE), (piece.uid, piece.pos._y, piece.level, piece.side)));
        Assert.Equal(
            (PLAYER_MODE.INPUT, "name1", NATION.USA, PLAYER_MODE.INPUT_AI, "name2", NATION.GER),
            (MatchInfo.Down._playerMode, MatchInfo.Down._name, MatchInfo.Down._nation, MatchInfo.Up._playerMode, MatchInfo.Up._name, MatchInfo.Up._nation));
        player.Wait(4);
        player.Picture("tactics-battle");
    });

    [Fact]
    public void TheFixedCombatOpensAgainstADeckThatTheComputerDraws() => Journey.Play(InWindow, player =>
    {
        GameData.IsCompletedPvpTutorial = true;
        player.Press("Combat");
        player.WaitForScene(CombatRules.Scene);
        Assert.Equal((GAME_MODE.COMBAT_PVE, SIDE.DOWN, 0), (MatchInfo._gameMode, MatchInfo._mySide, MatchInfo._mapNo));
        Assert.Equal(
            [UID.U_Rifle, UID.U_SMG, UID.U_MG, UID.U_AT, UID.U_Jeep, UID.U_GreyHound, UID.U_Sherman, UID.U_Priest],
            MatchInfo.Down._unitInfos.Select(piece => piece.uid));
        Assert.Equal((PLAYER_MODE.INPUT, NATION.USA, PLAYER_MODE.INPUT_AI), (MatchInfo.Down._playerMode, MatchInfo.Down._nation, MatchInfo.Up._playerMode));
        // The computer's deck is drawn, so only what must hold for each draw is checked: another
        // nation than the player's, eight units and no tier E.
        Assert.NotEqual(NATION.USA, MatchInfo.Up._nation);
        Assert.Equal(8, MatchInfo.Up._unitInfos.Count);
        Assert.All(MatchInfo.Up._unitInfos, piece => Assert.NotEqual(TIER.E, Stat.Get(piece.uid, true)._tier));
        player.Wait(6);
        player.Picture("fixed-combat");
    });
}
