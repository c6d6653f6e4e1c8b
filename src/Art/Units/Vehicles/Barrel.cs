/*
 * Turns solids about the y axis, lays them forward along z and pairs them with the z at which they
 * end. Plain and Braked only work out an outline for Bored, which makes the solid and reads Reach
 * from it. With and Sleeved return copies with more geometry and leave Reach alone, so added parts
 * don't move the muzzle.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>A weapon that lies along the z axis and ends at <paramref name="Reach"/>.</summary>
internal sealed record Barrel(Shape Shape, float Reach)
{
    private const int Sides = 6;

    public static Barrel Plain(float from, float to, float radius) => Bored((radius * 1.25f, from), (radius, to));

    /// <summary>With a muzzle brake.</summary>
    public static Barrel Braked(float from, float to, float radius) =>
        Bored((radius * 1.3f, from), (radius * 0.9f, to - (radius * 3.4f)), (radius * 1.65f, to - (radius * 2.8f)), (radius * 1.5f, to));

    public static Barrel MachineGun(float reach) => new(
        Box(0.08f, 0.09f, 0.28f, Gunmetal).At(0, -0.045f, 0) + Rod(default, new(0, 0, reach), 0.03f, Gunmetal, 4, 0.022f)
        + Box(0.12f, 0.1f, 0.08f, ArmourDark).At(-0.1f, -0.07f, 0.04f),
        reach);

    public static Barrel Bored(params (float Radius, float Z)[] outline)
    {
        // The last pair must be the muzzle: (0.25, 0), (0.25, 0.6) gives a Reach of 0.6 and a dark
        // bore of radius 0.165, set 0.005 ahead of the end so that the two don't lie in one plane.
        var (radius, reach) = outline[^1];
        return new Barrel((Lathe(Sides, Armour, outline).Bottomless() + Disc(radius * 0.66f, Hollow, Sides).At(0, reach + 0.005f, 0).CloseUp()).Forward(), reach);
    }

    public Barrel With(Shape fittings) => this with { Shape = Shape + fittings };

    /// <summary>With a thicker sleeve, or a conical mantlet, around its root.</summary>
    public Barrel Sleeved(float from, float to, float radius, float endRadius) =>
        With(Lathe(Sides, ArmourDark, (radius, from), (endRadius, to)).Bottomless().Forward());
}
