namespace Bridgehead.Art.Effects;

/// <summary>The bright parts of effects. They give their own light, by day or night.</summary>
internal static class Fire
{
    public static readonly Color White = Color.Hex(0xFFF8D8);
    public static readonly Color Yellow = Color.Hex(0xFFD04A);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Red = Color.Hex(0xC9421A);

    /// <summary>A star that is gone in a few frames.</summary>
    public static Emitter Flash(float size, float seconds = 0.1f) => new()
    {
        Sprite = EffectSprites.Star,
        Burst = 1,
        Life = seconds,
        Size = (size * 0.85f, size * 1.15f),
        Growth = [0.85f, 1, 0.6f],
        Colors = [White, Yellow, Orange.WithAlpha(0.6f)],
    };

    /// <summary>The light that a flash throws on the ground beneath it, from a height.</summary>
    public static Emitter Glare(float size, float seconds, float height = 0) => new()
    {
        Sprite = EffectSprites.Glow,
        Material = Material.Glow,
        Facing = ParticleFacing.Flat,
        Burst = 1,
        Offset = new Vector3(0, 0.05f - height, 0),
        Life = seconds,
        Size = size,
        Colors = [Orange.WithAlpha(0.75f), Orange.WithAlpha(0.4f), Red.WithAlpha(0)],
    };

    public static Emitter Sparks(int count, float speed, float size = 0.12f) => new()
    {
        Sprite = EffectSprites.Glow,
        Facing = ParticleFacing.Stretched,
        Stretch = 4,
        Burst = count,
        Life = (0.2f, 0.3f + (speed * 0.04f)),
        Size = (size * 0.7f, size * 1.3f),
        Speed = (speed * 0.5f, speed),
        Spread = (10, 85),
        Gravity = 12,
        Drag = 1,
        Growth = [1, 1, 0.3f],
        Colors = [White, Yellow, Orange],
    };

    /// <summary>Billows that burst out white hot, cool through red and leave the smoke behind them.</summary>
    public static Emitter Ball(int count, float size) => Smoke.Plume(size, rise: size * 0.9f) with
    {
        Material = Material.Translucent,
        Burst = count,
        Offset = new Vector3(0, size * 0.35f, 0),
        Life = (0.3f + (size * 0.08f), 0.42f + (size * 0.2f)),
        Speed = (size * 1.2f, size * 3.6f),
        Spread = (0, 85),
        Drag = 5,
        Brightness = (1.1f, 1.25f),
        Growth = [0.4f, 0.9f, 1, 1, 0.85f],
        Colors = [White, Yellow, Orange, Red, Smoke.Soot.WithAlpha(0.7f), Smoke.Soot.WithAlpha(0)],
    };

    /// <summary>The flame out of a barrel, along its object's z axis.</summary>
    public static Emitter Jet(float length, float seconds = 0.08f) => new()
    {
        Sprite = EffectSprites.Tongue,
        Facing = ParticleFacing.Stretched,
        Stretch = 2.3f,
        Aimed = true,
        Direction = Vector3.UnitZ,
        Burst = 1,
        Radius = length * 0.45f,
        Speed = length,
        Life = seconds,
        Size = (length * 0.38f, length * 0.48f),
        Colors = [Yellow, Orange, Orange.WithAlpha(0.4f)],
    };

    /// <summary>Tongues that lick upward for a while.</summary>
    public static Emitter Flames(float size, float seconds) => new()
    {
        Sprite = EffectSprites.Tongue,
        Rate = 15,
        Duration = seconds,
        Offset = new Vector3(0, size * 0.35f, 0),
        Radius = (0, size * 0.55f),
        Spread = 90,
        Life = (0.45f, 0.75f),
        Size = (size * 0.7f, size * 1.15f),
        Gravity = -5,
        Roll = (-12, 12),
        Growth = [0.5f, 1, 0.75f, 0.25f],
        Colors = [Yellow.WithAlpha(0.8f), Yellow, Orange, Red.WithAlpha(0.6f)],
    };
}
