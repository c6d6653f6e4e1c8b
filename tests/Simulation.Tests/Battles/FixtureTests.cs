/*
 * Checks the things on the field that belong to no side at first: how scenery takes its ground,
 * when a mine goes off, and who captures a gun and what it then fires at. Each test adds units,
 * runs a fixed number of steps and reads positions, hit points or the recorded notices. Many
 * expected numbers follow from sizes, ranges and damage in FrozenBalance.
 */
using d2;
using game;
using static Bridgehead.Simulation.Tests.Battles.Skirmish;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>Scenery, mines and the guns that soldiers capture.</summary>
public sealed class FixtureTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one begins with a fresh battle here.
    /// </summary>
    private readonly Skirmish _battle = new(BaseUnit.STATE.NONE, BaseUnit.STATE.NONE);

    [Fact]
    public void Scenery_claims_the_ground_where_it_comes_to_stand()
    {
        Add(UID.Tree01, SIDE.NONE, 0, 0);

        BaseUnit building = Add(UID.Building02, SIDE.NONE, 0, 0);

        // The tree holds the spot, so the building is moved aside by half of both widths and one
        // more: 300 + 60 + 1 = 361.
        Assert.Equal("-361,0", building.Pos.ToString());
        Assert.Same(building, TileMap.GetTile(new Vector(-650, 190)).Unit);
        Assert.Equal(1, Grid.GetCell(new Vector(-650, 190)).Units.Count(building));
        Assert.Equal(1, building.getCell()!.Units.Count(building));
        Assert.True(TileMap.IsEmpty(new Vector(250, 0), 1));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1001, false)]
    public void Scenery_pushes_off_whatever_is_not_heavier(int weight, bool pushed)
    {
        Add(UID.Tree01, SIDE.NONE, 0, 0);
        BaseUnit soldier = Add(UID.U_MG, SIDE.DOWN, 200, 0, props => props._weight = weight);
        // Moves by an offset, to x = 75. Tree and soldier touch up to 60 + 25 = 85, so they
        // overlap by 10. The tree weighs 1000, and an equal weight is still pushed.
        soldier.Move(new Vector(-125, 0));

        Run(30);

        Assert.Equal(pushed, soldier.Pos._x > 85);
    }

    /// <summary>
    /// Half the mine and half the soldier make 60 + 25 = 85, the farthest touch. The tree overlaps
    /// the mine but does not set it off, and the friend at 250 is hit because the blast reaches
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(85, 1)]
    [InlineData(86, 0)]
    public void A_touch_sets_a_mine_off_at_its_next_check_and_it_spares_no_side(int distance, int hits)
    {
        BaseUnit mine = Add(UID.Mine, SIDE.NONE, 0, 0);
        Add(UID.Tree01, SIDE.NONE, -50, 0);
        BaseUnit friend = Add(UID.U_MG, SIDE.DOWN, 0, 250);
        Run(1);
        BaseUnit walker = Add(UID.U_MG, SIDE.UP, distance, 0);

        Run(50);

        Assert.Equal(Enumerable.Repeat(18, hits), _battle.Of(mine, "Destroy").Select(notice => notice.Step));
        Assert.Equal((hits, hits), (_battle.Of(walker, "Hit").Count(), _battle.Of(friend, "Hit").Count()));
        Assert.Empty(_battle.Of(mine, "Message"));
    }

    [Theory]
    [InlineData(UID.U_MG, 400, true)]
    [InlineData(UID.U_MG, 401, false)]
    [InlineData(UID.U_Sherman, 300, false)]
    public void Only_infantry_within_the_square_take_a_gun(UID uid, int offset, bool captured)
    {
        Add(UID.Cannon, SIDE.NONE, 0, 0);
        // The offset is used on both axes, so at 400 the soldier is about 566 away and still takes
        // the gun: the reach is a square, not a circle.
        BaseUnit unit = Add(uid, SIDE.DOWN, offset, -offset);

        Run(200);

        Assert.Equal(captured, unit.State == BaseUnit.STATE.OCCUPY_COMBAT);
        Assert.Empty(_battle.Of(UID.Cannon, "Attack"));
    }

    [Fact]
    public void A_cannon_shells_the_enemy_headquarters_each_time_its_gauge_fills()
    {
        BaseUnit own = Add(UID.HQ, SIDE.DOWN, 0, -3999);
        BaseUnit enemy = Add(UID.HQ, SIDE.UP, 0, 3999);
        BaseUnit cannon = Add(UID.Cannon, SIDE.NONE, 0, 0);
        BaseUnit crew = Add(UID.U_MG, SIDE.DOWN, 300, 0);

        Run(290);

        // The gauge takes 100 steps, so it is half full at step 151 and a third shot would come
        // after the run. Each shell takes 1000 from the headquarters, which stands beyond the
        // cannon's range of 2700.
        Assert.Equal([101, 201], _battle.Of(cannon, "Attack").Select(notice => notice.Step));
        Assert.Equal("4 50", _battle.Of(crew, "Capture").Single(notice => notice.Step == 151).Detail);
        Assert.Equal((9000, 7000), (own.CurHp, enemy.CurHp));
    }

    [Fact]
    public void A_machine_gun_that_changes_hands_turns_on_its_old_owners()
    {
        Add(UID.MachineGun, SIDE.NONE, 0, 0, props => props._scatter = 0);
        // Neither crew can shoot, so any damage comes from the gun. The second crew has 9000 hit
        // points to outlive the first.
        BaseUnit firstCrew = Add(UID.U_MG, SIDE.DOWN, 300, 0, props => props._maxRange = 0);
        BaseUnit secondCrew = Add(UID.U_MG, SIDE.UP, -300, 0, props => (props._maxRange, props._hp) = (0, 9000));
        BaseUnit lowerHq = Add(UID.HQ, SIDE.DOWN, 0, -3500);
        Run(50);
        Kill(firstCrew);
        Run(5);
        // Taken once the gun has changed hands; from here on its new owner must lose nothing more.
        int hpAtHandover = secondCrew.CurHp;

        Run(100);

        Assert.True(hpAtHandover < secondCrew.Hp);
        Assert.Equal(hpAtHandover, secondCrew.CurHp);
        Assert.True(lowerHq.CurHp < lowerHq.Hp);
    }
}
