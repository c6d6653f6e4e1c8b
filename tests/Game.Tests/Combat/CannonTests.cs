/*
 * Runs the battle simulation step by step without a scene, to see whether a cannon goes on firing
 * once the upper headquarters is destroyed. The set-up builds the grid, the map and the path
 * finder before GameLogic.Init, and units are created after that. ShellCounter stands in as the
 * view factory and counts shells as their views are created.
 */
using game;

namespace Bridgehead.Game.Tests.Combat;

[Collection(InProcessSimulation.Name)]
public sealed class CannonTests
{
    [Fact]
    public void ACannonWhoseEnemyHeadquartersIsGoneHoldsItsFire()
    {
        Assert.True(Stat.LoadData(Resources.ReadBytes("Data/balance")!));
        var shells = new ShellCounter();
        d2.Grid.Create(VIEW_CONSTANT.MinXCbt, VIEW_CONSTANT.MinYCbt);
        // The tile map takes its bounds from the grid, so the grid has to exist first.
        d2.TileMap.Create(d2.Grid.MinX, d2.Grid.MinY, d2.Grid.MaxX, d2.Grid.MaxY, VIEW_CONSTANT.TILE_WIDTH);
        d2.AStar.Create();
        GameLogic.Init(shells, 1);
        Damage.ClearAllDamageObj();
        BaseUnit.SetStartState(SIDE.DOWN, BaseUnit.STATE.STOP_COMBAT);
        BaseUnit.SetStartState(SIDE.UP, BaseUnit.STATE.STOP_COMBAT);
        Create(UID.HQ, SIDE.DOWN, 0, -3999);
        var enemy = Create(UID.HQ, SIDE.UP, 0, 3999);
        Create(UID.Cannon, SIDE.NONE, 0, 0);
        Create(UID.U_MG, SIDE.DOWN, 300, 0);
        Run(300);
        // The cannon must have fired by now, or the equal counts at the end would prove nothing.
        Assert.NotEqual(0, shells.Count);

        var destroy = new DamageUnitCommand();
        // Each kind of damage equals the headquarters' full health, so the blow does not depend on
        // which kind applies to it.
        destroy.Set(new Damage(new Props { _damageB = enemy.Hp, _damageH = enemy.Hp, _damageL = enemy.Hp, _damageM = enemy.Hp, _level = 1 }));
        enemy.EnqueueCommand(destroy);
        Run(150);
        Assert.Equal(0, GameLogic.GetUnitList(SIDE.UP).Count(unit => unit.Uid == UID.HQ));
        // The count is taken only after the headquarters has gone, so shells fired up to then do
        // not matter.
        var fired = shells.Count;
        // A rifleman gives the upper side a living unit again, so the silence is tested with an
        // enemy on the field.
        Create(UID.G_Rifle, SIDE.UP, 2000, 3500);
        Run(600);

        Assert.Equal(fired, shells.Count);
    }

    private static BaseUnit Create(UID uid, SIDE side, int x, int y) => GameLogic.CreateUnit(uid, side, Stat.Get(uid, false), new d2.Vector(x, y));

    private static void Run(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            GameLogic.Update();
        }
    }

    /// <summary>Counts the shells that the cannon fires; every unit is otherwise unwatched.</summary>
    private sealed class ShellCounter : IUnitViewFactory
    {
        public int Count { get; private set; }

        public IUnitView OnCreate(UID uid)
        {
            Count += uid is UID.CannonBallistic or UID.CannonBallisticHalf ? 1 : 0;
            return SilentView.Instance;
        }
    }
}
