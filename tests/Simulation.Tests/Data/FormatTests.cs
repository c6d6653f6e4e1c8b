/*
 * Pins the binary forms down to the byte: Ints writes the expected data as a plain run of
 * integers, and WireFormat must read it into objects and write it back unchanged. One test covers
 * the field order of a stat record, one that of a stage, and one the supply worked out from a
 * stage's army. The last hands in counts that do not fit the data, which must end in an
 * EndOfStreamException.
 */
using Bridgehead.Simulation.IO;
using Bridgehead.Trials;
using game;
using stage;

namespace Bridgehead.Simulation.Tests.Data;

/// <summary>The binary forms of the balance and of stages, and what they make of bad bytes.</summary>
public sealed class FormatTests
{
    [Fact]
    public void A_balance_record_has_its_fields_in_the_stored_order()
    {
        stat.Stat record = new() { uid = "é", width = 4, physics = 30, arm2count = 33, supply = 39, levelGem = 42 };

        // The leading 2 counts the UTF-8 bytes of the name, not its single character. The name is
        // followed by 41 integers, so width is the third of them and physics the twenty-ninth.
        byte[] expected = [.. Ints(2), 0xC3, 0xA9, .. Ints([0, 0, 4, .. new int[25], 30, 0, 0, 33, 0, 0, 0, 0, 0, 39, 0, 0, 42])];
        Assert.Equal(expected, record.ToBytes());
        Assert.Equivalent(record, WireFormat.FromBytes<stat.Stat>(expected), strict: true);
    }

    [Fact]
    public void A_stage_reads_and_writes_the_same_bytes()
    {
        // The lists carry their count in front: one unit (8, 300, -2500), then one spawn box of
        // four numbers; mapNo and supply come last.
        byte[] bytes = Ints(3, 2, 900, 1, 8, 300, -2500, 1, -10, -30, 10, -20, 4, 17);

        var stage = WireFormat.FromBytes<StageData>(bytes);

        Assert.Equal((3, 2, 900, 4, 17), (stage.no, stage.nation, stage.salary, stage.mapNo, stage.supply));
        Assert.Equivalent(new { uid = 8, x = 300, y = -2500 }, Assert.Single(stage.unitInfos));
        Assert.Equivalent(new { minX = -10, minY = -30, maxX = 10, maxY = -20 }, Assert.Single(stage.spawnInfos));
        Assert.Equal(bytes, stage.ToBytes());
    }

    [Fact]
    public void A_stage_without_a_supply_limit_takes_that_of_its_army()
    {
        Shipped.LoadBalance();

        // The last three zeros are the spawn count, mapNo and supply. A stored supply of 0 makes
        // the reader add up _supply over the two units, so the balance has to be loaded before.
        var stage = WireFormat.FromBytes<StageData>(Ints(1, 1, 500, 2, (int)UID.U_Rifle, 0, 0, (int)UID.U_Sherman, 0, 0, 0, 0));

        Assert.Equal(Stat.GetDefault(UID.U_Rifle)._supply + Stat.GetDefault(UID.U_Sherman)._supply, stage.supply);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    public void A_count_that_the_data_cannot_hold_fails_without_a_large_allocation(int count)
    {
        // The counter belongs to this thread, so tests that run on other threads do not add to it.
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<EndOfStreamException>(() => WireFormat.FromBytes<stat.Stats>(Ints(count, 0, 0)));
        Assert.Throws<EndOfStreamException>(() => WireFormat.FromBytes<stat.Stats>(Ints(1, count, 0)));
        Assert.Throws<EndOfStreamException>(() => WireFormat.FromBytes<StageData>(Ints(1, 1, 1, count, 0, 0, 0, 0)));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    private static byte[] Ints(params int[] values) => WireFormat.ToBytes(writer => Array.ForEach(values, writer.Write));
}
