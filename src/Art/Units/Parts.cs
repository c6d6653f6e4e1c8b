using Bridgehead.Art.Modelling;

namespace Bridgehead.Art.Units;

/// <summary>Turns shapes into the objects that models are made of.</summary>
internal static class Parts
{
    private const float GroundShade = 0.8f;
    private const float ClearOfGround = 0.9f;

    public static SceneObject Solid(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh));

    public static SceneObject FirePoint(Vector3 place, float elevation = 0) => new SceneObject("FirePoint").At(place).Turned(-elevation, 0);

    /// <summary>A mesh that darkens toward the ground, where less of the sky reaches.</summary>
    public static Mesh Grounded(this Shape shape, float height = 0) =>
        shape.ToMesh((point, color) => color.Shade(float.Lerp(GroundShade, 1, Math.Clamp((point.Y + height) / ClearOfGround, 0, 1))));

    /// <summary>Only the sides of a bar whose ends are buried in something else.</summary>
    public static Shape Uncapped(this Shape bar) => new(bar.Faces.Skip(2));

    /// <summary>Turns something modelled upright to point along +z.</summary>
    public static Shape Forward(this Shape shape) => shape.Turned(90, 0);

    /// <summary>Turns something modelled upright to point along +x.</summary>
    public static Shape Sideways(this Shape shape) => shape.Turned(0, 0, -90);
}
