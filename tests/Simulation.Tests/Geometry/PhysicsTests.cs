/*
 * Tests how bodies are placed, pushed and found on the static Grid and Physics, both reset by the
 * constructor. Add makes a square body of side 100 with the next id and enters it into the
 * physics, which may move it at once. Later tests move bodies or ask for rays and circles; they
 * compare positions as text and found bodies by id, in the order returned.
 */
using d2;

namespace Bridgehead.Simulation.Tests.Geometry;

/// <summary>How bodies push each other, and what the queries find.</summary>
public sealed class PhysicsTests
{
    private int _lastId;

    public PhysicsTests()
    {
        Grid.Create(-2600, -4000);
        Physics.Clear();
    }

    /// <summary>
    /// Two bodies are clear of each other when their centres are 101 apart, their side plus one. A
    /// body set at 100,0 beside one at 0,0 therefore goes to 101,0. Where neighbours on both sides
    /// of one axis close it in, it leaves along the other.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "-101,0", 0, 0)]
    [InlineData(100, 0, "101,0", 0, 0)]
    [InlineData(10, 30, "10,101", 0, 0)]
    [InlineData(0, 0, "101,0", 0, 80, 0, -80)]
    [InlineData(500, 0, "399,0", 500, 80, 500, -80)]
    [InlineData(0, 0, "0,101", 80, 0, -80, 0)]
    [InlineData(0, 500, "0,399", 80, 500, -80, 500)]
    [InlineData(0, 0, "0,-106", 100, -5, -100, -5, 0, 100)]
    public void A_new_body_is_moved_clear_of_the_others(int x, int y, string expected, params int[] others)
    {
        foreach (int[] other in others.Chunk(2))
        {
            Add(other[0], other[1]);
        }

        // The position is read straight after Initialize, without a move, so entering the physics
        // alone has to push the body clear.
        Assert.Equal(expected, Add(x, y).Pos.ToString());
    }

    [Theory]
    [InlineData(5, "0,20", "-2,108", false)]
    [InlineData(6, "0,13", "0,105", true)]
    public void A_mover_pushes_its_equals_and_is_thrown_back_by_heavier_bodies(int weight, string mover, string other, bool blocked)
    {
        Body ahead = Add(0, 105, weight, colDist: 7);
        Body moving = Add(0, 0, 5, colDist: 3);

        // Contact is judged by the box of the move before, so the first move goes through.
        moving.Move(new Vector(0, 10));
        moving.Move(new Vector(0, 10));

        // The mover weighs 5. Its equal is pushed away and the mover gets its full 20; a body of 6
        // stays where it is, appears among the blockers, and the mover ends at 13.
        Assert.Equal((mover, other, blocked), (moving.Pos.ToString(), ahead.Pos.ToString(), Body.Blockers.Contains(ahead)));
    }

    [Fact]
    public void A_body_stays_in_the_field_and_in_the_cell_under_it()
    {
        Body body = Add(0, 0);
        Cell first = body.getCell()!;

        body.Move(new Vector(-9000, 9000));

        // The position is clamped to the field, and the upper border at 4000 belongs to the last
        // row: 8000 / 200 cells, counted from 0, end at 39.
        Assert.Equal(("-2600,4000", 0, 39), (body.Pos.ToString(), body.getCell()!.X, body.getCell()!.Y));
        Assert.True(first.Units.IsEmpty);
    }

    /// <summary>
    /// The whole rectangle between the two cells is listed, not just the cells a line would touch.
    /// The longer side is the outer loop and each axis runs from the first point to the second;
    /// with equal sides y is the outer one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 1, "00 01 10 11 20 21")]
    [InlineData(2, 1, 0, 0, "21 20 11 10 01 00")]
    [InlineData(0, 0, 1, 1, "00 10 01 11")]
    [InlineData(1, 2, 0, 0, "12 02 11 01 10 00")]
    public void Cells_are_walked_along_the_longer_side(int x1, int y1, int x2, int y2, string expected)
    {
        static Vector InCell(int x, int y) => new(Grid.MinX + (200 * x), Grid.MinY + (200 * y));
        List<Cell> cells = [];

        Grid.GetCellList(InCell(x1, y1), InCell(x2, y2), cells);

        Assert.Equal(expected, string.Join(' ', cells.Select(cell => $"{cell.X}{cell.Y}")));
    }

    [Fact]
    public void A_line_passes_other_layers_removed_bodies_and_the_box_it_starts_in()
    {
        // Four bodies stand in the way of the ray and three must be ignored: this one holds its
        // start, the next is on layer 2, and the third has left the physics. The struck body at
        // 780 has its near edge at 730.
        Add(0, 0);
        Add(0, 300, layer: 2);
        Add(0, 620).RemovePhysics();
        Body struck = Add(0, 780);
        var hit = new Vector();

        Assert.Same(struck, Physics.Raycast(new Vector(), d2.Math.D90, 1000, 1, hit));
        Assert.Equal("0,730", hit.ToString());
    }

    [Fact]
    public void Circles_find_centres_rings_sort_them_and_splashes_reach_edges()
    {
        Add(300, 0);
        Add(-300, 0);
        Add(0, 150);
        Add(0, -350);
        Add(0, 351);
        List<Unit> found = [];

        Physics.OverlapCircle(new Vector(), 300, 1, found);
        // A centre exactly at the radius counts. The bodies come in the order the cells are
        // walked, not by id.
        Assert.Equal([2, 3, 1], found.Select(body => body.Id));
        Physics.OverlapDonut(new Vector(), 300, 350, 1, found);
        // Both radii are inclusive, so 300 and 350 are in and 351 is out.
        Assert.Equal([1, 2, 4], found.Select(body => body.Id));
        Physics.OverlapCirclePrecise(new Vector(), 300, 1, found);
        // Here the edge decides: body 4 at 350 reaches in to 300 and is found, body 5 at 351 stops
        // at 301 and is not.
        Assert.Equal([2, 4, 3, 1], found.Select(body => body.Id));
    }

    private Body Add(int x, int y, int weight = 1, int colDist = 1, int layer = 1)
    {
        var body = new Body(weight);
        // Ids start at 1 in each test, since the counter belongs to the instance; the circle tests
        // rely on that.
        body.Initialize(++_lastId, layer, new Vector(x, y), d2.Math.D90, 100, 100, physics: true, colDist);
        return body;
    }

    /// <summary>
    /// Gives the tests a way to set the weight and to read the collision list that Unit keeps.
    /// </summary>
    private sealed class Body : Unit
    {
        public Body(int weight) => _weight = weight;

        public static List<Unit> Blockers => Collided;
    }
}
