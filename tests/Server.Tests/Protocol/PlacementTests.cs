/*
 * Checks the byte layout of placements and battle records by writing known units and reading them
 * back. Older versions and unplayable values are covered by hand-built bytes, which Ints assembles
 * from whole numbers.
 */
using Bridgehead.Protocol.Placements;
using game;

namespace Bridgehead.Server.Tests.Protocol;

public sealed class PlacementTests
{
    [Fact]
    public void UnitsAreWrittenWithTheLevelOfTheirKind()
    {
        List<UnitInfo> army = [new(UID.U_Sherman, new d2.Vector(-5200, 8000), level: 9, SIDE.UP)];

        // The level comes from the function, so 3 is written and the unit's own 9 is ignored.
        byte[] placement = new Placement(army, Placement.DefenseMode).ToBytes(_ => 3);
        byte[] record = new BattleRecord(4, NATION.USA, NATION.SOV, army, [], Placement.DefenseMode).ToBytes(_ => 3, _ => 5);

        Assert.Equal([.. Ints(1, 19, -5200, 8000, 3), 2], placement);
        // Map number, one byte for each nation, the lower army, a zero count for the empty upper
        // army, then the mode.
        Assert.Equal([.. Ints(4), 1, 3, .. Ints(1, 19, -5200, 8000, 3, 0), 2], record);
        var read = BattleRecord.FromBytes(record, Placement.Version);
        Assert.Equal((4, NATION.USA, NATION.SOV, 0, 2), (read.MapNo, read.DownNation, read.UpNation, read.UpUnits.Count, read.GameMode));
        Assert.Equal([(UID.U_Sherman, "-5200,8000", 3, SIDE.NONE)], read.DownUnits.Select(unit => (unit.uid, unit.pos.ToString(), unit.level, unit.side)));
    }

    [Fact]
    public void OldBytesHaveNoLevelsAndMayLackTheMode()
    {
        var logged = new List<string>();

        // Two units of three numbers each, without levels. The bytes end where the mode would
        // stand, so the normal mode is used and one message logged.
        var placement = Placement.FromBytes(Ints(2, 1, 10, 20, 75, 30, 40), version: 3, logged.Add);

        Assert.Equal([(UID.U_Rifle, 1), (UID.Tree01, 1)], placement.Units.Select(unit => (unit.uid, unit.level)));
        Assert.Equal(Placement.NormalMode, placement.GameMode);
        Assert.StartsWith(">>>>> FromBytes:", Assert.Single(logged));
        // A negative count is refused.
        Assert.Throws<InvalidDataException>(() => Placement.FromBytes([.. Ints(-4), 1], Placement.Version));
    }

    /// <summary>
    /// Each row is count, unit, x, y and level, and breaks one of them. The second row, for
    /// example, promises two units but holds one.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, 0, 0, 1)]
    [InlineData(2, 1, 0, 0, 1)]
    [InlineData(1, 200, 0, 0, 1)]
    [InlineData(1, (int)UID.HQ, 0, 0, 1)]
    [InlineData(1, (int)UID.U_Fighter, 0, 0, 1)]
    [InlineData(1, (int)UID.SpawnPoint, 0, 0, 1)]
    [InlineData(1, 1, 5201, 0, 1)]
    [InlineData(1, 1, 0, int.MinValue, 1)]
    [InlineData(1, 1, 0, 0, int.MaxValue)]
    public void BytesThatCouldNotBePlayedAreUnreadable(params int[] values) =>
        Assert.Throws<InvalidDataException>(() => Placement.FromBytes([.. Ints(values), 1], Placement.Version));

    /// <summary>
    /// Four bytes for each number, in the byte order of the machine.
    /// </summary>
    private static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];
}
