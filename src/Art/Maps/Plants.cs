/*
 * Builds each plant or stone once, as a static mesh that the maps place many times. Small helpers
 * shape trunks, crowns, mounds and tiers as Shapes, and ToMesh finishes them, often with a colour
 * worked out from each point's height. Shapes generally reach a little below ground, so that
 * uneven land shows no gap beneath them.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;

namespace Bridgehead.Art.Maps;

/// <summary>Trees and stones for the land around the field. There are hundreds of each, so they have very few faces.</summary>
internal static class Plants
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the meshes that
    /// use them.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x6B4F36);
    private static readonly Color Leaf = Color.Hex(0x4F8A3A);
    private static readonly Color Needle = Color.Hex(0x2F6046);
    private static readonly Color Snow = Color.Hex(0xF2F7FC);
    private static readonly Color Charred = Color.Hex(0x40362E);

    /// <summary>
    /// The crown starts at 1.4 and the trunk ends at 2, so the trunk's open top is hidden in the
    /// leaves.
    /// </summary>
    public static Mesh Oak { get; } = Sunlit(Trunk(0.3f, 2) + Crown(2.1f, 3.4f, Leaf, 6).At(0, 1.4f, 0));

    public static Mesh Poplar { get; } = Sunlit(Trunk(0.22f, 1.4f) + Crown(1.05f, 6, Color.Hex(0x5F9440), 5).At(0, 0.9f, 0));

    /// <summary>Several trees' worth of leaves, for woods in the distance.</summary>
    public static Mesh Grove { get; } = Sunlit(Mound(4, 5, Leaf.Shade(0.88f), 6));

    public static Mesh Bush { get; } = Sunlit(Mound(1.2f, 1.5f, Leaf.Shade(0.9f), 5));

    public static Mesh Pine { get; } = Sunlit(Trunk(0.24f, 1.2f) + Tier(1.8f, 0.9f, 3.2f, 6) + Tier(1.3f, 2.8f, 3.2f, 5));

    /// <summary>
    /// Snow goes on the tips of the tiers: points still coloured Needle and within 0.1 of the axis.
    /// The tiers must stay unroughened, or their tips would drift off it. The lowest tip, at 0.7 +
    /// 2.6 = 3.3, is 0.8 snow.
    /// </summary>
    public static Mesh SnowyFir { get; } = (Trunk(0.24f, 1) + Shape.Repeat(3, i => Tier(2 - (i * 0.5f), 0.7f + (i * 1.5f), 2.6f, 6)))
        .ToMesh((point, color) => color == Needle && float.Hypot(point.X, point.Z) < 0.1f ? Color.Lerp(Needle, Snow, 0.5f + (point.Y / 11)) : color);

    public static Mesh FarFir { get; } = Tier(2.3f, -1, 7.5f, 5).ToMesh((point, color) => Color.Lerp(color, Snow, point.Y / 11));

    public static Mesh Snag { get; } = (Rod(new(0, -1, 0), new(0.2f, 4.6f, 0), 0.42f, Charred, 4, 0.08f)
        + Rod(new(0.1f, 1.8f, 0), new(1.4f, 3.5f, 0.3f), 0.17f, Charred, 3, 0)
        + Rod(new(0.1f, 2.6f, 0), new(-1, 3.9f, -0.5f), 0.14f, Charred, 3, 0)).Bottomless().ToMesh();

    public static Mesh Stump { get; } = Lathe(4, Charred, (0.5f, -0.5f), (0.28f, 1.5f)).Bottomless().Roughened(0.18f).ToMesh();

    public static Mesh Boulder { get; } = Mound(1.3f, 1.3f, Color.Hex(0x9A968C), 5).ToMesh();

    /// <summary>A low, flat stone that lies on the ground rather than pokes out of it. White, to be tinted.</summary>
    public static Mesh Pebble { get; } = Cone(0.22f, 0.09f, Color.White, 5).Bottomless().Roughened(0.03f).ToMesh();

    /// <summary>White, to be tinted.</summary>
    public static Mesh Heap { get; } = Mound(1, 0.55f, Color.White, 6).Mottled(0.07f).ToMesh();

    /// <summary>
    /// Drops the faces that point nearly straight up or down, the two end caps, as one is
    /// underground and the other inside the foliage.
    /// </summary>
    private static Shape Trunk(float radius, float height) =>
        Lathe(3, Bark, (radius * 1.4f, -1), (radius, height)).Where(face => MathF.Abs(face.Normal.Y) < 0.9f);

    private static Shape Crown(float radius, float height, Color color, int sides) =>
        Lathe(sides, color, (0, 0), (radius, height * 0.28f), (radius * 0.8f, height * 0.74f), (0, height)).Roughened(radius * 0.16f);

    /// <summary>
    /// The base sits 0.3 of the height below ground and is wider there, so the missing bottom stays
    /// out of sight.
    /// </summary>
    private static Shape Mound(float radius, float height, Color color, int sides) =>
        Lathe(sides, color, (radius * 1.1f, -height * 0.3f), (radius * 0.78f, height * 0.68f), (0, height)).Bottomless().Roughened(radius * 0.15f);

    /// <summary>
    /// The turn depends on the height, so stacked tiers don't line up their edges: Pine's stand at
    /// 18 and 56 degrees.
    /// </summary>
    private static Shape Tier(float radius, float y, float height, int sides) => Cone(radius, height, Needle, sides).Bottomless().Turned(0, y * 20).At(0, y, 0);

    /// <summary>Darker toward the ground, lighter and yellower at the top.</summary>
    private static Mesh Sunlit(Shape plant)
    {
        // The highest point sets the scale, so short and tall plants get the same range. Halfway
        // up, the factor is (0.99, 0.96, 0.9).
        var top = plant.Faces.SelectMany(face => face.Points).Max(point => point.Y);
        return plant.ToMesh((point, color) => color * Color.Lerp(new Color(0.68f, 0.74f, 0.8f), new Color(1.3f, 1.18f, 1), point.Y / top));
    }
}
