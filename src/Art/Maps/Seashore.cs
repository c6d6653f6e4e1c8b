/*
 * Models a beach around a rounded corner of coast, and places nearly everything by its distance
 * from the water. Inland measures that distance for any point, while Shore and Offshore go the
 * other way, from a position along the coast to a point. Both sides bend the coast with Bay and
 * must keep matching, or the painted water would leave the sand. Dress paints sea, surf and sand
 * before it places defences and plants. It also fills the surf meshes that Life hands out, so Life
 * has to be called after it.
 */
using Bridgehead.Art.Effects;

namespace Bridgehead.Art.Maps;

/// <summary>A landing beach on a headland: the sea to the left and behind, dunes and bunkers ahead and to the right.</summary>
internal sealed class Seashore(Vector2 half) : Landscape(half)
{
    /// <summary>
    /// The gap between the edge of the field and the unbent waterline. Headland, next, is the
    /// radius of the rounded corner.
    /// </summary>
    private const float Foreshore = 9;
    private const float Headland = 20;
    private const float ShoreEnd = 260;
    private const float LighthouseScale = 1.1f;

    /// <summary>The lighthouse's lantern, above the ground it stands on.</summary>
    private const float LanternHeight = 9.95f;

    private static readonly Color Sand = Color.Hex(0xE3CB92);
    private static readonly Color PaleSand = Color.Hex(0xF0DFB0);
    private static readonly Color WetSand = Color.Hex(0xC2A877);
    private static readonly Color Marram = Color.Hex(0x93A957);
    private static readonly Color Shallows = Color.Hex(0x8ADACB);
    private static readonly Color Sea = Color.Hex(0x35A9BE);
    private static readonly Color Deep = Color.Hex(0x2377AE);
    private static readonly Color Foam = Color.Hex(0xF8FDFC);
    private static readonly Color Wrack = Color.Hex(0x5F5A36);
    private static readonly Color Driftwood = Color.Hex(0xA89478);

    /// <summary>
    /// The foam has a mesh of its own, apart from the painted ground, so that Life can put it under
    /// an object that carries Swell.
    /// </summary>
    private readonly ChunkedMesh _foam = new();
    private Mesh[] _surf = [];

    public override Weather Weather => new(Color.Hex(0x4D9FE8), Color.Hex(0xCFE8F3));

    protected override Course[] Ways { get; } = [];

    /// <summary>The corner of the coast, were it not rounded.</summary>
    private Vector2 Cape => -Half - new Vector2(Foreshore);

    public override float Height(Vector2 point)
    {
        var inland = Inland(point);
        var dunes = Noise.Ramp(Outside(point), 9, 24) * (1.7f + (2 * Noise.At(point, 12, 5)));
        // Beyond 12 out to sea the ground drops to one fixed depth. From there to 15 inland it is
        // flat at 0, and it gains its full dunes and hills by 48. The dune term can dip to -0.3
        // where noise is low, so it is cut off at 0.
        return inland < -12 ? 3 * SeaBed : (MathF.Max(dunes, 0) + Hills(point, near: 8, ridge: 11, margin: 20)) * Noise.Ramp(inland, 15, 48);
    }

    public override Color Soil(Vector2 point)
    {
        var inland = Inland(point);
        var green = Greenness(point);
        // Squeezing Y to 0.45 before the noise lookup stretches the pale patches along Y. The wet
        // sand runs from 24 down to 0, so it is strongest at the water, and noise shifts its edge
        // by up to about 10.
        return Sand
            .Toward(PaleSand, Noise.Ragged(point * new Vector2(1, 0.45f), 8, 1), -0.2f, 0.7f)
            .Toward(WetSand, inland + (9 * Noise.Ragged(point, 12, 2)), 24, 0)
            .Toward(Marram, green, 0.8f, 1.55f);
    }

    public override IEnumerable<SceneObject> Life() =>
        [new SceneObject("Surf", _surf.Select(mesh => new SceneObject("Foam").With(new MeshRenderer(mesh)))).With(new Swell()), Smoke.Column(new(-Half.X - 52, 1, 34))];

    protected override void Dress()
    {
        Flood();
        Breakers();
        MarkTheSand();
        Fortify();
        foreach (var point in Belt(4.2f, 4, 34).Where(point => Inland(point) > 22 && Noise.At(point, 9, 6) > 0))
        {
            Tuft(point, Marram.Shade(1.15f), 1);
        }

        foreach (var point in Belt(7, 22, 110).Where(point => Inland(point) > 42 && Noise.At(point, 26, 8) > 0.2f))
        {
            Grow(Outside(point) < 55 ? Pick(Plants.Pine, Plants.Bush) : Plants.Grove, point);
        }
    }

    /// <summary>How far dune grass has taken hold: it begins at about 0.8 and covers the sand by 1.55.</summary>
    private float Greenness(Vector2 point)
    {
        var inland = Inland(point);
        // Within 18 of the water only the noise term is left, at most 0.7 * 1.15, or about 0.8, so
        // the beach stays bare. Far inland and well outside the field the other two add up to
        // 1.65, enough for full cover by themselves.
        return (0.7f * Noise.Ragged(point, 13, 3)) + (0.75f * Noise.Ramp(inland, 30, 100)) + (0.9f * Noise.Ramp(Outside(point), 6, 44) * Noise.Ramp(inland, 18, 40));
    }

    /// <summary>
    /// Swings the coast by up to 2.6 either way, once in about 94 units.
    /// </summary>
    private static float Bay(float along) => 2.6f * MathF.Sin(along / 15);

    /// <summary>How far a point is from the water's edge; negative at sea.</summary>
    private float Inland(Vector2 point)
    {
        // Measured from the centre of the rounded corner, positive toward the sea. Bay is added
        // crosswise, X from Y and Y from X, just as in Shore.
        var beyond = Cape + new Vector2(Headland) - point + new Vector2(Bay(point.Y), Bay(point.X));
        // The usual distance to a box with a round corner. With beyond at (30, -5) the point is at
        // sea: 20 - 30 = -10. With (-10, -10) the length is 0 and the last term adds 10, which
        // gives 30.
        return Headland - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>The water's edge, so far from the tip of the headland: westward along the back, then up the left. The sea is on its left.</summary>
    private Vector2 Shore(float along, float bays = 1)
    {
        // Length of half the rounded corner, about 15.7. Past it on either side the coast runs
        // straight.
        const float QuarterTurn = Headland * MathF.PI / 4;
        var turned = Math.Clamp(along, -QuarterTurn, QuarterTurn);
        var straight = along > 0 ? new Vector2(0, along - turned) : new Vector2(turned - along, 0);
        // The heading goes from 180 through 225, at the tip, to 270, so the arc meets both
        // straight stretches without a kink.
        var point = Cape + new Vector2(Headland) + (Paths.Heading(225 + (45 * turned / QuarterTurn)) * Headland) + straight;
        // With bays at 0 this gives the smooth coast, for lines far from the water and for steady
        // directions.
        return point + (new Vector2(Bay(point.Y), Bay(point.X)) * bays);
    }

    /// <summary>
    /// Steps to the left of the smooth coast, so that neighbouring points don't fan out or cross in
    /// the bays. A negative distance leads onto the land, which Strand and Fortify use.
    /// </summary>
    private Vector2 Offshore(float along, float distance) => Shore(along) - (Paths.Sample(t => Shore(t, 0), along, along + 1, 1).RightAt(0) * distance);

    private void Flood()
    {
        Paint.Ribbon(
            3,
            Paths.Sample(along => Shore(along), -ShoreEnd, ShoreEnd, 4),
            0.5f,
            [(-30, Deep), (-15, Sea), (-5, Shallows), (0, Color.Lerp(Shallows, Sand, 0.55f)), (0.6f, WetSand.Shade(0.88f)), (4, WetSand.WithAlpha(0.1f))]);
        Strand();
        // The open sea, in a lower coat and along the smooth coast. It starts 22 out while the
        // ribbon above reaches 30, and that overlap hides the difference the bays make.
        Paint.Ribbon(
            1,
            Paths.Sample(along => Shore(along, 0), -2 * ShoreEnd, 2 * ShoreEnd, 11),
            0,
            [(-520, Deep), (-300, Deep), (-180, Deep.Shade(0.92f)), (-90, Deep.Shade(0.95f)), (-22, Deep)]);
        for (var i = 0; i < 260; i++)
        {
            var along = Roll(-150, 230);
            // The yaw lays each streak along its stretch of coast: along Y on the left, along X at
            // the back.
            Paint.Slab(5, Offshore(along, Roll(18, 130)), new Vector2(Roll(0.4f, 1), Roll(2, 6)), (along > 0 ? 0 : 90) + Roll(-9, 9), Color.Lerp(Deep, Foam, Roll(0.12f, 0.6f)));
        }
    }

    /// <summary>The high-water mark: a damp band, and along it a broken line of weed and driftwood that the tide left.</summary>
    private void Strand()
    {
        var damp = WetSand.Shade(0.86f);
        Paint.Ribbon(1, Paths.Sample(along => Shore(along), -ShoreEnd, ShoreEnd, 4), 1.4f, (5, damp.WithAlpha(0)), (9, damp.WithAlpha(0.6f)), (10.5f, damp.WithAlpha(0.45f)), (15, damp.WithAlpha(0)));
        for (var along = -160f; along < 230; along += Roll(0.3f, 1.7f))
        {
            // Leaves gaps in the line of weed where the noise is low.
            if (Noise.At(new Vector2(along, 0), 12, 5) < -0.35f)
            {
                continue;
            }

            // Negative, so inland: between 7.6 and 12.8 from the water, around the darkest part of
            // the damp band.
            var reach = Roll(-1, 1) - 10.2f - (1.6f * Noise.At(new Vector2(along, 0), 9, 4));
            // Roll is drawn again at every sample, so a piece starts on the line and strays
            // unevenly from it.
            var bit = Paths.Sample(t => Offshore(t, reach + ((t - along) * Roll(-0.3f, 0.3f))), along, along + Roll(0.4f, 1.8f), 0.4f);
            Paint.Line(5, bit, Roll(0.22f, 0.5f), Pick(Wrack, Wrack, Wrack.Shade(1.3f), Driftwood), wobble: 0.2f);
        }
    }

    private void Breakers()
    {
        var painter = new GroundPainter(this, _foam);
        painter.Line(5, Paths.Sample(along => Shore(along), -190, 230, 2.5f), 1.1f, Foam, -0.4f, 0.55f);
        // The water colours follow those Flood paints at these distances, so the back of each
        // crest melts into the sea.
        foreach (var (distance, water) in new[] { (4.5f, Shallows), (9.5f, Color.Lerp(Shallows, Sea, 0.55f)), (15, Sea) })
        {
            // Crests start 20 to 30 apart and are 11 to 19 long, so there is a gap after each one.
            for (var along = -170 + Roll(0, 20); along < 210; along += Roll(20, 30))
            {
                var crest = Paths.Sample(t => Offshore(t, distance + MathF.Sin(t / 5)), along, along + Roll(11, 19), 2.4f);
                painter.Ribbon(5, crest, 0.5f, (-2, water), (-0.4f, Foam), (0.3f, Foam));
            }
        }

        // Must come after the last stroke, since the meshes are built from what has been painted
        // so far.
        _surf = _foam.ToMeshes();
    }

    private void MarkTheSand()
    {
        // Tide pools, on about half of the spots between 13 and 52 from the water.
        foreach (var point in Sprinkle(15, 0).Where(point => Inland(point) < 52 && Inland(point) > 13 && Roll(0, 1) < 0.5f))
        {
            var radii = new Vector2(Roll(1.2f, 2.2f), Roll(3, 6));
            var yaw = Roll(-15, 25);
            Paint.Blot(4, point, radii, yaw, Color.Lerp(Shallows, Sea, 0.3f), Color.Lerp(Shallows, Sand, 0.55f), 10);
            Paint.Blot(2, point, radii * 1.7f, yaw, WetSand.Shade(0.8f), WetSand.WithAlpha(0), 10);
        }

        foreach (var point in Sprinkle(14, 0).Where(point => Inland(point) > 19))
        {
            var length = Roll(2, 4);
            for (var i = -2; i <= 2; i++)
            {
                var start = point + new Vector2(i * 0.75f, Roll(-1, 1));
                // The wave depends on the absolute Y and not on t alone, so the five ripples stay
                // in step although each starts at a different height.
                var ripple = Paths.Sample(t => start + new Vector2((0.25f * MathF.Sin((start.Y + t) * 1.3f)) + (t * 0.2f), t), -length, length, 1.3f);
                Paint.Line(1, ripple, 0.2f, WetSand.Shade(0.85f).WithAlpha(0.3f), wobble: 0.06f);
            }
        }

        foreach (var point in Sprinkle(6.5f, 4).Where(point => Inland(point) > 3))
        {
            // Reads the painted colour back: grass has less red than Sand, 0x93 against 0xE3. Wet
            // sand does too, at 0xC2, so the distance test is there to leave out most of the wet
            // strip.
            if (Soil(point).R < Sand.R && Inland(point) > 30)
            {
                Tuft(point, Marram.Shade(1.1f), 0.45f);
                Tuft(Near(point, 1), Marram, 0.35f);
            }
            else
            {
                Stone(point, Pick(Foam, WetSand, Buildings.Stone));
            }
        }

        // Where the grass has a hold it grows in clumps, so that it reads as grass and not as a stain.
        foreach (var point in Sprinkle(2.4f, 4).Where(point => Inland(point) > 30 && Greenness(point) > 1))
        {
            Tuft(point, Marram.Shade(Roll(0.95f, 1.2f)), Roll(0.35f, 0.6f));
        }

        var track = WetSand.Shade(0.85f).WithAlpha(0.4f);
        Ruts(3, new Course(Across: false, 9, 0.12f, 6, 90), Half.Y + 4, track);

        // Vehicles came up out of the water.
        Ruts(3, new Course(Across: true, -Half.Y * 0.3f, 0.14f, 4, 80, 1), Half.X, track);
        Ruts(3, new Course(Across: true, Half.Y * 0.35f, -0.1f, 5, 70, 2.5f), Half.X, track);
    }

    private void Fortify()
    {
        for (var along = -100f; along < 190; along += Roll(4, 9))
        {
            // From 2.5 up the beach to 4 out in the water, so the row straddles the waterline.
            Place(Coastal.Hedgehog, Offshore(along, Roll(-2.5f, 4)), Roll(0, 360), Roll(0.9f, 1.2f));
        }

        for (var along = -70f; along < 170; along += Roll(17, 30))
        {
            // The bow points at the land, 90 on the left coast and 0 at the back. Two of the four
            // distances are close to the beach, the others still on the way in. Warships use the
            // opposite angles and lie along the coast.
            Place(Coastal.LandingCraft, Offshore(along, Pick(4, 6, 17, 30)), (along > 0 ? 90 : 0) + Roll(-22, 22));
        }

        foreach (var along in new[] { -50, 20, 75, 140 })
        {
            Place(Coastal.Warship, Offshore(along, Roll(62, 95)), (along > 0 ? 0 : 90) + Roll(-25, 25));
        }

        Enclose(Buildings.Wire(), 4, point => Inland(point) > 16);
        var bunker = Buildings.Bunker();
        for (var x = -Half.X + 22; x < Half.X + 40; x += 27)
        {
            Place(bunker, Near(new Vector2(x, Half.Y + 19), 3), Roll(165, 205));
        }

        var light = new Vector2(Cape.X + 5, Half.Y + 14);
        // Stand tells whether the building went up, and the lamp is lit only if it did, so no
        // light hangs over empty ground. Its height has to grow with LighthouseScale.
        if (Stand(Buildings.Lighthouse(), light, 0, LighthouseScale))
        {
            Lamp(light, LanternHeight * LighthouseScale, 12);
        }

        if (Stand(Buildings.House(5.4f, 2.6f, Color.White, Buildings.Slate), light + new Vector2(6, 4), 150))
        {
            // Sits 0.3 in front of the wall that faces 150 degrees, the same angle the house is
            // turned by. If one angle or offset changes, the other must follow.
            Lamp(light + new Vector2(6, 4) + (Paths.Heading(150) * (Buildings.HalfDepth + 0.3f)), 1.45f, 5);
        }
        for (var i = 0; i < 12; i++)
        {
            Grow(Plants.Boulder, Near(light - new Vector2(6, 0), 5.5f), Roll(0.8f, 1.8f));
        }
    }
}
