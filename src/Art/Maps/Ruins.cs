/*
 * Builds the meshes of a wrecked town: gutted houses, distant silhouettes, chimneys and street
 * lamps. Shell puts a house together from Strip, one window bay at a time, and takes the broken
 * wall tops from its local Top. The seed fixes how a shell crumbles, so the same arguments give
 * the same ruin.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;

namespace Bridgehead.Art.Maps;

/// <summary>What is left of a town.</summary>
internal static class Ruins
{
    public const float Bay = 2.4f;

    public static readonly Color Brick = Color.Hex(0xAE6A4E);

    private const float Storey = 2.6f;

    private static readonly Color Hollow = Color.Hex(0x35323A);

    /// <summary>Four roofless walls, so many windows wide and at most so many storeys high, broken down toward one corner.</summary>
    public static Mesh Shell(int bays, int storeys, Color wall, int seed)
    {
        var half = bays * Bay / 2;
        var walls = Shape.Repeat(4, side => Shape.Repeat(bays, bay =>
        {
            // Counts bays right round the house, so that the wall tops carry on past each corner.
            var along = (side * bays) + bay;
            // Each strip ends at the height where the next begins, so the broken edge has no
            // steps.
            var strip = Strip(Top(along), Top(along + 1), wall);
            return strip.At(half - ((bay + 0.5f) * Bay), 0, half).Turned(0, -90 * side);
        }));
        // Wider than the walls, so the rubble spills out through them: with 3 bays the walls stand
        // 3.6 from the centre and the heap reaches 5.2.
        var rubble = Cone(half * 1.45f, half * 0.7f, Color.Lerp(wall, Buildings.Stone, 0.4f).Shade(0.7f), 7).Bottomless().Roughened(0.6f, seed).Mottled(0.08f);
        // Walls darken from half their nominal height upward, from 1.02 down to 0.72.
        return (walls + rubble).ToMesh((point, color) => color.Shade(1.02f - (0.3f * Noise.Ramp(point.Y / (storeys * Storey), 0.5f, 1.2f))));

        float Top(int along)
        {
            // One turn of the cosine goes round the house, and the seed moves its low point.
            // Around the low point walls keep 0.3 of their height; wherever the cosine is above
            // 0.25 they stand full.
            var standing = Math.Clamp(0.85f + (0.6f * MathF.Cos((along * MathF.Tau / (4 * bays)) + seed)), 0.3f, 1);
            // The remainder makes the last bay meet the first at the same height. Scatter adds 0
            // to 1.8.
            return (storeys * Storey * standing) + 0.9f + (0.9f * Scatter.Of(along % (4 * bays), seed));
        }
    }

    /// <summary>A building too far off to show its windows.</summary>
    public static Mesh Silhouette(int seed) => (Box(9, 6, 9, Color.White).At(0, -2, 0)
        + Profile(4, Color.White, (-4.5f, 4), (-4.5f, 9 + Scatter.Of(seed)), (-1, 10.5f), (1.5f, 6.5f), (4.5f, 4)).At(-2.5f, 0, 0))
        .Bottomless().Topped(Color.White.Shade(0.6f)).ToMesh();

    public static Mesh Stack() => Lathe(6, Brick, (1.5f, -1), (0.85f, 17)).Bottomless().ToMesh((point, color) => color.Shade(1 - (point.Y / 40)));

    public static Mesh Lamp() => (Cone(0.14f, 3.6f, Hollow, 3) + Taper(0.2f, 0.45f, 0.2f, 0.42f, 0.42f, Color.Hex(0xEFE3B4)).At(0, 3.1f, 0)).Bottomless().ToMesh();

    private static Shape Strip(float right, float left, Color wall)
    {
        var outer = Polygon(wall, new(-Bay / 2, -1, 0), new(Bay / 2, -1, 0), new(Bay / 2, right, 0), new(-Bay / 2, left, 0));
        // Only storeys whole on the lower side get a window: a side 5.9 high gets 2, one under 2.6
        // none.
        var windows = Buildings.Pane(1.05f, 1.45f, Hollow).At(0, 0.9f, 0.05f).Row((int)(MathF.Min(left, right) / Storey), 0, Storey, 0);
        // With no roof the inner faces can be seen, so they get a darker copy.
        return outer + outer.InsideOut().Painted(Color.Lerp(wall, Hollow, 0.35f)) + windows;
    }
}
