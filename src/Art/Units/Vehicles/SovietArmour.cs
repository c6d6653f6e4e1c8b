/*
 * Designs the Soviet vehicles, each method returning a fresh Vehicle that has no livery yet. Hulls
 * are measured from the ground with Z forward, while turrets and guns are modelled about their own
 * pivot and set on the hull through Vehicle.Turreted or Vehicle.Armed. The T34 types share
 * SlopedHull and the Kv types HeavyHull; Su100 and Isu152 use only the chassis beneath those,
 * because their casemates cover the front. Bt7 and Su76 assemble their own running gear and hull.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Infantry;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;
using static Bridgehead.Art.Units.Vehicles.Fittings;
using static Bridgehead.Art.Units.Vehicles.RunningGear;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>The tracked vehicles of the Soviet Union: sloped plates over big wheels, or slabs over small ones.</summary>
internal static class SovietArmour
{
    public static Vehicle T34()
    {
        // The roof lies at 0.42, so the dark openings at 0.428 sit just clear of it, with the lids
        // tilted up by 65 degrees ahead of them.
        var turret = Faceted([(0.22f, 0.48f), (0.5f, 0.16f), (0.5f, -0.26f), (0.28f, -0.6f)], (0, 0.85f), (0.06f, 1), (0.42f, 0.72f))
            .OnSides(Emblems.RedStar(0.13f), -0.05f, 0.23f) + Lid(0.15f).Turned(65, 0).At(0.16f, 0.54f, 0.02f).Mirrored() + Disc(0.12f, Hollow, 6).At(0.16f, 0.428f, -0.13f).Mirrored().CloseUp();
        // The mantlet joins the barrel before Turreted raises both by 0.22, so its rear edge,
        // drawn from -0.15 to 0.15, spans 0.07 to 0.37 in the turret.
        var gun = Barrel.Plain(0.6f, 1.15f, 0.052f).With(Profile(0.22f, ArmourDark, (0.3f, -0.15f), (0.3f, 0.15f), (0.72f, 0.08f), (0.72f, -0.05f), (0.6f, -0.15f)));
        // The pivot's height of 0.88 is the roof of SlopedChassis; if one changes, the turret
        // floats or sinks unless the other follows.
        return Vehicle.Turreted(SlopedHull(), new(0, 0.88f, 0.16f), turret, gun, 0.22f);
    }

    public static Vehicle T34_85()
    {
        var turret = Cast((0, 0.8f, -0.42f, 0.42f), (0.1f, 1.14f, -0.82f, 0.52f), (0.42f, 0.96f, -0.74f, 0.44f), (0.5f, 0.76f, -0.62f, 0.32f))
            .OnSides(Emblems.RedStar(0.14f), -0.15f, 0.26f).OnTop(Cupola(0.18f, 0.11f), -0.15f, -0.18f).OnTop(Hatch(0.13f), 0.2f, -0.1f).OnTop(Aerial, -0.2f, 0.12f)
            + Roll(0.18f, 0.44f).At(0, 0.28f, 0.46f);
        return Vehicle.Turreted(SlopedHull(), new(0, 0.88f, 0.16f), turret, Barrel.Plain(0.6f, 1.72f, 0.054f).Sleeved(0.5f, 0.78f, 0.12f, 0.09f), 0.28f);
    }

    public static Vehicle Su100()
    {
        // At height 0.88 the casemate's front is near Z 0.77, ahead of the chassis plate's 0.62.
        // It hides that plate, so the driver's hatch goes on the casemate instead.
        var casemate = Welded((0.56f, 1.44f, -0.25f, 1.2f), (1.16f, 1.02f, -0.18f, 0.4f)).Bottomless()
            .OnSides(Emblems.RedStar(0.15f), 0.12f, 0.88f).OnFront(DriversHatch(), -0.38f, 0.82f).OnTop(Panel(0.34f, 0.36f), -0.2f, 0.05f)
            + Cupola(0.19f, 0.34f).Bottomless().At(0.45f, 0.92f, 0.12f);
        // The gun sits 0.1 to one side of the centre line and does not traverse.
        return Vehicle.Armed(SlopedChassis() + casemate, new(0.1f, 0.88f, 0.66f), Barrel.Plain(0.3f, 1.44f, 0.056f).Sleeved(0, 0.48f, 0.33f, 0.12f));
    }

    public static Vehicle Bt7()
    {
        var hull = Faceted([(0.14f, 1.08f), (0.44f, 0.6f), (0.44f, -1.02f)], (0.16f, 0.95f), (0.5f, 1)).Bottomless()
            + Welded((0.5f, 0.88f, -1.02f, 0.72f), (0.8f, 0.84f, -0.9f, 0.46f)).Bottomless().OnFront(DriversHatch().Scaled(0.85f), 0, 0.65f).OnTop(Grille(0.6f, 0.4f), 0, -0.62f);
        var turret = Cast((0, 0.76f, -0.5f, 0.38f), (0.38f, 0.58f, -0.44f, 0.28f)).OnSides(Emblems.RedStar(0.11f), -0.07f, 0.19f).OnTop(Hatch(0.11f).At(0.12f, 0, 0).Mirrored(), 0, -0.1f)
            + Roll(0.12f, 0.3f).At(0, 0.22f, 0.33f);
        // The fenders are slightly wider than the belts, and their height of 0.56 keeps them above
        // the belts' top at 0.54.
        var gear = Tracks(1.28f, 0.2f, 2.14f, 0.54f) + RoadWheels(1.28f, 4, 0.21f, 1.3f) + Fenders(1.3f, 0.24f, 2.16f, 0.56f);
        return Vehicle.Turreted(gear + hull, new(0, 0.8f, 0.1f), turret, Barrel.Plain(0.35f, 0.95f, 0.036f), 0.22f);
    }

    public static Vehicle Su76()
    {
        var hull = Welded((0.16f, 0.84f, -1, 0.85f), (0.48f, 0.84f, -1.05f, 1.08f), (0.78f, 0.84f, -1.05f, 0.5f)).Bottomless().OnFront(DriversHatch(), 0, 0.63f);
        // The rear walls are lowered from 0.7 to 0.55 while the box still stands about its own
        // origin. After the move by -0.56 the test for negative Z would catch points of the front
        // half too.
        var box = Faceted([(0.4f, 0.5f), (0.66f, 0.26f), (0.66f, -0.5f)], (0, 1), (0.7f, 0.82f)).OnSides(Emblems.RedStar(0.15f), -0.08f, 0.34f).OpenTopped(0.26f)
            .Warped(point => point.Z < 0 && point.Y > 0.5f ? point with { Y = 0.55f } : point).At(0, 0.54f, -0.56f);
        var gear = Tracks(1.36f, 0.26f, 2.14f, 0.48f) + RoadWheels(1.36f, 6, 0.125f, 1.35f) + Fenders(1.4f, 0.3f, 2.18f, 0.5f);
        var gun = Barrel.Braked(0, 1.3f, 0.046f).With(Taper(0.3f, 0.32f, 0.6f, 0.16f, 0.5f, ArmourDark).At(0, -0.16f, 0.2f));
        // The rider belongs to the hull, so he does not tilt with the gun's 4 degrees. Open makes
        // VehicleModels name a ragdoll for him.
        return Vehicle.Armed(gear + hull + box + Soldier.Rider(NATION.SOV).At(0.26f, 0.9f, -0.7f), new(0, 0.98f, -0.15f), gun, 4) with { Open = true };
    }

    public static Vehicle Kv1()
    {
        var turret = Faceted([(0.38f, 0.5f), (0.5f, 0.3f), (0.5f, -0.4f), (0.3f, -0.76f)], (0.03f, 1), (0.5f, 0.86f))
            .OnSides(Emblems.RedStar(0.16f), -0.05f, 0.27f).OnTop(Hatch(0.18f), 0, -0.25f).OnTop(Cone(0.05f, 0.16f, ArmourDark, 4).At(0.22f, 0, 0).Mirrored(), 0, 0.2f).OnBack(HullGun, 0, 0.26f)
            + Roll(0.19f, 0.52f).At(0, 0.28f, 0.48f);
        return Vehicle.Turreted(HeavyHull(), new(0, 0.9f, 0.1f), turret, Barrel.Plain(0.6f, 1.25f, 0.054f).Sleeved(0.55f, 0.84f, 0.13f, 0.1f), 0.28f);
    }

    public static Vehicle Kv2()
    {
        // Only the foremost roof corners, at Z 0.56, pass the test; the next ones are at 0.3.
        // Lowering them from 1.04 to 0.92 slopes the front of the roof, and this is done before
        // the fittings are laid on it.
        var turret = Faceted([(0.44f, 0.56f), (0.55f, 0.3f), (0.55f, -0.48f), (0.4f, -0.7f)], (0.03f, 1), (1.04f, 1))
            .Warped(point => point.Z > 0.5f && point.Y > 1 ? point with { Y = 0.92f } : point)
            .OnSides(Emblems.RedStar(0.24f), -0.09f, 0.56f).OnTop(Hatch(0.17f), -0.18f, -0.35f).OnTop(Cone(0.06f, 0.17f, ArmourDark, 4).At(0.3f, 0, 0).Mirrored(), 0, 0.1f).OnBack(Panel(0.44f, 0.56f), 0, 0.5f)
            + Roll(0.29f, 0.56f).At(0, 0.56f, 0.54f);
        var gun = Barrel.Plain(0.7f, 1.32f, 0.095f).With(Box(0.27f, 0.34f, 0.3f, Armour).At(0, -0.22f, 0.84f));
        return Vehicle.Turreted(HeavyHull(), new(0, 0.9f, 0.08f), turret, gun, 0.58f);
    }

    public static Vehicle Isu152()
    {
        // Fittings are placed in the casemate's own coordinates, so they must come before the
        // final move. Its foot at 0.62 is sunk below the chassis roof at 0.9, which leaves no gap
        // between the two.
        var casemate = Faceted([(0.56f, 0.68f), (0.8f, 0.3f), (0.8f, -0.62f)], (0, 1), (0.7f, 0.82f)).Bottomless()
            .OnSides(Emblems.RedStar(0.18f), -0.12f, 0.36f).OnFront(Visor, -0.38f, 0.4f).OnTop(Hatch(0.16f).At(0.34f, 0, 0).Mirrored(), 0, -0.1f).At(0, 0.62f, 0.28f);
        // The row starts at the rear, which puts the drums of each side at Z -1 and -0.58.
        var drums = FuelDrum(0.36f).Row(2, 0, 0, 0.42f).At(0.68f, 0.76f, -1).Mirrored();
        var gun = Barrel.Bored((0.11f, 0.3f), (0.088f, 0.85f), (0.125f, 0.88f), (0.125f, 1.12f)).Sleeved(0, 0.42f, 0.36f, 0.18f);
        return Vehicle.Armed(HeavyChassis() + casemate + drums, new(0.1f, 0.98f, 0.76f), gun, 2);
    }

    /// <summary>
    /// Modelled lying flat with the visor on top; callers lay it against a plate with OnFront.
    /// </summary>
    private static Shape DriversHatch() => Box(0.32f, 0.04f, 0.3f, ArmourLight).CloseUp().OnTop(Visor, 0, 0.07f);

    /// <summary>
    /// The lower slab is 0.86 wide and fits between the belts. The upper one starts at 0.55, above
    /// the belts' top at 0.52, and so can spread over them to 1.42.
    /// </summary>
    private static Shape SlopedChassis() => Tracks(1.58f, 0.36f, 2.42f, 0.52f) + RoadWheels(1.58f, 5, 0.205f, 1.56f) + Fenders(1.6f, 0.38f, 2.46f, 0.54f)
        + Welded((0.18f, 0.86f, -0.95f, 0.9f), (0.55f, 0.86f, -1.2f, 1.2f)).Bottomless()
        + Welded((0.55f, 1.42f, -1.2f, 1.19f), (0.88f, 1.02f, -0.86f, 0.62f)).Bottomless().OnTop(Grille(0.7f, 0.26f), 0, -0.7f).OnBack(Disc(0.07f, Hollow, 5).At(0.3f, 0, 0).Mirrored().CloseUp(), 0, 0.7f)
        + FuelDrum(0.4f).Row(2, 0, 0, 0.46f).At(0.66f, 0.8f, -0.84f).Mirrored();

    /// <summary>
    /// The fittings' heights, 0.68 to 0.73, fall on the upper front plate, which runs from 0.55 to
    /// 0.88.
    /// </summary>
    private static Shape SlopedHull() => SlopedChassis().OnFront(DriversHatch(), -0.2f, 0.73f).OnFront(HullGun, 0.3f, 0.71f).OnFront(Headlamp, -0.5f, 0.68f);

    /// <summary>
    /// The second set of wheels is given a hub height of 0.47, so it runs along under the top of
    /// the belts instead of resting near the ground.
    /// </summary>
    private static Shape HeavyChassis() => Tracks(1.76f, 0.42f, 2.56f, 0.6f) + RoadWheels(1.76f, 6, 0.145f, 1.6f) + RoadWheels(1.76f, 3, 0.06f, 1.1f, 0.47f) + Fenders(1.8f, 0.44f, 2.6f, 0.62f)
        + Profile(0.96f, Armour, (-1.05f, 0.18f), (-1.26f, 0.55f), (-1.05f, 0.86f), (-0.5f, 0.9f), (0.74f, 0.9f), (0.84f, 0.68f), (1.25f, 0.56f), (1.08f, 0.18f)).Bottomless()
            .OnTop(Grille(0.22f, 0.4f).At(0.3f, 0, 0).Mirrored(), 0, -0.8f);

    /// <summary>
    /// Adds what the Isu152 must do without, as its casemate stands in front of this plate. The
    /// side boxes overlap the hull's flanks and need no bottom.
    /// </summary>
    private static Shape HeavyHull() => HeavyChassis().OnFront(Visor, 0, 0.8f).OnFront(HullGun, -0.3f, 0.79f).OnFront(Headlamp, 0.32f, 0.8f)
        + Box(0.3f, 0.17f, 0.5f, ArmourDark).Bottomless().At(0.68f, 0.65f, -0.8f).Mirrored();
}
