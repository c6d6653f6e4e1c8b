/*
 * Holds the material and colours of smoke and two base recipes, Wisp for thin clouds and Plume for
 * thick ones, which the other effect classes adapt with `with`. Neither says how many particles to
 * emit, and Plume leaves Life open too, so callers set these. Both take their wind from Rising,
 * which is why all smoke leans the same way. Column joins an endless plume to the fire that Blaze
 * builds as its child.
 */
namespace Bridgehead.Art.Effects;

/// <summary>Smoke and dust, all drifting on one wind.</summary>
internal static class Smoke
{
    /// <summary>Translucent, and as dark as the land at night.</summary>
    public static readonly Material Matter = new(Shading.Lit, Blending.Alpha);

    /// <summary>
    /// Fire.Ball cools to this colour as well, so a fireball passes into its smoke without a jump.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x45413F);
    public static readonly Color Grey = Color.Hex(0xD8D6D0);
    public static readonly Color Dust = Color.Hex(0xC2A880);

    /// <summary>
    /// Level on purpose: Rising adds the upward part.
    /// </summary>
    private static readonly Vector3 Breeze = new(0.35f, 0, 0.45f);

    /// <summary>A thin cloud that spreads and clears.</summary>
    public static Emitter Wisp(Color color, float size, float opacity) => new()
    {
        Sprite = EffectSprites.Haze,
        Material = Matter,
        Size = (size * 0.8f, size * 1.2f),
        Life = (0.6f, 0.9f),
        Drag = 4,
        Wind = Rising(0.4f),
        Spin = (-40, 40),
        Growth = [0.4f, 0.85f, 1, 1.15f],
        Colors = [color.WithAlpha(opacity), color.WithAlpha(opacity * 0.6f), color.WithAlpha(0)],
    };

    /// <summary>Thick smoke that rolls upward and pales.</summary>
    public static Emitter Plume(float size, float rise) => new()
    {
        Sprite = EffectSprites.Billow,
        Material = Matter,
        Size = (size * 0.8f, size * 1.2f),
        Drag = 2.5f,
        Wind = Rising(rise),
        Roll = (-35, 35),
        Spin = (-14, 14),
        Brightness = (0.8f, 1.2f),
        Growth = [0.4f, 0.8f, 1, 1.15f, 1.25f],
        Colors = [Soot.Shade(0.8f).WithAlpha(0.9f), Soot.WithAlpha(0.85f), Soot.Shade(1.4f).WithAlpha(0.6f), Soot.Shade(1.8f).WithAlpha(0.3f), Soot.Shade(2.1f).WithAlpha(0)],
    };

    /// <summary>Something burning far away, for ever: flames at its foot, which light the ground at night, and smoke above.</summary>
    public static SceneObject Column(Vector3 foot) => new SceneObject("Smoke", Blaze()).At(foot).With(new ParticleSystem(Plume(6.5f, 1.7f) with
    {
        Rate = 1.5f,
        Duration = float.PositiveInfinity,
        Life = (9, 11),
        Radius = (0, 1),
        Spread = (0, 90),
        Colors = [Soot.Shade(1.3f).WithAlpha(0.75f), Soot.Shade(1.7f).WithAlpha(0.55f), Soot.Shade(2.3f).WithAlpha(0.3f), Soot.Shade(2.7f).WithAlpha(0)],
    })
    { HeadStart = 10 });

    /// <summary>
    /// Glare alone would shine once, so a Rate replaces its Burst. A new glow comes every 0.67
    /// seconds and lives 1.6, so two or three overlap, and since each fades in from clear and out
    /// again, the light wavers without going dark.
    /// </summary>
    private static SceneObject Blaze() => new SceneObject("Blaze", new SceneObject("Glow").With(new ParticleSystem(Fire.Glare(9, 1.6f) with
    {
        Burst = 0,
        Rate = 1.5f,
        Duration = float.PositiveInfinity,
        Offset = new Vector3(0, 0.05f, 0),
        Colors = [Fire.Orange.WithAlpha(0), Fire.Orange.WithAlpha(0.45f), Fire.Red.WithAlpha(0)],
    })
    { HeadStart = 2 })).With(new ParticleSystem(Fire.Flames(2.6f, float.PositiveInfinity) with { Rate = 10 }) { HeadStart = 1 });

    /// <summary>
    /// Adds a climb to the shared breeze: 0.4 gives (0.35, 0.4, 0.45). Only the climb differs
    /// between recipes.
    /// </summary>
    private static Vector3 Rising(float speed) => Breeze + (Vector3.UnitY * speed);
}
