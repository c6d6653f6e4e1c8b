/*
 * Checks rules of GameCustom: which nation an army is given, when units asked for during a battle
 * enter, and which newcomers look different by night. The nation test needs no scene. The other
 * two load a custom battle through Armies, take the running GameCustom from GameManager, enqueue
 * units and then read GameLogic's unit lists.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Modes;

namespace Bridgehead.Game.Tests.Battle;

public sealed class CustomRulesTests
{
    /// <summary>
    /// The first row is a tie of four against four, which goes to USA. Trees count for no nation,
    /// so an army of scenery gets USA just as an empty one does.
    /// </summary>
    [Theory]
    [InlineData("G_Rifle G_Rifle G_Tiger G_MG U_Rifle U_Rifle U_Sherman U_MG", NATION.USA)]
    [InlineData("S_Rifle S_T34 S_MG G_Rifle G_Tiger", NATION.SOV)]
    [InlineData("Tree01 Tree02", NATION.USA)]
    [InlineData("", NATION.USA)]
    public void AnArmysNationIsThatOfMostOfItsUnits(string units, NATION nation)
    {
        var army = new PlayerInfo();
        army.Init(PLAYER_MODE.AI, 0, "", 0, NATION.NONE, [.. units.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => new UnitInfo(Enum.Parse<UID>(name), new d2.Vector(), 1, SIDE.NONE))]);
        Assert.Equal(nation, GameCustom.FindNationFromPlayerInfo(army));
    }

    [Fact]
    public void UnitsAskedForInOneStepEnterTogetherASecondLaterAndInOrder() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.Set(GAME_MODE.CUSTOM, [(UID.U_Rifle, 0, -3000)], [(UID.G_Rifle, 0, -3000)]);
        Armies.Load(player);
        var custom = (GameCustom)GameManager.Instance!._game!;
        player.RunUntil(() => GameLogic.Frame >= 40, "the battle");
        // With one step to a frame, the condition below sees each step, and none can slip by
        // between two looks.
        player.FrameSeconds = GameManager.STEP_SECONDS;
        var asked = GameLogic.Frame;
        custom.EnqueueUnit(UID.U_Sherman, SIDE.DOWN, new d2.Vector(-500, GameCustom.DOWN_UNIT_Y));
        custom.EnqueueUnit(UID.U_Jeep, SIDE.DOWN, new d2.Vector(500, GameCustom.DOWN_UNIT_Y));
        var entered = new Dictionary<int, int>();
        player.RunUntil(
            () =>
            {
                // TryAdd keeps the first step at which each unit count was seen. The count starts
                // at 1 and must go straight to 3; a 2 would mean that the units entered in
                // different steps.
                entered.TryAdd(GameLogic.GetUnitCount(SIDE.DOWN), GameLogic.Frame);
                return GameLogic.Frame > asked + EntryQueue.ENTER_DELAY + 2;
            },
            "the new units");
        var newcomers = GameLogic.GetUnitList(SIDE.DOWN).Where(unit => unit.Uid is UID.U_Sherman or UID.U_Jeep).ToList();
        Assert.Equal([UID.U_Sherman, UID.U_Jeep], newcomers.Select(unit => unit.Uid));
        Assert.Equal(asked + EntryQueue.ENTER_DELAY + 1, entered[3]);
        Assert.False(entered.ContainsKey(2));
    });

    [Fact]
    public void ByNightOnlyTheRiflemenWhoJoinLaterPutOnTheirNightLook() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // Night is set before the battle loads, so that it already holds when the newcomers' views
        // are made.
        GameData.IsNightMode = true;
        Armies.Set(GAME_MODE.CUSTOM, [(UID.U_Rifle, 0, -3000)], [(UID.G_Rifle, 0, -3000)]);
        Armies.Load(player);
        player.RunUntil(() => GameLogic.Frame > 5, "the battle");
        var custom = (GameCustom)GameManager.Instance!._game!;
        custom.EnqueueUnit(UID.G_Rifle, SIDE.UP, new d2.Vector(0, GameCustom.UP_UNIT_Y));
        custom.EnqueueUnit(UID.G_Tiger, SIDE.UP, new d2.Vector(600, GameCustom.UP_UNIT_Y));
        player.Wait(1.5f);
        // Last picks the newcomer, since the army already had a G_Rifle at the start.
        bool AtNight(UID uid) => GameLogic.GetUnitList(SIDE.UP).Last(unit => unit.Uid == uid).View is Component view
            && view.Owner.AllInTree<MeshRenderer>().All(renderer => renderer.Material.Shading != Shading.Lit);
        Assert.Equal((true, false), (AtNight(UID.G_Rifle), AtNight(UID.G_Tiger)));
    });
}
