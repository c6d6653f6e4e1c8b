/*
 * Checks the rectangle that marks a placing area, and the cache of a level's placed pieces. The
 * first test builds one area from two loose corners and reads back its bounds, centre and edge
 * rules. The second saves the same pieces twice and buys the elite in between, so that ownership
 * is the sole difference between the saves.
 */
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>The marker of a placing area rounds outward to whole units, and the cache of a level keeps only what the player owns.</summary>
public sealed class PlacementAreaTests
{
    [Fact]
    public void AnAreaRoundsOutwardAndCountsItsEdgesAndTouchingNeighboursAsItsOwn() => Journey.Play(Journey.Blank, player =>
    {
        // The larger corner is given first, so the area has to sort as well as round: x 3.4 and
        // -2.6 become -3 to 4, z -1.2 and -7.9 become -8 to -1.
        var area = SpawnPoint.Make(new Vector3(3.4f, 0, -1.2f), new Vector3(-2.6f, 0, -7.9f), redColor: true);
        Assert.Equal((new Vector3(-3, 0, -8), new Vector3(4, 0, -1)), (area._min, area._max));
        // The position is midway between the corners as given, (3.4 - 2.6) / 2 = 0.4; the rounded
        // bounds would give 0.5.
        Assert.Equal(0.4f, area.Transform.Position.X, 4);
        Assert.Equal(-4.55f, area.Transform.Position.Z, 4);
        Assert.Equal((-300, -800, 400, -100), (area.MinX, area.MinZ, area.MaxX, area.MaxZ));

        // Between the given corner and the rounded edge is inside; so is the edge itself.
        Assert.True(area.CheckInRect(new Vector3(3.7f, 5, -1)));
        Assert.True(area.CheckInRect(new Vector3(-3, 0, -8)));
        Assert.False(area.CheckInRect(new Vector3(4.01f, 0, -4)));

        Assert.True(area.CheckDuplicate(new Vector3(4, 0, -3), new Vector3(9, 0, 0)));
        Assert.False(area.CheckDuplicate(new Vector3(4.5f, 0, -3), new Vector3(9, 0, 0)));
    });

    [Fact]
    public void TheCacheOfALevelLeavesOutAnEliteThatIsOnlyLent() => Journey.Play(Journey.Blank, player =>
    {
        Initializer.Init();
        Assert.Null(UnitCache.GetDownCache("EastFront_99"));
        var elite = Enum.GetValues<UID>().First(uid => uid.Check() && Stat.Find(uid) is { _tier: TIER.E });
        var pieces = new PlacedPieces(null, oppositeProps: false);
        foreach (var (uid, x) in new[] { (UID.U_Rifle, 0), (elite, 4), (UID.U_MG, 8) })
        {
            pieces.Place(uid, new Vector3(x, 0, -10), SIDE.DOWN);
        }

        UnitCache.SaveDownCache("EastFront_99", pieces.List);
        Assert.Equal([UID.U_Rifle, UID.U_MG], UnitCache.GetDownCache("EastFront_99")!.Select(unit => unit.uid));
        // Cached positions are whole hundredths of a unit, so x = 8 comes back as 800.
        Assert.Equal([0, 800], UnitCache.GetDownCache("EastFront_99")!.Select(unit => unit.pos._x));

        GameData.AddUnitPurchased(elite);
        UnitCache.SaveDownCache("EastFront_99", pieces.List);
        Assert.Equal(3, UnitCache.GetDownCache("EastFront_99")!.Count);
    });
}
