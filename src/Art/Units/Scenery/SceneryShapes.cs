/*
 * Turns a unit kind into the shape of a piece of scenery. Of splits the kind into a model and a
 * paint through Variants, then hands the model to Fortifications, Trees, Buildings or Ruins, or
 * builds rocks and wrecks here. Paint affects trees, buildings and rocks, while a wreck is painted
 * burnt whatever its kind. UnitModels calls Of for its fixtures, then grounds the result and adds
 * a shadow.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Vehicles;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Scenery;

/// <summary>Everything that stands still on the field, as shapes that a map may use too.</summary>
public static class SceneryShapes
{
    public static Shape Of(UID uid)
    {
        var paint = Variants.PaintOf(uid);
        // A repainted building matches none of the earlier cases in PaintOf and falls to the last,
        // Winter, so a building is either plain or snowy.
        var buildings = new Buildings(paint == Paint.Winter);
        // Switching on the model and not the kind lets every variant share one case. A kind with
        // no case throws, so new scenery needs an entry here.
        return Variants.ModelOf(uid) switch
        {
            UID.Barricade01 => Fortifications.SandbagWall(),
            UID.Barricade02 => Fortifications.TankTrap(),
            UID.Mine => Fortifications.Mine(),
            UID.HQ => Fortifications.Headquarters(),
            UID.SpawnPoint => Fortifications.SpawnPoint(),
            UID.Tree01 => Trees.Oak(paint),
            UID.Tree02 => Trees.Fir(paint),
            UID.Tree03 => Trees.Birch(paint),
            UID.Tree04 => Trees.Chestnut(paint),
            UID.Tree05 => Trees.Poplar(paint),
            UID.Building01 => buildings.Cottage(),
            UID.Building02 => buildings.Barn(),
            UID.Building03 => buildings.Church(),
            UID.Building04 => buildings.TownHouse(),
            UID.Rock01 => Rocks(paint, (0, 0, 0.58f, 0.75f), (0.4f, -0.4f, 0.2f, 0.22f)),
            UID.Rock02 => Rocks(paint, (-0.22f, 0, 0.8f, 1.2f), (0.62f, -0.28f, 0.42f, 0.55f)),
            UID.Rock03 => Rocks(paint, (-0.55f, 0.05f, 0.95f, 1.5f), (0.7f, 0.2f, 0.78f, 1), (0.25f, -0.6f, 0.42f, 0.45f)),
            UID.Rock04 => Rocks(paint, (-0.2f, 0.35f, 1.15f, 2.7f), (0.95f, -0.2f, 0.88f, 1.6f), (-1.05f, -0.5f, 0.78f, 1.1f), (0.05f, -1, 0.5f, 0.55f)),
            UID.Ruin01 => Ruins.Wall(),
            UID.Ruin02 => Ruins.SideWall(),
            UID.Ruin03 => Ruins.Corner(),
            UID.Ruin04 => Ruins.House(),
            UID.Ruin05 => Ruins.Factory(),
            UID.Ruin_Sherman => Wreck(AmericanArmour.Sherman(), 38),
            UID.Ruin_T34_85 => Wreck(SovietArmour.T34_85(), -24),
            UID.Ruin_Tiger => Wreck(GermanArmour.Tiger(), 20),
            _ => throw new ArgumentException($"{uid} is not scenery.", nameof(uid)),
        };
    }

    private static Shape Rocks(Paint paint, params (float X, float Z, float Radius, float Height)[] rocks) => Shape.Repeat(rocks.Length, i =>
    {
        var (x, z, radius, height) = rocks[i];
        // The rock is widest at 35% of its height and ends in a small flat top. Its base has six
        // sides, so steps of 50 degrees, which do not divide into 60, keep neighbours from lining
        // up. Roughness grows with the radius and is seeded by the index.
        return Lathe(6, Color.Hex(0x94928C), (radius * 0.92f, 0), (radius, height * 0.35f), (radius * 0.72f, height * 0.8f), (radius * 0.34f, height)).Bottomless()
            .Turned(0, 50 * i).Roughened(radius * 0.15f, i).At(x, 0, z);
    }).Topped(paint == Paint.Winter ? Snow : Color.Hex(0xA3A58F), paint == Paint.Winter ? 0.45f : 0.8f).Mottled(0.06f);

    /// <summary>Burnt out and sunk on one side, with its turret knocked askew and a track run off.</summary>
    private static Shape Wreck(Vehicle tank, float turretYaw)
    {
        // The dark disc covers the turret ring, and the turret is shifted as well as tilted so
        // that some of the disc shows.
        var hull = tank.Hull + Disc(0.42f, Hollow).At(tank.Pivot + new Vector3(0, 0.02f, 0)) + tank.Top.Turned(13, turretYaw, 9).At(tank.Pivot + new Vector3(0.14f, 0.05f, -0.15f));
        // Faces with zero alpha skip the soot and reach the livery below with their colour
        // unchanged.
        var sooty = hull.Painted(face => face.Color.A > 0 ? Color.Lerp(face.Color, Rubber, 0.7f) : face.Color);
        // The order matters: the tilt and the drop push one side below ground, and Beyond then
        // works on that final pose at y = 0. The loose track links are added afterwards, so they
        // lie level on the ground.
        return Livery.Of(NATION.NONE, Paint.Burnt).Apply(sooty).Turned(2, 0, -5).At(0, -0.05f, 0).Beyond(Vector3.UnitY, 0)
            + Box(0.34f, 0.05f, 0.13f, Track).Bottomless().Row(3, 0.03f, 0, 0.16f).At(-0.62f, 0, 1.05f);
    }
}
