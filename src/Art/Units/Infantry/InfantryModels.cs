/*
 * Makes the rigs of soldiers on foot, mortar teams and machine-gun nests. Each public method
 * prepares the clips and meshes once for a unit type and returns a factory; a call to that factory
 * makes new scene objects around the shared meshes. Soldier.Build hands out the animator that
 * belongs to its new object, and the rig must receive that same one.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Scenery;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Infantry;

/// <summary>Foot soldiers, the mortar and the machine-gun nests.</summary>
internal static class InfantryModels
{
    private const float MortarElevation = 62;

    public static Func<UnitRig> OnFoot(UID uid)
    {
        var soldier = new Soldier(uid);
        return () => new UnitRig(UnitForm.Soldier, soldier.Build("Body", out var animator))
        {
            Shadow = SoftShadow.Object(Soldier.Shadow),
            FirePoint = Parts.FirePoint(soldier.Muzzle),
            Animators = [animator],
            Ragdoll = Soldier.RagdollOf(uid),
        };
    }

    public static Func<UnitRig> Mortar(UID uid)
    {
        var soldier = new Soldier(uid, kneels: true);
        // Painted before the base and legs are added, and shared by both arrangements below, so
        // the tube has the same patches whether set up or carried.
        var tube = Livery.Of(uid).Apply(Lathe(6, ArmourDark, (0.055f, 0), (0.055f, 0.5f), (0.068f, 0.58f)).OnTop(Disc(0.05f, Hollow, 6), 0, 0));
        // The tube is modelled upright, so a tilt of 90 - 62 = 28 degrees leaves it pointing 62
        // above the ground.
        var setUp = (tube.Turned(90 - MortarElevation, 0) + Cylinder(0.16f, 0.04f, Gunmetal, 6).Bottomless()
            + Rod(new(0, 0.36f, 0.2f), new(0.17f, 0, 0.38f), 0.02f, Gunmetal, 3).Uncapped().Mirrored()).ToMesh();
        var carried = (tube.Turned(12, 0, 32).At(0.17f, 0.4f, -0.16f) + Cylinder(0.15f, 0.04f, Gunmetal, 6).Forward().At(0, 0.55f, -0.2f)).ToMesh();
        return () =>
        {
            // The carried mortar starts inactive, so a new rig shows the one that is set up.
            var (stop, move) = (Parts.Solid("MortarStop", setUp).At(0.2f, 0, 0.14f), Parts.Solid("MortarMove", carried).Inactive());
            var man = soldier.Build("Man", out var animator);
            // The fire point is 0.6 along the tilted tube: 0.6 * cos 28° = 0.53 up, and 0.6 * sin
            // 28° = 0.28 ahead of the tube's foot at z 0.14. Move or tilt the tube and this must
            // follow.
            return new UnitRig(UnitForm.Mortar, stop)
            {
                Parts = [stop, move, man],
                MortarStop = stop,
                MortarMove = move,
                Shadow = SoftShadow.Object(Soldier.Shadow),
                FirePoint = Parts.FirePoint(new(0.2f, 0.53f, 0.42f), MortarElevation),
                Animators = [animator],
                Ragdoll = Soldier.RagdollOf(uid),
            };
        };
    }

    public static Func<UnitRig> Nest(UID uid)
    {
        var soldier = new Soldier(uid, kneels: true);
        var gun = Livery.Of(uid).Apply(TripodGun(Variants.NationOf(uid))).ToMesh();
        var bags = (Fortifications.SandbagRing(0.62f, 9, 2) + Disc(0.6f, Earth).At(0, 0.02f, 0)).Grounded();
        var shadow = SoftShadow.Round(1.7f, 1.7f);
        return () =>
        {
            var body = new SceneObject("Body", soldier.Build("Man", out var animator).At(0, 0, -0.22f), Parts.Solid("Gun", gun));
            var (firePoint, own) = (Parts.FirePoint(new(0, 0.5f, 0.75f)), SoftShadow.Object(Soldier.Shadow));
            // Man, gun, shadow and fire point hang from one object, the turret, and so turn
            // together. The sandbags stay out of it, with a larger shadow of their own.
            var gunner = new SceneObject("Soldier", body, own, firePoint);
            return new UnitRig(UnitForm.Nest, body)
            {
                Turret = gunner,
                Shadow = own,
                FirePoint = firePoint,
                Animators = [animator],
                Ragdoll = Soldier.RagdollOf(uid),
                Surroundings = [Parts.Solid("Sandbags", bags).WithChildren(SoftShadow.Object(shadow))],
            };
        };
    }

    private static Shape TripodGun(NATION nation)
    {
        var jacket = nation == NATION.GER ? Rod(new(0, 0.5f, 0.2f), new(0, 0.5f, 0.66f), 0.04f, Gunmetal) : Rod(new(0, 0.5f, 0.25f), new(0, 0.5f, 0.62f), 0.06f, ArmourDark, 6);
        var shield = nation == NATION.SOV ? Taper(0.42f, 0.3f, 0.02f, 0.3f, 0.02f, Armour).At(0, 0.38f, 0.26f) : Box(0.14f, 0.1f, 0.08f, Armour).At(-0.12f, 0.42f, 0.17f);
        // The barrel ends at z 0.75, where Nest puts its fire point. The tripod leg is repeated
        // around the origin before the move, so the legs meet under the gun at z 0.22.
        return jacket + shield + Box(0.08f, 0.1f, 0.26f, Gunmetal).At(0, 0.45f, 0.13f) + Rod(new(0, 0.5f, 0.6f), new(0, 0.5f, 0.75f), 0.022f, Gunmetal, 3)
            + Rod(new(0, 0.46f, 0), new(0, 0, 0.22f), 0.022f, Gunmetal, 3).Uncapped().Around(3).At(0, 0, 0.22f);
    }
}
