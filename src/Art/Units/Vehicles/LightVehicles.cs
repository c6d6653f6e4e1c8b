/*
 * Assembles wheeled and half-tracked vehicles from running gear, a body, fittings and visible
 * crew, and hands them to Vehicle.Armed, or to Vehicle.Turreted where a turret turns on the hull.
 * Bodies use the vehicle's coordinates; turrets and weapons are built around the pivot passed with
 * them. AmericanHalfTrack is the base of two vehicles, and Wings, Bumper and Hexagon supply
 * repeated parts. Several heights depend on one another, such as floor, crew, gun post and pivot,
 * so move them together.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Infantry;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;
using static Bridgehead.Art.Units.Vehicles.Fittings;
using static Bridgehead.Art.Units.Vehicles.RunningGear;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>Cars, lorries and half-tracks of all three armies.</summary>
internal static class LightVehicles
{
    public static Vehicle Jeep()
    {
        // The slats lie across by default; the quarter turn stands them upright on the radiator.
        var bonnet = Welded((0.24f, 0.66f, 0.2f, 0.8f), (0.6f, 0.6f, 0.2f, 0.78f)).Bottomless().OnTop(Emblems.WhiteStar(0.19f), 0, 0.54f)
            .OnFront(Grille(0.22f, 0.32f, 5).Turned(0, 90) + Disc(0.06f, Lamp, 6).At(0.23f, 0, 0.05f).Mirrored().CloseUp(), 0, 0.45f);
        var tub = Welded((0.24f, 0.86f, -0.76f, 0.22f), (0.56f, 0.86f, -0.76f, 0.22f)).OpenTopped(0.4f).OnBack(Tyre(0.2f), 0.14f, 0.48f);
        // The panes go on before the screen is tilted by 10 degrees, so they lean with the frame.
        var screen = Box(0.84f, 0.3f, 0.03f, Armour).OnEnds(Tile(0.35f, 0.18f, Glass).At(0.195f, 0, 0).Mirrored(), 0, 0.17f).Turned(-10, 0).At(0, 0.56f, 0.24f);
        // The second rider is raised above the tub's floor at 0.4, and the box fills the space
        // under him, from 0.4 to 0.78.
        var crew = Soldier.Rider(NATION.USA).Scaled(0.9f).At(-0.22f, 0.44f, -0.06f) + Soldier.Rider(NATION.USA).At(0.04f, 0.8f, -0.48f) + Box(0.22f, 0.38f, 0.15f, Timber).Uncapped().At(0.04f, 0.4f, -0.48f);
        var trim = Wings(1.04f, 0.52f, 0.5f) + Bumper(1, 0.86f) + Cylinder(0.03f, 0.62f, Gunmetal, 3).Uncapped().At(0.04f, 0.4f, -0.12f).CloseUp();
        return Vehicle.Armed(Axles(1.06f, 0.23f, -0.48f, 0.52f) + bonnet + tub + screen + crew + trim, new(0.04f, 1.05f, -0.12f), Barrel.MachineGun(0.6f)) with { Open = true };
    }

    public static Vehicle HalfTrack()
    {
        // The floor of AmericanHalfTrack is at 0.68. The box on it is 0.3 high and so ends at
        // 0.98, just where the rider starts, and the post ends at 1.23, just under the gun's pivot
        // at 1.25.
        var crew = Soldier.Rider(NATION.USA).At(0.1f, 0.98f, -0.3f) + Box(0.22f, 0.3f, 0.15f, Timber).Uncapped().At(0.1f, 0.68f, -0.3f) + Cylinder(0.03f, 0.55f, Gunmetal, 3).At(0.1f, 0.68f, 0.05f).CloseUp();
        var benches = Box(0.2f, 0.12f, 0.7f, Tarpaulin).Bottomless().At(0.42f, 0.68f, -0.65f).Mirrored();
        return Vehicle.Armed(AmericanHalfTrack() + crew + benches, new(0.1f, 1.25f, 0.05f), Barrel.MachineGun(0.58f)) with { Open = true };
    }

    public static Vehicle GunCarrier()
    {
        // Levels are measured from the gun's axis, hence the negative start. The plate that faces
        // back is dropped to open the shield towards the crew, and With makes it part of the
        // weapon rather than of the body.
        var shield = Welded((-0.2f, 1, -0.2f, 0.2f), (0.24f, 0.8f, -0.15f, 0.02f)).Where(face => face.Normal.Z > -0.5f).Bottomless().TwoSided();
        var gun = Barrel.Plain(-0.4f, 1.02f, 0.05f).With(shield + Box(0.16f, 0.12f, 0.9f, ArmourDark).At(0, -0.16f, 0.05f));
        return Vehicle.Armed(AmericanHalfTrack() + Soldier.Rider(NATION.USA).At(0.24f, 0.8f, -0.66f), new(0, 1.12f, 0.05f), gun, 4) with { Open = true };
    }

    public static Vehicle Hanomag()
    {
        // The middle level has the largest scale, so the sides lean outwards up to y = 0.64 and
        // inwards above it. The final shift of -0.36 is the same as for the tracks, and both must
        // keep it to stay in line.
        var cabin = Faceted([(0.5f, 0.72f), (0.64f, 0.2f), (0.5f, -0.78f)], (0.36f, 0.72f), (0.64f, 1), (1, 0.78f))
            .OnSides(Emblems.Cross(0.14f), -0.2f, 0.82f).OnFront(Visor.At(0.19f, 0, 0).Mirrored(), 0, 0.92f).OpenTopped(0.66f).At(0, 0, -0.36f);
        var bonnet = Loft(Armour, Hexagon(0.5f, 0.3f, 0.84f, 0.2f), Hexagon(0.36f, 0.34f, 0.68f, 1.12f)).OnTop(Grille(0.3f, 0.2f), 0, 0.7f);
        var gear = (Tracks(1.2f, 0.22f, 1.44f, 0.44f) + RoadWheels(1.2f, 5, 0.16f, 0.8f) + Fenders(1.26f, 0.26f, 1.48f, 0.47f)).At(0, 0, -0.36f) + Axles(1.16f, 0.24f, 0.76f) + Wings(1.18f, 0.76f, 0.53f);
        // Each half starts at x = 0.03, which leaves a slot 0.06 wide for the gun.
        var gun = Barrel.MachineGun(0.48f).With(Polygon(Armour, new(0.03f, -0.14f, 0.18f), new(0.28f, -0.14f, 0.06f), new(0.22f, 0.12f, 0.04f), new(0.03f, 0.14f, 0.14f)).TwoSided().Mirrored());
        return Vehicle.Armed(gear + cabin + bonnet + Soldier.Rider(NATION.GER).At(0, 0.86f, -0.26f), new(0, 1.15f, 0.1f), gun) with { Open = true };
    }

    public static Vehicle Greyhound()
    {
        var hull = Welded((0.24f, 0.8f, -0.9f, 0.7f), (0.52f, 1, -1, 1.06f), (0.8f, 0.86f, -0.96f, 0.42f)).Bottomless()
            .OnFront(Emblems.WhiteStar(0.15f) + Headlamp.At(0.33f, 0, 0).Mirrored(), 0, 0.62f).OnFront(Visor.At(0.18f, 0, 0).Mirrored(), 0, 0.76f).OnTop(Grille(0.6f, 0.36f), 0, -0.7f);
        // The rear guard is long enough to cover the axles at z = -0.7 and -0.18; the front one
        // covers the axle at 0.62.
        var guards = Profile(0.2f, Armour, (-1.02f, 0.4f), (-0.88f, 0.62f), (0.02f, 0.62f), (0.14f, 0.4f)) + Profile(0.2f, Armour, (0.3f, 0.4f), (0.42f, 0.62f), (0.8f, 0.62f), (0.98f, 0.42f));
        // OpenTopped takes the highest face centre as the rim, so the mantlet and the rider are
        // added after it. With the rider already there, his head would count as the roof and the
        // turret would stay shut.
        var turret = Cast((0, 0.84f, -0.42f, 0.42f), (0.36f, 0.68f, -0.36f, 0.3f)).OnSides(Emblems.WhiteStar(0.11f), -0.02f, 0.18f).OpenTopped(0.2f)
            + Roll(0.12f, 0.32f).At(0, 0.22f, 0.36f) + Soldier.Rider(NATION.USA).Scaled(0.9f).At(0.08f, 0.12f, -0.1f);
        return Vehicle.Turreted(Axles(1.22f, 0.25f, -0.7f, -0.18f, 0.62f) + hull + guards.At(0.53f, 0, 0).Mirrored(), new(0, 0.8f, 0), turret, Barrel.Plain(0.4f, 1, 0.034f), 0.22f) with { Open = true };
    }

    public static Vehicle Sdkfz222()
    {
        var hull = Faceted([(0.28f, 0.9f), (0.54f, 0.05f), (0.3f, -0.92f)], (0.24f, 0.66f), (0.56f, 1), (0.86f, 0.7f)).Bottomless()
            .OnSides(Emblems.Cross(0.12f), -0.25f, 0.7f).OnFront(Visor, 0, 0.78f).OnBack(Grille(0.3f, 0.24f), 0, 0.7f);
        // The two screens stand half open: they rise from the turret's edge at y = 0.28 to 0.46
        // and leave a gap 0.2 wide between them.
        var screens = Polygon(Gunmetal, new(0.31f, 0.28f, 0.14f), new(0.31f, 0.28f, -0.24f), new(0.1f, 0.46f, -0.2f), new(0.1f, 0.46f, 0.12f)).TwoSided().Mirrored();
        var turret = Faceted([(0.18f, 0.42f), (0.4f, 0.14f), (0.38f, -0.24f), (0.18f, -0.42f)], (0, 1), (0.28f, 0.8f)).OpenTopped(0.12f) + screens;
        // A mudguard isn't the same fore and aft, so the rear pair is the front pair turned by 180
        // degrees, which also carries it from z = 0.56 to -0.56.
        var gear = Axles(1.16f, 0.27f, -0.56f, 0.56f) + Wings(1.18f, 0.56f, 0.58f) + Wings(1.18f, 0.56f, 0.58f).Turned(0, 180);
        // Made without Bored, so it has four sides and no bore disc, and the reach must be kept
        // equal to the last z by hand.
        var gun = new Barrel(Lathe(4, Gunmetal, (0.045f, 0), (0.024f, 0.76f), (0.044f, 0.85f)).Forward(), 0.85f);
        return Vehicle.Turreted(gear + hull, new(0, 0.86f, -0.02f), turret, gun, 0.22f);
    }

    public static Vehicle Puma()
    {
        var hull = Faceted([(0.3f, 1.16f), (0.52f, 0.5f), (0.52f, -0.6f), (0.34f, -1.14f)], (0.24f, 0.78f), (0.56f, 1), (0.86f, 0.74f)).Bottomless()
            .OnFront(Visor, 0, 0.78f).OnTop(Grille(0.44f, 0.3f), 0, -0.66f).OnBack(Tyre(0.2f), 0, 0.7f);
        var guards = Profile(0.24f, Armour, (-1.14f, 0.42f), (-0.98f, 0.62f), (0.98f, 0.62f), (1.14f, 0.42f)).At(0.53f, 0, 0).Mirrored().OnSides(Emblems.Cross(0.095f) + Panel(0.24f, 0.11f).At(0.36f, 0, 0).Mirrored(), 0, 0.52f);
        var turret = Cast((0, 0.8f, -0.52f, 0.42f), (0.34f, 0.56f, -0.38f, 0.28f)).OnTop(Hatch(0.12f), 0.08f, -0.14f).OnTop(Aerial, -0.15f, -0.2f);
        return Vehicle.Turreted(Axles(1.26f, 0.24f, -0.8f, -0.3f, 0.3f, 0.8f) + hull + guards, new(0, 0.86f, 0.1f), turret, Barrel.Braked(0.4f, 1.25f, 0.038f).Sleeved(0.26f, 0.58f, 0.17f, 0.07f), 0.2f);
    }

    public static Vehicle Ba64()
    {
        var cabin = Faceted([(0.34f, 0.5f), (0.48f, 0), (0.3f, -0.56f)], (0.26f, 0.66f), (0.54f, 1), (0.94f, 0.66f)).Bottomless()
            .OnSides(Emblems.RedStar(0.11f), -0.18f, 0.72f).OnFront(Visor, 0, 0.86f).OnBack(Tyre(0.19f), 0, 0.68f).At(0, 0, -0.2f);
        var bonnet = Loft(Armour, Hexagon(0.4f, 0.28f, 0.76f, 0.1f), Hexagon(0.26f, 0.34f, 0.62f, 0.8f)).OnFront(Grille(0.26f, 0.18f), 0, 0.48f);
        // The head comes after OpenTopped so that it doesn't count as the rim. It is given twice,
        // a detailed one for close up and a plain one for afar.
        var turret = Lathe(8, Armour, (0.32f, 0), (0.24f, 0.24f)).OpenTopped(0.14f) + (Uniform.Of(NATION.SOV).Head.CloseUp() + Uniform.Of(NATION.SOV).PlainHead.FromAfar()).Scaled(0.9f).At(0, 0.16f, -0.04f);
        return Vehicle.Turreted(Axles(1.06f, 0.25f, -0.48f, 0.52f) + Wings(1.08f, 0.52f, 0.54f) + cabin + bonnet, new(0, 0.94f, -0.2f), turret, new Barrel(Rod(new(0, 0, 0.2f), new(0, 0, 0.65f), 0.028f, Gunmetal), 0.65f), 0.16f);
    }

    public static Vehicle Katyusha()
    {
        var cab = Welded((0.4f, 0.9f, 0.02f, 0.58f), (0.76f, 0.9f, 0.02f, 0.58f), (1.06f, 0.82f, 0.05f, 0.48f)).Bottomless()
            .OnFront(Tile(0.33f, 0.2f, Glass).At(0.19f, 0, 0).Mirrored(), 0, 0.91f).OnSides(Tile(0.28f, 0.19f, Glass), 0.28f, 0.91f).OnSides(Emblems.RedStar(0.11f), 0.3f, 0.59f);
        var bonnet = Welded((0.36f, 0.62f, 0.58f, 1.12f), (0.76f, 0.52f, 0.58f, 1.08f)).Bottomless().OnFront(Grille(0.28f, 0.38f, 4).Turned(0, 90), 0, 0.56f);
        var bed = Box(0.96f, 0.1f, 1.12f, Armour).At(0, 0.48f, -0.55f) + Box(0.5f, 0.2f, 2, Gunmetal).At(0, 0.28f, -0.05f)
            + (Rod(new(0.36f, 0.56f, -0.5f), new(0.36f, 1.3f, -0.1f), 0.035f, ArmourDark).Uncapped() + Rod(new(0.36f, 0.56f, -0.6f), new(0.36f, 1, -0.85f), 0.035f, ArmourDark).Uncapped()).Mirrored();
        // Painting comes before Forward, while the rocket still stands along y. The body's faces
        // are centred at -0.275 and the tip's above 0.1, so only the tip turns red; once laid
        // along z, the test on y would no longer tell them apart.
        var rocket = Lathe(4, Steel, (0.05f, -0.65f), (0.05f, 0.1f), (0, 0.3f)).Painted(face => face.Center.Y > 0.1f ? Red : Steel).Forward().At(0, 0.08f, 0);
        // Six rails 0.18 apart span 0.9, so the shift of -0.45 centres them. A rail is 1.8 long
        // about z = 0.05 and so ends at 0.95, the reach given to the Barrel below.
        var rails = (Box(0.045f, 0.07f, 1.8f, ArmourDark).At(0, -0.035f, 0.05f) + rocket).Row(6, 0.18f, 0, 0).At(-0.45f, 0, 0) + Box(1, 0.05f, 0.07f, Armour).At(0, -0.08f, -0.5f).Row(2, 0, 0, 0.85f);
        var gear = Axles(1.12f, 0.23f, -0.82f, -0.33f, 0.82f) + Wings(1.12f, 0.82f, 0.52f) + Bumper(1.06f, 1.17f);
        return Vehicle.Armed(gear + cab + bonnet + bed, new(0, 1.27f, -0.38f), new Barrel(rails, 0.95f), 23);
    }

    /// <summary>
    /// Base of HalfTrack and GunCarrier, which place crew and benches by its floor at 0.68. The
    /// bonnet starts at z = 0.4, a little inside the body's front at 0.42, so the two meet without
    /// a gap.
    /// </summary>
    private static Shape AmericanHalfTrack()
    {
        var body = Welded((0.46f, 1.14f, -1.08f, 0.42f), (1, 1.14f, -1.08f, 0.36f))
            .OnSides(Emblems.WhiteStar(0.19f), -0.42f, 0.74f).OnSides(Panel(0.3f, 0.4f), 0.14f, 0.74f).OnFront(Visor.At(0.24f, 0, 0).Mirrored(), 0, 0.9f).OpenTopped(0.68f);
        var bonnet = Welded((0.34f, 0.8f, 0.4f, 1.06f), (0.78f, 0.72f, 0.38f, 1.02f)).Bottomless().OnTop(Emblems.WhiteStar(0.2f), 0, 0.72f).OnFront(Grille(0.3f, 0.5f, 4).Turned(0, 90), 0, 0.57f);
        return (Tracks(1.18f, 0.26f, 1.1f, 0.45f) + RoadWheels(1.18f, 4, 0.075f, 0.48f)).At(0, 0, -0.48f) + Axles(1.18f, 0.25f, 0.74f) + Wings(1.2f, 0.74f, 0.55f)
            + body + bonnet + Bumper(1.1f, 1.1f) + Roll(0.1f, 0.5f).At(0, 0.34f, 1.18f);
    }

    /// <summary>Mudguards over one axle.</summary>
    private static Shape Wings(float width, float z, float height) =>
        Profile(0.24f, Armour, (-0.38f, -0.22f), (-0.2f, 0), (0.16f, 0), (0.3f, -0.09f)).Where(face => face.Normal.Y > 0.1f).TwoSided().At((width / 2) - 0.12f, height, z).Mirrored();

    private static Shape Bumper(float width, float z) => Box(width, 0.07f, 0.07f, ArmourDark).At(0, 0.27f, z);

    /// <summary>The cross-section of a bonnet whose sides slope both ways.</summary>
    private static Vector3[] Hexagon(float half, float bottom, float top, float z)
    {
        // The widest point lies 55% of the way up: a bottom of 0.3 and a top of 0.84 put it at
        // about 0.6. With a half width of 0.5, the upper and lower edges come in to 0.33.
        var (waist, edge) = (float.Lerp(bottom, top, 0.55f), half * 0.66f);
        // The corners run up the negative side, across the top and down the positive side. The two
        // rings passed to Loft need the same count and order, so that like corners are joined and
        // the bonnet doesn't twist.
        return [new(-edge, bottom, z), new(-half, waist, z), new(-edge, top, z), new(edge, top, z), new(half, waist, z), new(edge, bottom, z)];
    }
}
