/*
 * Shapes, colours and furnishes the snow map. Terrain reads Height and Soil for each corner and
 * Cover for each facet, while Dress paints the frozen river and the road, then sets out fences,
 * houses, trees and stones. Cover and the firs share IsWooded, so that shaded ground lies under
 * the trees.
 */
using Bridgehead.Art.Modelling;

namespace Bridgehead.Art.Maps;

/// <summary>Drifts and a frozen river, with a log village among firs and mountains behind.</summary>
internal sealed class Snowfield(Vector2 half) : Landscape(half)
{
    private static readonly Color Snow = Color.Hex(0xE6ECF5);
    private static readonly Color Shade = Color.Hex(0xBFD0E8);
    private static readonly Color Crest = Color.Hex(0xF8F8F8);
    private static readonly Color Ice = Color.Hex(0xA5D2E6);
    private static readonly Color BlackIce = Color.Hex(0x74AED2);
    private static readonly Color Straw = Color.Hex(0xB89E6C);
    private static readonly Color Rock = Color.Hex(0x7A8598);

    public override Weather Weather => new(Color.Hex(0x7BA9DF), Color.Hex(0xD5DFEE));

    /// <summary>
    /// River and Road pick their course by position, so the order here matters.
    /// </summary>
    protected override Course[] Ways { get; } = [new(Across: true, 3, -0.1f, 6, 85, 0.4f), new(Across: false, -11, 0.1f, 6, 120, 2.4f)];

    private Course River => Ways[0];

    private Course Road => Ways[1];

    /// <summary>
    /// The drifts fade in between 5 and 14 outside the field and between 12 and 20 from a way.
    /// Multiplying the two ramps leaves no drift where either is zero.
    /// </summary>
    public override float Height(Vector2 point) =>
        Hills(point, near: 8, ridge: 25, margin: 18) + (Noise.Ramp(Outside(point), 5, 14) * Noise.Ramp(FromWays(point), 12, 20) * (0.6f + (0.6f * Noise.At(point, 8, 9))));

    public override Color Soil(Vector2 point)
    {
        // Wind-blown ridges, lit on one side and blue on the other.
        var windward = new Vector2((point.X * 0.45f) + (point.Y * 0.2f), point.Y);
        // Squeezing X by 0.45 stretches the noise to about 2.2 times its length along X. The
        // difference between two nearby samples acts as a slope: above zero it turns blue, below
        // zero it turns to Crest.
        var slope = Noise.Ragged(windward, 8, 1) - Noise.Ragged(windward + new Vector2(-0.6f, 2), 8, 1);
        return Snow
            .Toward(Shade, slope, 0, 0.65f)
            .Toward(Crest, slope, 0, -0.35f)
            .Toward(Color.Lerp(Snow, Straw, 0.3f), Noise.Ragged(point, 12, 4), 0.45f, 0.9f);
    }

    /// <summary>
    /// Flatness is the facet normal's Y, so below 0.86 means steeper than about 31 degrees. Rock is
    /// tested first and wins over wood; Clear lets the soil show unchanged.
    /// </summary>
    public override Color Cover(Vector2 point, float flatness) =>
        flatness < 0.86f ? Rock.WithAlpha(0.7f) : IsWooded(point) ? Shade.WithAlpha(0.65f) : Color.Clear;

    protected override void Dress()
    {
        Freeze();
        // Packed snow, the wheel tracks blue with shadow and a little dirty.
        Track(1, Road, Color.Lerp(Snow, Shade, 0.3f), Color.Lerp(Shade, Straw, 0.12f), Snow);
        Ruts(1, new Course(Across: false, 22, -0.2f, 7, 100), Half.Y + 6, Shade.WithAlpha(0.7f));
        Enclose(Buildings.Fence(Buildings.Timber), 4, point => FromWays(point) > 7.5f && Noise.At(point, 11) > -0.5f);
        Settle();
        // IsWooded starts at 11, so only strays can stand nearer the field. Roll is asked only
        // about points outside the wood.
        foreach (var point in Belt(5, 9, 40).Where(point => IsWooded(point) || (Roll(0, 1) < 0.05f && FromWays(point) > 14)))
        {
            Grow(Plants.SnowyFir, point, float.Lerp(0.7f, 1.25f, Noise.Ramp(Outside(point), 8, 24)));
        }

        foreach (var point in Belt(6.5f, 40, 125).Where(IsWooded))
        {
            Grow(Plants.FarFir, point);
        }

        // The same noise tints the soil with straw from 0.45, so tufts stand on those patches and
        // just around them.
        foreach (var point in Sprinkle(3.6f, 4).Where(point => FromWays(point) > 7 && Noise.Ragged(point, 12, 4) > 0.35f))
        {
            Tuft(point, Straw);
        }

        foreach (var point in Sprinkle(10, 4).Where(point => FromWays(point) > 7))
        {
            Stone(point, Rock);
            Stone(Near(point, 0.7f), Shade);
        }
    }

    private bool IsWooded(Vector2 point) => Outside(point) > 11 && FromWays(point) > 15 && Noise.At(point, 27, 6) > -0.05f;

    private void Freeze()
    {
        var bank = Shade.WithAlpha(0);
        // Offsets run across the river. Two stops share -4.8 and two share 4.8, which gives the
        // ice a hard edge, while the clear bank colour at 8 fades into the snow.
        Paint.Ribbon(
            2,
            River.Points(-WayEnd, WayEnd, 3),
            0.7f,
            [(-8, bank), (-6.2f, Crest), (-4.8f, Shade), (-4.8f, Color.Lerp(Ice, Crest, 0.5f)), (-2.6f, Ice), (0, BlackIce), (2.6f, Ice), (4.8f, Color.Lerp(Ice, Crest, 0.5f)), (4.8f, Crest), (8, bank)]);
        foreach (var middle in River.Points(-Half.X - 30, Half.X + 20, 4.5f))
        {
            Paint.Blot(3, Near(middle, 2.6f), new Vector2(Roll(1.2f, 2.6f), Roll(0.2f, 0.5f)), 12, Snow, Color.Lerp(Ice, Snow, 0.3f), 6);
            var crack = Near(middle, 1.8f);
            for (var arm = 0; arm < 3; arm++)
            {
                var bend = Near(crack, 1.2f);
                // An arm goes on past its bend by 0.6 of its first stretch: from 0 by way of 1 to
                // about 1.6.
                Paint.Line(4, [crack, bend, Near(bend + ((bend - crack) * 0.6f), 0.4f)], 0.07f, Color.Lerp(Ice, Crest, 0.75f));
            }

            var reeds = Near(middle + new Vector2(0, Pick(-6, 6)), 0.8f);
            Tuft(reeds, Straw, 0.55f);
            Tuft(Near(reeds, 0.7f), Straw.Shade(0.85f), 0.45f);
        }
    }

    private void Settle()
    {
        Mesh[] houses = [Buildings.House(5.4f, 2.6f, Buildings.Timber, Crest), Buildings.House(6.4f, 2.8f, Color.Hex(0x9A4434), Crest)];
        Street(Road, Half.Y + 12, Half.Y + 38, houses);
        // The copy runs beside the river and leaves Ways unchanged.
        Street(River with { Offset = River.Offset + 18 }, -Half.X - 30, -Half.X - 12, houses);

        var dome = Solids.Lathe(8, Color.Hex(0xE0AE3C), (1.1f, 0), (2, 1.3f), (1.6f, 2.6f), (0.35f, 3.7f), (0, 5.4f));
        var church = Buildings.Church(Buildings.Plaster, Color.Hex(0x4C8A78), dome);
        Stand(church, River.At(-Half.X - 20) - new Vector2(0, 14), 70);
        Stand(church, Road.At(Half.Y + 46) + new Vector2(11, 0), 190);
    }
}
