namespace Bridgehead.Engine.Graphics;

/// <summary>One place along a ribbon.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>Writes quads of one sprite and material into a <see cref="DrawList"/>: particles, marks, lines and trails.</summary>
public readonly struct QuadStream
{
    private readonly DrawList _list;
    private readonly Rect _uv;
    private readonly Color _light;
    private readonly bool _additive;

    internal QuadStream(DrawList list, AtlasRegion region, Color light, bool additive)
    {
        // Stopping half a texel short keeps the atlas's empty gutter out of the edges.
        var halfTexel = new Vector2(0.5f) / region.Texture.Size;
        _uv = new Rect(region.Uv.Min + halfTexel, region.Uv.Max - halfTexel);
        _list = list;
        _light = light;
        _additive = additive;
    }

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> from its centre; it may show only a left part of itself.</summary>
    public void Quad(Vector3 center, Vector3 right, Vector3 up, Color color, float shownFraction = 1)
    {
        if (color.A <= 0 || !_list.View.Sees(center, (Vector3.Abs(right) + Vector3.Abs(up)).Length()))
        {
            return;
        }

        var packed = Pack(color);
        var left = center - right;
        var end = left + (right * 2 * shownFraction);
        _list.AddQuad(new WorldQuad(
            Corner(left + up, 0, 0, packed),
            Corner(end + up, shownFraction, 0, packed),
            Corner(end - up, shownFraction, 1, packed),
            Corner(left - up, 0, 1, packed)));
    }

    /// <summary>A square that faces the camera, turned by some degrees.</summary>
    public void Billboard(Vector3 center, float size, Color color, float roll = 0) => Square(center, _list.View.Right, _list.View.Up, size, color, roll);

    /// <summary>A level square, turned by some degrees.</summary>
    public void Flat(Vector3 center, float size, Color color, float yaw = 0) => Square(center, Vector3.UnitX, Vector3.UnitZ, size, color, -yaw);

    /// <summary>A strip through points, facing the camera or lying level. The sprite's width is stretched along it.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points, bool level = false)
    {
        var closed = points.Length > 3 && points[0].Position == points[^1].Position;
        QuadCorner top = default;
        QuadCorner bottom = default;
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var before = i > 0 ? points[i - 1] : closed ? points[^2] : point;
            var after = i < points.Length - 1 ? points[i + 1] : closed ? points[1] : point;
            var facing = level ? Vector3.UnitY : _list.View.IsOrthographic ? -_list.View.Forward : _list.View.Position - point.Position;
            var side = Mitre(Across(point.Position - before.Position, facing), Across(after.Position - point.Position, facing)) * point.Width / 2;
            var along = i / (points.Length - 1f);
            var nextTop = Corner(point.Position + side, along, 0, Pack(point.Color));
            var nextBottom = Corner(point.Position - side, along, 1, nextTop.Color);
            if (i > 0)
            {
                _list.AddQuad(new WorldQuad(top, nextTop, nextBottom, bottom));
            }

            (top, bottom) = (nextTop, nextBottom);
        }
    }

    private static Vector3 Across(Vector3 direction, Vector3 facing) =>
        Vector3.Cross(direction, facing) is var across && across.LengthSquared() > 0 ? Vector3.Normalize(across) : Vector3.Zero;

    /// <summary>Keeps a ribbon's width round a bend, without a spike where it doubles back.</summary>
    private static Vector3 Mitre(Vector3 before, Vector3 after) => (before + after) / Math.Max(1 + Vector3.Dot(before, after), 0.5f);

    private void Square(Vector3 center, Vector3 right, Vector3 up, float size, Color color, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Quad(center, ((right * cos) + (up * sin)) * size / 2, ((up * cos) - (right * sin)) * size / 2, color);
    }

    private QuadCorner Corner(Vector3 position, float u, float v, uint color) => new(position, _uv.At(new Vector2(u, v)), color);

    private uint Pack(Color color) => (color * _light).Shade(color.A).WithAlpha(_additive ? 0 : color.A).Packed;
}
