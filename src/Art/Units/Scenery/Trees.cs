/*
 * Builds five trees in the paint asked for. Oak, Birch and Chestnut differ in the numbers they
 * give Broadleaf, which raises a trunk, forks it into boughs and puts a crown on each. Poplar has
 * a single tall crown and turns to Broadleaf when burnt, while Fir stacks its own tiers. Leaf and
 * snow colours are settled in Foliage, except for Fir, which paints its own needles.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Scenery;

/// <summary>The five trees, in leaf, in autumn, under snow or burnt.</summary>
internal static class Trees
{
    private static readonly Color Bark = Color.Hex(0x6B4A30);
    private static readonly Color Charred = Color.Hex(0x35302D);

    public static Shape Oak(Paint paint) =>
        Broadleaf(paint, 0x5C9A3C, 0xD9822B, Bark, 0.2f, (new(0, 2.15f, 0), 0.85f), (new(0.55f, 1.65f, 0.2f), 0.6f), (new(-0.5f, 1.7f, -0.3f), 0.64f));

    public static Shape Birch(Paint paint) =>
        Broadleaf(paint, 0x9BC453, 0xF0C63C, Chalk, 0.1f, (new(0.05f, 2.5f, 0), 0.52f), (new(-0.3f, 1.95f, 0.12f), 0.46f), (new(0.34f, 1.65f, -0.1f), 0.38f));

    public static Shape Chestnut(Paint paint) => Broadleaf(
        paint, 0x43853C, 0xC2502B, Bark, 0.28f, (new(0, 2.55f, 0), 1), (new(0.75f, 1.9f, 0.1f), 0.72f), (new(-0.5f, 1.95f, 0.6f), 0.72f), (new(-0.4f, 1.9f, -0.7f), 0.72f));

    /// <summary>
    /// The burnt tree passes zeros for leaf colours and crown radii, which Broadleaf does not use
    /// in that paint; the three centres still place the boughs. In leaf, the crown's default colour
    /// never shows because Foliage repaints it.
    /// </summary>
    public static Shape Poplar(Paint paint) => paint == Paint.Burnt
        ? Broadleaf(paint, 0, 0, Bark, 0.14f, (new(0, 3, 0), 0), (new(0.3f, 2.2f, 0.1f), 0), (new(-0.28f, 1.8f, -0.1f), 0))
        : Trunk(0.14f, 0.8f, Bark) + Foliage(Lathe(6, default, (0.15f, 0.55f), (0.52f, 1.2f), (0.5f, 2.1f), (0.3f, 3), (0, 3.7f)).Roughened(0.07f), paint, 0x6FA844, 0xE5AE35, 0.1f);

    public static Shape Fir(Paint paint)
    {
        if (paint == Paint.Burnt)
        {
            // Twigs shorten from 0.7 at the bottom to 0.3 at the top and droop towards the tip.
            // Steps of 137 degrees, close to the golden angle, keep them from lining up above one
            // another.
            return Cone(0.16f, 2.9f, Charred, 5) + Shape.Repeat(9, i => Rod(new(0, 0.8f + (i * 0.2f), 0), new(0, 0.65f + (i * 0.21f), 0.7f - (i * 0.05f)), 0.05f, Charred, 3, 0).Turned(0, i * 137));
        }

        var needles = Color.Hex(paint == Paint.Autumn ? 0x9A8A34u : 0x2F7048u);
        return Trunk(0.16f, 0.6f, Bark) + Shape.Repeat(4, i =>
        {
            // Tiers start 0.58 apart but are 1.05 high, so each covers the foot of the next by
            // 0.47. The radii fall from 0.88 to 0.37.
            var (radius, foot) = (0.88f - (i * 0.17f), 0.5f + (i * 0.58f));
            // The winter tier has an extra ring at 0.2, which splits its side in two: the skirt,
            // centred at 0.1, stays green and the slope above turns white. The test uses heights
            // within the tier, so it must run before the tier is lifted to its foot.
            var tier = paint == Paint.Winter
                ? Lathe(7, needles, (radius, 0), (radius * 0.8f, 0.2f), (0, 1.05f)).Painted(face => face.Center.Y > 0.2f ? Snow : needles)
                : Cone(radius, 1.05f, needles.Shade(1 + (i * 0.07f)), 7);
            return tier.Bottomless().Turned(0, i * 25).At(0, foot, 0).Mottled(0.05f);
        });
    }

    private static Shape Broadleaf(Paint paint, uint summer, uint autumn, Color bark, float girth, params (Vector3 Center, float Radius)[] crowns)
    {
        // The first crown sets the fork, at 42% of its height, so the list must not be empty. For
        // the oak that is 2.15 * 0.42 = 0.9, and the trunk goes 0.1 higher to cover the open ends
        // of the boughs.
        var fork = new Vector3(0, crowns[0].Center.Y * 0.42f, 0);
        var wood = paint == Paint.Burnt ? Charred : bark;
        return Trunk(girth, fork.Y + 0.1f, wood) + Shape.Repeat(crowns.Length, i =>
        {
            var (center, radius) = crowns[i];
            var bough = Rod(fork, center, girth * 0.7f, wood, 3, girth * 0.2f).Uncapped();
            // A burnt tree gets a pair of opposed bare twigs 60% of the way along each bough
            // instead of a crown. Otherwise the crown index also sets turn and roughness, so that
            // crowns of one tree differ.
            return paint == Paint.Burnt
                ? bough + Rod(default, new(0, 0.55f, 0.48f), girth * 0.45f, wood, 3, 0).Around(2).Turned(0, i * 50).At(Vector3.Lerp(fork, center, 0.6f))
                : bough + Foliage(Ball(radius, default, 6, i == 0 ? 4 : 3).Scaled(1.08f, 0.88f, 1.08f).Turned(0, i * 40).Roughened(radius * 0.12f, i).At(center), paint, summer, autumn, 0.5f);
        });
    }

    private static Shape Trunk(float girth, float height, Color bark) =>
        Lathe(5, bark, (girth * 1.4f, 0), (girth, height * 0.25f), (girth * 0.8f, height)).Uncapped();

    /// <summary>
    /// Paints other than Winter and Autumn fall through to the summer colour. Burnt trees do not
    /// come here, as their callers branch off first.
    /// </summary>
    private static Shape Foliage(Shape crown, Paint paint, uint summer, uint autumn, float snowLine) => paint switch
    {
        Paint.Winter => crown.Painted(Color.Hex(0x8FA9A6)).Topped(Snow, snowLine - 0.3f).Mottled(0.03f),
        _ => crown.Painted(Color.Hex(paint == Paint.Autumn ? autumn : summer)).Mottled(0.08f),
    };
}
