namespace Bridgehead.Art.Maps;

/// <summary>
/// Paints flat things on level ground: roads, water, stains. They are opaque, which is cheap to draw, and lie in coats
/// a hair apart, all below height 0. A translucent colour is mixed with the ground's beforehand, which makes soft edges.
/// </summary>
internal sealed class GroundPainter(Landscape land, ChunkedMesh mesh)
{
    public const float Bedrock = -(Coats + 1) * CoatThickness;

    private const int Coats = 7;
    private const float CoatThickness = 0.012f;
    private const int MostSides = 16;

    /// <summary>A strip along a path, shaded from each line of its cross-section to the next, left to right.</summary>
    /// <param name="wobble">How far the lines wander from their offsets.</param>
    public void Ribbon(int coat, Vector2[] path, float wobble, params ReadOnlySpan<(float Offset, Color Color)> section)
    {
        Span<MeshVertex> behind = stackalloc MeshVertex[section.Length];
        Span<MeshVertex> here = stackalloc MeshVertex[section.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var right = path.RightAt(i);
            for (var line = 0; line < section.Length; line++)
            {
                var (offset, color) = section[line];
                var wander = wobble * Noise.At(path[i] + (right * offset), 3.1f, coat);
                here[line] = Vertex(coat, path[i] + (right * (offset + wander)), color);
                if (i > 0 && line > 0 && offset > section[line - 1].Offset)
                {
                    mesh.Add(behind[line - 1], here[line - 1], here[line], behind[line]);
                }
            }

            here.CopyTo(behind);
        }
    }

    public void Line(int coat, Vector2[] path, float width, Color color, float offset = 0, float wobble = 0) =>
        Ribbon(coat, path, wobble, (offset - (width / 2), color), (offset + (width / 2), color));

    /// <summary>A rough oval, shaded from its middle to its rim. Ovals about one middle have the same outline.</summary>
    public void Blot(int coat, Vector2 middle, Vector2 radii, float yaw, Color inner, Color rim, int sides = 7)
    {
        var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(yaw));
        var hub = Vertex(coat, middle, inner);
        Span<MeshVertex> outline = stackalloc MeshVertex[MostSides];
        for (var i = 0; i < sides; i++)
        {
            var reach = 1 + (0.2f * Modelling.Scatter.At(middle.Raised(0), i));
            outline[i] = Vertex(coat, middle + Vector2.Transform(Paths.Heading(360f * i / sides) * radii * reach, turn), rim);
        }

        for (var i = 0; i < sides; i++)
        {
            mesh.Add(hub, outline[i], outline[(i + 1) % sides]);
        }
    }

    public void Slab(int coat, Vector2 middle, Vector2 size, float yaw, Color color)
    {
        var ahead = Paths.Heading(yaw) * size.Y / 2;
        var right = Paths.Heading(yaw + 90) * size.X / 2;
        mesh.Add(
            Vertex(coat, middle - right - ahead, color),
            Vertex(coat, middle - right + ahead, color),
            Vertex(coat, middle + right + ahead, color),
            Vertex(coat, middle + right - ahead, color));
    }

    private MeshVertex Vertex(int coat, Vector2 point, Color color)
    {
        var mixed = color.A < 1 ? color.Over(land.GroundColor(point)) : color;
        return new MeshVertex(point.Raised(Bedrock + (coat * CoatThickness)), Vector3.UnitY, mixed.Packed);
    }
}
