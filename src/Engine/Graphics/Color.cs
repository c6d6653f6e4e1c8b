using SkiaSharp;

namespace Bridgehead.Engine.Graphics;

/// <summary>A display colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Four bytes in memory order: red, green, blue, alpha.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new((byte)ToByte(color.R), (byte)ToByte(color.G), (byte)ToByte(color.B), (byte)ToByte(color.A));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Unpack(uint packed) => Bytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(amount, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; as opaque as before.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as markup writes it: "#" and six hex digits, the alpha left out.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    private static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
