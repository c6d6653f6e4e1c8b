/*
 * Checks when a quiet match counts as standing still, by stepping the battle directly, without a
 * journey or a scene. Run and RunUntil both update the battle once and then ask the watch, so the
 * watch is asked exactly once for each step. The test goes through three quiet spells: from the
 * start, after a scratch and after a death.
 */
using Bridgehead.Game.Battle.Combat;
using game;

namespace Bridgehead.Game.Tests.Combat;

/// <summary>
/// Tests of one collection do not run at the same time, which matters here because the grid, the
/// path finder and the battle are static state.
/// </summary>
[Collection(InProcessSimulation.Name)]
public sealed class StalemateTests
{
    [Fact]
    public void AMatchStandsStillAfterAMinuteWithoutAHitAndMovesAgainWithTheNextHitOrDeath()
    {
        Assert.True(Stat.LoadData(Resources.ReadBytes("Data/balance")!));
        d2.Grid.Create(VIEW_CONSTANT.MinXCbt, VIEW_CONSTANT.MinYCbt);
        d2.TileMap.Create(d2.Grid.MinX, d2.Grid.MinY, d2.Grid.MaxX, d2.Grid.MaxY, VIEW_CONSTANT.TILE_WIDTH);
        d2.AStar.Create();
        GameLogic.Init(SilentView.Instance, 1);
        Damage.ClearAllDamageObj();
        BaseUnit.SetStartState(SIDE.DOWN, BaseUnit.STATE.STOP_COMBAT);
        BaseUnit.SetStartState(SIDE.UP, BaseUnit.STATE.STOP_COMBAT);
        Create(UID.HQ, SIDE.DOWN, 0, -3999);
        var hq = Create(UID.HQ, SIDE.UP, 0, 3999);
        var rifleman = Create(UID.G_Rifle, SIDE.UP, 3000, 3500);
        var watch = new StalemateWatch();
        watch.Start();

        // The two calls pin the limit to the step: one short of QuietSteps is not still, and the
        // next step is.
        Assert.False(Run(watch, StalemateWatch.QuietSteps - 1));
        Assert.True(Run(watch, 1));

        // A scratch on the headquarters counts as much as a death.
        var health = hq.CurHp;
        Hit(hq, 10);
        // The step in which the hit lands already counts as moving, and the full quiet spell is
        // counted from there.
        Assert.False(RunUntil(watch, () => hq.CurHp < health));
        Assert.True(hq.CurHp > 0);
        Assert.False(Run(watch, StalemateWatch.QuietSteps - 1));
        Assert.True(Run(watch, 1));

        // Ten times the full health makes sure that a single hit kills.
        Hit(rifleman, rifleman.Hp * 10);
        Assert.False(RunUntil(watch, () => !GameLogic.GetUnitList(SIDE.UP).Contains(rifleman)));
        Assert.False(Run(watch, StalemateWatch.QuietSteps - 1));
        Assert.True(Run(watch, 1));
    }

    private static BaseUnit Create(UID uid, SIDE side, int x, int y) => GameLogic.CreateUnit(uid, side, Stat.Get(uid, false), new d2.Vector(x, y));

    private static void Hit(BaseUnit unit, int damage)
    {
        var command = new DamageUnitCommand();
        // All four damage fields get the same amount, so the result does not hang on which of them
        // applies to the unit.
        command.Set(new Damage(new Props { _damageB = damage, _damageH = damage, _damageL = damage, _damageM = damage, _level = 1 }));
        unit.EnqueueCommand(command);
    }

    /// <summary>Steps the battle until the hit has landed, and says whether the match stood still then.</summary>
    private static bool RunUntil(StalemateWatch watch, Func<bool> landed)
    {
        // The hit is only queued, so it may take some steps to land; after 25 without it the test
        // fails.
        for (var i = 0; i < 25; i++)
        {
            GameLogic.Update();
            var still = watch.IsStill();
            if (landed())
            {
                return still;
            }
        }

        throw new InvalidOperationException("The hit never landed.");
    }

    /// <summary>Steps the battle, and says whether the match stood still after the last of them.</summary>
    private static bool Run(StalemateWatch watch, int steps)
    {
        var still = false;
        for (var i = 0; i < steps; i++)
        {
            GameLogic.Update();
            still = watch.IsStill();
        }

        return still;
    }
}
