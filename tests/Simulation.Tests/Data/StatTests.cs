/*
 * Checks the static tables in Stat: the default values, the player's own copy and the opponent's
 * copy, each with its own level. LoadData fills them from bytes, and the Sync methods then change
 * levels in the own or the opponent's table while the defaults stay at 1. The tables outlive a
 * test, so the balance is loaded before and after each one. The other tests cover the level bonus,
 * copying a Props and the sizes of the classes of ids.
 */
using System.Text.Json;
using Bridgehead.Simulation.IO;
using Bridgehead.Trials;
using game;

namespace Bridgehead.Simulation.Tests.Data;

/// <summary>Loading the three tables of statistics, their levels, and the classes of unit ids.</summary>
public sealed class StatTests : IDisposable
{
    public StatTests() => Shipped.LoadBalance();

    /// <summary>
    /// The loading test leaves a table with a single unit in it, so the shipped balance is put back
    /// for whatever runs next.
    /// </summary>
    public void Dispose() => Shipped.LoadBalance();

    [Fact]
    public void Loading_skips_what_it_cannot_name_and_keeps_the_later_of_two_records()
    {
        // Names are read exactly: not with a space before them, and not two joined into a third.
        string[] names = ["U_Rifle", "u_smg", "Size", "999", "", "1", " U_Rifle", "U_Rifle, U_SMG", "U_Rifle "];
        // Each record carries its index as hp, which shows whose values survived. The result is 5,
        // the record named "1": a number is accepted as an id, it replaces the earlier "U_Rifle",
        // and "U_Rifle " with its trailing space at index 8 is skipped.
        stat.Stats file = new()
        {
            stats = [.. names.Select((name, i) => new stat.Stat { uid = name, type = "H", attackType = "G", tier = "S", hp = i, turret = 2, deploy = "Nothing" })],
        };
        // The id is good but the type is not, so the whole record is left out.
        file.stats.Add(new stat.Stat { uid = "G_Tiger", type = "X", attackType = "G", tier = "S" });

        Stat.LoadData(file.ToBytes());

        Assert.Equal([UID.U_Rifle], Enum.GetValues<UID>().Where(uid => Stat.Find(uid) != null));
        Props rifle = Stat.GetDefault(UID.U_Rifle);
        // Odd values do not lose the record: a turret of 2 reads as false and an unknown deploy as
        // None.
        Assert.Equal((5, false, UID.None, NATION.USA, 1), (rifle._hp, rifle._turret, rifle._deploy, rifle._nation, rifle._level));
        Assert.Throws<ArgumentException>(() => Stat.ConvertStrToEnum<UID>(" U_Rifle", out _));
    }

    /// <summary>
    /// The cases fit one percent for each level above the first: 150 at level 3 gives 153. For 58
    /// at level 51 exact arithmetic gives 87, but the floating-point product falls just short and
    /// is cut to 86.
    /// </summary>
    [Theory]
    [InlineData(150, 1, 150)]
    [InlineData(150, 3, 153)]
    [InlineData(58, 51, 86)]
    public void The_level_bonus_is_rounded_down_from_floating_point(int hp, int level, int expected) =>
        Assert.Equal(expected, new Props { _hp = hp, _level = level }.HP);

    [Fact]
    public void The_servers_levels_replace_all_own_levels_and_no_others()
    {
        Stat.SyncLevel(_ => 7);

        // Deserializing to object yields JsonElement values, so SyncLevel must cope with those.
        // Key 19 is U_Sherman; the rifle is not listed and falls from 7 back to 1, and the unknown
        // 500 is ignored.
        Stat.SyncLevel(JsonSerializer.Deserialize<Dictionary<string, object>>("""{"19": 3, "500": 9}""")!);

        Assert.Equal((3, 1, 1), Levels(UID.U_Sherman));
        Assert.Equal((1, 1, 1), Levels(UID.U_Rifle));
    }

    [Fact]
    public void The_opponent_copies_the_levels_of_troops_only_and_each_sync_starts_afresh()
    {
        Stat.SyncLevel(_ => 7);
        Stat.SyncOppositeLevelWithMyUnitLevel();
        Assert.Equal((7, 7, 1), Levels(UID.U_Rifle));
        Assert.All([UID.U_Fighter, UID.Mine, UID.HQ], uid => Assert.Equal((7, 1, 1), Levels(uid)));

        // The later of the two G_Tiger entries wins, the undefined id is passed over, and the
        // rifle's 7 from the sync before is reset to 1.
        Stat.SyncOppositeLevel([(UID.G_Tiger, 4), (UID.G_Tiger, 2), ((UID)(-1), 5)]);
        Assert.Equal((7, 2, 1), Levels(UID.G_Tiger));
        Assert.Equal((7, 1, 1), Levels(UID.U_Rifle));
    }

    [Fact]
    public void A_copy_has_every_field()
    {
        Props source = Stat.GetDefault(UID.G_Tiger_D01);
        Props copy = new();

        copy.Copy(source);

        // A field that Copy forgets shows up here as long as its value in the source differs from
        // that of a new Props.
        Assert.Equivalent(source, copy, strict: true);
    }

    [Fact]
    public void Each_class_of_unit_ids_has_its_members()
    {
        Func<UID, bool>[] classes =
        [
            UIDExtensions.CheckTemplate, UIDExtensions.Check, UIDExtensions.CheckSkill, UIDExtensions.CheckObstacle,
            UIDExtensions.CheckNewUnit, UIDExtensions.CheckAchevementUnit, UIDExtensions.CheckNestUnit,
        ];

        // The counts stand in the order of the array above; a new unit id changes the count of
        // each class it belongs to.
        Assert.Equal([163, 148, 9, 47, 6, 13, 3], classes.Select(member => Enum.GetValues<UID>().Count(member)));
    }

    private static (int Own, int Opponent, int Default) Levels(UID uid) =>
        (Stat.Get(uid, false)._level, Stat.Get(uid, true)._level, Stat.GetDefault(uid)._level);
}
