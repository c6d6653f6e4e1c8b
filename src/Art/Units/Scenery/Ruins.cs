/*
 * Assembles broken walls and houses from a few private pieces. Stub makes a wall from a list of
 * bay heights, while Floor, Heap, Beam and Rubble fill the space between the walls. The public
 * methods choose lengths, heights and places, and take their main colours from Buildings. Each
 * Stub call here has its own seed, from 1 to 11, which makes the breaks differ from wall to wall.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Scenery;

/// <summary>What is left of walls and houses.</summary>
internal static class Ruins
{
    /// <summary>
    /// Wall positions and lengths elsewhere depend on this. In House the long walls stand at z =
    /// 1.7 and -1.7, which leaves 3.4 - 0.34 = 3.06 between their inner faces, the exact length of
    /// the side walls.
    /// </summary>
    private const float Thickness = 0.34f;

    public static Shape Wall() => Stub(3.9f, Buildings.Brick, 1, 0.6f, 1.3f, 1.7f, 1.1f, 0.7f, 1, 0.4f).Scaled(1, 1, 1.4f) + Rubble(3.4f, 0.7f, 7, Buildings.Brick);

    public static Shape SideWall() => (Stub(3.9f, Buildings.Stone, 2, 1, 1.9f, 2, 1.9f, 1.1f, 0.6f).Scaled(1, 1, 1.4f) + Rubble(3.4f, 0.7f, 7, Buildings.Stone)).Turned(0, 90);

    /// <summary>
    /// The second wall ends at z = -0.19 + 1.25 = 1.06, the inner face of the first (1.23 - 0.17),
    /// and its outer face at x = -1.4 is flush with the first wall's end.
    /// </summary>
    public static Shape Corner() => Floor(2.9f, 2.9f) + Stub(2.8f, Buildings.Plaster, 3, 2.6f, 2.3f, 1.9f, 1, 0.5f).At(0, 0, 1.23f)
        + Stub(2.5f, Buildings.Plaster, 4, 2.5f, 2, 1.2f, 0.6f).Turned(0, 90).At(-1.23f, 0, -0.19f) + Heap(1, 0.6f).At(0.25f, 0, -0.25f) + Rubble(2.2f, 2.2f, 8, Buildings.Brick) + Beam(new(-1.1f, 1.7f, 0.6f), new(0.8f, 0.1f, -0.6f));

    public static Shape House() => Floor(3.9f, 3.9f)
        + Stub(3.7f, Buildings.Plaster, 5, 1.5f, 2.2f, 3, 2.9f, 2.1f, 1.5f).At(0, 0, 1.7f) + Stub(3.7f, Buildings.Plaster, 6, 1.2f, 0.7f, 0.2f, 0.2f, 0.8f, 1.4f).At(0, 0, -1.7f)
        + Stub(3.06f, Buildings.Plaster, 7, 1.6f, 1.9f, 1.8f, 0.8f, 1.1f).Turned(0, 90).At(-1.68f, 0, 0) + Stub(3.06f, Buildings.Plaster, 8, 1.5f, 0.9f, 0.5f, 0.7f, 1.2f).Turned(0, 90).At(1.68f, 0, 0)
        + Heap(1.2f, 0.7f) + Rubble(2.8f, 2.8f, 8, Color.Hex(0xC25B3A)) + Beam(new(0, 2.7f, 1.6f), new(0.5f, 0.3f, -1)) + Beam(new(-1.6f, 1.7f, 0.4f), new(0.2f, 0.5f, 0.1f));

    public static Shape Factory()
    {
        // Painting goes by face height, so it precedes Warped, while the top is still level at 4.
        // The face between 2.2 and 2.45 becomes a stone band and the top a dark mouth. The warp
        // then slants the rim by about 0.27 either way and leaves points up to y = 3 alone.
        var stack = Lathe(8, Buildings.Brick, (0.58f, 0), (0.48f, 2.2f), (0.47f, 2.45f), (0.38f, 4)).Bottomless()
            .Painted(face => face.Center.Y > 3.9f ? Hollow : face.Center.Y is > 2.2f and < 2.45f ? Buildings.Stone : face.Color)
            .Warped(point => point.Y > 3 ? point with { Y = point.Y + (point.X * 0.7f) } : point);
        var girders = Rod(new(-0.6f, 2.3f, 1.7f), new(-0.6f, 1.9f, -0.4f), 0.08f, Gunmetal) + Rod(new(0.6f, 2.2f, 1.7f), new(0.9f, 0.1f, -0.8f), 0.08f, Rust);
        return Floor(4.9f, 3.9f) + Stub(4.7f, Buildings.Brick, 9, 2.2f, 2.7f, 2.3f, 2.7f, 2.3f, 1.9f, 1.2f).At(0, 0, 1.7f) + Stub(4.7f, Buildings.Brick, 10, 1.9f, 1.1f, 0.5f, 0.3f, 0.6f, 1, 0.6f).At(0, 0, -1.7f)
            + Stub(3.06f, Buildings.Brick, 11, 2.2f, 2.1f, 1.9f, 1.2f, 1.7f).Turned(0, 90).At(-2.18f, 0, 0) + stack.At(1.8f, 0, 0.5f) + girders
            + Heap(1.1f, 0.6f).At(-0.5f, 0, 0) + Rubble(4, 2.8f, 9, Buildings.Brick) + Cylinder(0.36f, 1.1f, Rust).Sideways().At(0.9f, 0.38f, -0.9f);
    }

    /// <summary>A wall along x, in bays with broken tops. Every other bay that is high enough has a window.</summary>
    private static Shape Stub(float length, Color color, int seed, params float[] heights)
    {
        const float sill = 0.7f;
        const float lintel = 1.45f;
        var bay = length / heights.Length;
        return Shape.Repeat(heights.Length, i =>
        {
            // The slant is capped at half the bay's height. With a scatter between -1 and 1, a bay
            // of 0.2 tilts by at most 0.1, so its lower corner stays above the ground.
            var (top, slant) = (heights[i], Math.Min(0.2f, heights[i] / 2) * Scatter.Of(i, seed));
            // Bays at odd indices qualify, except the last, so a window has a bay on either side.
            // The top must exceed 1.75, which leaves masonry over the lintel after the slant. In
            // the front wall of House, bays 1 (2.2) and 3 (2.9) are pierced.
            var pierced = i % 2 == 1 && i < heights.Length - 1 && top > lintel + 0.3f;
            var upper = Profile(Thickness, color, (-bay / 2, pierced ? lintel : 0), (-bay / 2, top - slant), (bay / 2, top + slant), (bay / 2, pierced ? lintel : 0)).Turned(0, 90);
            // A pierced bay is two solids, a box up to the sill and the profile from the lintel
            // up. The opening is the gap from 0.7 to 1.45.
            var whole = (pierced ? upper + Box(bay, sill, Thickness, color) : upper).Topped(Color.Lerp(Buildings.Brick, Timber, 0.3f));
            var scar = Tile(0.24f, 0.1f, Color.Lerp(Buildings.Brick, Timber, 0.4f)).Row(2, 0.1f, 0, 0.13f);
            // Scars sit about 0.3 up, so bays no higher than the sill go without. Each bay is
            // built around x = 0 and moved to its slot last, which centres the wall on the origin.
            return (top > sill ? whole.OnEnds(scar, 0.05f * Scatter.Of(i), 0.3f + (0.15f * Scatter.Of(i, 3))) : whole).Bottomless().At(((i + 0.5f) * bay) - (length / 2), 0, 0);
        });
    }

    private static Shape Floor(float width, float depth) => Box(width, 0.07f, depth, Color.Hex(0x837B70)).Bottomless();

    private static Shape Heap(float radius, float height) =>
        Lathe(7, Color.Hex(0x968878), (radius, 0), (radius * 0.55f, height * 0.7f), (0, height)).Bottomless().Roughened(0.12f).Mottled(0.14f);

    private static Shape Beam(Vector3 from, Vector3 to) => Rod(from, to, 0.09f, Timber.Shade(0.7f));

    /// <summary>
    /// Stones are spaced evenly along the width and alternate between the two long edges, so the
    /// middle stays free for a wall or heap. With 7 stones over 3.4, the first lies at 3.4 * (0.5 /
    /// 7 - 0.5) = -1.46 and the last at 1.46.
    /// </summary>
    private static Shape Rubble(float width, float depth, int count, Color color) => Shape.Repeat(count, i => Box(0.36f, 0.22f, 0.24f, color.Shade(0.9f + (0.15f * Scatter.Of(i)))).Bottomless()
        .Turned(18 * Scatter.Of(i, 1), i * 67).At(width * (((i + 0.5f) / count) - 0.5f), 0, depth / 2 * (i % 2 == 0 ? 1 : -1) * (0.85f + (0.15f * Scatter.Of(i, 2)))));
}
