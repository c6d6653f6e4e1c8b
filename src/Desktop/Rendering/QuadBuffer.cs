/*
 * Holds one vertex array with the corners of a frame's quads and an index buffer that splits each
 * quad into two triangles. Corners are replaced at each upload, before the frame's ranges of quads
 * are drawn.
 */
using Silk.NET.OpenGL;

namespace Bridgehead.Desktop.Rendering;

/// <summary>A frame's quads in the driver, each as four corners that run round its edge.</summary>
internal sealed class QuadBuffer
{
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _corners;
    private readonly uint _indices;
    private int _capacity;

    /// <summary>Leaves the buffer bound, for the caller to describe a corner.</summary>
    public QuadBuffer(GL gl)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        _corners = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
    }

    public void Upload<T>(ReadOnlySpan<T> content, int quads)
        where T : unmanaged
    {
        _gl.BindVertexArray(_layout);
        _gl.Upload(BufferTargetARB.ArrayBuffer, _corners, content);
        // Indices depend only on a quad's position, never on its content, so they are rebuilt only
        // for growth. Quad 1 gets 4, 5, 6, 4, 6, 7. Doubling means 10 quads make room for 20.
        if (quads > _capacity)
        {
            _capacity = quads * 2;
            int[] indices = [.. Enumerable.Range(0, _capacity).SelectMany(quad => Triangles.Select(corner => (quad * 4) + corner))];
            _gl.Upload<int>(BufferTargetARB.ElementArrayBuffer, _indices, indices, BufferUsageARB.StaticDraw);
        }
    }

    public unsafe void Draw(int first, int count)
    {
        _gl.BindVertexArray(_layout);
        // The offset is in bytes: starting at quad 3 skips 3 * 6 * 4 = 72.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(count * Triangles.Length), DrawElementsType.UnsignedInt, (void*)(first * Triangles.Length * sizeof(int)));
    }
}
