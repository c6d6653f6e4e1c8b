/*
 * Plays the tactics drill through touches on the screen, from selecting a squad to the result and
 * a retry, and checks that the drill's building blocks the tiles under it. Touches are given in
 * ground units and the simulation counts in hundredths of them, so a tank at y -2000 stands at z
 * -20 on the ground. The campaign's progress is set before the first battle and compared at the
 * end, since a drill must not move it.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Battle.Tactics;

namespace Bridgehead.Game.Tests.Battle;

public sealed class TacticsJourneyTests
{
    [Fact]
    public void ABoxSelectsTheSquadATapSendsItInFormationAndATapOnTheEnemySetsItOnHim() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();

        // The western front stands at its second level, the first cleared: a won drill must leave it so.
        GameData.LastLevelType = LevelType.WestFront;
        GameData.SetLastLevel(1, LevelType.WestFront);
        GameData.SetCurrentLevel(2, LevelType.WestFront);
        Armies.Set(
            GAME_MODE.TACTICS,
            [(UID.U_Sherman, -500, -2000), (UID.U_Sherman, 0, -2000), (UID.U_Sherman, 500, -2000)],
            [(UID.G_Rifle, 0, -3000)]);
        Armies.Load(player, BattleScenes.Tactics);
        player.Wait(3.2f);
        var tanks = GameLogic.GetUnitList(SIDE.DOWN).ToList();

        // The box spans x -8 to 8 and z -24 to -16, which takes in the three tanks at x -5, 0 and
        // 5 on z -20.
        var (corner, opposite) = (player.OnScreen(-8, -24), player.OnScreen(8, -16));
        // Two fingers down at once draw the box between them; lifting both ends it and leaves the
        // tanks selected.
        player.Send(new InputEvent.Finger(0, TouchPhase.Began, corner), new InputEvent.Finger(1, TouchPhase.Began, opposite));
        player.Frames(2);
        Assert.True(SceneManager.Find<SelectionBoxUI>()!.IsSelecting);
        player.Send(new InputEvent.Finger(1, TouchPhase.Ended, opposite));
        player.Send(new InputEvent.Finger(0, TouchPhase.Ended, corner));
        Assert.Equal(tanks.Select(tank => tank.Id), SelectionManager.Selected);

        // The tap lies at y -1000 in the simulation, ahead of the tanks' starting -2000, so a
        // larger y proves that a tank obeyed.
        player.TapGround(0, -10);
        player.Wait(2);
        Assert.All(tanks, tank => Assert.True(tank.Pos._y > -2000, $"{tank.Id} stayed at {tank.Pos._y}"));
        player.Picture("battle-tactics-orders");

        // The enemy's place is read from the running battle and turned into ground units, so the
        // tap lands on him wherever he stands now.
        var enemy = GameLogic.GetUnitList(SIDE.UP)[0];
        player.TapGround(Util.ToFloat(enemy.Pos._x), Util.ToFloat(enemy.Pos._y));
        var popup = player.RunUntilFound<WinPopup>();
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        player.Wait(0.5f);
        Assert.Equal(Lang.Get("YOU WIN"), popup.EndMessage);
        Assert.False(player.CanPress("ButtonNext"));
        Assert.False(player.CanPress("ButtonAd"), "the drill pays nothing, and offers to double it");
        player.Picture("battle-tactics-result");
        player.Press("Retry");
        // Waits for a match that has not ended and has its enemy back; without this, the exit
        // could be pressed on the finished battle.
        player.WaitUntil(() => GameManager.Instance is { _matchEnd: false } && GameLogic.GetUnitCount(SIDE.UP) == 1, "the drill again");
        player.Press("ButtonExit");
        player.Press("YES");
        player.WaitForScene(SceneLoader.Home);
        Assert.Equal(
            (1, 2, false),
            (GameData.GetLastLevel(LevelType.WestFront), GameData.GetCurrentLevel(LevelType.WestFront), GameData.IsExistClearNotAnimationLevel));
    });

    [Fact]
    public void TheDrillsBuildingIsAsDeepAsItIsWideAndNoPathCrossesIt() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.Set(GAME_MODE.TACTICS, [(UID.U_Rifle, 0, -3000)], [(UID.G_Rifle, 0, 3000)]);
        Armies.Load(player, BattleScenes.Tactics);
        player.Wait(3.2f);
        var building = d2.Physics.Units.OfType<BaseUnit>().Single(unit => unit.Uid == UID.Obstacle);

        // The drill's one building is 310 wide.
        var inside = 310 / 3;
        // 310 / 3 is 103 in whole numbers, inside the half width of 155. The nine points at -103,
        // 0 and 103 both ways would find an open tile if the building were much shallower than it
        // is wide.
        var offsets = from x in new[] { -inside, 0, inside } from y in new[] { -inside, 0, inside } select new d2.Vector(x, y);
        Assert.All(offsets, offset => Assert.False(d2.TileMap.GetTile(building.Pos + offset).IsEmpty(), $"the tile at {offset} from the middle is open"));
    });
}
