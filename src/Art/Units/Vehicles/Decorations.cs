/*
 * Dresses a finished tank according to the paint that Variants gives for its UID, and hands it
 * back as it came for other paints. Add returns a changed copy: hull pieces use the vehicle's
 * coordinates, while turret pieces join Top and are measured from the pivot. The private methods
 * only build shapes.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Scenery;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>What some variants of a tank carry besides their paint.</summary>
internal static class Decorations
{
    public static Vehicle Add(Vehicle tank, UID uid) => Variants.PaintOf(uid) switch
    {
        Paint.Parade => tank with { Top = Banded(tank.Top) + Pennant(Variants.NationOf(uid) == NATION.SOV ? Red : Brass) },
        Paint.Veteran => tank with { Hull = tank.Hull.OnFront(Sandbags(), 0, 0.72f) + Logs(), Top = tank.Top + KillRings(tank.Muzzle) },
        _ => tank,
    };

    private static Shape Banded(Shape turret)
    {
        const float low = 0.07f;
        const float high = 0.13f;
        // Keeps the slice between y = 0.07 and 0.13; the second cut looks downwards, so its limit
        // changes sign. The slices below and above use the same two heights, which keeps the
        // turret whole.
        var band = turret.Beyond(Vector3.UnitY, low).Beyond(-Vector3.UnitY, -high).Painted(Chalk);
        return turret.Beyond(-Vector3.UnitY, -low) + band + turret.Beyond(Vector3.UnitY, high);
    }

    private static Shape Pennant(Color color) =>
        (Cylinder(0.016f, 0.85f, Chalk, 3) + Polygon(color, new(0, 0.85f, 0), new(0.08f, 0.72f, -0.55f), new(0, 0.55f, 0)).TwoSided()).At(0.2f, 0.35f, -0.4f);

    private static Shape Sandbags() => Fortifications.Bag(0.36f).Scaled(1, 0.7f, 0.8f).Row(3, 0.36f, 0, 0).Row(2, 0, 0, 0.2f).At(-0.36f, 0, -0.1f).Mottled(0.08f);

    private static Shape Logs() => Rod(new(0.78f, 0.66f, -0.9f), new(0.78f, 0.66f, 0.7f), 0.075f, Wood, 5).Mirrored();

    /// <summary>
    /// Four rings step back from the muzzle, at 0.12, 0.195, 0.27 and 0.345 behind it.
    /// </summary>
    private static Shape KillRings(Vector3 muzzle) => Cylinder(0.066f, 0.035f, Chalk, 6).Uncapped().Forward().Row(4, 0, 0, -0.075f).At(muzzle - new Vector3(0, 0, 0.12f)).CloseUp();
}
