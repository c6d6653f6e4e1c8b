/*
 * Builds the emitters for what a blast throws up: spikes of soil, solid clods, rolling dust and a
 * flat shock ring. Each method scales its sizes, speeds or lifetimes from a few arguments, so
 * Explosions can use one recipe for blasts of many sizes and override single properties with a
 * `with` expression. The clods are lit meshes; the other three are sprites drawn in the material
 * that Smoke shares out.
 */
using Bridgehead.Art.Modelling;

namespace Bridgehead.Art.Effects;

/// <summary>What a blast tears out of the ground.</summary>
internal static class Earth
{
    public static readonly Color Soil = Color.Hex(0x5E4630);

    /// <summary>
    /// White and about one unit across, so that an emitter's Size and Colors decide how a clod
    /// looks. The uneven scaling keeps it from reading as a ball.
    /// </summary>
    private static readonly Mesh Lump = Solids.Ball(0.5f, Color.White, sides: 3, bands: 2).Scaled(1.3f, 0.8f, 1).ToMesh();

    /// <summary>Spikes of soil that shoot up in a fan and hang for a moment.</summary>
    public static Emitter Spout(int count, float height) => new()
    {
        Sprite = EffectSprites.Tongue,
        Material = Smoke.Matter,
        Facing = ParticleFacing.Stretched,
        Stretch = 3,
        Burst = count,
        Radius = height * 0.1f,
        Life = (0.28f + (height * 0.04f), 0.36f + (height * 0.08f)),
        Size = (height * 0.17f, height * 0.28f),
        Speed = (height * 1.5f, height * 3.6f),
        Spread = (0, 36),
        Drag = 5.5f,
        Brightness = (0.75f, 1.25f),
        Growth = [0.4f, 0.95f, 1.05f, 1.1f],
        Colors = [Soil, Soil, Soil.Shade(1.3f).WithAlpha(0.8f), Smoke.Dust.WithAlpha(0)],
    };

    /// <summary>
    /// Life follows speed, because a faster clod stays longer in the air: at speed 6 it lives 0.66
    /// to 1.02 seconds. Growth ends at 0, so clods shrink away instead of vanishing at full size.
    /// </summary>
    public static Emitter Clods(int count, float speed, float size, Color color) => new()
    {
        Mesh = Lump,
        Material = Material.Lit,
        Burst = count,
        Offset = new Vector3(0, 0.1f, 0),
        Life = (speed * 0.11f, speed * 0.17f),
        Size = (size * 0.5f, size * 1.2f),
        Speed = (speed * 0.5f, speed),
        Spread = (5, 50),
        Gravity = 16,
        Spin = (-600, 600),
        Ground = GroundContact.Bounce,
        Brightness = (0.7f, 1.3f),
        Growth = [1, 1, 1, 1, 0],
        Colors = [color],
    };

    /// <summary>Dust that rolls outward along the ground.</summary>
    public static Emitter Skirt(int count, float size) => Smoke.Wisp(Smoke.Dust, size, 0.75f) with
    {
        Burst = count,
        Offset = new Vector3(0, size * 0.3f, 0),
        Speed = (size * 2.2f, size * 3.6f),
        Spread = (82, 90),
        Life = (0.8f, 1.3f),
    };

    /// <summary>
    /// The ring widens as it fades, and Growth ends at 1, so size is what it reaches at the end of
    /// its life.
    /// </summary>
    public static Emitter Shock(float size) => new()
    {
        Sprite = EffectSprites.Ring,
        Material = Smoke.Matter,
        Facing = ParticleFacing.Flat,
        Burst = 1,
        Offset = new Vector3(0, 0.05f, 0),
        Life = 0.36f,
        Size = size,
        Growth = [0.15f, 0.6f, 0.85f, 1],
        Colors = [Fire.White.WithAlpha(0.7f), Smoke.Grey.WithAlpha(0.4f), Smoke.Dust.WithAlpha(0)],
    };
}
