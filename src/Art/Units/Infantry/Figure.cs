/*
 * Builds a soldier's shape for one pose by placing rigid pieces and bending limbs to reach the
 * pose's points. In and Sketch both go through Dressed, which joins UpperBody to two legs, topples
 * the result and then adds the weapon. Arm and Leg need only the two ends of a limb, since Joint
 * works out the elbow or knee between them.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;

namespace Bridgehead.Art.Units.Infantry;

/// <summary>A soldier, one unit tall, who can be put in any <see cref="Pose"/>.</summary>
internal sealed class Figure(Uniform uniform, Weapon weapon)
{
    public const float HipHeight = 0.41f;
    public const float HipOffset = 0.068f;

    public static readonly Vector3 Shoulder = new(0.15f, 0.28f, 0);

    private const float LegBone = 0.195f;
    private const float ArmBone = 0.15f;
    private const float Ankle = 0.045f;

    /// <summary>Half the thickness of a body, by which one lying down is raised.</summary>
    private const float Lying = 0.1f;

    public Shape In(Pose pose) => Dressed(pose, detailed: true);

    /// <summary>The figure in about half the triangles, for one seen from afar: no hands, boots, kit or face, and a plainer helmet.</summary>
    public Shape Sketch(Pose pose) => Dressed(pose, detailed: false);

    public Shape UpperBody(Pose pose, bool detailed = true)
    {
        // Neck and shoulders are carried through this matrix, but the head's angles and the hands'
        // places come straight from the pose, so leaning the chest moves the head without tilting
        // it.
        var chest = Place(pose.Chest, pose.Hips);
        return (detailed ? uniform.Torso : uniform.Trunk).Transformed(chest)
            + (detailed ? uniform.Head : uniform.PlainHead).Transformed(Place(pose.Head, Vector3.Transform(new Vector3(0, Uniform.NeckHeight, 0), chest)))
            + Arm(Vector3.Transform(Shoulder with { X = -Shoulder.X }, chest), pose.LeftHand, -1, detailed)
            + Arm(Vector3.Transform(Shoulder, chest), pose.RightHand, 1, detailed);
    }

    private Shape Dressed(Pose pose, bool detailed)
    {
        var body = UpperBody(pose, detailed)
            + Leg(pose.Hips - new Vector3(HipOffset, 0, 0), pose.LeftFoot, detailed)
            + Leg(pose.Hips + new Vector3(HipOffset, 0, 0), pose.RightFoot, detailed);
        // The turned up-axis has a Y of 1 when standing and 0 when lying flat, which gives a lift
        // of 0 or 0.1.
        var upright = Vector3.Transform(Vector3.UnitY, Rotations.FromEuler(pose.Topple)).Y;
        return body.Transformed(Place(pose.Topple, new Vector3(0, Lying * (1 - upright), 0))) + weapon.Shape.Transformed(Place(pose.Aim, pose.Weapon));
    }

    public Shape Arm(Vector3 shoulder, Vector3 hand, int side, bool detailed = true)
    {
        var elbow = Joint(shoulder, hand, ArmBone, new Vector3(side * 0.7f, -1, -0.3f));
        var along = Vector3.Normalize(hand - elbow);
        var arm = Rod(shoulder, elbow, 0.056f, uniform.Tunic, 3, 0.05f).Uncapped()
            + Rod(elbow - (along * 0.02f), hand - (along * 0.03f), 0.05f, uniform.Tunic, 3, 0.044f).Uncapped();
        // The sleeve stops 0.03 short of the hand's centre and the hand starts 0.035 short, so the
        // overlap hides the open end.
        return detailed ? arm + Rod(hand - (along * 0.035f), hand + (along * 0.035f), 0.042f, Palette.Skin, 3) : arm;
    }

    public Shape Leg(Vector3 hip, Vector3 foot, bool detailed = true)
    {
        var ankle = foot + new Vector3(0, Ankle, 0);
        var knee = Joint(hip, ankle, LegBone, Vector3.UnitZ);
        var sides = detailed ? 4 : 3;
        var leg = Rod(hip, knee, 0.078f, uniform.Trousers, sides, 0.064f).Uncapped()
            + Rod(Vector3.Lerp(knee, ankle, -0.12f), ankle, 0.06f, Color.Lerp(uniform.Boots, uniform.Trousers, 0.3f), sides, 0.05f).Uncapped();
        if (!detailed)
        {
            return leg;
        }

        // The shin may lean 25 degrees before the heel lifts; at 40 the boot pitches by 15. The
        // boot is lowered before it is turned, so that it pivots at the ankle.
        var tiptoe = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(knee.Z - ankle.Z, knee.Y - ankle.Y)) - 25, 0, 70);
        return leg + Wedge(0.08f, 0.085f, 0.16f, uniform.Boots).At(0, -Ankle, 0.035f).Turned(tiptoe, 0).At(ankle);
    }

    private static Matrix4x4 Place(Vector3 euler, Vector3 position) =>
        Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(euler)) * Matrix4x4.CreateTranslation(position);

    /// <summary>Where two bones of equal length meet, bending toward one side.</summary>
    private static Vector3 Joint(Vector3 root, Vector3 tip, float bone, Vector3 toward)
    {
        // Half the limb and one bone are two sides of a right triangle, and the bend is the third.
        // A hip 0.365 above its ankle puts the knee sqrt(0.195² - 0.1825²), about 0.069, forward.
        // Beyond the bones' reach the bend is 0 and the rods stretch.
        var half = (tip - root) / 2;
        // Keeps the part of toward that is square to the limb, so the limb must not lie along
        // toward.
        var bend = Vector3.Normalize(Vector3.Cross(Vector3.Cross(half, toward), half));
        return root + half + (bend * MathF.Sqrt(Math.Max(0, (bone * bone) - half.LengthSquared())));
    }
}
