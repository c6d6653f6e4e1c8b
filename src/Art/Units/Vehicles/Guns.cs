/*
 * Builds field guns on a shared wheeled Carriage, and two emplaced weapons on a round pit. The
 * field guns carry their shield as part of the body and hang a Cradle on the barrel, so that it
 * goes with the weapon. The emplaced ones pass through Vehicle.Armed first and then Mounted, which
 * moves the pivot to the middle and joins the housing to the part that turns.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;
using static Bridgehead.Art.Units.Vehicles.Fittings;
using static Bridgehead.Art.Units.Vehicles.RunningGear;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>The towed guns, and the two that stand on the field for whoever takes them.</summary>
internal static class Guns
{
    public static Vehicle Pak40()
    {
        // Keeping only normals with z above 0.2 leaves the front plate and the two slanted ones
        // beside it; the rear plate, top and bottom go. TwoSided lets them be seen from the crew's
        // side.
        var shield = Faceted([(0.2f, 0.3f), (0.52f, 0.02f)], (0.26f, 1), (0.82f, 0.72f)).Where(face => face.Normal.Z > 0.2f).TwoSided();
        return Vehicle.Armed(Carriage(0.25f, 0.5f) + shield, new(0, 0.55f, 0.1f), Barrel.Braked(-0.3f, 1.35f, 0.044f).With(Cradle(0.85f)));
    }

    public static Vehicle Zis3()
    {
        // Star and visor are placed while the plate is upright, so they tilt with it. It turns
        // about its foot at y = 0 and is moved into place last.
        var shield = Box(1, 0.58f, 0.025f, Armour).OnFront(Emblems.RedStar(0.1f), 0.3f, 0.38f).OnFront(Visor, -0.3f, 0.42f).Turned(-14, 0).At(0, 0.3f, 0.3f);
        var gun = Barrel.Braked(-0.3f, 1.25f, 0.044f).With(Cradle(0.8f) + Rod(new(0, 0.1f, -0.15f), new(0, 0.1f, 0.55f), 0.045f, ArmourDark));
        return Vehicle.Armed(Carriage(0.28f, 0.45f) + shield, new(0, 0.58f, 0.1f), gun);
    }

    public static Vehicle Sig33()
    {
        // Profile draws in (z, y), so the quarter turn makes the plate face forward and its first
        // coordinate run across. Starting at 0.1, the mirrored halves leave a slot 0.2 wide for
        // the barrel.
        var shield = Profile(0.025f, Armour, (0.1f, 0.25f), (0.1f, 0.92f), (0.3f, 0.92f), (0.46f, 0.74f), (0.46f, 0.25f)).Turned(0, 90).Mirrored().Turned(-10, 0).At(0, 0, 0.28f);
        return Vehicle.Armed(Carriage(0.34f, 0.1f) + shield, new(0, 0.56f, 0.12f), Barrel.Plain(-0.35f, 0.76f, 0.1f).With(Cradle(1.05f).Scaled(1.5f, 1.5f, 1)), 20);
    }

    public static Vehicle Cannon()
    {
        var pit = Lathe(10, Concrete, (1.16f, 0), (1.06f, 0.26f)).Bottomless().Mottled(0.05f) + Lathe(8, Gunmetal, (0.55f, 0.26f), (0.4f, 0.5f)).Bottomless()
            + Crate.At(0.72f, 0.26f, -0.4f) + Lathe(5, Brass, (0.06f, 0), (0.06f, 0.22f), (0, 0.36f)).Bottomless().Row(3, -0.04f, 0, 0.16f).At(-0.72f, 0.26f, -0.45f).CloseUp();
        var house = Welded((0, 1.1f, -0.55f, 0.55f), (0.5f, 1.1f, -0.55f, 0.5f), (0.95f, 0.9f, -0.5f, 0.1f)).OnSides(Panel(0.34f, 0.36f), -0.15f, 0.25f).OnFront(Visor.At(0.33f, 0, 0).Mirrored(), 0, 0.75f).OnTop(Hatch(0.2f), 0, -0.2f);
        var gun = Barrel.Braked(0.3f, 1.9f, 0.095f).Sleeved(0.1f, 0.9f, 0.23f, 0.16f);
        return Vehicle.Armed(pit, new(0, 1.08f, 0.05f), gun, 13).Mounted(house, 0.5f);
    }

    public static Vehicle MachineGun()
    {
        var pit = Scenery.Fortifications.SandbagRing(0.6f, 9, 2) + Disc(0.58f, Earth).At(0, 0.02f, 0) + Lathe(6, Gunmetal, (0.2f, 0), (0.07f, 0.55f)).Bottomless();
        // Only the shape is taken from the Barrel, so its Reach is lost and given again below:
        // 0.62 * 1.45 is about 0.9. Change the length or the scale and that 0.9 must follow.
        var twins = Barrel.MachineGun(0.62f).Shape.Scaled(1.45f).At(-0.12f, 0, 0).Mirrored();
        var shield = Taper(0.76f, 0.46f, 0.03f, 0.56f, 0.03f, Armour, -0.06f).At(0, -0.05f, 0.26f);
        return Vehicle.Armed(pit, new(0, 0.7f, 0), new Barrel(twins, 0.9f)).Mounted(shield, 0.55f);
    }

    /// <summary>Stands the weapon on a mounting that turns with it, about the middle of the emplacement.</summary>
    private static Vehicle Mounted(this Vehicle gun, Shape mounting, float height)
    {
        var pivot = new Vector3(0, height, 0);
        // The right-hand sides read the old gun, so the order of the assignments doesn't matter.
        // Top and Muzzle are measured from the pivot and take up its shift, which leaves the
        // weapon where it stood: for Cannon they move by (0, 0.58, 0.05).
        return gun with { Top = mounting + gun.Top.At(gun.Pivot - pivot), Pivot = pivot, Muzzle = gun.Muzzle + gun.Pivot - pivot, Traverses = true };
    }

    private static Shape Cradle(float length) => Box(0.13f, 0.1f, length, ArmourDark).At(0, -0.14f, 0.1f) + Box(0.14f, 0.14f, 0.18f, Gunmetal).At(0, -0.07f, -0.32f);

    private static Shape Carriage(float wheelRadius, float spread) => Axles(1.16f, wheelRadius, 0.1f) + Box(0.9f, 0.1f, 0.14f, ArmourDark).At(0, 0.22f, 0.1f)
        + Taper(0.3f, 0.22f, 0.3f, 0.2f, 0.16f, Armour).Uncapped().At(0, 0.28f, 0.08f)
        + (Rod(new(0.14f, 0.3f, 0.05f), new(spread, 0.08f, -0.95f), 0.06f, Armour) + Wedge(0.2f, 0.17f, 0.1f, ArmourDark).At(spread, 0, -0.97f)).Mirrored();
}
