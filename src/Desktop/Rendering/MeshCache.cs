/*
 * Uploads a mesh when it is first bound and reuses that copy afterwards. Each bind stamps the copy
 * with the current frame, and the sweep deletes copies whose stamp has grown too old. A mesh bound
 * again after that is simply uploaded anew.
 */
using Silk.NET.OpenGL;

namespace Bridgehead.Desktop.Rendering;

/// <summary>The driver's copies of the meshes that have lately been drawn.</summary>
internal sealed class MeshCache(GL gl)
{
    /// <summary>The first of the four shader inputs that change with the instance, not with the vertex.</summary>
    public const uint InstanceInputs = 3;

    private const int FramesKept = 1000;

    private readonly Dictionary<Mesh, Copy> _copies = [];

    public void Bind(Mesh mesh)
    {
        var copy = _copies.TryGetValue(mesh, out var known) ? known : Upload(mesh);
        _copies[mesh] = copy with { LastFrame = Time.FrameCount };
        gl.BindVertexArray(copy.Layout);
    }

    public void DropUnused()
    {
        foreach (var (mesh, copy) in _copies)
        {
            // A copy last bound in frame 500 survives the sweep of frame 1500 and goes in frame
            // 1501.
            if (Time.FrameCount - copy.LastFrame > FramesKept)
            {
                gl.DeleteVertexArray(copy.Layout);
                gl.DeleteBuffer(copy.Vertices);
                gl.DeleteBuffer(copy.Indices);
                _copies.Remove(mesh);
            }
        }
    }

    private unsafe Copy Upload(Mesh mesh)
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), Time.FrameCount);
        // Bound first because the vertex array records the index buffer and the inputs set below.
        gl.BindVertexArray(copy.Layout);
        gl.Upload<MeshVertex>(BufferTargetARB.ArrayBuffer, copy.Vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.Upload<int>(BufferTargetARB.ElementArrayBuffer, copy.Indices, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.FloatInput(0, 3, sizeof(MeshVertex), 0);
        gl.FloatInput(1, 3, sizeof(MeshVertex), sizeof(Vector3));
        gl.ColorInput(2, sizeof(MeshVertex), 2 * sizeof(Vector3));
        for (var input = InstanceInputs; input < InstanceInputs + 4; input++)
        {
            // Inputs 3 to 6 step once per instance; their pointers are not set here, so they must
            // be described before an instanced draw.
            gl.VertexAttribDivisor(input, 1);
        }

        return copy;
    }

    private readonly record struct Copy(uint Layout, uint Vertices, uint Indices, long LastFrame);
}
