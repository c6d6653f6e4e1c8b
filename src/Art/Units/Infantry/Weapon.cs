/*
 * Models the small arms and picks one for a unit's model. Of chooses the sizes and fittings, Gun
 * or Launcher builds the common body around them, and Magazine and Bipod supply parts that several
 * guns share. Soldier adds Reach to the sights to find the muzzle, so Reach has to match the end
 * of the modelled barrel.
 */
using Bridgehead.Art.Modelling;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Infantry;

/// <summary>A small arm pointing along +z, with its origin on the bore above the grip.</summary>
/// <param name="Reach">From the origin to the muzzle.</param>
/// <param name="Shouldered">Rests on the shoulder instead of against it.</param>
internal sealed record Weapon(Shape Shape, float Reach, bool Shouldered = false)
{
    /// <summary>
    /// Adds no faces and has no reach; riders and ragdolls are built with it.
    /// </summary>
    public static readonly Weapon None = new(Shape.Empty, 0);

    /// <summary>
    /// Expects the model and not a variant of it: an id without an arm here, such as G_Rifle_D01,
    /// gets None. Fittings may pass the muzzle without changing Reach, as the spike of S_Rifle
    /// does, ending at 0.56 against a reach of 0.42.
    /// </summary>
    public static Weapon Of(UID model) => model switch
    {
        UID.U_SMG => Gun(0.3f, Wood, 0.14f, Magazine(0.07f, 0.13f)),
        UID.G_SMG => Gun(0.29f, Gunmetal, 0.06f, Magazine(0.12f, 0.17f)),
        UID.S_SMG => Gun(0.31f, Wood, 0.08f, Cylinder(0.065f, 0.05f, Gunmetal, 6).Forward().At(0, -0.07f, 0.07f)),
        UID.U_Bar => Gun(0.45f, Wood, 0.2f, Magazine(0.07f, 0.1f) + Bipod(0.39f)),
        UID.G_StG44 => Gun(0.38f, Timber, 0.16f, Magazine(0, 0.17f).Turned(-22, 0).At(0, 0, 0.07f)),
        UID.S_Svt40 => Gun(0.45f, Wood.Shade(1.2f), 0.24f, Magazine(0.07f, 0.09f)),
        UID.U_MG => Gun(0.47f, Gunmetal, 0.14f, Bipod(0.38f) + Box(0.13f, 0.08f, 0.06f, Brass).At(-0.07f, -0.07f, 0.06f), 0.031f),
        UID.G_MG => Gun(0.49f, Gunmetal, 0.1f, Bipod(0.4f) + Cylinder(0.055f, 0.08f, Steel, 5).Forward().At(-0.07f, -0.03f, 0.03f), 0.031f),
        UID.S_MG => Gun(0.48f, Wood, 0.04f, Bipod(0.38f) + Cylinder(0.1f, 0.025f, Gunmetal, 7).At(0, 0.025f, 0.15f), 0.027f),
        UID.U_Sniper or UID.G_Sniper or UID.S_Sniper => Gun(0.55f, Timber, 0.28f, Rod(new(0, 0.05f, 0), new(0, 0.05f, 0.17f), 0.026f, Hollow)),
        UID.S_Ptrs => Gun(0.68f, Timber, 0.06f, Bipod(0.42f) + Box(0.07f, 0.05f, 0.06f, Gunmetal).At(0, -0.025f, 0.66f), 0.022f),
        UID.U_AT => Launcher(Color.Hex(0x5A6234), Shape.Empty),
        UID.G_AT => Launcher(Color.Hex(0xB9A066), Box(0.2f, 0.2f, 0.015f, Color.Hex(0xA48D58)).At(-0.05f, -0.08f, 0.2f)),
        UID.U_Rifle or UID.G_Rifle => Gun(0.42f, Wood, 0.28f, Shape.Empty),
        UID.S_Rifle => Gun(0.42f, Wood, 0.28f, Rod(new(0, -0.01f, 0.41f), new(0, -0.01f, 0.56f), 0.014f, Steel, 3, 0)),
        UID.U_Grenade or UID.G_Grenade or UID.S_Grenade => Gun(0.36f, Wood, 0.22f, Shape.Empty),
        _ => None,
    };

    /// <summary>
    /// The stock runs from 0.15 behind the origin to foreEnd, and the barrel from the origin to
    /// reach, so foreEnd below reach leaves bare barrel showing.
    /// </summary>
    private static Weapon Gun(float reach, Color stock, float foreEnd, Shape fittings, float bore = 0.019f) => new(
        Profile(0.04f, stock, (-0.15f, -0.08f), (-0.15f, 0.01f), (foreEnd, 0.012f), (foreEnd, -0.03f))
        + Rod(new(0, 0.006f, 0), new(0, 0.006f, reach), bore, Gunmetal, 3) + fittings,
        reach);

    /// <summary>
    /// Lathed upright and then laid forward, so the profile's last height, 0.4, becomes the muzzle
    /// and equals the reach.
    /// </summary>
    private static Weapon Launcher(Color color, Shape fittings) =>
        new(Lathe(5, color, (0.065f, -0.48f), (0.045f, -0.38f), (0.045f, 0.4f)).Forward().OnFront(Disc(0.035f, Hollow, 5), 0, 0) + fittings, 0.4f, true);

    /// <summary>
    /// Lowered by its own length to hang from the bore. A tilted one is made at z 0 and moved
    /// afterwards, so that it turns about its top.
    /// </summary>
    private static Shape Magazine(float z, float length) => Box(0.028f, length, 0.045f, Gunmetal).At(0, -length, z);

    private static Shape Bipod(float z) => Rod(new(0, 0, z), new(0.06f, -0.15f, z + 0.02f), 0.018f, Gunmetal, 3, 0).Mirrored();
}
