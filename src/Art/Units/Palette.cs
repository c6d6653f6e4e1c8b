/*
 * Holds the colours that models are built from, in two kinds. The armour shades have an alpha of
 * 0, by which Livery.Apply knows the faces it must paint; the rest are final colours that it
 * leaves alone.
 */
namespace Bridgehead.Art.Units;

/// <summary>The colours of materials that all models share.</summary>
public static class Palette
{
    /// <summary>Stands for whatever a <see cref="Livery"/> paints; it may be shaded.</summary>
    public static readonly Color Armour = new(1, 1, 1, 0);
    /// <summary>
    /// Static fields are set in the order they are written, so Armour has to stay above the shades
    /// made from it.
    /// </summary>
    public static readonly Color ArmourDark = Armour.Shade(0.76f);
    public static readonly Color ArmourLight = Armour.Shade(1.14f);

    public static readonly Color Hollow = Color.Hex(0x1E1F20);
    public static readonly Color Rubber = Color.Hex(0x2F3031);
    public static readonly Color Gunmetal = Color.Hex(0x3B3F45);
    public static readonly Color Track = Color.Hex(0x57514B);
    public static readonly Color Steel = Color.Hex(0x8A9096);
    public static readonly Color Rust = Color.Hex(0x8A4F30);
    public static readonly Color Brass = Color.Hex(0xE0B040);
    public static readonly Color Wood = Color.Hex(0x8F5C33);
    public static readonly Color Timber = Color.Hex(0x5C4029);
    public static readonly Color Tarpaulin = Color.Hex(0xB5A374);
    public static readonly Color Sandbag = Color.Hex(0xC9B484);
    public static readonly Color Earth = Color.Hex(0x77603F);
    public static readonly Color Concrete = Color.Hex(0xADAA9F);
    public static readonly Color Glass = Color.Hex(0x8FC3DC);
    public static readonly Color Lamp = Color.Hex(0xFFF0B8);
    public static readonly Color Skin = Color.Hex(0xF0BE94);
    public static readonly Color Chalk = Color.Hex(0xF4F2E8);
    /// <summary>
    /// Winter dress is made from this too: the tunic as it is, the helmet at 0.95 and the trousers
    /// at 0.86.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF1F6FB);
    public static readonly Color Red = Color.Hex(0xD2301F);
}
