/*
 * Builds the meshes of the scenery from coloured solids, joined with + and turned into a mesh at
 * the end. House and Church share Hall for their walls and roof, and Pane makes flat parts such as
 * windows, doors, rails and sails. Windows and doors stand slightly in front of the wall, as
 * surfaces in the same plane would flicker. The buildings start below y = 0, so that uneven ground
 * shows no gap under them.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;

namespace Bridgehead.Art.Maps;

/// <summary>The villages and landmarks around the field. Each faces +z.</summary>
internal static class Buildings
{
    public static readonly Color Plaster = Color.Hex(0xF0E4C8);
    public static readonly Color Tiles = Color.Hex(0xB9553A);
    public static readonly Color Slate = Color.Hex(0x5C6878);
    public static readonly Color Timber = Color.Hex(0x80593A);
    public static readonly Color Stone = Color.Hex(0xC4BBA6);

    private static readonly Color Glass = Color.Hex(0x323C4A);

    /// <summary>From the middle of a house to its front.</summary>
    public const float HalfDepth = Depth / 2;

    private const float Depth = 4.2f;

    /// <summary>
    /// Width and height decide how many windows fit. Below 1.6 wide or 1.9 high, a count drops to
    /// zero.
    /// </summary>
    public static Mesh House(float width, float height, Color wall, Color roof)
    {
        var count = (int)(width / 1.6f);
        // Columns are 1.5 apart and centred: a width of 7 gives 4, at -2.25, -0.75, 0.75 and 2.25.
        // A height of 4 gives two rows, at 1.05 and 2.75.
        var windows = Pane(0.7f, 0.85f, Glass).At((1 - count) * 0.75f, 1.05f, 0).Row(count, 1.5f, 0, 0).Row((int)(height / 1.9f), 0, 1.7f, 0);
        var chimney = Box(0.6f, 1.6f, 0.6f, Color.Hex(0x94604A)).At(width * 0.28f, height + 1, 0.4f);
        // Around(2) repeats the windows on the back and the attic pane on the other gable, while
        // the door is only in front. It shares the first column's x and stands 0.04 further out,
        // so it covers the window there.
        return (Hall(width, height, Depth, wall, roof)
            + chimney
            + windows.At(0, 0, (Depth / 2) + 0.04f).Around(2)
            + Pane(0.85f, 1.9f, Timber.Shade(0.7f)).At((1 - count) * 0.75f, 0, (Depth / 2) + 0.08f)
            + Pane(0.7f, 0.85f, Glass).At(0, height - 0.9f, (width / 2) + 0.04f).Turned(0, 90).Around(2)).Bottomless().ToMesh();
    }

    /// <summary>
    /// The spire must have its base at y = 0, as it is set on the tower's top at 8.5. The tower
    /// ends at x = -2.8 and the nave begins at -3, so they overlap and leave no gap.
    /// </summary>
    public static Mesh Church(Color wall, Color roof, Shape spire)
    {
        var tower = Box(3.2f, 9.5f, 3.2f, wall).At(0, -1, 0) + Pane(0.9f, 1.6f, Glass).At(0, 6.2f, 1.65f).Around(4) + spire.At(0, 8.5f, 0);
        var nave = Hall(9, 4, 5, wall, roof) + Pane(0.8f, 2, Glass).At(-3, 1.2f, 2.55f).Row(4, 2, 0, 0).Around(2);
        return (nave.At(1.5f, 0, 0) + tower.At(-4.4f, 0, 0)).Bottomless().ToMesh();
    }

    /// <summary>
    /// Each sail is a spar with its cloth to one side, seen from both faces. Four of them, 90
    /// degrees apart, turn about a hub at z = 2.1, clear of the tower's top radius of 1.5.
    /// </summary>
    public static Mesh Windmill()
    {
        var sail = Box(0.2f, 5, 0.15f, Timber) + Pane(1.2f, 3.8f, Plaster).TwoSided().At(0.7f, 1.2f, 0);
        return (Lathe(8, Stone, (2.4f, -1), (1.5f, 6.5f))
            + Cone(1.9f, 2, Slate).At(0, 6.5f, 0)
            + Shape.Repeat(4, i => sail.Turned(0, 0, 25 + (90 * i))).At(0, 6.6f, 2.1f)).Bottomless().ToMesh();
    }

    /// <summary>
    /// Five bands, each 2 high, in alternating colours. Each begins at the radius where the last
    /// ended, such as 1.84 for the second, so the wall tapers without steps. The final At sinks the
    /// whole tower by 1.
    /// </summary>
    public static Mesh Lighthouse() => (Shape.Repeat(5, i => Lathe(8, i % 2 == 0 ? Color.White : Color.Hex(0xC8402F), (2 - (i * 0.16f), i * 2), (1.84f - (i * 0.16f), 2 + (i * 2))))
        + Cylinder(1.7f, 0.35f, Slate).At(0, 10, 0)
        + Cylinder(0.85f, 1.3f, Color.Hex(0xFFE9A0)).At(0, 10.3f, 0)
        + Cone(1.3f, 1.2f, Slate).At(0, 11.6f, 0)).At(0, -1, 0).Bottomless().ToMesh();

    /// <summary>
    /// The body rises 3.4 from -1.5, so the roof slab begins at 1.9. The barrel starts behind the
    /// slit, at z = 2, and comes out through it.
    /// </summary>
    public static Mesh Bunker() => (Taper(6.4f, 3.4f, 5.4f, 5.4f, 4.4f, Color.Hex(0xA7A69C)).At(0, -1.5f, 0)
        + Taper(6.2f, 0.7f, 5.4f, 5, 4.2f, Color.Hex(0xB8B6AA)).At(0, 1.9f, 0)
        + Pane(3.8f, 0.6f, Glass.Shade(0.6f)).At(0, 1, 2.4f)
        + Rod(new(0, 1.3f, 2), new(0.4f, 1.6f, 5), 0.16f, Glass)).Bottomless().ToMesh();

    public static Mesh Haystack() => Lathe(6, Color.Hex(0xDDB95A), (1, -0.3f), (1.1f, 0.9f), (0, 2.1f)).Bottomless().ToMesh();

    /// <summary>A post and two rails, 4 long.</summary>
    public static Mesh Fence(Color wood) =>
        (Post(wood).At(0, 0, -2) + Pane(4, 0.13f, wood.Shade(1.15f)).TwoSided().Turned(0, 90, 0).Turned(0, 0, 20).At(0.1f, 0.35f, 0).Row(2, 0, 0.38f, 0)).ToMesh();

    /// <summary>A pair of crossed stakes and their wire, 4 long.</summary>
    public static Mesh Wire() => (Post(Timber.Shade(0.7f)).Turned(0, 0, 35).At(0.3f, 0, -2).Mirrored()
        + Shape.Repeat(2, i => Pane(4, 0.06f, Glass).TwoSided().Turned(0, 90, (i * 14) - 7).At(0, 0.5f, 0))).ToMesh();

    /// <summary>An upright rectangle that faces +z.</summary>
    public static Shape Pane(float width, float height, Color color) =>
        Polygon(color, new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, height, 0), new(-width / 2, height, 0));

    private static Shape Post(Color wood) => Cylinder(0.13f, 1.1f, wood, 3).Bottomless();

    /// <summary>
    /// Extrudes the gabled outline along x, then lays separate roof planes over it.
    /// </summary>
    private static Shape Hall(float width, float height, float depth, Color wall, Color roof)
    {
        var (eave, ridge) = (depth / 2, height + (depth * 0.45f));
        // One side of the roof, 0.3 past the gables and 0.4 past the eaves. It is raised 0.15 at
        // the ridge to clear the walls, and Around(2) adds the other side.
        var slope = Polygon(
            roof,
            new(-(width / 2) - 0.3f, height - 0.2f, eave + 0.4f),
            new((width / 2) + 0.3f, height - 0.2f, eave + 0.4f),
            new((width / 2) + 0.3f, ridge + 0.15f, 0),
            new(-(width / 2) - 0.3f, ridge + 0.15f, 0));
        // The filter drops the outline's own sloping top, which the roof planes replace. The ridge
        // rises 0.45 of the depth, so those faces have a normal Y of about 0.74 at any size, while
        // upright walls have 0 and stay.
        return Profile(width, wall, (-eave, -1), (-eave, height), (0, ridge), (eave, height), (eave, -1)).Where(face => face.Normal.Y < 0.3f) + slope.Around(2);
    }
}
