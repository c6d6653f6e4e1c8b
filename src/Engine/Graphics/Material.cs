namespace Bridgehead.Engine.Graphics;

public enum Shading
{
    /// <summary>By the sun and the sky.</summary>
    Lit,

    /// <summary>By the moon and the night sky.</summary>
    Night,

    /// <summary>In its own colours, by day or night.</summary>
    Unlit,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Renderers with one mesh and equal materials share a draw call.</summary>
public readonly record struct Material(Shading Shading, Blending Blending = Blending.Opaque)
{
    public static readonly Material Lit = new(Shading.Lit);
    public static readonly Material Unlit = new(Shading.Unlit);
    public static readonly Material Translucent = new(Shading.Unlit, Blending.Alpha);
    public static readonly Material Glow = new(Shading.Unlit, Blending.Additive);
}
