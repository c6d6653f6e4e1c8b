using SkiaSharp;

namespace Bridgehead.Game.Widgets;

/// <summary>Every colour, surface, lettering and measure of the interface: gunmetal and olive, with amber for the one main action.</summary>
public static class Theme
{
    public const float Tight = 8;
    public const float Gap = 16;
    public const float Wide = 24;
    public const float TopBarHeight = 72;
    public const float IconSize = 32;

    public static readonly Color Paper = Color.Hex(0xF3EFE2);
    public static readonly Color Muted = Color.Hex(0xA9B3B8);
    public static readonly Color Ink = Color.Hex(0x0E1216);
    public static readonly Color Amber = Color.Hex(0xFFB400);
    public static readonly Color Brass = Color.Hex(0xC9A552);
    public static readonly Color Olive = Color.Hex(0x7C8B43);
    public static readonly Color Good = Color.Hex(0x8ED05A);
    public static readonly Color Bad = Color.Hex(0xFF6B57);
    public static readonly Color LowerSide = Color.Hex(0x3F94F0);
    public static readonly Color UpperSide = Color.Hex(0xE5483C);

    /// <summary>Dims the screen behind a popup.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.55f);

    public static readonly TextStyle Body = new(20, Paper) { Shadow = Ink.WithAlpha(0.6f) };
    public static readonly TextStyle Paragraph = Body.Wrapped;
    public static readonly TextStyle Heading = Body with { Size = 24 };
    public static readonly TextStyle Title = Body with { Size = 30 };
    public static readonly TextStyle Small = Body with { Size = 16 };
    public static readonly TextStyle Caption = new(15, Muted);
    public static readonly TextStyle Tiny = Body with { Size = 13 };

    /// <summary>For text that stands on the field or on a picture.</summary>
    public static readonly TextStyle Outlined = Body with { Outline = Ink };
    public static readonly TextStyle Banner = Outlined with { Size = 64 };

    public static readonly Sprite Panel = new Plate(Color.Hex(0x39434C), Color.Hex(0x262D34), 12, castsShadow: true) { Edge = Ink, Bevel = 0.25f };

    /// <summary>A lighter piece on a panel: a list row, a card.</summary>
    public static readonly Sprite Card = new Plate(Color.Hex(0x4B5761), Color.Hex(0x3A444D), 8) { Edge = Ink.WithAlpha(0.8f), Bevel = 0.2f };

    /// <summary>A hollow in a panel: behind lists, fields, bars and counters.</summary>
    public static readonly Sprite Well = new Plate(Color.Hex(0x151A1F), Color.Hex(0x1C2228), 8) { Edge = Color.White.WithAlpha(0.07f), Bevel = -0.5f };

    /// <summary>Lets the field show through.</summary>
    public static readonly Sprite Glass = new Plate(Ink.WithAlpha(0.68f), Ink.WithAlpha(0.76f), 10) { Edge = Color.White.WithAlpha(0.14f), EdgeWidth = 1 };
    public static readonly Sprite Header = new Plate(Color.Hex(0x6C7A3A), Color.Hex(0x4A5528), 8) { Edge = Ink.WithAlpha(0.7f), Bevel = 0.3f };
    public static readonly Sprite Bar = new Plate(Color.Hex(0x323B43), Color.Hex(0x1E242A), 0, castsShadow: true);

    /// <summary>White, to be tinted: the fill of a bar, a chip, a badge.</summary>
    public static readonly Sprite Pill = new Plate(Color.White, Color.White.Shade(0.8f), 6);
    public static readonly Sprite Disc = new DrawnSprite(new Vector2(32), canvas => Radial(canvas, solidTo: 0.94f));
    public static readonly Sprite Glow = new DrawnSprite(new Vector2(32), canvas => Radial(canvas, solidTo: 0));

    /// <summary>The amber frame around the chosen one of many.</summary>
    public static readonly Sprite Selection = new Plate(Color.Clear, Color.Clear, 10) { Edge = Amber, EdgeWidth = 3.5f };

    /// <summary>Clear at the top and dark at the foot: goes under a caption on a picture.</summary>
    public static readonly Sprite Shade = new Plate(Ink.WithAlpha(0), Ink.WithAlpha(0.9f), 0);

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(Key(0xFFCB45, 0xF09C00), new TextStyle(22, Color.Hex(0x33200A)) { Shadow = Color.White.WithAlpha(0.3f) });
    public static readonly ButtonStyle Secondary = new(Key(0x86964A, 0x5E6C31), Body);
    public static readonly ButtonStyle Plain = new(Key(0x5E6B77, 0x434E58), Body);
    public static readonly ButtonStyle Danger = new(Key(0xD9584A, 0xA5352B), Body);
    public static readonly ButtonStyle Blue = new(Key(0x4D95DE, 0x2D67AB), Body);

    /// <summary>A picture of Textures/Icons. The currencies and modes are in colour; the rest are white, to be tinted.</summary>
    public static Sprite Icon(string name) => Resources.Load<Sprite>($"Textures/Icons/{name}");

    public static bool IsColourIcon(string name) =>
        name is "gem" or "coin" or "gold" or "fuel" or "medal" or "chest" or "chest_open" or "gift" or "crate" or "star" or "trophy" or "calendar"
            or "mission" or "shop" or "stats" or "campaign" or "combat" or "online" or "sandbox" or "custom" or "ad";

    private static Plate Key(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom), 10) { Edge = Ink, Bevel = 0.45f, Lip = 4 };

    private static void Radial(SKCanvas canvas, float solidTo)
    {
        using var gradient = SKShader.CreateRadialGradient(
            new SKPoint(16, 16), 16, (SKColor[])[Color.White, Color.White.WithAlpha(0)], [solidTo, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawPaint(paint);
    }
}
