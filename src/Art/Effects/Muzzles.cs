/*
 * Lists the emitters for each kind of muzzle fire: smoke from Puff, a flame from Fire.Jet and a
 * star from Fire.Flash. Trails skips the first emitter of Automatic to get a burst without smoke,
 * so the puff must stay first there.
 */
namespace Bridgehead.Art.Effects;

/// <summary>What leaves a barrel besides the shot. The barrel points along the object's z axis.</summary>
internal static class Muzzles
{
    /// <summary>
    /// Flame and flash share this rate and so flicker together. Each lives 0.045 seconds, less than
    /// the 0.077 between rounds, which leaves a dark gap.
    /// </summary>
    private const float RoundsASecond = 13;

    public static Emitter[] Rifle() => [Puff(1, 0.55f, 2), Fire.Jet(0.7f), Fire.Flash(0.42f, 0.07f)];

    /// <summary>The flicker of a whole burst.</summary>
    public static Emitter[] Automatic(float seconds, float scale = 1) =>
    [
        Puff(1, 0.55f * scale, 2) with { Rate = 4, Duration = seconds },
        Fire.Jet(0.75f * scale, 0.045f) with { Rate = RoundsASecond, Duration = seconds },
        Fire.Flash(0.45f * scale, 0.045f) with { Rate = RoundsASecond, Duration = seconds },
    ];

    /// <summary>
    /// The second puff and the three short jets leave at wide angles, so smoke and flame also burst
    /// out sideways.
    /// </summary>
    public static Emitter[] Cannon(float scale) =>
    [
        Puff(4, 1.2f * scale, 7 * scale),
        Puff(3, 0.9f * scale, 3 * scale) with { Spread = (70, 90) },
        Fire.Jet(0.9f * scale, 0.1f) with { Burst = 3, Spread = (55, 75) },
        Fire.Jet(2 * scale, 0.12f),
        Fire.Flash(1.25f * scale),
    ];

    /// <summary>
    /// The larger puff and the jet point backward, out of the rear of the tube.
    /// </summary>
    public static Emitter[] Rocket() =>
    [
        Puff(4, 1.1f, 7) with { Direction = -Vector3.UnitZ, Radius = 0.7f },
        Puff(2, 0.7f, 2),
        Fire.Jet(1.3f, 0.13f) with { Direction = -Vector3.UnitZ, Radius = 1.3f },
        Fire.Flash(0.9f),
    ];

    private static Emitter Puff(int count, float size, float speed) => Smoke.Wisp(Smoke.Grey, size, 0.6f) with
    {
        Aimed = true,
        Direction = Vector3.UnitZ,
        Burst = count,
        Speed = (speed * 0.3f, speed),
        Spread = (0, 14),
    };
}
