namespace Bridgehead.Art.Maps;

/// <summary>Collects triangles into squares of land, so that those out of view need not be drawn.</summary>
internal sealed class ChunkedMesh
{
    private const float ChunkSize = 48;

    private readonly Dictionary<(int, int), (List<MeshVertex> Vertices, List<int> Indices)> _chunks = [];

    public static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Normalize(Vector3.Cross(b - a, c - a));

    /// <summary>Adds a convex polygon, clockwise seen from its front.</summary>
    public void Add(params ReadOnlySpan<MeshVertex> corners)
    {
        var (vertices, indices) = ChunkAt(corners[0].Position);
        for (var i = 2; i < corners.Length; i++)
        {
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        }

        vertices.AddRange(corners);
    }

    /// <summary>Adds a copy of a model, turned about the vertical, scaled and tinted.</summary>
    public void Add(Mesh model, Vector3 position, float yaw, Vector3 scale, Color tint)
    {
        var (vertices, indices) = ChunkAt(position);
        foreach (var index in model.Indices)
        {
            indices.Add(vertices.Count + index);
        }

        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
        foreach (var vertex in model.Vertices)
        {
            vertices.Add(new MeshVertex(
                position + Vector3.Transform(vertex.Position * scale, turn),
                Vector3.Normalize(Vector3.Transform(vertex.Normal / scale, turn)),
                (Color.Unpack(vertex.Color) * tint).Packed));
        }
    }

    public Mesh[] ToMeshes() => [.. _chunks.Values.Select(chunk => new Mesh([.. chunk.Vertices], [.. chunk.Indices]))];

    private (List<MeshVertex> Vertices, List<int> Indices) ChunkAt(Vector3 point)
    {
        var key = ((int)MathF.Round(point.X / ChunkSize), (int)MathF.Round(point.Z / ChunkSize));
        if (!_chunks.TryGetValue(key, out var chunk))
        {
            chunk = _chunks[key] = ([], []);
        }

        return chunk;
    }
}
