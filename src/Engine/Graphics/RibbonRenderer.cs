using System.Runtime.InteropServices;

namespace Bridgehead.Engine.Graphics;

/// <summary>A strip whose width and colour change evenly from its start to its end.</summary>
public abstract class RibbonRenderer : Renderer
{
    private static readonly List<RibbonPoint> Scratch = [];

    /// <summary>Stretched along the strip: its left edge at the start.</summary>
    public Sprite Sprite { get; set; } = Sprite.Solid;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Lies level on the ground instead of facing the camera.</summary>
    public bool OnGround { get; set; }

    protected internal sealed override void Draw(DrawList list)
    {
        Scratch.Clear();
        Trace();
        if (Scratch is [var first, _, ..])
        {
            var stream = OnGround ? list.OnGround(Sprite, Material, SortingOrder) : list.InAir(Sprite, Material, first.Position, SortingOrder);
            stream.Ribbon(CollectionsMarshal.AsSpan(Scratch), OnGround);
        }
    }

    /// <summary>Calls <see cref="Through"/> for each point, from the start.</summary>
    private protected abstract void Trace();

    private protected void Through(Vector3 position, float along) =>
        Scratch.Add(new RibbonPoint(position, float.Lerp(StartWidth, EndWidth, along), Color.Lerp(StartColor, EndColor, along) * Tint));
}
