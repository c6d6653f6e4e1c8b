/*
 * Queues its mesh under the object's current world matrix at each Draw, starting opaque and lit
 * instead of Renderer's translucent default.
 */
namespace Bridgehead.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh)
    {
        Mesh = mesh;
        Material = Material.Lit;
    }

    public Mesh Mesh { get; set; }

    protected internal override void Draw(DrawList list) => list.AddMesh(Mesh, Transform.WorldMatrix, Material, Tint, SortingOrder);
}
