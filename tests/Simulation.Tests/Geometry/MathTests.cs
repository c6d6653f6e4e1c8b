/*
 * Pins the integer and table arithmetic of d2 with exact expected values. Angles are whole
 * hundredths of a degree, so a full turn is 36000. The tests go from the sine, cosine and tangent
 * tables to their inverses, then to rounding, wrapping, the checksum and the random table, and end
 * with the hits of a segment on upright and turned boxes. SearchAtan is a plain second way to the
 * arctangent, which random coordinates are checked against.
 */
using CsCheck;
using d2;
using Math = d2.Math;

namespace Bridgehead.Simulation.Tests.Geometry;

/// <summary>The arithmetic that two machines must agree on to the last bit.</summary>
public sealed class MathTests
{
    [Fact]
    public void The_tables_hold_every_angle_to_seven_places()
    {
        // The tables must equal these rounded values exactly, with no tolerance; the tangent is
        // rounded once, from the unrounded sine and cosine.
        static double SevenPlaces(double value) => double.Round(value * 1e7) / 1e7;
        for (int angle = 0; angle < Math.D360; angle++)
        {
            (double sin, double cos) = double.SinCosPi(angle / 18000.0);
            Assert.Equal(SevenPlaces(sin), Math.Sin(angle));
            Assert.Equal(SevenPlaces(cos), Math.Cos(angle));
            Assert.Equal(angle is Math.D90 or Math.D270 ? double.MaxValue : SevenPlaces(sin / cos), Math.Tan(angle));
        }
    }

    /// <summary>
    /// Between the axes the result stays from 1 to 8998 past the start of its quadrant. So 5 over
    /// 10, 26.565 degrees, is cut to 2656, but 1 over 100000 gives 1 and not 0, and 100000 over 1
    /// gives 8998 although the angle is above 89.99 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, -5, 18000)]
    [InlineData(5, 0, 9000)]
    [InlineData(-5, 0, 27000)]
    [InlineData(1, -1, 13500)]
    [InlineData(-1, -1, 22500)]
    [InlineData(5, 10, 2656)]
    [InlineData(100000, 1, 8998)]
    [InlineData(1, 100000, 1)]
    [InlineData(-100000, 1, 27001)]
    public void Atan_is_exact_on_the_axes_and_rounds_down_between_them(int y, int x, int expected) => Assert.Equal(expected, Math.Atan(y, x));

    [Fact]
    public void Atan_agrees_with_a_search_of_the_table()
    {
        // Zeros are left out because SearchAtan divides by x and knows no axes.
        Gen<int> coordinate = Gen.OneOf(Gen.Int[-20, 20], Gen.Int[-20000, 20000]).Where(value => value != 0);
        Gen.Select(coordinate, coordinate).Sample((y, x) => Math.Atan(y, x) == SearchAtan(y, x), iter: 200_000, threads: 1);
    }

    /// <summary>
    /// As with Atan, the ends of the table are not reached: the cosines 1 and -1 give 1 and 17998,
    /// not 0 and 18000.
    /// </summary>
    [Fact]
    public void Acos_searches_the_descending_table() => Assert.Equal([1, 6000, 9000, 17998], new[] { 1, 0.5, 0, -1 }.Select(Math.Acos));

    /// <summary>
    /// At 60 degrees the x offset is half the length: 1.5 becomes 2 and 2.5 becomes 2 as well,
    /// while 0.5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(6000, 1, "0,1")]
    [InlineData(6000, 3, "2,3")]
    [InlineData(6000, 5, "2,4")]
    [InlineData(13500, 100, "-71,71")]
    [InlineData(27000, 7, "0,-7")]
    public void Offsets_round_halves_to_even(int rotation, int length, string expected) =>
        Assert.Equal(expected, Vector.CreateByRotation(rotation, length).ToString());

    [Fact]
    public void Angles_wrap_from_either_side() => Assert.Equal([35999, 0, 0, 1], new[] { -1, 36000, -72000, 72001 }.Select(Math.WrapTo360));

    /// <summary>
    /// Each integer is added as one number, not byte by byte. For 1, 2, 3 the low sum is 1+1+2+3 =
    /// 7 and the high sum 2+4+7 = 13, so the result is 13 * 65536 + 7 = 851975. Sums are taken
    /// modulo 65521, and a value of -1 brings both to 0.
    /// </summary>
    [Theory]
    [InlineData(1u)]
    [InlineData(131074u, 1)]
    [InlineData(851975u, 1, 2, 3)]
    [InlineData(65537u, 65521)]
    [InlineData(0u, -1)]
    [InlineData(4166323154u, -5200, 8000)]
    public void The_checksum_takes_each_value_whole(uint expected, params int[] values) => Assert.Equal(expected, Math.Adler32([.. values]));

    [Fact]
    public void The_random_table_is_a_fair_cycle_of_a_thousand()
    {
        Rand.Init(1999);
        // Rand keeps its position between calls, so the thousand draws must come first; the pair
        // checked below are draws 1001 and 1002.
        int[] cycle = [.. Enumerable.Range(0, 1000).Select(_ => Rand.Next())];

        Assert.Equal((-23, 17), (Rand.Next(-50, 50), Rand.Next(100)));
        Assert.Equal(1000, cycle.Distinct().Count());
        Assert.All(cycle.CountBy(value => value % 100), remainder => Assert.Equal(10, remainder.Value));
    }

    /// <summary>
    /// Starting or ending on the edge counts as entering, but starting inside at 55,0 does not, nor
    /// does a segment without length. From 100,4 to 0,-1 the side x = 60 is reached after 40 of 100
    /// steps, where y has fallen by 2, so the entry is 60,2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 0, "50,0")]
    [InlineData(100, 4, 0, -1, "60,2")]
    [InlineData(50, 0, 100, 0, "50,0")]
    [InlineData(0, 0, 50, 0, "50,0")]
    [InlineData(60, -50, 60, 50, "60,-10")]
    [InlineData(55, 0, 100, 0, null)]
    [InlineData(0, 0, 49, 0, null)]
    [InlineData(0, 11, 100, 11, null)]
    [InlineData(0, 0, 100, 30, null)]
    [InlineData(50, 0, 50, 0, null)]
    public void A_segment_hits_a_box_only_by_entering_it(int x1, int y1, int x2, int y2, string? entry)
    {
        var box = new AABB { _minX = 50, _minY = -10, _maxX = 60, _maxY = 10 };
        // A point that no case can hit, to show that a miss leaves the vector as it was.
        var hit = new Vector(7, 7);

        Assert.Equal(entry is not null, box.CheckLineIntersect(new Vector(x1, y1), new Vector(x2, y2), hit));
        Assert.Equal(entry ?? "7,7", hit.ToString());
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_nearer_side()
    {
        var box = new OBB();
        box.Init(80, 60);
        // The quarter turn swaps the sides: the box now reaches 30 to either side in x, from 70 to
        // 130, and 40 in y. That is why 100,38 is inside and 138,0 is not.
        box.Set(new Vector(100, 0), Math.D90);
        var hit = new Vector();

        Assert.True(box.CheckLineIntersect(new Vector(300, 0), new Vector(0, 0), hit));
        Assert.Equal("130,0", hit.ToString());
        Assert.True(box.InRect(new Vector(100, 38)));
        Assert.False(box.InRect(new Vector(138, 0)));
        Assert.False(box.CheckLineIntersect(new Vector(0, 50), new Vector(300, 50), hit));
    }

    private static int SearchAtan(int y, int x)
    {
        // Both coordinates must be non-zero. Their signs pick the quadrant, and the search is
        // confined to it because the tangent rises steadily there.
        int low = 1 + (Math.D90 * (y > 0 ? (x > 0 ? 0 : 1) : (x < 0 ? 2 : 3)));
        int high = low + 8998;
        while (low + 1 != high)
        {
            // Each step halves the range until low and high are neighbours; low is then the last
            // angle whose tangent does not exceed y / x, or the quadrant's first if there is none.
            // The cast avoids an integer division.
            int middle = (low + high) / 2;
            (low, high) = (double)y / x < Math.Tan(middle) ? (low, middle) : (middle, high);
        }

        return low;
    }
}
