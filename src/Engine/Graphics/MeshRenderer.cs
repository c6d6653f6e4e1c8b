namespace Bridgehead.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint { get; set; } = Color.White;
}
