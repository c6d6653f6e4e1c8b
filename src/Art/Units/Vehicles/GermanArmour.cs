/*
 * Assembles tanks and assault guns by adding up solids: running gear, hull plates, then a turret
 * or casemate and a Barrel, handed to Vehicle.Turreted or Vehicle.Armed. Hulls are in the
 * vehicle's coordinates, with z forward and y up, while turrets and guns are built around their
 * own origin and placed by the pivot. SmallWheeled supplies the lower part of the lighter
 * vehicles, and TigerHull serves two heavy ones. Fittings are chained to a shape before it is
 * added to others, so they belong to that shape alone.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Infantry;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;
using static Bridgehead.Art.Units.Vehicles.Fittings;
using static Bridgehead.Art.Units.Vehicles.RunningGear;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>The tracked vehicles of Germany: flat plates, cupolas and long guns with muzzle brakes.</summary>
internal static class GermanArmour
{
    /// <summary>
    /// The pivot's y of 0.88 is also the top level of the hull, so the turret, built up from y = 0,
    /// stands on the deck. Change the two together.
    /// </summary>
    public static Vehicle PanzerIV()
    {
        var hull = Welded((0.52f, 1.2f, -1.1f, 0.66f), (0.88f, 1.2f, -1.06f, 0.62f)).Bottomless()
            .OnSides(Emblems.Cross(0.15f), 0.2f, 0.71f).OnSides(Shovel, -0.55f, 0.7f).OnFront(Visor, -0.28f, 0.76f).OnFront(HullGun, 0.3f, 0.75f)
            .OnTop(Grille(0.8f, 0.3f), 0, -0.86f).OnBack(Roll(0.09f, 0.7f).Painted(Rust).At(0, 0.06f, 0), 0, 0.58f);
        var turret = Faceted([(0.3f, 0.46f), (0.52f, 0.02f), (0.34f, -0.48f)], (0, 1), (0.4f, 0.8f)).OnTop(Cupola(0.17f, 0.13f), 0, -0.22f);
        // Two levels at the same scale make upright walls. The filter then drops the level top and
        // bottom and the plate that faces straight ahead, which leaves a way out for the gun. The
        // bare walls that remain need TwoSided to show from within as well.
        var skirt = Faceted([(0.44f, 0.42f), (0.62f, 0.08f), (0.6f, -0.42f), (0.3f, -0.74f)], (0.07f, 1), (0.36f, 1))
            .OnSides(Emblems.Cross(0.12f), -0.17f, 0.215f).Where(face => Math.Abs(face.Normal.Y) < 0.5f && face.Normal.Z < 0.9f).TwoSided();
        var gear = SmallWheeled(2.36f, 8, 0.095f);
        return Vehicle.Turreted(gear + hull, new(0, 0.88f, 0.02f), turret + skirt, Barrel.Braked(0.5f, 1.6f, 0.05f).Sleeved(0.35f, 0.68f, 0.17f, 0.11f), 0.22f);
    }

    public static Vehicle Stug()
    {
        var casemate = Welded((0.52f, 1.34f, -0.35f, 0.74f), (0.8f, 1.3f, -0.35f, 0.68f), (1, 1.04f, -0.33f, 0.32f)).Bottomless()
            .OnFront(Visor, -0.42f, 0.72f).OnTop(Cupola(0.16f, 0.09f), -0.3f, -0.13f).OnTop(Panel(0.3f, 0.34f), 0.28f, -0.1f).OnTop(Aerial, 0.45f, -0.29f);
        var deck = Welded((0.52f, 1.1f, -1.1f, -0.35f), (0.74f, 1.06f, -1.04f, -0.35f)).Bottomless().OnTop(Grille(0.8f, 0.3f), 0, -0.58f).OnTop(Bedroll, 0, -0.92f);
        // The outline is given in (z, y) and is only 0.02 thick. It is moved out to x = 0.8 and
        // mirrored before the crosses and strips go on, so that both skirts are there to receive
        // them.
        var skirts = Profile(0.02f, Armour, (-0.9f, 0.36f), (-0.9f, 0.64f), (-0.55f, 0.82f), (0.5f, 0.82f), (0.9f, 0.6f), (0.9f, 0.36f)).At(0.8f, 0, 0).Mirrored()
            .OnSides(Emblems.Cross(0.16f) + Panel(0.02f, 0.44f).At(0.32f, 0, 0).Mirrored(), 0, 0.59f);
        return Vehicle.Armed(SmallWheeled(2.26f, 6, 0.12f) + casemate + deck + skirts, new(0.04f, 0.85f, 0.4f), Barrel.Braked(0.3f, 1.25f, 0.05f).Sleeved(0, 0.55f, 0.25f, 0.09f));
    }

    public static Vehicle Wespe()
    {
        // OpenTopped comes before the warp, so the lining and the floor slope with the walls.
        // Heights are scaled by 0.66 to 1 as z goes from -0.7 to 0.3, measured before the box is
        // moved: a rear top corner at z = -0.52 has its 0.76 cut to about 0.55, while the front
        // plate keeps its full height.
        var box = Faceted([(0.36f, 0.62f), (0.64f, 0.3f), (0.64f, -0.62f)], (0, 1), (0.76f, 0.84f)).OnSides(Emblems.Cross(0.17f), -0.1f, 0.3f).OpenTopped(0.2f)
            .Warped(point => point with { Y = point.Y * float.Lerp(0.66f, 1, Math.Clamp(point.Z + 0.7f, 0, 1)) }).At(0, 0.55f, -0.4f);
        var front = Welded((0.52f, 0.9f, 0, 0.95f), (0.78f, 0.8f, 0, 0.45f)).Bottomless().OnFront(Box(0.3f, 0.08f, 0.24f, Armour).OnTop(Visor, 0, 0), -0.2f, 0.64f);
        var howitzer = Barrel.Braked(-0.3f, 1.1f, 0.062f).With(Box(0.15f, 0.32f, 0.8f, ArmourDark).At(0, -0.17f, 0.1f));
        return Vehicle.Armed(SmallWheeled(2.1f, 5, 0.15f) + box + front + Soldier.Rider(NATION.GER).At(0.24f, 0.95f, -0.66f), new(0, 1.04f, 0.05f), howitzer, 12) with { Open = true };
    }

    public static Vehicle Panther()
    {
        // The width jumps from 0.92 to 1.68 at y = 0.55, so the hull is two lofts that share that
        // level and its ends, -1.14 and 1.33. A call binds tighter than +, so the fittings go onto
        // the upper loft only.
        var hull = Welded((0.2f, 0.92f, -1, 0.98f), (0.55f, 0.92f, -1.14f, 1.33f)).Bottomless()
            + Welded((0.55f, 1.68f, -1.14f, 1.33f), (0.99f, 1.22f, -1.28f, 0.66f)).Bottomless()
                .OnSides(Emblems.Cross(0.15f), 0.42f, 0.77f).OnSides(SpareTrack, -0.85f, 0.77f).OnSides(Shovel, -0.2f, 0.78f).OnFront(HullGun, 0.32f, 0.82f).OnFront(Headlamp, -0.62f, 0.64f)
                .OnTop(EngineFans(0.38f), 0, -0.98f).OnTop(Hatch(0.13f), 0.3f, 0.52f).OnTop(Hatch(0.13f), -0.3f, 0.52f) + Exhausts(0.14f, -1.28f);
        var turret = Faceted([(0.35f, 0.5f), (0.56f, -0.3f), (0.42f, -0.64f)], (0, 1), (0.46f, 0.76f)).OnTop(Cupola(0.17f, 0.1f), -0.17f, -0.26f)
            .OnSides(Number(), 0.04f, 0.23f) + Roll(0.21f, 0.62f).At(0, 0.25f, 0.44f);
        var gear = Tracks(1.72f, 0.4f, 2.56f, 0.54f) + RoadWheels(1.72f, 7, 0.22f, 1.62f);
        return Vehicle.Turreted(gear + hull, new(0, 0.99f, -0.08f), turret, Barrel.Braked(0.6f, 2.15f, 0.052f).Sleeved(0.5f, 0.82f, 0.11f, 0.09f), 0.25f);
    }

    public static Vehicle Tiger()
    {
        var turret = Faceted([(0.4f, 0.56f), (0.57f, 0.1f), (0.56f, -0.2f), (0.42f, -0.48f), (0.16f, -0.62f)], (0, 1), (0.45f, 1))
            .OnTop(Cupola(0.19f, 0.15f), -0.27f, -0.24f).OnTop(Box(0.24f, 0.03f, 0.3f, ArmourLight), 0.26f, -0.08f).OnSides(Number(), -0.05f, 0.24f)
            + Box(0.84f, 0.38f, 0.12f, ArmourDark).At(0, 0.05f, 0.6f) + Box(0.62f, 0.3f, 0.24f, Armour).At(0, 0.11f, -0.68f);
        // The sleeve starts at z = 0.6, inside the mantlet box that spans 0.54 to 0.66, so no gap
        // shows at its root.
        var gun = Barrel.Braked(0.9f, 2.08f, 0.062f).Sleeved(0.6f, 1.2f, 0.125f, 0.1f);
        return Vehicle.Turreted(TigerHull(), new(0, 0.97f, -0.02f), turret, gun, 0.25f);
    }

    public static Vehicle Sturmtiger()
    {
        var casemate = Welded((0.64f, 1.63f, -0.42f, 1.12f), (1.46f, 1.24f, -0.34f, 0.42f)).Bottomless()
            .OnSides(Emblems.Cross(0.17f), 0.1f, 1.14f).OnFront(Visor, -0.48f, 1.05f).OnFront(HullGun, 0.52f, 0.98f).OnTop(Box(0.36f, 0.04f, 0.6f, ArmourLight), 0, 0);
        var crane = Rod(new(0.56f, 1, -0.45f), new(0.56f, 1.7f, -0.45f), 0.035f, ArmourDark) + Rod(new(0.56f, 1.66f, -0.45f), new(0.45f, 1.86f, -0.95f), 0.03f, ArmourDark);
        var mortar = Barrel.Bored((0.25f, 0), (0.25f, 0.6f)).Sleeved(-0.1f, 0.27f, 0.44f, 0.3f);
        return Vehicle.Armed(TigerHull() + casemate + crane, new(0.04f, 1.06f, 0.68f), mortar, 16);
    }

    /// <summary>
    /// A change here alters both Tiger and Sturmtiger. The upper plates end at y = 0.97, which is
    /// the height of Tiger's turret pivot.
    /// </summary>
    private static Shape TigerHull() => Tracks(1.84f, 0.44f, 2.54f, 0.55f) + RoadWheels(1.84f, 7, 0.22f, 1.6f) + Fenders(1.88f, 0.46f, 2.58f, 0.57f)
        + Profile(0.96f, Armour, (-1.1f, 0.18f), (-1.2f, 0.66f), (0.8f, 0.7f), (1.25f, 0.62f), (1.16f, 0.3f), (0.98f, 0.18f)).Bottomless().OnFront(SpareTrack.Scaled(1.8f, 1, 1), 0, 0.47f)
        + Welded((0.58f, 1.6f, -1.2f, 0.86f), (0.97f, 1.6f, -1.24f, 0.82f)).Bottomless()
            .OnSides(Emblems.Cross(0.16f), 0, 0.79f).OnSides(Shovel, -0.75f, 0.8f).OnFront(Visor.Scaled(1.4f), -0.36f, 0.84f).OnFront(HullGun, 0.38f, 0.83f).OnFront(Headlamp, 0, 0.84f)
            .OnTop(Grille(0.36f, 0.42f).At(0.54f, 0, 0).Mirrored(), 0, -0.95f).OnTop(Hatch(0.14f).At(0.58f, 0, 0).Mirrored(), 0, 0.62f)
        + Exhausts(0.28f, -1.3f);

    /// <summary>
    /// Tracks, wheels, fenders and hull ends follow from length: 2.36 gives a hull from z = -1.12
    /// to 1.14. The corner at z = 0.6 stays fixed, so length must be above 1.28, or the front point
    /// would fall behind it and the outline fold back.
    /// </summary>
    private static Shape SmallWheeled(float length, int wheels, float radius) =>
        Tracks(1.42f, 0.28f, length, 0.5f) + RoadWheels(1.42f, wheels, radius, length - 0.9f) + Fenders(1.46f, 0.32f, length + 0.04f, 0.52f)
        + Profile(0.86f, Armour, (0.15f - (length / 2), 0.16f), (0.06f - (length / 2), 0.6f), (0.6f, 0.66f), ((length / 2) - 0.04f, 0.56f), ((length / 2) - 0.14f, 0.2f)).Bottomless()
            .OnFront(SpareTrack.Scaled(1.6f, 1, 1), 0, 0.42f);

    private static Shape EngineFans(float x) => (Disc(0.15f, Armour.Shade(0.36f), 6) + Grille(0.3f, 0.1f, 1).At(0, 0, -0.22f)).At(x, 0, 0).Mirrored();

    private static Shape Exhausts(float x, float z) => Cylinder(0.08f, 0.55f, Rust, 4).Bottomless().Topped(Hollow).At(x, 0.52f, z).Mirrored();

    /// <summary>Strokes that pass for a turret number.</summary>
    private static Shape Number() =>
        (Tile(0.085f, 0.16f, Chalk) + Tile(0.035f, 0.105f, Red).At(0, 0.005f, 0)).At(0, 0.004f, 0) + Tile(0.03f, 0.16f, Chalk).At(0.1f, 0, 0).Mirrored();
}
