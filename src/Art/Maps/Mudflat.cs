/*
 * Gives the Landscape base class a muddy battlefield: its roads, ground height and soil colour,
 * and what stands on it. Dress paints the ground through Churn, then sets wire, trenches, farms
 * and trees around the field. Soil and Churn read the same noise, partly through Turf, so painted
 * colour and placed detail fall together. If a size or seed changes in one of them, it has to
 * change in the other.
 */
using Bridgehead.Art.Effects;

namespace Bridgehead.Art.Maps;

/// <summary>Autumn ground that has been fought over: ruts, puddles and shell holes, between trench lines and shattered woods.</summary>
internal sealed class Mudflat(Vector2 half) : Landscape(half)
{
    private static readonly Color Mud = Color.Hex(0x8E7250);
    private static readonly Color Mire = Color.Hex(0x69523B);
    private static readonly Color Clay = Color.Hex(0xAB8E62);
    private static readonly Color Sedge = Color.Hex(0x8E9150);
    private static readonly Color Water = Color.Hex(0x7E95A0);
    private static readonly Color Sheen = Color.Hex(0xC7D6DE);
    /// <summary>
    /// Tints for green leaves, hence channels above 1. Plants.Leaf is about (0.31, 0.54, 0.23), and
    /// the first tint turns that into (0.71, 0.55, 0.16), a rusty orange.
    /// </summary>
    private static readonly Color[] Autumn = [new(2.3f, 1.02f, 0.7f), new(2.5f, 1.25f, 0.8f), new(2.05f, 0.72f, 0.7f), new(1.5f, 1, 0.8f)];

    public override Weather Weather => new(Color.Hex(0x8497AE), Color.Hex(0xD9D3C4));

    /// <summary>
    /// The order counts: Dress and Churn take index 0 as the road along Y and index 1 as the one
    /// along X.
    /// </summary>
    protected override Course[] Ways { get; } = [new(Across: false, -6, -0.08f, 8, 115, 1.5f), new(Across: true, -14, 0.2f, 5, 95)];

    public override float Height(Vector2 point) => Hills(point, near: 7, ridge: 14, margin: 24);

    public override Color Soil(Vector2 point) => Mud
        .Toward(Clay, Noise.Ragged(point, 10, 1), 0, 0.8f)
        .Toward(Mire, Noise.Ragged(point, 13, 2), 0, 0.8f)
        .Toward(Sedge, Turf(point), 0.15f, 0.7f);

    public override IEnumerable<SceneObject> Life() =>
        [Smoke.Column(new(-Half.X - 22, 1, -14)), Smoke.Column(new(24, 1, Half.Y + 26)), Smoke.Column(new(-Half.X - 50, 3, 52))];

    protected override void Dress()
    {
        Churn();
        Enclose(Buildings.Wire(), 4, point => FromWays(point) > 4 && Noise.At(point, 9) > -0.55f);
        Entrench(new Course(Across: false, -Half.X - 9, Swing: 1.6f, Wavelength: 14).Points(-Half.Y, Half.Y, 3.5f));
        Entrench(new Course(Across: true, Half.Y + 9, Swing: 1.6f, Wavelength: 14).Points(-Half.X, Half.X, 3.5f));
        // Runs backward, from Half.X to -Half.X, so that its right side faces the field as it does
        // for the other two lines. Entrench heaps the earth on the right.
        Entrench(new Course(Across: true, -Half.Y - 9, Swing: 1.6f, Wavelength: 14).Points(Half.X, -Half.X, 3.5f));

        Mesh[] farms = [Ruins.Shell(2, 1, Buildings.Plaster, 1), Ruins.Shell(3, 2, Ruins.Brick, 2), Buildings.House(6, 2.7f, Buildings.Stone, Buildings.Timber)];
        Street(Ways[1], -Half.X - 38, -Half.X - 20, farms, lived: false);
        Street(Ways[0], Half.Y + 20, Half.Y + 38, farms, lived: false);
        foreach (var point in Belt(7, 13, 40).Where(point => FromWays(point) > 12 && Noise.At(point, 22, 7) > -0.25f))
        {
            Grow(Pick(Plants.Snag, Plants.Snag, Plants.Stump), point, 1.1f);
        }

        foreach (var point in Belt(7.5f, 28, 125).Where(point => FromWays(point) > 12 && Noise.At(point, 28, 8) > 0.22f))
        {
            Place(Outside(point) < 52 ? Plants.Oak : Plants.Grove, point, Roll(0, 360), Roll(0.85f, 1.3f), Pick(Autumn));
        }
    }

    /// <summary>
    /// Noise, raised by up to 1 between 10 and 60 outside the field and lowered by up to 1 between
    /// 9 and 2 from a road. Ragged reaches 1.15 at most, so on a road inside the field the sum
    /// stays within 0.15, where Soil only begins to add Sedge.
    /// </summary>
    private float Turf(Vector2 point) => Noise.Ragged(point, 17, 3) + Noise.Ramp(Outside(point), 10, 60) - Noise.Ramp(FromWays(point), 9, 2);

    private void Churn()
    {
        Track(3, Ways[0], Mud.Shade(0.9f), Mire.Shade(0.75f), Clay);
        Track(2, Ways[1], Mud.Shade(0.9f), Mire.Shade(0.78f), Clay);
        for (var i = 0; i < 5; i++)
        {
            // The five courses lie at -0.76, -0.38, 0, 0.38 and 0.76 of Half.X, each with its own
            // bend.
            var course = new Course(Across: false, Half.X * (i - 2) * 0.38f, Roll(-0.25f, 0.25f), Roll(4, 9), Roll(70, 120), i * 2);
            Ruts(1, course, Half.Y + 6, Mire.Shade(0.7f).WithAlpha(0.5f));
        }

        foreach (var point in Sprinkle(12, 16).Where(point => Height(point) == 0))
        {
            // Half the spots become shell holes. The others get a puddle only where the noise
            // behind Soil's Mire is not too low, so water gathers on the darker mud.
            if (Roll(0, 1) < 0.5f)
            {
                ShellHole(point, Roll(1.2f, 2.4f), Mud, Mire.Shade(0.55f));
            }
            else if (Noise.Ragged(point, 13, 2) > -0.25f)
            {
                Puddle(point);
            }
        }

        foreach (var point in Sprinkle(4.6f, 6))
        {
            // Soil blends Sedge in between 0.15 and 0.7, so tufts start where the ground already
            // looks green and thicken past 0.55.
            if (Turf(point) > 0.3f)
            {
                Tuft(point, Pick(Sedge.Shade(1.25f), Clay.Shade(1.15f)));
                if (Turf(point) > 0.55f)
                {
                    Tuft(Near(point, 1.6f), Sedge.Shade(1.1f), 0.3f);
                    Tuft(Near(point, 1.6f), Sedge.Shade(1.3f), 0.45f);
                }
            }
            else
            {
                Stone(point, Pick(Mire, Mud, Clay));
            }
        }
    }

    private void Puddle(Vector2 point)
    {
        // The three blots share these radii and one yaw, so they nest: 0.55, 1 and 1.7 times the
        // size, with the smallest in the highest coat so that the wider ones don't hide it.
        var radii = new Vector2(Roll(0.8f, 1.6f), Roll(1.6f, 3.4f));
        var yaw = Roll(0, 180);
        // The sky shows in the middle; toward the edge the water is shallow and brown.
        Paint.Blot(6, point, radii * 0.55f, yaw, Sheen, Water, 10);
        Paint.Blot(5, point, radii, yaw, Water, Color.Lerp(Water, Mire, 0.6f), 10);
        Paint.Blot(4, point, radii * 1.7f, yaw, Mire.Shade(0.5f), Mire.WithAlpha(0.05f), 10);
    }

    private void Entrench(Vector2[] line)
    {
        Paint.Ribbon(4, line, 0.15f, (-1.3f, Mire), (0, Mire.Shade(0.35f)), (1.3f, Mire.Shade(0.7f)));
        for (var i = 0; i < line.Length; i++)
        {
            // The painted trench runs on across a road, but no earth is heaped within 4 of one.
            if (FromWays(line[i]) > 4)
            {
                var right = line.RightAt(i);
                // Yaw turns the heap's thin side to the right, so its long side follows the
                // trench. Stretched 2.4 times, it is longer than the 3.5 between points, and
                // neighbours merge into one bank.
                Place(Plants.Heap, line[i] + (right * 1.8f), Paths.Yaw(right), new Vector3(2.4f, Roll(1.1f, 1.7f), 0.9f), Pick(Clay, Mud));
            }
        }
    }
}
