/*
 * Builds the American tracked vehicles from shared pieces. ShermanHull serves three tanks and
 * itself stands on BogieChassis, which also carries Wolverine and Priest, while Pershing has
 * running gear of its own. Turrets and guns are modelled around their own pivot and handed with it
 * to Vehicle.Turreted or Vehicle.Armed, so their coordinates count from the pivot and not from the
 * ground. Profiles list (z, y) points of a side view, extruded across x. SceneryShapes makes its
 * Sherman wreck from the same model.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Infantry;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;
using static Bridgehead.Art.Units.Vehicles.Fittings;
using static Bridgehead.Art.Units.Vehicles.RunningGear;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>The tracked vehicles of the United States: tall hulls on bogies, and round cast turrets.</summary>
internal static class AmericanArmour
{
    /// <summary>
    /// The height repeats the deck of ShermanHull, 1.02. If the deck moves, this must follow or the
    /// turret floats or sinks. Wolverine (0.92) and Pershing (0.88) keep the same rule with their
    /// own decks.
    /// </summary>
    private static readonly Vector3 ShermanRing = new(0, 1.02f, 0.02f);

    public static Vehicle Sherman() => Vehicle.Turreted(ShermanHull(), ShermanRing, ShermanTurret() + RoofGun(), Barrel.Plain(0.5f, 1.22f, 0.055f), 0.25f);

    public static Vehicle Firefly() => Vehicle.Turreted(
        ShermanHull().OnFront(SpareTrack, 0.45f, 0.66f),
        ShermanRing,
        ShermanTurret() + Box(0.56f, 0.28f, 0.32f, Armour).At(0, 0.12f, -0.7f),
        Barrel.Bored((0.068f, 0.5f), (0.045f, 1.8f), (0.09f, 1.88f), (0.055f, 1.98f)),
        0.25f);

    public static Vehicle Calliope()
    {
        // The 45 degree turn must come before Forward: while the tube still stands along y it
        // rolls it about its own axis, whereas later it would swing it sideways. The offset is
        // half of seven gaps, 3.5 * 0.132 = 0.462, which centres the eight tubes.
        var tubes = Cylinder(0.066f, 1.5f, ArmourLight, 4).Turned(0, 45).Forward().Uncapped().Row(8, 0.132f, 0, 0).At(-0.462f, 0.1f, -0.7f);
        // Two rows of eight give 16 dark mouths on each end of the box, drawn close up. The box
        // spans 0.1 down to -0.275 around its pivot, and the loose tubes lie along its top edge.
        var rack = Box(1.06f, 0.25f, 1.5f, Armour).At(0, -0.15f, 0.05f).OnEnds(Disc(0.052f, Hollow, 4).Row(8, 0.13f, 0, 0).Row(2, 0, 0, 0.115f).At(-0.455f, 0, -0.058f).CloseUp(), 0, -0.025f)
            + tubes + Box(1.1f, 0.34f, 0.07f, ArmourDark).At(0, -0.165f, -0.4f).Row(2, 0, 0, 0.9f);
        // The struts belong to the hull and do not tilt with the rack. They end at 1.75, inside
        // the box, so the joint stays hidden.
        var struts = Rod(new(0.46f, 1.22f, 0), new(0.5f, 1.75f, 0), 0.055f, ArmourDark).Uncapped().Mirrored();
        var turret = ShermanTurret() + Barrel.Plain(0.5f, 1.15f, 0.055f).Shape.At(0, 0.25f, 0);
        // The rack is the weapon here, so the turret and its gun are merged into the hull at the
        // ring and do not aim. The pivot at 1.8 is that of the rack.
        return Vehicle.Armed(ShermanHull() + turret.At(ShermanRing) + struts, new(0, 1.8f, 0), new Barrel(rack, 0.82f), 12);
    }

    public static Vehicle Wolverine()
    {
        var hull = Welded((0.52f, 1.3f, -1, 1.04f), (0.64f, 1.56f, -1.14f, 1.02f), (0.92f, 1.2f, -0.95f, 0.56f)).Bottomless()
            .OnFront(Emblems.WhiteStar(0.17f), 0, 0.77f).OnFront(Headlamp, 0.52f, 0.72f).OnFront(Headlamp, -0.52f, 0.72f)
            .OnSides(Tile(0.06f, 0.06f, ArmourDark).Row(6, 0.28f, 0, 0).At(-0.7f, 0, 0), -0.1f, 0.78f).OnTop(Grille(0.7f, 0.3f), 0, -0.76f);
        // The turret is open, so the rider inside can be seen. Each piece, rider included, counts
        // from the ring and turns with the turret.
        var turret = Faceted([(0.27f, 0.52f), (0.56f, 0.05f), (0.42f, -0.52f)], (0, 1), (0.42f, 0.8f)).OnSides(Emblems.WhiteStar(0.14f), -0.18f, 0.21f).OpenTopped(0.1f)
            + Profile(0.32f, Armour, (-0.42f, 0.42f), (-0.82f, 0.36f), (-0.5f, 0.1f)).At(0.18f, 0, 0).Mirrored()
            + Profile(0.44f, ArmourDark, (0.4f, 0.42f), (0.68f, 0.25f), (0.48f, 0.04f)) + Soldier.Rider(NATION.USA).At(0.14f, 0.14f, -0.12f);
        return Vehicle.Turreted(BogieChassis() + hull, new(0, 0.92f, 0.02f), turret, Barrel.Plain(0.5f, 1.65f, 0.055f), 0.26f) with { Open = true };
    }

    public static Vehicle Priest()
    {
        // Casemate and deck meet at z = -0.4, where both start and end, so that value has to
        // change in both. The casemate rises to 1.08 and the deck stops at 0.86.
        var casemate = Welded((0.56f, 1.42f, -0.4f, 1), (1.08f, 1.42f, -0.4f, 0.68f)).OnSides(Emblems.WhiteStar(0.19f), -0.05f, 0.82f).OpenTopped(0.7f);
        var deck = Welded((0.56f, 1.42f, -1.08f, -0.4f), (0.86f, 1.42f, -1.05f, -0.4f)).Bottomless()
            .OnTop(Grille(0.6f, 0.4f), 0, -0.7f).OnTop(Crate, 0.52f, -0.8f).OnTop(Crate, -0.52f, -0.8f);
        var pulpit = Cylinder(0.27f, 0.66f, Armour).OpenTopped(0.45f).At(0.5f, 0.66f, 0.6f) + Barrel.MachineGun(0.42f).Shape.Turned(-12, 0).At(0.5f, 1.4f, 0.7f);
        var shells = Cone(0.05f, 0.4f, Brass, 4).Bottomless().Row(4, 0, 0, 0.13f).At(-0.6f, 0.85f, -0.28f).CloseUp();
        // The barrel starts 0.3 behind its pivot. The cradle and shield are attached by With, so
        // they move with the barrel and not with the hull.
        var howitzer = Barrel.Plain(-0.3f, 0.75f, 0.07f).With(Box(0.2f, 0.13f, 0.85f, ArmourDark).At(0, -0.19f, 0.02f) + Box(0.5f, 0.4f, 0.05f, Armour).At(0, -0.2f, 0.12f));
        return Vehicle.Armed(BogieChassis() + casemate + deck + pulpit + shells + Soldier.Rider(NATION.USA).At(0.15f, 0.85f, -0.15f), new(-0.08f, 1.08f, 0.42f), howitzer, 17) with { Open = true };
    }

    public static Vehicle Pershing()
    {
        var hull = Profile(1, Armour, (-1.05f, 0.16f), (-1.24f, 0.7f), (-0.5f, 0.88f), (0.82f, 0.88f), (1.24f, 0.52f), (1, 0.16f)).Bottomless()
            .OnFront(Emblems.WhiteStar(0.16f), -0.05f, 0.68f).OnFront(HullGun, 0.3f, 0.72f).OnFront(Headlamp, -0.38f, 0.74f).OnTop(Grille(0.8f, 0.5f, 4), 0, -0.9f);
        // Boxes 0.5 long at steps of 0.56 leave gaps of 0.06, and mirroring gives three on each
        // side.
        var lockers = Box(0.34f, 0.15f, 0.5f, Armour).Bottomless().Row(3, 0, 0, 0.56f).At(0.68f, 0.63f, -0.6f).Mirrored();
        // Each tier is height, width, back and front. RoofGun is placed for the Sherman's turret,
        // with its foot at 0.46, so it is raised by 0.06 to reach this roof at 0.52.
        var turret = Cast((0, 1, -0.5f, 0.5f), (0.12f, 1.16f, -0.9f, 0.56f), (0.42f, 1.04f, -0.88f, 0.5f), (0.52f, 0.8f, -0.68f, 0.34f))
            .OnSides(Emblems.WhiteStar(0.15f), -0.17f, 0.27f).OnTop(Cupola(0.18f, 0.08f), 0.18f, -0.18f).OnTop(Hatch(0.14f), -0.2f, -0.1f)
            + Roll(0.21f, 0.74f).At(0, 0.28f, 0.48f) + RoofGun().At(0.1f, 0.06f, -0.25f);
        var gear = Tracks(1.75f, 0.4f, 2.5f, 0.58f) + RoadWheels(1.75f, 6, 0.16f, 1.62f) + Fenders(1.78f, 0.42f, 2.54f, 0.6f);
        return Vehicle.Turreted(gear + hull + lockers, new(0, 0.88f, 0.2f), turret, Barrel.Braked(0.6f, 1.85f, 0.064f), 0.28f);
    }

    /// <summary>
    /// Tracks, bogies and lower hull without fenders, which ShermanHull adds itself. The lower hull
    /// ends at 0.56, so an upper hull has to start there or lower, or just above as the Sherman's
    /// does at 0.57.
    /// </summary>
    private static Shape BogieChassis() => Tracks(1.46f, 0.3f, 2.3f, 0.55f) + Bogies(1.46f, 3, 0.54f)
        + Profile(0.86f, Armour, (-0.95f, 0.18f), (-1.04f, 0.56f), (1.03f, 0.56f), (1.15f, 0.45f), (1.11f, 0.28f), (0.92f, 0.18f)).Bottomless();

    private static Shape ShermanHull() => BogieChassis() + Fenders(1.48f, 0.32f, 2.32f, 0.56f)
        + Profile(1.44f, Armour, (-1.1f, 0.57f), (-1.06f, 0.84f), (-0.42f, 1.02f), (0.54f, 1.02f), (1.03f, 0.57f)).Bottomless()
            .OnSides(Emblems.WhiteStar(0.19f), 0.05f, 0.79f).OnFront(Emblems.WhiteStar(0.14f), -0.02f, 0.7f)
            .OnFront(HullGun, 0.34f, 0.74f).OnFront(Headlamp, 0.58f, 0.68f).OnFront(Headlamp, -0.58f, 0.68f)
            .OnTop(Grille(0.6f, 0.26f), 0, -0.66f).OnTop(Bedroll, -0.25f, -0.95f).OnTop(Crate, 0.4f, -0.92f)
        + Taper(0.3f, 0.2f, 0.3f, 0.24f, 0.2f, Armour, -0.03f).Bottomless().At(0.3f, 0.84f, 0.62f).Mirrored();

    private static Shape ShermanTurret() => Cast((0, 0.9f, -0.45f, 0.45f), (0.13f, 1.02f, -0.62f, 0.5f), (0.36f, 0.92f, -0.58f, 0.42f), (0.48f, 0.62f, -0.42f, 0.26f))
        .OnTop(Hatch(0.17f), 0.11f, -0.13f).OnTop(Aerial, -0.2f, -0.45f) + Roll(0.17f, 0.52f).At(0, 0.25f, 0.43f);

    /// <summary>
    /// Gun and post are built with the post's foot at the origin, then scaled and placed together,
    /// so the gun stays on its post. The foot is at 0.46, just under the turret's top of 0.48. The
    /// whole is drawn close up.
    /// </summary>
    private static Shape RoofGun() =>
        (Barrel.MachineGun(0.5f).Shape.Turned(-10, 0).At(0, 0.2f, 0) + Cylinder(0.025f, 0.2f, Gunmetal, 3).Uncapped()).Scaled(0.8f).At(-0.12f, 0.46f, -0.25f).CloseUp();
}
