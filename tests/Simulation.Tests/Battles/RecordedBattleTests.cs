/*
 * Fights four scripted battles and compares a hash of their notices with a stored one. Each script
 * creates a Skirmish, which loads the frozen balance and resets the static game state, then places
 * units in a fixed order and runs a fixed number of steps. Any change to a script, to the order of
 * its calls or to the text of a notice therefore moves its hash.
 */
using System.Security.Cryptography;
using System.Text;
using game;
using static Bridgehead.Simulation.Tests.Battles.Skirmish;
using static game.BaseUnit.STATE;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>
/// Whole battles, pinned by a hash of every notification. If one moves, stored replays play differently and this
/// version can no longer meet the last one online.
/// </summary>
public sealed class RecordedBattleTests
{
    /// <summary>
    /// Positions and pairings are worked out from the index in this list, so reordering it changes
    /// the battles.
    /// </summary>
    private static readonly UID[] Army =
    [
        UID.U_Rifle, UID.G_Rifle, UID.U_Sherman, UID.S_Rifle, UID.U_MG, UID.G_Hanomag, UID.G_Grenade,
        UID.U_Mortar, UID.S_Kv2, UID.U_HalfTrack, UID.G_Wespe, UID.G_Nest_MG, UID.U_Rifle,
    ];

    /// <summary>
    /// The tests pick entries by index. Fight is a delegate, so each use fights the battle afresh.
    /// </summary>
    private static readonly (Func<Skirmish> Fight, string Hash)[] Recordings =
    [
        (OpenBattle, "1dee761988d27cab"),
        (Siege, "e7e40baa4562ecfd"),
        (Combat, "e966b9db0eee4294"),
        (Tactics, "1db13fbd6507551d"),
    ];

    /// <summary>
    /// The second row fights battle 3 twice running and the rest in another order, so anything that
    /// one battle leaves behind for the next shows up as a wrong hash.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3)]
    [InlineData(3, 3, 1, 0, 2)]
    public void Battles_repeat_exactly_in_any_order(params int[] order) =>
        Assert.Equal(order.Select(i => Recordings[i].Hash), order.Select(i => Hash(Recordings[i].Fight())));

    /// <summary>
    /// A new unit with a record, a new state or a new view method fails here until some battle
    /// shows it. The slice drops the state with the lowest value, and the extra 1 stands for the
    /// "Message" notices that Skirmish writes itself.
    /// </summary>
    [Fact]
    public void The_recordings_show_every_class_state_and_notification()
    {
        List<Notice> notices = [.. Recordings.SelectMany(recording => recording.Fight().Notices)];

        Assert.Equal(Enum.GetValues<UID>().Where(uid => Stat.Find(uid) is not null), notices.Select(notice => notice.Kind).Distinct().Order());
        Assert.Equal(Enum.GetNames<BaseUnit.STATE>()[1..].Order(), notices.Where(notice => notice.What == "State").Select(notice => notice.Detail).Distinct().Order());
        Assert.Equal(typeof(IUnitView).GetMethods().Length + 1, notices.DistinctBy(notice => notice.What).Count());
    }

    /// <summary>
    /// Joins the text that the record type generates, so even the property names of Notice are part
    /// of the hash. The first 8 bytes give 16 hex digits.
    /// </summary>
    private static string Hash(Skirmish battle) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', battle.Notices))), 0, 8);

    private static Skirmish OpenBattle() => Pitched(STOP, seed: 17);

    private static Skirmish Siege() => Pitched(STOP_STATIC, seed: 123456);

    private static Skirmish Pitched(BaseUnit.STATE defence, int seed)
    {
        var battle = new Skirmish(STOP, defence, seed);
        // Levels run from 1 to 30: a uid of 45 gets 16. This comes before placing, as Add copies
        // the record at that moment.
        Stat.SyncLevel(uid => 1 + ((int)uid % 30));
        PlaceScenery();
        PlaceArmies(ranks: 2);
        Run(1500);
        return battle;
    }

    private static Skirmish Combat()
    {
        UID[] strikes = [UID.U_Fighter, UID.G_FighterBomb, UID.S_FighterParachute];
        var battle = new Skirmish(STOP_COMBAT, STOP_COMBAT, seed: 999);
        Add(UID.HQ, SIDE.DOWN, 0, -3999);
        Add(UID.HQ, SIDE.UP, 0, 3999);
        Add(UID.Cannon, SIDE.NONE, -1500, -1300);
        Add(UID.MachineGun, SIDE.NONE, 1500, 1000);
        PlaceScenery();
        for (int wave = 0; wave < 24; wave++)
        {
            // Spreads the waves from -1500 to 2000 without using an x twice: -1500, -400, 700,
            // 1800, then 4400 % 3600 - 1500 = -700.
            int x = ((wave * 1100) % 3600) - 1500;
            Add(Army[wave % Army.Length], SIDE.DOWN, x, -2000);
            Add(Army[(wave + 3) % Army.Length], SIDE.UP, -x, 2000);
            Add(strikes[wave % strikes.Length], (SIDE)(wave % 2), x, (wave % 5 * 700) - 1400);
            Run(80);
        }

        return battle;
    }

    private static Skirmish Tactics()
    {
        var battle = new Skirmish(STOP_ONLY, STOP, seed: 5);
        PlaceScenery();
        PlaceArmies(ranks: 1);
        // Stopping once a side is empty also keeps the [^1] below from failing on an empty list.
        for (int round = 0; round < 8 && !IsDecided; round++)
        {
            foreach (BaseUnit unit in GameLogic.GetUnitList(SIDE.DOWN))
            {
                // Each unit goes through all three orders. Id 6 attacks in round 0, is forced to
                // move in round 1 and moves unforced in round 2.
                int order = ((unit.Id / 2) + round) % 3;
                if (order == 0)
                {
                    unit.EnqueueAttackTarget(GameLogic.GetUnitList(SIDE.UP)[^1]);
                }
                else
                {
                    unit.EnqueueMoveTarget(unit.Pos._x / 2, unit.Pos._y + 700, forceMove: order == 1);
                }
            }

            Run(170);
        }

        return battle;
    }

    private static void PlaceScenery()
    {
        Add(UID.Building02, SIDE.NONE, -500, 0);
        Add(UID.Building02, SIDE.NONE, -300, 150);
        for (int i = 0; i < 6; i++)
        {
            Add(UID.Tree01, SIDE.NONE, (i * 640) - 1700, (i % 3 * 500) - 700);
            Add(UID.Mine, SIDE.NONE, (i * 300) - 800, -1500);
        }
    }

    /// <summary>The ranks stand too close for the vehicles, so that the push at creation is recorded too.</summary>
    private static void PlaceArmies(int ranks)
    {
        for (int i = 0; i < ranks * Army.Length; i++)
        {
            // Thirteen places 130 apart, from -800 to 760, with the second rank 140 further back.
            // The upper side is turned about the centre and shifted by five kinds, so the U_Rifle
            // at -800, -2000 has a G_Hanomag at 800, 2000.
            int x = (i % Army.Length * 130) - 800;
            int y = 2000 + (i / Army.Length * 140);
            Add(Army[i % Army.Length], SIDE.DOWN, x, -y);
            Add(Army[(i + 5) % Army.Length], SIDE.UP, -x, y);
        }
    }
}
