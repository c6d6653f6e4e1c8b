/*
 * Joins simple solids with + into three models for a beach and the water off it, and turns each
 * into a mesh once, when the class is initialised. Later uses share that mesh.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;

namespace Bridgehead.Art.Maps;

/// <summary>What lies off a landing beach.</summary>
internal static class Coastal
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both colours must stay above the meshes that
    /// use them.
    /// </summary>
    private static readonly Color Navy = Color.Hex(0x8793A0);
    private static readonly Color Deck = Color.Hex(0x4E5862);

    public static Mesh Hedgehog { get; } = Rod(new(0.8f, -0.1f, 0), new(-0.7f, 1.4f, 0.15f), 0.13f, Color.Hex(0x57443A), 3).Around(3).ToMesh();

    public static Mesh LandingCraft { get; } = (Box(0.25f, 1.3f, 6, Navy).At(1.25f, 0, 0).Mirrored()
        + Tile(2.4f, 6, Deck).At(0, 0.3f, 0)
        + Box(2.7f, 1.5f, 1.4f, Navy).At(0, 0, -3)
        + Box(1, 0.8f, 0.9f, Deck).At(0.6f, 1.5f, -3)
        + Wedge(2.3f, 0.45f, 2, Navy.Shade(0.85f)).At(0, 0, 4)).Bottomless().ToMesh();

    /// <summary>
    /// Heights stack: the long box starts at y 2 and is 1.4 high, so what stands on it starts at
    /// 3.4.
    /// </summary>
    public static Mesh Warship { get; } = (Prism(2, 1.06f, Navy.Shade(0.85f), (-1.6f, -14), (-2.3f, -6), (-2.1f, 6), (0, 15), (2.1f, 6), (2.3f, -6), (1.6f, -14))
        + Box(2.8f, 1.4f, 12, Navy).At(0, 2, -1)
        + Taper(2.6f, 2.4f, 3, 2, 2, Navy).At(0, 3.4f, 3.4f)
        + Cylinder(0.8f, 2.5f, Deck, 5).At(0, 3.4f, -4).Row(2, 0, 0, 3.2f)
        + Cone(0.25f, 4.5f, Deck, 3).At(0, 5.5f, 2.8f)
        + (Box(1.8f, 1, 2, Navy) + Rod(new(0, 0.6f, 0), new(2.8f, 1.6f, 1), 0.16f, Deck, 3)).At(0, 2, -9.5f).Row(2, 0, 0, 17.5f)).Bottomless().ToMesh();
}
