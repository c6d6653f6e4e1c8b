/*
 * Turns a unit's id into a model in two stages. Design picks the unpainted vehicle or gun, and
 * Prepare decorates and paints it once, then hands back a function that builds a new rig at each
 * call. The rigs come from the same prepared shapes, with the weapon as a child of the body so
 * that it moves along.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Infantry;
using game;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>Paints vehicles and guns and joints them into models.</summary>
internal static class VehicleModels
{
    /// <summary>
    /// Null means that the id has no design here, so callers must check before they pass the result
    /// to Prepare.
    /// </summary>
    public static Vehicle? Design(UID model) => model switch
    {
        UID.U_Jeep => LightVehicles.Jeep(),
        UID.U_HalfTrack => LightVehicles.HalfTrack(),
        UID.U_GMC => LightVehicles.GunCarrier(),
        UID.U_GreyHound => LightVehicles.Greyhound(),
        UID.U_Wolverine => AmericanArmour.Wolverine(),
        UID.U_Sherman => AmericanArmour.Sherman(),
        UID.U_FireFly => AmericanArmour.Firefly(),
        UID.U_Pershing => AmericanArmour.Pershing(),
        UID.U_Calliope => AmericanArmour.Calliope(),
        UID.U_Priest => AmericanArmour.Priest(),
        UID.G_Sdkfz222 => LightVehicles.Sdkfz222(),
        UID.G_Hanomag => LightVehicles.Hanomag(),
        UID.G_Puma => LightVehicles.Puma(),
        UID.G_StugIII => GermanArmour.Stug(),
        UID.G_PanzerIV => GermanArmour.PanzerIV(),
        UID.G_Panther => GermanArmour.Panther(),
        UID.G_Tiger => GermanArmour.Tiger(),
        UID.G_StrumTiger => GermanArmour.Sturmtiger(),
        UID.G_Wespe => GermanArmour.Wespe(),
        UID.G_Pak40 => Guns.Pak40(),
        UID.G_Sig33 => Guns.Sig33(),
        UID.S_Zis3 => Guns.Zis3(),
        UID.S_Ba64 => LightVehicles.Ba64(),
        UID.S_Bm13 => LightVehicles.Katyusha(),
        UID.S_Bt7 => SovietArmour.Bt7(),
        UID.S_T34 => SovietArmour.T34(),
        UID.S_T34_85 => SovietArmour.T34_85(),
        UID.S_Kv1 => SovietArmour.Kv1(),
        UID.S_Kv2 => SovietArmour.Kv2(),
        UID.S_Su76 => SovietArmour.Su76(),
        UID.S_Su100 => SovietArmour.Su100(),
        UID.S_Isu152 => SovietArmour.Isu152(),
        UID.Cannon => Guns.Cannon(),
        UID.MachineGun => Guns.MachineGun(),
        _ => null,
    };

    /// <summary>
    /// The costly shaping is done here and captured by the returned function, which only creates
    /// scene objects.
    /// </summary>
    public static Func<UnitRig> Prepare(UID uid, Vehicle design)
    {
        var (form, livery) = (FormOf(uid, design), Livery.Of(uid));
        // Decorations come before the livery, so that additions are painted too and those on the
        // hull count towards the shadow's size.
        design = Decorations.Add(design, uid);
        // The top is modelled about its pivot, so it is told how high that lies above the ground.
        var (hull, top) = (livery.Apply(design.Hull).Grounded(), livery.Apply(design.Top).Grounded(design.Pivot.Y));
        var size = hull.Max - hull.Min;
        // Measured from the hull alone, so a long barrel does not stretch it. A hull of 1.6 by 2.5
        // casts a square of 1.6 by 2.3, or for guns a round of 1.92 by 3.
        var shadow = form is UnitForm.Vehicle or UnitForm.TurretVehicle ? SoftShadow.Square(size.X, size.Z * 0.92f) : SoftShadow.Round(size.X * 1.2f, size.Z * 1.2f);
        // One kneeling soldier serves as the pattern for both crewmen.
        var gunner = form == UnitForm.FieldGun ? new Soldier(uid, kneels: true) : null;
        return () =>
        {
            var (weapon, shade) = (Parts.Solid(design.Traverses ? "Turret" : "Gun", top).At(design.Pivot), SoftShadow.Object(shadow));
            var body = Parts.Solid("Body", hull).WithChildren(weapon);
            SceneObject[] crew = gunner is null ? [] : [Crewman(gunner, "Layer", -0.56f, -0.36f), Crewman(gunner, "Loader", 0.56f, -0.5f)];
            // A turret carries its fire point as a child, so the point swings with it. A fixed
            // weapon's point is given from the vehicle's origin, hence pivot plus muzzle.
            return new UnitRig(form, body)
            {
                Parts = [body, shade],
                Shadow = shade,
                Turret = design.Traverses ? weapon : null,
                ThrowObject = weapon,
                FirePoint = design.Traverses ? weapon.AddChild(Parts.FirePoint(design.Muzzle, design.Elevation)) : Parts.FirePoint(design.Pivot + design.Muzzle, design.Elevation),
                Surroundings = crew,
                Animators = [.. crew.Select(man => man.Get<Animator>())],
                Ragdoll = design.Open ? Soldier.RagdollOf(Variants.ModelOf(uid)) : "",
            };
        };
    }

    private static SceneObject Crewman(Soldier soldier, string name, float x, float z) => soldier.Build(name, out _).At(x, 0, z);

    /// <summary>
    /// Ids named here win over the design, so a gun keeps its own form whether or not it traverses.
    /// </summary>
    private static UnitForm FormOf(UID uid, Vehicle design) => uid switch
    {
        UID.G_Pak40 or UID.G_Sig33 or UID.S_Zis3 => UnitForm.FieldGun,
        UID.Cannon => UnitForm.Cannon,
        UID.MachineGun => UnitForm.MachineGun,
        _ => design.Traverses ? UnitForm.TurretVehicle : UnitForm.Vehicle,
    };
}
