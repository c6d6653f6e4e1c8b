/*
 * Picks a form and a shape for each projectile id, builds the mesh once and returns a function
 * that wraps it in a new rig. Shapes are modelled upright along y, and Forward then lays them
 * along +z, the direction of flight. Finned also makes the aircraft's bomb.
 */
using Bridgehead.Art.Modelling;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Air;

/// <summary>Bullets, shells, rockets and grenades in flight, somewhat larger than life so that the eye can follow them.</summary>
internal static class Shots
{
    public static Func<UnitRig> Prepare(UID uid)
    {
        // An id without its own case becomes a howitzer shell.
        var (form, shape) = uid switch
        {
            UID.GunProjectile => (UnitForm.Bullet, Streak(0.03f, 0.5f, Lamp)),
            UID.CannonProjectile => (UnitForm.CannonShot, Streak(0.075f, 0.8f, Color.Hex(0xFFC860))),
            UID.RocketProjectile => (UnitForm.Rocket, Finned(0.06f, 0.45f, Gunmetal, Brass)),
            UID.MortarShell => (UnitForm.MortarShell, Finned(0.075f, 0.36f, Gunmetal, Red)),
            UID.U_GrenadeShell => (UnitForm.Grenade, Ball(0.07f, Color.Hex(0x4A5530), 5, 3).Scaled(1, 1, 1.3f)),
            UID.G_GrenadeShell => (UnitForm.Grenade, StickGrenade(0.22f, Gunmetal)),
            UID.S_GrenadeShell => (UnitForm.Grenade, StickGrenade(0.12f, Color.Hex(0x3F5A34))),
            _ => (UnitForm.HowitzerShell, Lathe(6, Gunmetal, (0.08f, -0.2f), (0.09f, 0.06f), (0, 0.26f)).Forward()),
        };
        // Bullets and cannon shots are drawn unlit, so they keep their full colour whatever the
        // light.
        var (mesh, material) = (shape.ToMesh(), form is UnitForm.Bullet or UnitForm.CannonShot ? Material.Unlit : Material.Lit);
        return () => new UnitRig(form, new SceneObject("Body").With(new MeshRenderer(mesh) { Material = material }));
    }

    /// <summary>
    /// The tip is chosen by height, so painting has to come before Forward. At a length of 0.45,
    /// faces centred above 0.135 take the tip's colour.
    /// </summary>
    public static Shape Finned(float radius, float length, Color color, Color tip)
    {
        var body = Lathe(6, color, (radius * 0.25f, -length / 2), (radius, 0), (radius, length * 0.3f), (radius * 0.3f, length / 2));
        var fin = Polygon(color, new(0, -length * 0.1f, 0), new(radius * 1.3f, -length / 2, 0), new(0, -length / 2, 0)).TwoSided();
        return (body.Painted(face => face.Center.Y > length * 0.3f ? tip : color) + fin.Around(4)).Forward();
    }

    /// <summary>
    /// The point is at the origin and the rest trails behind. It is widest two radii back, 0.06 for
    /// a radius of 0.03.
    /// </summary>
    private static Shape Streak(float radius, float length, Color color) => Lathe(3, color, (0, -length), (radius, -radius * 2), (0, 0)).Forward();

    /// <summary>
    /// A longer handle reaches further back and leaves the head where it is.
    /// </summary>
    private static Shape StickGrenade(float handle, Color head) =>
        (Cylinder(0.055f, 0.11f, head, 5) + Cylinder(0.024f, handle, Wood, 3).At(0, -handle, 0)).Forward();
}
