/*
 * Tests path finding on the static TileMap and AStar, which the constructor sets up anew for each
 * test. Build puts walls on the map, AStar.Find searches it, and Smooth or Smooth2 then thins out
 * the path. Expected paths are written as the joined text of their tiles, and random maps are
 * checked against the slow forms in PlainPaths. The rest covers substitute goals, headings by
 * sector and the tiles a body occupies.
 */
using CsCheck;
using d2;
using Path = d2.Path;

namespace Bridgehead.Simulation.Tests.Geometry;

/// <summary>The tile map, the search over it and the smoothing of what it finds.</summary>
public sealed class PathTests
{
    private const int Side = 20;
    private const int TileWidth = 65;

    /// <summary>
    /// Any unit makes a tile occupied, so one that was never initialized can stand on all the
    /// walls.
    /// </summary>
    private static readonly Unit Wall = new();

    public PathTests()
    {
        // xUnit makes a new instance for each test, so another test's larger map or leftover walls
        // are replaced here.
        TileMap.Create(0, 0, Side * TileWidth, Side * TileWidth, TileWidth);
        AStar.Create();
    }

    [Fact]
    public void The_big_field_drops_its_partial_top_row()
    {
        TileMap.Create(-5200, -8000, 5200, 8000, TileWidth);

        // The field is 16000 high, which holds 246 tiles of 65 and leaves 10 over; the width of
        // 10400 is exactly 160 tiles.
        Assert.Equal((160, 246), (TileMap.TileX, TileMap.TileY));
        // The corner of the field lies beyond the last row and is given to it: -8000 + 245 * 65 +
        // 32 = 7957.
        Assert.Equal("5167,7957", TileMap.GetTile(new Vector(5200, 8000)).Pos.ToString());
        // Even on a bare map a footprint of 3 does not fit at the corner, since it is centred on
        // its tile and would reach over the edge. Sizes 0 and 4 are not accepted either.
        Assert.Equal([false, true, true, false, false], Enumerable.Range(0, 5).Select(size => TileMap.IsEmpty(0, 0, size)));
    }

    /// <summary>
    /// The exact tiles matter, not just the length, since several paths can cost the same. A
    /// diagonal step needs both tiles beside it free, so walls at 6,5 and 5,6 force a detour to
    /// 6,6. An occupied start is no obstacle, an occupied goal is.
    /// </summary>
    [Theory]
    [InlineData(6, 6, "(5,5)(6,6)")]
    [InlineData(9, 7, "(5,5)(6,6)(7,7)(8,7)(9,7)")]
    [InlineData(6, 6, "(5,5)(5,4)(6,4)(7,4)(7,5)(7,6)(6,6)", 6, 5, 5, 6)]
    [InlineData(9, 5, "(5,5)(6,6)(6,7)(7,7)(8,7)(9,6)(9,5)", 7, 4, 7, 5, 7, 6)]
    [InlineData(7, 5, "(5,5)(6,5)(7,5)", 5, 5)]
    [InlineData(5, 5, "")]
    [InlineData(9, 5, "", 9, 5)]
    [InlineData(0, 0, "", 1, 0, 0, 1)]
    public void The_search_picks_one_fixed_path_or_none(int x, int y, string expected, params int[] walls)
    {
        Build(walls.Chunk(2).Select(wall => (wall[0], wall[1])));

        Assert.Equal(expected, Text(AStar.Find(At(5, 5), At(x, y), 1)));
    }

    [Fact]
    public void Searching_and_smoothing_agree_with_their_plain_forms_on_any_map()
    {
        Gen<(int X, int Y)> place = Gen.Select(Gen.Int[0, Side - 1], Gen.Int[0, Side - 1]);
        // The walls live in the static map, so the samples must run one at a time.
        Gen.Select(place.Array[0, 150], place, place, Gen.Int[1, 3]).Sample(
            (walls, from, to, size) =>
            {
                // Larger bodies get fewer walls, down to a ninth at size 3, so that ways through
                // remain.
                Build(walls.Take(walls.Length / (size * size)));
                List<Tile> expected = PlainPaths.Search(At(from.X, from.Y), At(to.X, to.Y), size);
                Path? path = AStar.Find(At(from.X, from.Y), At(to.X, to.Y), size);
                Assert.Equal(string.Concat(expected), Text(path));

                // Smooth changes the path in place, so the raw search result has to be compared
                // before this call.
                path?.Smooth(null, size);
                Assert.Equal(string.Concat(PlainPaths.Smooth(expected, size)), Text(path));
            },
            iter: 3000,
            threads: 1);
    }

    [Fact]
    public void A_path_keeps_its_corners_and_is_followed_to_its_end()
    {
        var path = new Path([At(0, 0), At(1, 0), At(2, 0), At(3, 1), At(4, 2), At(4, 3)]);

        path.Smooth2();

        // Each entry has the heading by which its tile is reached and the one by which it is left,
        // with -1 where there is none. The tiles 1,0 and 3,1 lie on straight runs and are gone.
        TileEx?[] expected = [new(At(0, 0), -1, 0), new(At(2, 0), 0, 4500), new(At(4, 2), 4500, 9000), new(At(4, 3), 9000, -1), null, null];
        Assert.Equal(expected, [path.GetEx(), path.NextEx(), path.NextEx(), path.NextEx(), path.NextEx(), path.NextEx()]);
        // The second call past the end did not move the position any further.
        Assert.Equal(path.Length, path.Cur);
    }

    [Theory]
    [InlineData(10, 15, "(10,11)")]
    [InlineData(5, 10, "(9,10)")]
    [InlineData(15, 5, "(11,9)")]
    [InlineData(10, 15, "(11,11)", 10, 11, 10, 12, 10, 13)]
    [InlineData(10, 10, null)]
    public void A_blocked_goal_gives_way_to_a_tile_on_the_near_side(int x, int y, string? expected, params int[] walls)
    {
        // The goal 10,10 is a wall in each case. The first argument of GetEmptyTile is the side to
        // prefer; with three walls towards it the answer moves to the diagonal neighbour, and with
        // the goal itself there is none.
        Build([(10, 10), .. walls.Chunk(2).Select(wall => (wall[0], wall[1]))]);

        Assert.Equal(expected, game.PathFinder.GetEmptyTile(At(x, y), At(10, 10), 1)?.ToString());
    }

    /// <summary>
    /// Each of the eight sectors spans 4500 and begins 2250 before its direction, so 2249 is still
    /// RIGHT and 2250 is UP_RIGHT. With four ways the borders lie on the diagonals, so 4501 is UP.
    /// </summary>
    [Theory]
    [InlineData(0, DIRECTION.RIGHT, DIRECTION.RIGHT)]
    [InlineData(2249, DIRECTION.RIGHT, DIRECTION.RIGHT)]
    [InlineData(2250, DIRECTION.UP_RIGHT, DIRECTION.RIGHT)]
    [InlineData(4501, DIRECTION.UP_RIGHT, DIRECTION.UP)]
    [InlineData(9000, DIRECTION.UP, DIRECTION.UP)]
    [InlineData(18000, DIRECTION.LEFT, DIRECTION.LEFT)]
    [InlineData(27000, DIRECTION.DOWN, DIRECTION.DOWN)]
    [InlineData(31501, DIRECTION.DOWN_RIGHT, DIRECTION.RIGHT)]
    [InlineData(33750, DIRECTION.RIGHT, DIRECTION.RIGHT)]
    [InlineData(35999, DIRECTION.RIGHT, DIRECTION.RIGHT)]
    public void A_heading_belongs_to_the_sector_around_its_direction(int heading, int eightWays, int fourWays)
    {
        var origin = new Vector();

        Assert.Equal(eightWays, DIRECTION.GetRotationToFlag(heading));
        // The great length keeps rounding to whole coordinates from shifting the heading across a
        // border.
        Assert.Equal(fourWays, Direction.Get4(origin, Vector.CreateByRotation(heading, 100_000)));
    }

    [Fact]
    public void A_footprint_is_freed_whoever_holds_it_and_odd_sizes_have_none()
    {
        var body = new Unit();
        body.Initialize(1, 1, At(5, 5).Pos, 0, 0, 0, physics: false);

        // An even size marks no tile at all, while size 3 below marks the tiles from 4,4 to 6,6.
        TileMap.Occupy(body, 4);
        Assert.True(TileMap.IsEmpty(5, 5, 1));
        TileMap.Occupy(body, 3);
        At(6, 6).Set(Wall);
        Assert.Equal([body, body, Wall, null], new[] { At(4, 4), At(5, 6), At(6, 6), At(7, 7) }.Select(tile => tile.Unit));
        // Unoccupy also clears 6,6, although the wall had taken that tile over in the meantime.
        TileMap.Unoccupy(body, 3);
        Assert.True(TileMap.IsEmpty(5, 5, 3));

        var corner = new Vector();
        At(0, 0).GetPos(corner);
        Assert.Equal("32,32", corner.ToString());
    }

    private static Tile At(int x, int y) => TileMap.GetTile(x, y)!;

    /// <summary>
    /// No path and an empty path both give an empty text, so the cases above do not tell them
    /// apart.
    /// </summary>
    private static string Text(Path? path) => string.Concat(Enumerable.Range(0, path?.Length ?? 0).Select(i => path![i]));

    private static void Build(IEnumerable<(int X, int Y)> walls)
    {
        // Each call starts from an empty map, so the walls of an earlier sample do not add up.
        TileMap.Clear();
        foreach ((int x, int y) in walls)
        {
            At(x, y).Set(Wall);
        }
    }
}
