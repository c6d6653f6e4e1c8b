/*
 * Checks unit behaviour by setting up a small battle, running a fixed number of steps and
 * comparing the units' state or the notices the battle recorded. The battle world is static, so
 * each test makes a Skirmish before it adds units, even where it discards the object. Units of
 * SIDE.DOWN take the first stance given to it. Ids follow the order of the Add calls, so
 * reordering them changes the expected results.
 */
using d2;
using game;
using static Bridgehead.Simulation.Tests.Battles.Skirmish;
using static game.BaseUnit.STATE;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>What every unit does: appear, choose a target, move, obey and die.</summary>
public sealed class BehaviourTests
{
    [Theory]
    [InlineData(UID.None)]
    [InlineData(UID.S_Grenade)]
    [InlineData(UID.Obstacle)]
    [InlineData(UID.SpawnPoint)]
    [InlineData(UID.Size)]
    public void A_kind_without_a_class_is_refused_before_it_takes_an_id(UID uid)
    {
        _ = new Skirmish(NONE, NONE);

        Assert.Throws<ArgumentException>(() => GameLogic.CreateUnit(uid, SIDE.DOWN, new Props(), new Vector()));
        // Ids start at 1, so this first unit would get a higher one if the refused call had used
        // one up.
        Assert.Equal(1, Add(UID.U_MG, SIDE.DOWN, 0, 0).Id);
    }

    /// <summary>
    /// A full circle is 36000. From 0 to 35000 the short way is 1000 backwards, cut to the speed of
    /// 500; from 35900 to 100 it is 200 forwards across the wrap. A half turn keeps the sign of the
    /// plain difference. A turn of exactly the speed, 0 to 300, is not yet reported done; that
    /// comes with the next call, when nothing is left to turn.
    /// </summary>
    [Theory]
    [InlineData(0, 35000, 500, -500, false)]
    [InlineData(0, 18000, 500, 500, false)]
    [InlineData(18000, 0, 500, -500, false)]
    [InlineData(35900, 100, 500, 200, true)]
    [InlineData(0, 300, 300, 300, false)]
    [InlineData(300, 300, 300, 0, true)]
    public void A_turn_takes_the_short_way_and_ends_within_a_step(int from, int to, int speed, int turn, bool done) =>
        Assert.Equal((turn, done), (BaseUnit.GetRotationToTarget(from, to, speed, out bool reported), reported));

    /// <summary>
    /// The death is told in step 1 and the body goes in step 1 plus the delay, so a delay of 0 does
    /// both in the same step.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 11)]
    public void A_death_is_told_in_order_and_the_body_removed_after_its_delay(int delay, int removal)
    {
        var battle = new Skirmish(NONE, NONE);
        BaseUnit unit = Add(UID.U_MG, SIDE.UP, 0, 0, props => props._destroyDelayFrame = delay);
        // The order is still waiting when the unit dies, and no move may show among the notices.
        unit.EnqueueMoveTarget(500, 500, forceMove: true);
        Kill(unit);

        Run(20);

        string[] expected = ["1 Hit 600 0 600 False", "1 State DEAD", "1 Die N", "1 Message 0 left", $"{removal} State DESTROY", $"{removal} Destroy "];
        Assert.Equal(expected, battle.Notices.Skip(1).Select(notice => $"{notice.Step} {notice.What} {notice.Detail}"));
        Assert.Empty(Physics.Units);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(40)]
    public void The_nearest_enemy_is_chosen_and_of_two_the_older(int fartherOnes)
    {
        var battle = new Skirmish(STOP_ONLY, NONE);
        BaseUnit[] far = [.. Enumerable.Range(0, fartherOnes).Select(i => Add(UID.U_MG, SIDE.UP, (i * 60) - 1200, 1200))];
        // At 100 this is the nearest of all, but it is killed before the first step and must be
        // passed over.
        BaseUnit doomed = Add(UID.U_MG, SIDE.UP, 0, 100);
        BaseUnit older = Add(UID.U_MG, SIDE.UP, 200, 0);
        BaseUnit younger = Add(UID.U_MG, SIDE.UP, -2000, 0);
        // Now 200 away, just as the older one is, so only age decides between them. The others
        // stand 1200 or more away.
        younger.SetPosition(new Vector(-200, 0));
        Add(UID.U_MG, SIDE.UP, 0, -2000);
        Add(UID.U_MG, SIDE.DOWN, 0, 0);
        Kill(doomed);

        Run(30);

        Assert.NotEmpty(battle.Of(older, "Hit"));
        Assert.All([younger, .. far], unit => Assert.Empty(battle.Of(unit, "Hit")));
    }

    /// <summary>
    /// U_MG has a range of 1500, so 1500 is just within reach and 1501 just beyond. The
    /// headquarters at 700 stands in the line of fire: one of the unit's own side does not stop
    /// STOP from attacking, but one of no side makes it move, while STOP_ONLY attacks in spite of
    /// it. STOP_STATIC and STOP_COMBAT keep their state behind that cover.
    /// </summary>
    [Theory]
    [InlineData(STOP, SIDE.DOWN, 1500, ATTACK)]
    [InlineData(STOP, SIDE.DOWN, 1501, MOVE)]
    [InlineData(STOP, SIDE.NONE, 1500, MOVE)]
    [InlineData(STOP_ONLY, SIDE.NONE, 1500, ATTACK)]
    [InlineData(STOP_ONLY, SIDE.DOWN, 1501, STOP_ONLY)]
    [InlineData(STOP_STATIC, SIDE.NONE, 1500, STOP_STATIC)]
    [InlineData(STOP_COMBAT, SIDE.NONE, 1500, STOP_COMBAT)]
    [InlineData(STOP_COMBAT, SIDE.DOWN, 1501, MOVE_COMBAT)]
    [InlineData(STOP_ATTACK, SIDE.DOWN, 1501, MOVE_ATTACK)]
    [InlineData(OCCUPY_COMBAT, SIDE.DOWN, 1501, OCCUPY_COMBAT)]
    public void Each_stance_answers_range_and_cover_in_its_own_way(BaseUnit.STATE stance, SIDE inBetween, int distance, BaseUnit.STATE expected)
    {
        _ = new Skirmish(stance, NONE);
        BaseUnit unit = Add(UID.U_MG, SIDE.DOWN, 0, 0, props => props._attackCoolFrame = 1);
        Add(UID.HQ, inBetween, 0, 700);
        Add(UID.U_MG, SIDE.UP, 0, distance);

        Run(1);

        Assert.Equal(expected, unit.State);
    }

    [Fact]
    public void A_box_selects_the_units_of_one_side_on_and_within_its_edges()
    {
        _ = new Skirmish(NONE, NONE);
        (int X, int Y)[] places = [(0, 0), (101, 50), (100, 100), (50, 50), (0, 100), (-1, 0)];
        BaseUnit[] units = [.. places.Select((place, i) => Add(UID.U_MG, i == 3 ? SIDE.UP : SIDE.DOWN, i * 300, -2000))];
        foreach ((BaseUnit unit, (int x, int y)) in units.Zip(places))
        {
            // Created apart, the units are now set on the exact points. Three lie on corners of
            // the box, two are one unit outside it, and the one at 50,50 is inside but belongs to
            // the other side.
            unit.SetPosition(new Vector(x, y));
        }

        // The list starts with a unit outside the box, which must be gone afterwards: the call
        // replaces the contents instead of adding to them.
        List<BaseUnit> selected = [units[1]];
        GameLogic.GetUnitsInArea(SIDE.DOWN, new Vector(0, 0), new Vector(100, 100), selected);

        Assert.Equal([units[0], units[2], units[4]], selected);
    }

    [Fact]
    public void One_path_is_served_a_step_and_the_dead_lose_their_turn()
    {
        var battle = new Skirmish(MOVE, NONE);
        BaseUnit[] units = [.. Enumerable.Range(0, 4).Select(i => Add(UID.U_MG, SIDE.DOWN, i * 200, -2000))];
        Add(UID.HQ, SIDE.UP, 0, 2000);
        Run(1);
        Kill(units[1]);

        Run(3);

        // Unit 1 gets its path in step 2. Unit 2 died while waiting, and unit 3 is served in step
        // 3, so the dead one costs no step.
        Assert.Equal([(2, 1), (3, 3), (4, 4)], battle.Of(UID.U_MG, "PathCreate").Select(notice => (notice.Step, notice.Id)));
    }

    [Fact]
    public void A_tank_drives_round_a_building_to_get_its_shot()
    {
        _ = new Skirmish(STOP, NONE);
        BaseUnit tank = Add(UID.U_Sherman, SIDE.DOWN, 0, -1000);
        Add(UID.Building02, SIDE.NONE, 0, 0);
        // The enemy is 1500 away and the tank reaches 1600, so only the building keeps it from
        // firing at once. The building is 600 wide, hence the 300 below.
        Add(UID.U_MG, SIDE.UP, 0, 500);

        Run(1000);

        Assert.True(IsDecided);
        Assert.True(int.Abs(tank.Pos._x) > 300, $"It stands at {tank.Pos}.");
    }

    [Fact]
    public void The_earlier_of_two_orders_wins_and_ends_exactly_on_its_point_within_the_field()
    {
        _ = new Skirmish(STOP_ONLY, NONE);
        BaseUnit unit = Add(UID.U_MG, SIDE.DOWN, 2000, -3000);
        unit.EnqueueMoveTarget(9000, -3333, forceMove: true);
        unit.EnqueueMoveTarget(0, 0, forceMove: false);

        Run(200);

        // The x of 9000 is held at the edge of the field, 2600, while y is kept to the unit. The
        // second order leaves no trace, and the unit is back in its stance.
        Assert.Equal(("2600,-3333", STOP_ONLY), (unit.Pos.ToString(), unit.State));
    }

    [Fact]
    public void A_tank_that_fires_on_its_very_first_move_does_not_freeze()
    {
        var battle = new Skirmish(STOP_ONLY, NONE);
        // The headquarters is about 943 from the tank, within its range of 1600, so there is a
        // target from the start.
        Add(UID.HQ, SIDE.UP, 800, 500);
        BaseUnit tank = Add(UID.U_Sherman, SIDE.DOWN, 0, 0);
        tank.EnqueueMoveTarget(0, 1200, forceMove: true);

        Run(400);

        Assert.Equal(["STOP_ONLY", "MOVE_FORCE", "ATTACK", "COOL", "STOP_ONLY", "ATTACK"], battle.Of(tank, "State").Take(6).Select(notice => notice.Detail));
        // Firing on the way does not cost the tank its order: it still ends exactly on the point.
        Assert.Equal("0,1200", tank.Pos.ToString());
    }

    [Fact]
    public void A_fighter_placed_on_no_side_stands_idle_and_uncounted()
    {
        var battle = new Skirmish(STOP, NONE);
        Add(UID.U_MG, SIDE.NONE, 0, 0);
        Add(UID.G_Nest_MG, SIDE.NONE, 300, 0);
        Add(UID.G_Nest_MG, SIDE.UP, 900, 0);

        Run(100);

        Assert.DoesNotContain(battle.Notices, notice => notice.What == "Attack");
        // The nest of SIDE.UP counts as a unit, yet IsExistNotNestUnit does not see it; the two
        // fighters of no side add to neither count.
        Assert.Equal((0, 1, false), (GameLogic.GetUnitCount(SIDE.DOWN), GameLogic.GetUnitCount(SIDE.UP), GameLogic.IsExistNotNestUnit(SIDE.UP)));
    }
}
