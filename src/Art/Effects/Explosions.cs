/*
 * Combines the recipes of Earth, Fire and Smoke into one emitter list for each kind of impact,
 * which EffectArt registers by name. InTheGround serves the shots that strike soil with a charge,
 * and Wrecking serves vehicles and headquarters; both take a scale, so a bigger blast is the same
 * list with a larger number. Short delays order the parts in time: the flash and first fireball
 * come at once, the Pall of smoke and the Mushroom just after.
 */
namespace Bridgehead.Art.Effects;

/// <summary>What happens where a shot lands, from a bullet's puff to the end of a headquarters.</summary>
internal static class Explosions
{
    /// <summary>
    /// Seconds that the wreck's flames last. Its smoke is emitted for one second more and its scrap
    /// lives one to two seconds more, so neither is gone before the fire.
    /// </summary>
    private const float WreckBurns = 7;

    private static readonly Color Scrap = Color.Hex(0x38363A);

    public static Emitter[] BulletHit() => [Smoke.Wisp(Smoke.Grey, 0.55f, 0.5f) with { Burst = 1, Life = 0.35f }, Fire.Sparks(3, 4, 0.08f), Fire.Flash(0.42f, 0.07f)];

    public static Emitter[] BulletMiss() =>
        [Smoke.Wisp(Smoke.Dust, 0.75f, 0.8f) with { Burst = 1, Offset = new Vector3(0, 0.2f, 0), Speed = 1 }, Earth.Spout(3, 0.8f)];

    public static Emitter[] ShellHit() => [Pall(3, 1.4f), Earth.Clods(4, 6, 0.15f, Scrap), Fire.Ball(4, 1.1f), Fire.Sparks(9, 10), Fire.Flash(2.2f)];

    public static Emitter[] Grenade() => InTheGround(0.72f);

    public static Emitter[] ShellMiss() => InTheGround(0.95f);

    public static Emitter[] Howitzer() => [Earth.Shock(8), .. InTheGround(1.4f)];

    public static Emitter[] Bomb() => [Earth.Shock(14), .. InTheGround(2.2f), Mushroom(2.6f)];

    public static Emitter[] Vehicle() => Wrecking(1);

    /// <summary>
    /// Two further fireballs go off on opposite sides, at 0.35 and 0.7 seconds, the second with its
    /// own sparks, so that the building seems to blow up in stages.
    /// </summary>
    public static Emitter[] Headquarters() =>
    [
        .. Wrecking(1.8f),
        Fire.Ball(5, 2.6f) with { Delay = 0.35f, Offset = new Vector3(1.8f, 1, -0.8f) },
        Fire.Ball(5, 2.6f) with { Delay = 0.7f, Offset = new Vector3(-1.6f, 1.4f, 0.6f) },
        Fire.Sparks(14, 15, 0.2f) with { Delay = 0.7f },
    ];

    /// <summary>
    /// Glare and Sparks normally come as a single burst, so both have Burst set to 0 and a Rate
    /// instead. The scrap is still thrown all at once, and its long row of ones in Growth holds it
    /// at full size until near the end. Negative Gravity lets the sparks float up.
    /// </summary>
    public static Emitter[] BurningWreck() =>
    [
        Fire.Glare(4.2f, 0.9f) with { Burst = 0, Rate = 2.2f, Duration = WreckBurns, Colors = [Fire.Orange.WithAlpha(0), Fire.Orange.WithAlpha(0.45f), Fire.Red.WithAlpha(0)] },
        Earth.Clods(7, 2.6f, 0.6f, Scrap) with { Life = (WreckBurns + 1, WreckBurns + 2), Spread = (30, 70), Drag = 0.6f, Growth = [1, 1, 1, 1, 1, 1, 1, 1, 0] },
        Smoke.Plume(1.9f, 1.7f) with { Rate = 3.4f, Duration = WreckBurns + 1, Life = (2.4f, 3.2f), Offset = new Vector3(0, 1.1f, 0), Speed = (0.5f, 1.5f), Spread = (0, 50) },
        Fire.Flames(1.15f, WreckBurns),
        Fire.Sparks(0, 3, 0.07f) with { Rate = 4, Duration = WreckBurns, Gravity = -2, Life = (0.6f, 1.1f), Spread = (0, 35), Offset = Vector3.UnitY },
    ];

    /// <summary>
    /// Counts are cut to whole numbers: a grenade at 0.72 throws 6 clods and 3 sparks, a bomb at
    /// 2.2 throws 19 and 11. The fixed part of each speed keeps small blasts lively.
    /// </summary>
    private static Emitter[] InTheGround(float scale) =>
    [
        Fire.Glare(5 * scale, 0.35f),
        Earth.Skirt(5, 1.5f * scale),
        Pall(4, 1.6f * scale) with { Colors = Fading(Color.Hex(0x85735F)) },
        Earth.Spout(8, 3.1f * scale),
        Earth.Clods((int)(9 * scale), 6 + (2.6f * scale), 0.12f + (0.08f * scale), Earth.Soil),
        Fire.Ball(4, 1.15f * scale),
        Fire.Sparks((int)(5 * scale), 8 + (3 * scale)),
        Fire.Flash(2.4f * scale) with { Offset = new Vector3(0, 0.5f * scale, 0) },
    ];

    /// <summary>
    /// Counts stay fixed here, and scale changes only sizes and speeds. At 1.8 the scrap flies at
    /// up to 12.6, against 11 at scale 1.
    /// </summary>
    private static Emitter[] Wrecking(float scale) =>
    [
        Fire.Glare(9 * scale, 0.7f),
        Earth.Shock(9 * scale),
        Earth.Skirt(6, 1.9f * scale),
        Pall(7, 2.4f * scale),
        Earth.Clods(12, 9 + (2 * scale), 0.32f * scale, Scrap),
        Fire.Ball(8, 2 * scale),
        Mushroom(1.9f * scale),
        Fire.Sparks(16, 13 + (3 * scale), 0.16f),
        Fire.Flash(4.6f * scale, 0.12f) with { Offset = new Vector3(0, scale, 0) },
    ];

    /// <summary>The smoke that a fireball turns into.</summary>
    private static Emitter Pall(int count, float size) => Smoke.Plume(size, 0.5f + (size * 0.35f)) with
    {
        Burst = count,
        Delay = 0.08f,
        Offset = new Vector3(0, size * 0.4f, 0),
        Life = (0.8f + (size * 0.25f), 1.1f + (size * 0.45f)),
        Speed = (size * 0.7f, size * 2.1f),
        Spread = (0, 65),
        Growth = [0.55f, 0.95f, 1.1f, 1.2f],
    };

    /// <summary>
    /// A fireball shot up in a narrow cone, so it climbs out of the main blast: size 2.6 gives
    /// speeds from 10.4 to 16.9.
    /// </summary>
    private static Emitter Mushroom(float size) => Fire.Ball(3, size) with { Delay = 0.1f, Speed = (size * 4, size * 6.5f), Spread = (0, 14) };

    /// <summary>
    /// Four steps that grow lighter while their alpha falls from 0.9 to 0.
    /// </summary>
    private static Color[] Fading(Color color) => [color.Shade(0.7f).WithAlpha(0.9f), color.WithAlpha(0.75f), color.Shade(1.3f).WithAlpha(0.4f), color.Shade(1.5f).WithAlpha(0)];
}
