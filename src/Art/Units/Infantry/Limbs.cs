using Bridgehead.Art.Modelling;
using game;

namespace Bridgehead.Art.Units.Infantry;

/// <summary>A soldier in pieces, for a ragdoll. Each piece has its origin at its joint; arms and legs hang down from it.</summary>
public sealed record Limbs(Shape Torso, Shape Head, Shape Arm, Shape Leg)
{
    /// <summary>The torso's joint, from the ground.</summary>
    public static readonly Vector3 Hips = new(0, Figure.HipHeight, 0);

    /// <summary>From the hips, as are the right <see cref="Shoulder"/> and the right <see cref="Thigh"/>.</summary>
    public static readonly Vector3 Neck = new(0, Uniform.NeckHeight, 0);
    public static readonly Vector3 Shoulder = Figure.Shoulder;
    public static readonly Vector3 Thigh = new(Figure.HipOffset, 0, 0);

    public static Limbs Of(NATION nation, bool winter)
    {
        var uniform = Uniform.Of(nation, winter);
        var figure = new Figure(uniform, Weapon.None);
        return new Limbs(uniform.Torso, uniform.Head, figure.Arm(default, new(0, -0.29f, 0.02f), 0), figure.Leg(default, -Hips));
    }
}
