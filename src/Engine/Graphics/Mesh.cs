namespace Bridgehead.Engine.Graphics;

/// <summary>One corner of a triangle. <c>Color</c> is a <see cref="Graphics.Color.Packed"/>.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>
/// Triangles with coloured corners, never changed once built. Seen from its front, a triangle's corners run clockwise:
/// its normal is the cross product of (b - a) and (c - a).
/// </summary>
public sealed class Mesh
{
    private static int _built;

    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length > 0)
        {
            Min = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
            Max = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);
        }

        Center = (Min + Max) / 2;
        Radius = Vector3.Distance(Min, Max) / 2;
    }

    public MeshVertex[] Vertices { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The same thing in fewer triangles, which a <see cref="DrawList"/> may draw where this is small on the screen.</summary>
    public Mesh? Far { get; init; }

    /// <summary>
    /// How many times larger on the picture than other meshes this one may be and still be drawn in its far form: more
    /// than 1 where the far form leaves out only small parts, which cannot be made out that far off anyway.
    /// </summary>
    public float FarFormReach { get; init; } = 1;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Center { get; }

    /// <summary>Of a sphere about <see cref="Center"/> that holds the whole mesh.</summary>
    public float Radius { get; }

    /// <summary>Brings the copies of one mesh together when a draw list is sorted.</summary>
    internal int Id { get; } = Interlocked.Increment(ref _built);
}
