/*
 * Pins the conversions in Util that carry simulation values into the view, into text and into
 * bytes, and the grid lines it draws. The pure ones are called directly; those that need the
 * profile or a scene run inside a Journey.
 */
namespace Bridgehead.Game.Tests.State;

public sealed class ConversionTests
{
    /// <summary>
    /// Rotation is in hundredths of a degree: 9000 is a quarter turn, taking the forward Z axis to
    /// +X.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(9000, 0, 1)]
    [InlineData(27000, 0, -1)]
    public void AUnitFacesInTheViewAsItDoesInTheSimulation(int rotation, float x, float z) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z), Vector3.Transform(Vector3.UnitZ, Util.ToQuaternion(rotation))), 0.0001);

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59.9, "00:00:59")]
    [InlineData(3661.5, "01:01:01")]
    [InlineData(43199, "11:59:59")]
    [InlineData(360000, "100:00:00")]
    public void ATimeLeftShowsWholeHoursMinutesAndSeconds(double seconds, string shown) => Assert.Equal(shown, Util.HoursMinutesSeconds(seconds));

    [Fact]
    public void HundredthsRoundToEvenAndNeverWrap()
    {
        // 12.5 and 37.5 are both ties and go to the even neighbours 12 and 38; the height, 9, is
        // dropped. Below, 3e7 times 100 is 3,000,000,000, above int.MaxValue, and must throw.
        Assert.Equal("12,38", Util.ToD2Vector(new Vector3(0.125f, 9, 0.375f)).ToString());
        Assert.Throws<OverflowException>(() => Util.ToInt100(3e7f));
    }

    [Fact]
    public void BytesCarryEachSidesLevelsAndHostileOnesAreUnreadable() => Journey.Play(Journey.Blank, player =>
    {
        GameData.AddUnitLevel(UID.U_Sherman, 2);
        player.Frames();
        List<UnitInfo> army = [new(UID.U_Sherman, new d2.Vector(100, -200), 9, SIDE.DOWN)];
        var bytes = Util.ToBytes(army, Placement.DefenseMode);
        Assert.Equal((3, Placement.DefenseMode), (Util.FromBytes(bytes, Placement.Version, out var mode).Single().level, mode));

        // The same army stands on both sides, so the different levels come from the side alone: 1
        // + 2 = 3 for down, 1 for up.
        var record = Util.ReplayFromBytes(Util.ReplayToBytes(4, NATION.USA, NATION.USA, army, army, mode), Placement.Version);
        Assert.Equal((3, 1), (record.DownUnits[0].level, record.UpUnits[0].level));

        // The count, the unit and its x.
        foreach (var (offset, value) in (ReadOnlySpan<(int, int)>)[(0, int.MaxValue), (0, 2), (4, (int)UID.HQ), (4, 9999), (8, 1_000_000)])
        {
            // A fresh copy for each case keeps the corruptions apart, so each must be refused on
            // its own account.
            var hostile = bytes.ToArray();
            BitConverter.TryWriteBytes(hostile.AsSpan(offset), value);
            Assert.Throws<InvalidDataException>(() => Util.FromBytes(hostile, Placement.Version, out _));
        }
    });

    [Fact]
    public void RedrawingAGridReplacesOnlyItsOwnHalf() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        d2.Grid.Create(VIEW_CONSTANT.MinXSim, VIEW_CONSTANT.MinYSim);
        Util.DrawDownGrid();
        Util.DrawUpEntireGrid(2, 2);
        Util.DrawUpGrid(26, 20);

        var upper = SceneManager.FindAll<LineRenderer>().ToLookup(line => line.Points.All(point => point.Z > 0));
        Assert.Equal((4, 4 + 3 + 2), (upper[false].Count(), upper[true].Count()));
    });
}
