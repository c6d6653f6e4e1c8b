namespace Bridgehead.Art.Modelling;

/// <summary>The dark patch, fading at its rim, that sets a thing on the ground.</summary>
public static class SoftShadow
{
    /// <summary>Clear of the ground and of what is painted on it.</summary>
    public const float Lift = 0.03f;

    private static readonly Color Core = new(0.03f, 0.04f, 0.09f, 0.42f);

    /// <summary>An oval, for a soldier or a tree.</summary>
    public static Mesh Round(float width, float depth, int sides = 8) => Build(
        [.. Solids.Ring(0.27f, Lift, sides).Select(point => point * new Vector3(width, 1, depth))],
        [.. Solids.Ring(0.62f, Lift, sides).Select(point => point * new Vector3(width, 1, depth))]);

    /// <summary>A rounded rectangle, for a vehicle or a house. It reaches <paramref name="blur"/> beyond the size given.</summary>
    public static Mesh Square(float width, float depth, float blur = 0.28f)
    {
        var corners = Solids.Rectangle(width, Lift, -depth / 2, depth / 2);
        Vector3[] inner = [corners[2], corners[2], corners[3], corners[3], corners[0], corners[0], corners[1], corners[1]];
        return Build(inner, [.. inner.Zip(Solids.Ring(blur, 0, inner.Length), Vector3.Add)]);
    }

    /// <summary>The child object "Shadow".</summary>
    public static SceneObject Object(Mesh shadow) =>
        new SceneObject("Shadow").With(new MeshRenderer(shadow) { Material = Material.Translucent });

    private static Mesh Build(Vector3[] inner, Vector3[] outer)
    {
        var faces = Solids.Loft(Core, outer, inner).Faces.Where(face => face.Points.Any(inner.Contains));
        return new Shape(faces.Select(face => face.Normal.Y < 0 ? face.Flipped() : face))
            .ToMesh((point, color) => inner.Contains(point) ? color : color.WithAlpha(0));
    }
}
