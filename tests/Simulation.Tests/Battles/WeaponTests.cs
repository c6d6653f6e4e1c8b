/*
 * Pins the behaviour of weapons to exact steps, places and hit points under the frozen balance.
 * Each test places a few units through Skirmish, runs a set number of steps and reads the notices
 * afterwards. Ids in the expected texts follow the order in which units are added, so that order
 * matters. Shells are put into the air directly by Launch, without a mortar to fire them.
 */
using d2;
using game;
using static Bridgehead.Simulation.Tests.Battles.Skirmish;
using static game.BaseUnit.STATE;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>The timing of shots and shells, and whom they hurt. The upper side only stands and takes it.</summary>
public sealed class WeaponTests
{
    /// <summary>
    /// Built anew for each test, as xUnit creates an instance per case; this also resets the static
    /// battle. The seed stays 0, so the random draws repeat.
    /// </summary>
    private readonly Skirmish _battle = new(STOP_ONLY, NONE);

    /// <summary>
    /// The steps show bursts and pauses: U_MG fires three shots 2 steps apart, then waits 21 steps
    /// from 24 to 45.
    /// </summary>
    [Theory]
    [InlineData(UID.U_MG, 20, 22, 24, 45)]
    [InlineData(UID.G_Wespe, 90, 92, 94, 96, 187)]
    [InlineData(UID.U_Mortar, 40, 81, 122)]
    [InlineData(UID.G_Nest_MG, 30, 32, 34, 36, 38, 40, 71)]
    [InlineData(UID.S_Rifle, 30, 60, 90)]
    public void Weapons_keep_their_rhythm(UID uid, params int[] steps)
    {
        BaseUnit unit = Add(uid, SIDE.DOWN, 0, 0);
        Add(UID.HQ, SIDE.UP, 0, 1000);

        // Stops at the last expected shot, so an extra or early shot fails the comparison while
        // later ones are not seen.
        Run(steps[^1]);

        Assert.Equal(steps, _battle.Of(unit, "Attack").Select(notice => notice.Step));
    }

    /// <summary>
    /// The first shot leaves at step 20. The burst comes 25 short of the target's centre: 950 is
    /// reached in 3 steps, while 951 takes a fourth.
    /// </summary>
    [Theory]
    [InlineData(975, 23, "2 0,950 60")]
    [InlineData(976, 24, "2 0,951 60")]
    public void A_bullet_arrives_at_the_edge_of_its_target_after_whole_steps(int distance, int arrival, string explosion)
    {
        Add(UID.U_MG, SIDE.DOWN, 0, 0, NeverMisses);
        BaseUnit target = Add(UID.U_MG, SIDE.UP, 0, distance);

        Run(25);

        Notice first = _battle.Of(UID.GunProjectile, "Explode").First();
        Assert.Equal((arrival, explosion), (first.Step, first.Detail));
        // The target hears of the hit one step after the bullet bursts.
        Assert.Equal(arrival + 1, _battle.Of(target, "Hit").First().Step);
    }

    /// <summary>
    /// The tree is unit 2 and the target unit 3. At 268 the shot ends on the target's centre in
    /// spite of the tree; one further and it ends on the tree, at 90.
    /// </summary>
    [Theory]
    [InlineData(268, "3 0,268 60")]
    [InlineData(269, "2 0,90 60")]
    public void At_point_blank_a_shot_passes_cover_and_ends_on_its_own_target(int distance, string explosion)
    {
        Add(UID.U_MG, SIDE.DOWN, 0, 0, NeverMisses);
        Add(UID.Tree01, SIDE.NONE, 0, 150);
        Add(UID.U_MG, SIDE.UP, 0, distance);

        // The second shot of the burst would come at step 22, and Single allows just one
        // explosion.
        Run(21);

        Assert.Equal(explosion, _battle.Of(UID.GunProjectile, "Explode").Single().Detail);
    }

    [Fact]
    public void A_true_shot_that_meets_nothing_lands_where_it_was_aimed()
    {
        Add(UID.U_MG, SIDE.DOWN, 0, 0, NeverMisses);
        BaseUnit target = Add(UID.U_MG, SIDE.UP, 0, 1000);
        Run(20);
        // The first shot is already in the air, and the target dies in the next turn. The burst
        // still goes on, and the leading 0 in all three details means that no unit was hit.
        Kill(target);

        Run(10);

        Assert.Equal(["0 0,975 0", "0 0,1000 0", "0 0,1000 0"], _battle.Of(UID.GunProjectile, "Explode").Select(notice => notice.Detail));
    }

    /// <summary>
    /// The top is a share of the 4000 flown plus the 60 given in Launch: an eighth makes 560, a
    /// quarter 1060, a half 2060. The slowest shell takes 80 steps and warns at step 31, the others
    /// at launch.
    /// </summary>
    [Theory]
    [InlineData(BALLISTIC_ANGLE.QUARTER, 200, 560, 0)]
    [InlineData(BALLISTIC_ANGLE.HALF, 80, 1060, 0)]
    [InlineData(BALLISTIC_ANGLE.HIGH, 50, 2060, 31)]
    public void A_shell_flies_its_arc_warns_once_and_hurts_only_enemies(BALLISTIC_ANGLE arc, int speed, int top, int warning)
    {
        BaseUnit enemy = Add(UID.U_MG, SIDE.UP, 0, 2225);
        BaseUnit beyond = Add(UID.U_MG, SIDE.UP, 226, 2000);
        BaseUnit friend = Add(UID.HQ, SIDE.DOWN, -200, 2000);
        Launch(UID.MortarShell, speed, arc, immediate: false);

        Run(100);

        int flight = 4000 / speed;
        Assert.Equal($"0,0 {top}", _battle.Of(UID.MortarShell, "Move").Single(notice => notice.Step == flight / 2).Detail);
        Assert.Equal(warning, _battle.Of(UID.MortarShell, "Attack").Single().Step);
        Assert.Equal(flight, _battle.Of(UID.MortarShell, "Die").Single().Step);
        // The blast reaches the enemy 225 from the point of impact but not the one at 226. The
        // friend, at 200, keeps all its hit points.
        Assert.Equal((260, 600, 9000), (enemy.CurHp, beyond.CurHp, friend.CurHp));
    }

    /// <summary>
    /// The moving shell covers 1750, 1250, 750 and then 250, which makes 4000 in 4 steps. The last
    /// step brings the burst instead of a move, hence the Length + 1 below.
    /// </summary>
    [Theory]
    [InlineData(UID.CannonBallistic, true)]
    [InlineData(UID.CannonBallisticHalf, true)]
    [InlineData(UID.CannonBallisticHalf, false, "0,-250 56", "0,1000 45", "0,1750 26")]
    public void A_shell_is_seen_moving_only_before_it_bursts(UID shell, bool immediate, params string[] moves)
    {
        Launch(shell, 1000, BALLISTIC_ANGLE.HALF, immediate);

        Run(10);

        Assert.Equal(moves, _battle.Of(shell, "Move").Select(notice => notice.Detail));
        Assert.Equal(moves.Length + 1, _battle.Of(shell, "Die").Single().Step);
    }

    [Theory]
    [InlineData(UID.U_Sherman, 0.7)]
    [InlineData(UID.HQ, 0.2)]
    public void Grenades_are_kept_mostly_for_vehicles(UID target, double share)
    {
        // The large supply and the target's million hit points keep either from running out, so
        // that the share is measured over all 12,000 steps.
        BaseUnit soldier = Add(UID.G_Rifle, SIDE.DOWN, 0, 0, props => props._arm2count = 1000);
        Add(target, SIDE.UP, 0, 800, props => props._hp = 1_000_000);

        Run(12_000);

        double throws = _battle.Of(UID.G_GrenadeShell, "Init").Count();
        // Throws are counted by the shells created, other shots by the soldier's own attacks.
        Assert.InRange(throws / (throws + _battle.Of(soldier, "Attack").Count()), share - 0.08, share + 0.08);
    }

    [Fact]
    public void A_soldier_throws_no_more_grenades_than_he_carries()
    {
        Add(UID.U_Rifle, SIDE.DOWN, 0, 0);
        Add(UID.U_Sherman, SIDE.UP, 0, 800);

        Run(1000);

        Assert.Equal(2, _battle.Of(UID.G_GrenadeShell, "Init").Count());
    }

    [Fact]
    public void A_critical_chance_of_ten_takes_eleven_draws_in_a_hundred()
    {
        BaseUnit victim = Add(UID.U_MG, SIDE.UP, 0, 0);
        var damage = new Damage(new Props { _damageH = 33, _criticalRatio = 10, _criticalDamage = 150, _level = 1 });

        // The counts are exact, not a range: 110 of 1000 draws are critical. Half as much again on
        // 33 is 49.5, cut to 49.
        var counts = Enumerable.Range(0, 1000).CountBy(draw => damage.Calc(victim, out _)).ToDictionary();

        Assert.Equal(new Dictionary<int, int> { [33] = 890, [49] = 110 }, counts);
    }

    [Fact]
    public void The_first_unit_of_a_kind_sets_the_damage_of_its_side()
    {
        // Must be added first. Its four extra levels add 4 percent, so 600 hit points become 624,
        // and the recruit deals 104 instead of 100 although its own record is of level one.
        BaseUnit veteran = Add(UID.U_MG, SIDE.DOWN, 0, 0, props => props._level = 5);
        BaseUnit recruit = Add(UID.U_MG, SIDE.DOWN, 100, 0);
        BaseUnit enemy = Add(UID.U_MG, SIDE.UP, 200, 0);

        Assert.Equal((624, 104, 100), (veteran.CurHp, recruit.Damage.Calc(enemy, out _), enemy.Damage.Calc(recruit, out _)));
    }

    [Theory]
    [InlineData(UID.U_HalfTrack, SIDE.DOWN, UID.U_Rifle, 1, "900,2000 1100,2000 900,1850 1100,1850")]
    [InlineData(UID.G_Hanomag, SIDE.UP, UID.G_Rifle, 1, "900,2000 1100,2000 900,2150 1100,2150")]
    [InlineData(UID.S_FighterParachute, SIDE.DOWN, UID.S_Rifle, 96, "850,2000 1000,1850 1150,2000 1000,2150")]
    [InlineData(UID.S_FighterParachute, SIDE.UP, UID.S_Rifle, 96, "850,2000 1000,2150 1150,2000 1000,1850")]
    public void Carriers_set_down_four_riflemen_of_level_one(UID carrier, SIDE side, UID rifleman, int step, string places)
    {
        // Raises all levels before the carrier is placed, so that riflemen with default hit points
        // prove that they do not take over the level.
        Stat.SyncLevel(_ => 50);
        Kill(Add(carrier, side, 1000, 2000));

        Run(step);

        // The order of the places is that of the unit list, which must hold the four riflemen and
        // nothing else by then.
        Assert.Equal(places, string.Join(' ', GameLogic.GetUnitList(side).Select(unit => unit.Pos)));
        Assert.All(GameLogic.GetUnitList(side), unit => Assert.Equal((rifleman, Stat.GetDefault(rifleman)._hp), (unit.Uid, unit.CurHp)));
        Assert.All(_battle.Of(rifleman, "Init"), notice => Assert.Equal(step, notice.Step));
    }

    [Theory]
    [InlineData(UID.U_Fighter, 25)]
    [InlineData(UID.G_FighterBomb, 66)]
    public void An_air_strike_hits_the_enemy_once_and_leaves(UID uid, int step)
    {
        BaseUnit strike = Add(uid, SIDE.DOWN, 0, 0);
        BaseUnit enemy = Add(UID.U_MG, SIDE.UP, 300, 0);
        BaseUnit friend = Add(UID.HQ, SIDE.DOWN, -300, 0);

        Run(120);

        Assert.Equal((step, step), (_battle.Of(strike, "Attack").Single().Step, _battle.Of(enemy, "Hit").Single().Step));
        // The strike makes 101 moves, and its departure at step 101 is reported through the same
        // message as a death. Running on to 120 would show a second attack.
        Assert.Equal((101, 101), (_battle.Of(strike, "Move").Count(), _battle.Of(strike, "Message").Single().Step));
        Assert.Empty(_battle.Of(friend, "Hit"));
    }

    /// <summary>
    /// Changes only the copy that Add makes, so the loaded balance keeps its scatter.
    /// </summary>
    private static void NeverMisses(Props props) => props._scatter = 0;

    /// <summary>
    /// Sends a shell of the lower side up the middle from y -2000 to 2000, a distance of 4000, with
    /// the damage of a default U_Mortar.
    /// </summary>
    private static void Launch(UID shell, int speed, BALLISTIC_ANGLE arc, bool immediate)
    {
        var flight = new BallisticProps();
        flight.Init(shell, new Damage(Stat.GetDefault(UID.U_Mortar)), speed, 200, 60, new Vector(0, 2000), immediate, arc);
        GameLogic.CreateUnit(shell, SIDE.DOWN, flight, new Vector(0, -2000));
    }
}
