/*
 * Lays out a bombed city on a regular street grid and fills it from the ground up. Dress paints
 * the streets, then the squares, then scatters debris, and last raises the buildings. The grid in
 * Ways and the house plots in Plots both come from Block and have to agree, or houses would stand
 * in the road. LayFlagstone does the paving for streets and squares alike and decides stone by
 * stone what is missing, crooked or cracked.
 */
using Bridgehead.Art.Effects;
using Bridgehead.Art.Modelling;

namespace Bridgehead.Art.Maps;

/// <summary>The levelled middle of a city: streets and broken paving, inside a ring of gutted houses and a smoking skyline.</summary>
internal sealed class RuinedCity(Vector2 half) : Landscape(half)
{
    private const float Block = 38;
    /// <summary>
    /// Half the width of the carriageway, measured from the middle of the street. Kerb is measured
    /// the same way, to the outer edge of the footway, which is therefore 1.8 wide.
    /// </summary>
    private const float Roadway = 3.4f;
    private const float Kerb = 5.2f;
    private const float Flagstone = 2.3f;

    private static readonly Color Dust = Color.Hex(0xA69C8B);
    private static readonly Color Ash = Color.Hex(0x7F7A74);
    private static readonly Color BrickDust = Color.Hex(0xAC8468);
    private static readonly Color Weeds = Color.Hex(0x87935C);
    private static readonly Color Asphalt = Color.Hex(0x57524F);
    private static readonly Color Paving = Color.Hex(0xCBB99C);
    private static readonly Color Soot = Color.Hex(0x3A3431);
    /// <summary>
    /// Raise picks these by index from 0 to 3, so there must be at least four.
    /// </summary>
    private static readonly Color[] Walls = [Ruins.Brick, Color.Hex(0xD6C49C), Color.Hex(0xB5B0A6), Color.Hex(0xC99A6C)];

    public override Weather Weather => new(Color.Hex(0x7F98BE), Color.Hex(0xE6D2B8));

    /// <summary>
    /// Streets along Y lie at -76, -38, 0, 38 and 76, and those along X at -95, -57, -19, 19, 57
    /// and 95. The half-block shift puts the centre of the field between two cross streets.
    /// </summary>
    protected override Course[] Ways { get; } =
    [
        .. Enumerable.Range(-2, 5).Select(i => new Course(Across: false, i * Block)),
        .. Enumerable.Range(-3, 6).Select(i => new Course(Across: true, (i + 0.5f) * Block)),
    ];

    /// <summary>
    /// Dead flat out to 185 from the centre, then up to between 1 and 13 by 230. Raise keeps its
    /// distant houses within the same 185.
    /// </summary>
    public override float Height(Vector2 point) => Noise.Ramp(point.Length(), 185, 230) * (7 + (6 * Noise.At(point, 44)));

    public override Color Soil(Vector2 point) => Dust
        .Toward(Ash, Noise.Ragged(point, 9, 1), 0, 0.8f)
        .Toward(BrickDust, Noise.Ragged(point, 11, 2), 0.1f, 0.7f)
        .Toward(Weeds, Noise.Ragged(point, 14, 3), 0.3f, 0.8f);

    public override IEnumerable<SceneObject> Life() =>
        [Smoke.Column(new(-Half.X - 24, 3, 30)), Smoke.Column(new(-Half.X - 40, 3, -36)), Smoke.Column(new(-20, 3, Half.Y + 24)), Smoke.Column(new(48, 3, Half.Y + 40))];

    protected override void Dress()
    {
        Array.ForEach(Ways, LayStreet);
        Pave();
        Litter();
        Raise();
    }

    private void LayStreet(Course street)
    {
        var path = street.Points(-150, 150, 5);
        var worn = Color.Lerp(Asphalt, Dust, 0.35f);
        // The roadway is laid solid to its kerbs: seen close, a see-through one lets the ground below cloud it like a veil.
        Paint.Ribbon(street.Across ? 2 : 3, path, 0, (-Roadway, worn), (-1.4f, Asphalt), (1.4f, Asphalt), (Roadway, worn));
        // True for a single street, the middle one along Y, because the cross streets sit at half
        // blocks. It gets two pairs of rails in a coat above the roadway.
        if (street.Offset == 0)
        {
            Array.ForEach([-1.9f, -0.9f, 0.9f, 1.9f], rail => Paint.Line(5, path, 0.11f, Color.Hex(0x4E4A4A), rail));
        }

        var aside = street.Across ? Vector2.UnitY : Vector2.UnitX;
        foreach (var point in street.Points(-130, 130, Flagstone).Where(point => Outside(point) < 10))
        {
            // Centres the stone on the footway, (3.4 + 5.2) / 2 = 4.3 from the middle of the
            // street.
            LayFlagstone(point + (aside * (Roadway + Kerb) / 2), street.Across ? 90 : 0, Kerb - Roadway);
            LayFlagstone(point - (aside * (Roadway + Kerb) / 2), street.Across ? 90 : 0, Kerb - Roadway);
        }
    }

    /// <summary>The squares, of which only patches are left.</summary>
    private void Pave()
    {
        for (var x = -Half.X; x < Half.X; x += Flagstone)
        {
            for (var z = -Half.Y; z < Half.Y; z += Flagstone)
            {
                var point = new Vector2(x, z);
                // The ramp adds 1 within 8 of the centre and nothing past 30, so the middle keeps
                // most of its paving. At 19 it adds 0.5 and noise above -0.25 is enough; past 30
                // the noise must exceed 0.25.
                if (FromWays(point) > Kerb + 1 && Noise.Ragged(point, 15, 5) + Noise.Ramp(point.Length(), 30, 8) > 0.25f)
                {
                    LayFlagstone(point, 0, Flagstone);
                }
            }
        }
    }

    /// <summary>A paving stone, unless a blast took it: many lie askew, cracked in two or stained, so that no square looks ruled.</summary>
    private void LayFlagstone(Vector2 point, float yaw, float width)
    {
        // Footway stones lie 4.3 from their own street and pass the 3.9 limit; those that would
        // fall on a crossing roadway don't. Of the rest, 2 to 22 in a hundred are lost, in
        // patches.
        if (FromWays(point) <= Roadway + 0.5f || Roll(0, 1) > 0.88f + (0.1f * Noise.At(point, 6, 9)))
        {
            return;
        }

        // From 0 on quiet ground to 1 in the worst patches. It lifts the chance of a crooked stone
        // from 10 to 60 percent and of a cracked one from 10 to 35, and sets how far a stone has
        // shifted.
        var shaken = Noise.Ramp(Noise.At(point, 7, 10), 0, 0.7f);
        var askew = Roll(0, 1) < 0.1f + (0.5f * shaken) ? Roll(-14, 14) : 0;
        // Leaves a joint of 0.12 to 0.2 between neighbours.
        var size = new Vector2(width, Flagstone) - new Vector2(Roll(0.12f, 0.2f));
        // Only rolls above 0.82 take on any brick colour, so fewer than one stone in five is
        // stained.
        var stone = Paving.Toward(BrickDust, Roll(0, 1), 0.82f, 1).Shade(Roll(0.86f, 1.08f)).WithAlpha(Roll(0.66f, 0.86f));
        var shift = Near(Vector2.Zero, 0.2f * shaken);
        if (Roll(0, 1) < 0.1f + (0.25f * shaken))
        {
            // Cracked across, the halves a little apart.
            var along = Paths.Heading(yaw + askew) * size.Y / 4;
            // Each half is 0.1 shorter than half the stone and centred a quarter of its length
            // from the middle, which leaves a crack about 0.1 wide.
            Paint.Slab(1, point + shift + along, size with { Y = (size.Y / 2) - 0.1f }, yaw + askew + Roll(-5, 5), stone);
            Paint.Slab(1, point + shift - along, size with { Y = (size.Y / 2) - 0.1f }, yaw + askew + Roll(-5, 5), stone.Shade(0.93f));
            return;
        }

        Paint.Slab(1, point + shift, size, yaw + askew, stone);
    }

    private void Litter()
    {
        foreach (var point in Sprinkle(21, 4))
        {
            var radius = Roll(1.3f, 2.3f);
            // The scorch reaches 2 to 2.8 times as far as the hole and lies in a lower coat, so
            // the hole stays visible on top.
            Paint.Blot(4, point, new Vector2(radius * Roll(2, 2.8f)), Roll(0, 180), Soot.WithAlpha(0.5f), Soot.WithAlpha(0), 9);
            ShellHole(point, radius, Ash, Soot, coat: 6);
        }

        foreach (var point in Sprinkle(9.5f, 4))
        {
            for (var i = 0; i < 4; i++)
            {
                Stone(Near(point, 1.2f), Pick(Ruins.Brick, Paving, Ash));
            }
        }

        // The same noise that Soil uses for Weeds, with a threshold inside its range of 0.3 to
        // 0.8, so tufts grow on ground already painted green.
        foreach (var point in Sprinkle(3.8f, 4).Where(point => Noise.Ragged(point, 14, 3) > 0.45f && FromWays(point) > Kerb))
        {
            Tuft(point, Weeds.Shade(1.2f));
        }

        foreach (var point in Belt(3.6f, 3, 8))
        {
            Place(Plants.Heap, point, Roll(0, 360), Roll(1, 2.3f), Pick(BrickDust, Ash, Dust, Ruins.Brick));
        }

        Enclose(Ruins.Lamp(), 13, point => FromWays(point) > Roadway);
    }

    private void Raise()
    {
        // One and two storeys here, three and four in the next set. The seeds differ, so the
        // shells crumble toward different corners.
        Mesh[] low = [.. Enumerable.Range(0, 4).Select(i => Ruins.Shell(3, 1 + (i % 2), Walls[i], i))];
        Mesh[] tall = [.. Enumerable.Range(0, 4).Select(i => Ruins.Shell(3, 3 + (i % 2), Walls[3 - i], i + 4))];
        Mesh[] far = [Ruins.Silhouette(1), Ruins.Silhouette(2)];
        foreach (var plot in Plots().Where(plot => Outside(plot) > 11 && Roll(0, 1) < 0.8f))
        {
            var (outside, yaw) = (Outside(plot), Pick(0, 90, 180, 270));

            // The usual view looks in from the right, over the roofs on that side.
            var keepLow = outside < 20 || (plot.X > Half.X && MathF.Abs(plot.Y) < Half.Y);
            // Near plots get real shells. Farther out a plain silhouette will do, on about six in
            // ten of the plots left, stretched in height to vary the skyline.
            if (outside < 38)
            {
                Stand(Pick(keepLow ? low : tall), Near(plot, 0.6f), yaw, Roll(0.95f, 1.12f));
            }
            else if (plot.Length() < 185 && Roll(0, 1) < 0.6f)
            {
                Place(Pick(far), plot, yaw, new Vector3(1, keepLow ? 0.6f : Roll(0.7f, 1.5f), 1), Pick(Walls).Shade(0.9f));
            }
        }

        var cathedral = Buildings.Church(Buildings.Stone, Color.Hex(0x5F8C7C), Solids.Cone(2.3f, 4.5f, Buildings.Slate, 4).Roughened(0.4f));
        // Yaw 90 turns this one toward the field from the left, and 180 turns the next one toward
        // it from beyond the far edge.
        Place(cathedral, new Vector2(-Half.X - 42, 0), 90, 1.7f);
        Place(cathedral, new Vector2(6, Half.Y + 50), 180, 1.7f);
        var stack = Ruins.Stack();
        // No chimneys on the right, where they would stand in the usual view.
        foreach (var point in Belt(42, 36, 80).Where(point => point.X < Half.X))
        {
            Place(stack, point, 0, Roll(0.9f, 1.3f));
        }
    }

    /// <summary>Three houses to a side of each block.</summary>
    private static IEnumerable<Vector2> Plots()
    {
        var along = Enumerable.Range(-5, 10).SelectMany(block => new[] { -9.4f, 0, 9.4f }.Select(offset => (block * Block) + offset)).ToArray();
        // Only x moves by half a block, because streets along Y lie on whole blocks and cross
        // streets on half ones. For block 0, x is 9.6, 19 or 28.4, between the streets at 0 and
        // 38, and z is -9.4, 0 or 9.4, between those at -19 and 19.
        return along.SelectMany(x => along.Select(z => new Vector2(x + (Block / 2), z)));
    }
}
