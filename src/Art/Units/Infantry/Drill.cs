/*
 * Computes a soldier's pose for each movement from the time alone, keeping no state between calls.
 * The movements start from a few shared base poses, copy them with changes, and use Holding to
 * place the weapon. Idle and Run are periodic formulas that join up at 0 and 1, while Shoot, Throw
 * and the falls blend key poses through Pose.Between. Throw and the falls begin at Ready, the
 * first moment of Idle, so they follow from standing by without a jump.
 */
namespace Bridgehead.Art.Units.Infantry;

/// <summary>How a soldier with a certain weapon moves. Each movement gives the pose at a time from 0 to 1.</summary>
/// <param name="kneels">He serves a weapon that stands on the ground.</param>
internal sealed class Drill(Weapon weapon, bool kneels)
{
    private static readonly Pose Standing = new()
    {
        Hips = new(0, Figure.HipHeight, 0),
        Chest = new(4, 22, 0),
        LeftFoot = new(-0.1f, 0, 0.09f),
        RightFoot = new(0.11f, 0, -0.09f),
    };

    private static readonly Pose Kneeling = Standing with
    {
        Hips = new(0, 0.25f, 0),
        Chest = new(12, 0, 0),
        LeftFoot = new(-0.1f, 0, 0.15f),
        RightFoot = new(0.09f, 0.04f, -0.17f),
    };

    /// <summary>Flat on his back or his face, once toppled.</summary>
    private static readonly Pose Sprawled = Standing with
    {
        Chest = default,
        Head = new(0, 40, 0),
        LeftFoot = new(-0.17f, 0, 0),
        RightFoot = new(0.12f, 0.05f, 0),
        LeftHand = new(-0.38f, 0.85f, 0),
        RightHand = new(0.38f, 0.55f, 0),
        Weapon = new(0.42f, 0.04f, 0.05f),
        Aim = new(0, 35, 90),
    };

    /// <summary>Where the weapon's origin is when he aims.</summary>
    public Vector3 Sights => kneels ? new(0.03f, 0.5f, 0.2f) : weapon.Shouldered ? new(0.16f, 0.74f, 0.14f) : new(0.09f, 0.68f, 0.15f);

    /// <summary>
    /// Idle and Shoot build on this, so they work for both kinds of soldier; Run and Throw use
    /// upright poses regardless.
    /// </summary>
    private Pose Stance => kneels ? Kneeling : Standing;

    /// <summary>
    /// At time 0 both the breath and the turn of the head are zero, which leaves the plain stance
    /// with the weapon held.
    /// </summary>
    private Pose Ready => Idle(0);

    public Pose Idle(float time)
    {
        // Runs from 0 down to −0.016 at half time and back. It is added to the weapon as well as
        // the hips, so that both sink together.
        var breath = new Vector3(0, 0.008f * (float.CosPi(2 * time) - 1), 0);
        var pose = Stance with { Hips = Stance.Hips + breath, Head = new(0, 12 * float.SinPi(2 * time), 0) };
        return kneels || weapon.Shouldered ? pose.Holding(Sights + breath, new(-6, 0, 0)) : pose.Holding(new Vector3(0.09f, 0.55f, 0.13f) + breath, new(-14, -22, 0));
    }

    public Pose Run(float time)
    {
        // The bob has twice the frequency of the swing, as the body rises once for each foot.
        var (swing, bob) = (float.SinPi(2 * time), new Vector3(0, 0.022f * -float.CosPi(4 * time), 0));
        var pose = new Pose
        {
            Hips = new Vector3(0, Figure.HipHeight - 0.015f, 0) + bob,
            Chest = new(15, 10 + (8 * swing), 0),
            Head = new(4, 0, 0),
            LeftFoot = Stride(-Figure.HipOffset, time),
            RightFoot = Stride(Figure.HipOffset, time + 0.5f),
        };
        if (weapon == Weapon.None)
        {
            // Each hand swings against the foot on its own side: as the left foot goes forward,
            // the left hand goes back.
            return pose with { LeftHand = new(-0.19f, 0.5f, 0.1f - (0.16f * swing)), RightHand = new(0.19f, 0.5f, 0.1f + (0.16f * swing)) };
        }

        return weapon.Shouldered
            ? pose.Holding(Sights + bob + new Vector3(0, -0.02f, 0.06f), new(-14, 0, 0))
            : pose.Holding(new Vector3(0.1f, 0.53f, 0.18f) + bob, new(-24, -42 + (9 * swing), 0));
    }

    public Pose Shoot(float time)
    {
        var aiming = (Stance with { Chest = Stance.Chest + new Vector3(3, 10, 0), Head = new(6, 0, -8) }).Holding(Sights, default);
        // The weapon is held anew, 0.06 further back and tilted, because the kick moves it as well
        // as the chest.
        var kicked = (aiming with { Chest = aiming.Chest - new Vector3(10, 0, 0) }).Holding(Sights - new Vector3(0, 0, 0.06f), new(-7, 0, 0));
        // The kick takes a fifth of the time and the recovery the rest. It ends as it began, so
        // shots can follow one another.
        return Pose.Between(time, (0, aiming), (0.2f, kicked), (1, aiming));
    }

    public Pose Throw(float time)
    {
        // The left hand keeps the weapon throughout; the later poses replace only the chest and
        // the right hand.
        var oneHanded = Standing.Holding(new(-0.22f, 0.5f, 0.02f), new(-20, -10, 0));
        var wound = oneHanded with { Chest = new(-14, 55, 0), RightHand = new(0.22f, 0.86f, -0.3f) };
        var released = oneHanded with { Chest = new(10, -10, 0), RightHand = new(0.16f, 0.95f, 0.16f) };
        var spent = oneHanded with { Chest = new(26, -30, 0), RightHand = new(0.04f, 0.55f, 0.4f) };
        // The same pose at 0.3 and 0.42 makes him pause before the throw.
        return Pose.Between(time, (0, Ready), (0.3f, wound), (0.42f, wound), (0.56f, released), (0.7f, spent), (1, Ready));
    }

    public Pose FallBack(float time)
    {
        var struck = Sprawled with { Chest = new(-22, 0, 0), Topple = new(-16, 0, 0), Weapon = new(0.3f, 0.75f, 0.1f), Aim = new(-50, 20, 0) };
        return Fall(time, struck, Sprawled with { Topple = new(-90, 0, 0) });
    }

    public Pose FallForward(float time)
    {
        // He drops to his knees first, with both feet behind him, then topples forward, hence +90
        // where FallBack has −90.
        var onKnees = (Kneeling with { Chest = new(24, 0, 0), Head = new(35, 0, 0), LeftFoot = new(-0.09f, 0.04f, -0.17f) }).Holding(new(0.1f, 0.3f, 0.2f), new(25, 0, 0));
        return Fall(time, onKnees, Sprawled with { Topple = new(90, 12, 0) });
    }

    public Pose FallSpinning(float time)
    {
        // The second angle of the topple goes from 55 here to 115 on the ground, so he keeps
        // turning as he falls.
        var reeling = Sprawled with { Hips = new(0, 0.34f, 0), Chest = new(-10, 50, 14), Topple = new(-14, 55, 0), Weapon = new(0.3f, 0.5f, 0.2f) };
        return Fall(time, reeling, Sprawled with { Topple = new(-90, 115, 0), LeftHand = new(-0.3f, 0.45f, 0) });
    }

    /// <summary>
    /// The foot is highest, 0.1875, at 0.875, midway between its rearmost point at 0.75 and its
    /// foremost at 1.25. The clamp at zero keeps it on the ground from about 0.17 to 0.59, mostly
    /// while it sweeps back. Being periodic, it accepts times above 1, which Run passes for the
    /// right foot.
    /// </summary>
    private static Vector3 Stride(float x, float time) =>
        new(x, 0.15f * Math.Max(0, float.CosPi((2 * time) + 0.25f) + 0.25f), (0.23f * float.SinPi(2 * time)) - 0.04f);

    private Pose Fall(float time, Pose staggered, Pose down)
    {
        // Only the first angle shrinks, from 90 to 82.8 degrees, so the body lifts slightly and
        // settles again without turning.
        var bounced = down with { Topple = down.Topple * new Vector3(0.92f, 1, 1) };
        return Pose.Between(time, (0, Ready), (0.35f, staggered), (0.75f, down), (0.85f, bounced), (1, down));
    }
}
