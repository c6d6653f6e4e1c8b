/*
 * Builds the field defences, with sandbags as the shared piece: Bag makes one, SandbagRing and
 * SandbagWall stack it, and Headquarters reuses a flattened wall before its front. Every method is
 * static and returns a new shape standing at ground level around the origin. Shade and small turns
 * are taken from Scatter by a bag's index, so the index arithmetic decides which bags look alike.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Scenery;

/// <summary>What soldiers build: sandbags, tank traps, mines and the headquarters.</summary>
internal static class Fortifications
{
    /// <summary>
    /// The step between courses, not the full height of a bag. A bag reaches 1.1 times this, 0.187,
    /// so each course sinks slightly into the one above and leaves no gap.
    /// </summary>
    private const float BagHeight = 0.17f;

    /// <summary>A pillow that lies along x.</summary>
    /// <summary>From afar, a plain block as wide as the bag's bulge.</summary>
    public static Shape Bag(float length) => Loft(
        Sandbag,
        Rectangle(length * 0.9f, 0, -0.11f, 0.11f),
        Rectangle(length * 1.04f, BagHeight * 0.5f, -0.15f, 0.15f),
        Rectangle(length * 0.8f, BagHeight * 1.1f, -0.09f, 0.09f)).Bottomless().CloseUp()
        + Loft(Sandbag, Rectangle(length * 1.04f, 0, -0.15f, 0.15f), Rectangle(length * 0.8f, BagHeight * 1.1f, -0.09f, 0.09f)).Bottomless().FromAfar();

    /// <summary>
    /// Integer division of i by bags gives the course. Each bag is as long as its share of the
    /// circumference, and each course is turned by half a bag to break the joints. With 10 bags,
    /// bag 10 starts the second course at 10.5 * 36 = 378 degrees, or 18, midway between bags 0 and
    /// 1.
    /// </summary>
    public static Shape SandbagRing(float radius, int bags, int courses) => Shape.Repeat(bags * courses, i =>
        Bag(radius * MathF.Tau / bags).Painted(BagColor(i)).At(0, i / bags * BagHeight, radius).Turned(0, (i + (i / bags * 0.5f)) * 360 / bags));

    /// <summary>
    /// Courses hold 6, 5 and 4 bags, each centred, so the joints shift by half a bag: the first
    /// runs from -1.225 to 1.225, the second from -0.98 to 0.98. The bags are 1.3 times taller, and
    /// the course step has to carry the same factor. Multiplying the course by 7 keeps colour
    /// indices distinct, as no course has more than 6 bags.
    /// </summary>
    public static Shape SandbagWall() =>
        Shape.Repeat(3, course => Shape.Repeat(6 - course, i => Bag(0.49f).Scaled(1, 1.3f, 2.4f - (course * 0.55f)).Painted(BagColor(i + (course * 7)))
            .Turned(0, 7 * Scatter.Of(i, course)).At((i - ((5 - course) / 2f)) * 0.49f, course * BagHeight * 1.3f, 0)));

    /// <summary>
    /// The beam is moved 0.05 off the axis before it is repeated, so the three pass beside one
    /// another instead of through a single point.
    /// </summary>
    public static Shape TankTrap() =>
        Rod(new(0, 0.02f, 0.56f), new(0, 0.9f, -0.56f), 0.085f, Gunmetal.Shade(1.5f)).At(0.05f, 0, 0).Around(3).Painted(face => Color.Lerp(face.Color, Rust, Scatter.At(face.Center)));

    /// <summary>
    /// The pieces are nested and start at or near the ground, so each shows just where it rises
    /// above the wider one: the brass from 0.2 to 0.23 and the red from there to 0.27.
    /// </summary>
    public static Shape Mine() => Lathe(8, Earth, (0.56f, 0), (0.42f, 0.06f)).Bottomless().Roughened(0.02f).Mottled(0.08f)
        + Lathe(10, Color.Hex(0x565C40), (0.34f, 0.04f), (0.34f, 0.15f), (0.26f, 0.2f)).Bottomless() + Cylinder(0.15f, 0.23f, Brass).Bottomless() + Cylinder(0.06f, 0.27f, Red, 6).Bottomless();

    public static Shape Headquarters()
    {
        var slit = Tile(1.2f, 0.17f, Hollow);
        // The roof slab ends at 1.34, the height at which the post, mast, flag and crate are
        // placed. A change to it must be carried to them.
        var bunker = Taper(2.5f, 1.05f, 2.3f, 2.2f, 2, Concrete).Bottomless().OnFront(slit, 0, 0.74f).OnSides(slit, 0, 0.74f).OnBack(Tile(0.55f, 0.85f, Timber), 0, 0.44f)
            + Loft(Concrete.Shade(0.88f), Rectangle(2.5f, 1.02f, -1.15f, 1.15f), Rectangle(2.5f, 1.2f, -1.15f, 1.15f), Rectangle(2.2f, 1.34f, -1, 1));
        // The band between 0.2 and 0.32 has its face centres at 0.26 and becomes a dark slit all
        // round. Painting has to come before At, which raises those centres by 1.34.
        var post = Lathe(8, Concrete, (0.6f, 0), (0.55f, 0.2f), (0.55f, 0.32f), (0.55f, 0.42f), (0.3f, 0.56f)).Bottomless()
            .Painted(face => face.Center.Y is > 0.2f and < 0.32f ? Hollow : face.Color).At(0.3f, 1.34f, 0.25f);
        var mast = Cone(0.05f, 1.7f, Gunmetal, 4) + Box(0.6f, 0.03f, 0.03f, Gunmetal).At(0, 1.1f, 0) + Box(0.36f, 0.03f, 0.03f, Gunmetal).At(0, 1.35f, 0);
        var stores = Box(0.5f, 0.3f, 0.35f, Wood).At(-0.65f, 1.34f, 0.5f) + Cylinder(0.18f, 0.5f, Color.Hex(0x5E6B45), 6).Row(2, 0.38f, 0, 0).At(0.65f, 0, -1.32f);
        // The z of each panel edge alternates between 0 and 0.12. One panel's far edge equals the
        // next one's near edge, so the cloth folds without gaps.
        var flag = Cylinder(0.035f, 1.9f, Chalk, 4) + Shape.Repeat(3, i => Polygon(
            Brass, new(i * 0.3f, 1.86f, i % 2 * 0.12f), new((i + 1) * 0.3f, 1.86f, (i + 1) % 2 * 0.12f), new((i + 1) * 0.3f, 1.3f, (i + 1) % 2 * 0.12f), new(i * 0.3f, 1.3f, i % 2 * 0.12f))).TwoSided();
        var bags = SandbagWall().Scaled(0.9f, 0.7f, 0.5f).At(0, 0, 1.34f);
        return bunker + post + mast.At(0.8f, 1.34f, -0.7f) + flag.At(-0.8f, 1.34f, -0.65f) + stores + bags;
    }

    /// <summary>A staked-out square with a flag.</summary>
    public static Shape SpawnPoint() => (Tile(1, 0.08f, Chalk).At(0, 0.04f, 0.46f) + Cone(0.05f, 0.25f, Wood, 4).At(0.46f, 0, 0.46f)).Around(4)
        + Cylinder(0.025f, 1, Chalk, 4) + Polygon(Brass, new(0, 1, 0), new(0.45f, 0.83f, -0.3f), new(0, 0.64f, 0)).TwoSided();

    private static Color BagColor(int index) => Sandbag.Shade(1 + (0.1f * Scatter.Of(index)));
}
