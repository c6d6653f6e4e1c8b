using Bridgehead.Game.Custom;

namespace Bridgehead.Game.Tests.Campaign;

public sealed class CustomTests
{
    [Theory]
    [InlineData(0, 0, SIDE.DOWN)]
    [InlineData(0, 0.01f, SIDE.UP)]
    [InlineData(0, 80.5f, SIDE.NONE)]
    [InlineData(-52.5f, -3, SIDE.NONE)]
    [InlineData(52, -80, SIDE.DOWN)]
    public void TheHalfOfATapIsTheSideItPlacesFor(float x, float z, SIDE side)
    {
        d2.Grid.Create(VIEW_CONSTANT.MinXSimBig, VIEW_CONSTANT.MinYSimBig);
        Assert.Equal(side, CustomManager.SideByPosition(new Vector3(x, 0, z)));
    }

    [Fact]
    public void BothArmiesAreKeptInTheSlotAndTheUpperOneReachesTheBattleTurned() => Journey.Play("Custom", player =>
    {
        SceneManager.Register("Game", () => [new SceneObject("Battle")]);

        // A slot left current without being bought is not the one the set-up edits.
        GameData.IsShowCameraTutorial = true;
        GameData.CurrentCustomSlotIndex = 2;
        player.WaitForScene("Custom");
        player.Frames(3);
        Assert.Equal(0, GameData.CurrentCustomSlotIndex);
        var (manager, screen) = (SceneManager.Find<CustomManager>()!, SceneManager.Find<CustomUI>()!);

        manager.AddUnit(new Vector3(0, 0, -10));
        Assert.Equal(0, manager.GetUnitCount(SIDE.DOWN));
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        manager.AddUnit(new Vector3(1, 0, -10));
        manager.AddUnit(new Vector3(2, 0, 12));
        player.Frames();
        Assert.True(screen.IsBattleEnabled);
        manager.AddUnit(new Vector3(2.1f, 0, 12));
        Assert.Equal((1, 0), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        player.Frames();
        Assert.False(screen.IsBattleEnabled);
        manager.AddUnit(new Vector3(2, 0, 12));
        Assert.Equal(
            [(UID.U_Rifle, 100, -1000, SIDE.DOWN), (UID.U_Rifle, 200, 1200, SIDE.UP)],
            GameData.GetCurrentCustomSlotData()!.Select(unit => (unit.uid, unit.pos._x, unit.pos._y, unit.side)));

        player.Press("Battle");
        player.WaitForScene("Game");
        Assert.Equal(GAME_MODE.CUSTOM, MatchInfo._gameMode);
        Assert.Equal((100, -1000), (MatchInfo.Down._unitInfos[0].pos._x, MatchInfo.Down._unitInfos[0].pos._y));
        Assert.Equal((-200, -1200), (MatchInfo.Up._unitInfos[0].pos._x, MatchInfo.Up._unitInfos[0].pos._y));

        SceneManager.Load("Custom");
        player.WaitForScene("Custom");
        player.Frames(3);
        manager = SceneManager.Find<CustomManager>()!;
        Assert.Equal((1, 1), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        player.Press("ClearRight");
        Assert.Equal((1, 0), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        Assert.Single(GameData.GetCurrentCustomSlotData()!);
    });

    [Fact]
    public void ALockedSlotThatIsNotBoughtStaysUnused() => Journey.Play("Custom", player =>
    {
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Custom");
        player.Frames(3);
        var slots = SceneManager.Find<CustomDataListUI>()!;
        Assert.Equal(["Battle 1", "Battle 2"], slots.Tabs.Take(2).Select(tab => tab.Title));
        Assert.Equal([false, true], slots.Tabs.Take(2).Select(tab => tab.IsLocked));
        player.Press("Slot1");
        player.WaitForText("5,000");
        player.Press("Cancel");
        player.Frames(20);
        Assert.Equal(0, GameData.CurrentCustomSlotIndex);
    });
}
