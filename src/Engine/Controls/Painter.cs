namespace Bridgehead.Engine.Controls;

/// <summary>What a <see cref="Graphic"/> draws with, in its own box's units: the origin at the centre, y up.</summary>
public sealed class Painter
{
    private readonly Overlay _overlay;
    private Matrix3x2 _toScreen;
    private Look _look;

    internal Painter(Overlay overlay) => _overlay = overlay;

    /// <summary>Pixels to a unit at which pictures are rasterised: the canvas's, whatever an animation does meanwhile.</summary>
    public float PixelScale { get; private set; }

    /// <summary>Neither turned nor scaled, so that edges can lie on pixels.</summary>
    public bool IsAtRest { get; private set; }

    public bool Grey { get; set; }

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, _toScreen);

    /// <summary>The nearest rectangle of whole pixels. Its size does not depend on its place, so moving it paints nothing anew.</summary>
    public Rect Snap(Rect rect)
    {
        var corner = ToScreen(rect.Min);
        var min = IsAtRest ? rect.Min + ((Vector2.Round(corner) - corner) / PixelScale) : rect.Min;
        return new Rect(min, min + (Vector2.Max(Vector2.Round(rect.Size * PixelScale), Vector2.One) / PixelScale));
    }

    public void Quad(Rect rect, AtlasRegion region, Color color) => Part(rect, rect, region, color);

    /// <summary>Draws only <paramref name="part"/> of a picture that covers <paramref name="whole"/>.</summary>
    public void Part(Rect whole, Rect part, AtlasRegion region, Color color) =>
        Corners(whole, region, color, [part.Min, new(part.Min.X, part.Max.Y), part.Max, new(part.Max.X, part.Min.Y)]);

    /// <summary>Draws a fraction of a picture, clockwise from twelve o'clock.</summary>
    public void Sector(Rect whole, AtlasRegion region, float amount, Color color)
    {
        const float Eighth = 0.125f;
        for (var from = 0f; from < amount; from += Eighth)
        {
            Corners(whole, region, color, [whole.Center, Rim(whole, from), Rim(whole, Math.Min(from + Eighth, amount)), whole.Center]);
        }
    }

    /// <summary>Stretches the middle of a sprite and keeps its border, which narrows only where the box is smaller still.</summary>
    public void Sliced(Rect rect, Sprite sprite, Color color)
    {
        rect = Snap(rect.Grow(sprite.Overhang));
        var region = Atlas.Get(sprite, sprite.Size * PixelScale);
        var border = sprite.Border;
        var squeeze = Vector2.Min(rect.Size / Vector2.Max(border.Total, Vector2.One), Vector2.One);
        var inner = new Rect(rect.Min + (new Vector2(border.Left, border.Bottom) * squeeze), rect.Max - (new Vector2(border.Right, border.Top) * squeeze));

        // Half a texel in from the edge, or a stretched slice would blend with its neighbour in the atlas.
        var uv = region.Uv.Grow(-0.5f / region.Texture.Size.X);
        var innerUv = new Rect(region.Uv.At(new Vector2(border.Left, border.Top) / sprite.Size), region.Uv.At(Vector2.One - (new Vector2(border.Right, border.Bottom) / sprite.Size)));
        ReadOnlySpan<Vector2> cuts = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, innerUv.Min, innerUv.Max, uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var slice = new Rect(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
            var sliceUv = new Rect(new Vector2(uvCuts[x].X, uvCuts[2 - y].Y), new Vector2(uvCuts[x + 1].X, uvCuts[3 - y].Y));
            if (!slice.IsEmpty)
            {
                Quad(slice, region with { Uv = sliceUv }, color);
            }
        }
    }

    /// <summary>Leaves a graphic for the renderer to draw by its own means, at this point in the order.</summary>
    public void Effect(Graphic graphic) =>
        _overlay.Commands.Add(new OverlayCommand(null, _look.Clip, 0, 0, graphic, _look.Alpha * graphic.Color.A));

    internal void Begin(in Matrix4x4 world, Look look)
    {
        const float Tolerance = 1e-4f;
        PixelScale = Canvas.Scale;
        _toScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42 - (look.Sink * PixelScale));
        _look = look;
        Grey = look.Grey;
        IsAtRest = Math.Abs(world.M11 - PixelScale) + Math.Abs(world.M22 - PixelScale) + Math.Abs(world.M12) < Tolerance;
    }

    private static Vector2 Rim(Rect rect, float turn)
    {
        var (sin, cos) = float.SinCos(turn * MathF.Tau);
        return rect.Center + (new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) * rect.Size / 2);
    }

    private void Corners(Rect whole, AtlasRegion region, Color color, ReadOnlySpan<Vector2> corners)
    {
        var packed = color.WithAlpha(color.A * _look.Alpha).Packed;
        _overlay.BeginQuad(region.Texture, _look.Clip);
        foreach (var corner in corners)
        {
            var fraction = (corner - whole.Min) / whole.Size;
            _overlay.Vertices.Add(new OverlayVertex(ToScreen(corner), region.Uv.At(fraction with { Y = 1 - fraction.Y }), packed, Grey ? 1 : 0, _look.Light));
        }
    }
}
