namespace Bridgehead.Engine.Graphics;

/// <summary>
/// One draw call: with a mesh, a run of <see cref="DrawList.Instances"/>; with a texture, a run of <see cref="DrawList.Quads"/>.
/// </summary>
public readonly record struct DrawBatch(Mesh? Mesh, Texture? Texture, Material Material, int First, int Count);

/// <summary>One copy of a mesh: the three columns of its world matrix, and its packed tint.</summary>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, uint Tint);

/// <summary>A corner of a quad. The packed colour is premultiplied, so one without alpha adds light.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A textured quad in the world, seen from both sides. The corners run round its edge.</summary>
public readonly record struct WorldQuad(QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D);
