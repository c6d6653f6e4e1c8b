namespace Bridgehead.Engine.Graphics;

/// <summary>
/// The light that falls on a surface: straight from the sun, from the sky above, and back from the ground; and how
/// much of its colour a surface loses in it, as colours fade by moonlight while flames and flashes keep theirs.
/// </summary>
public readonly record struct Lighting(Color Sun, Color Sky, Color Bounce, float Pallor = 0)
{
    /// <summary>High, and behind the right shoulder of the lower side, so that both of the usual views see lit faces.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.38f, 0.8f, -0.46f));

    /// <summary>Level ground shows very nearly its own colour.</summary>
    public static readonly Lighting Day = new(new Color(0.66f, 0.58f, 0.42f), new Color(0.5f, 0.55f, 0.65f), new Color(0.5f, 0.48f, 0.46f));

    /// <summary>The colour for a scene's <see cref="Light"/> at night.</summary>
    public static readonly Color Moonlight = new(0.37f, 0.47f, 0.85f);

    public static readonly Lighting Night = Day.Filtered(Moonlight) with { Pallor = 0.45f };

    public static readonly Color NightSky = Color.Hex(0x101B38);

    private static readonly Lighting None = new(Color.Black, Color.White, Color.White);

    /// <summary>What level ground receives.</summary>
    public Color Overhead => new(Sky.R + (Sun.R * ToSun.Y), Sky.G + (Sun.G * ToSun.Y), Sky.B + (Sun.B * ToSun.Y));

    public static Lighting Of(Shading shading, Color daylight) => shading switch
    {
        Shading.Lit => Day.Filtered(daylight),
        Shading.Night => Night,
        _ => None,
    };

    private Lighting Filtered(Color filter) => new(Sun * filter, Sky * filter, Bounce * filter);
}
