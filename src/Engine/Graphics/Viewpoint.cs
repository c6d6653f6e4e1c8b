using System.Runtime.CompilerServices;

namespace Bridgehead.Engine.Graphics;

/// <summary>An eye and its lens at one moment: what is seen, and where on the picture.</summary>
public readonly struct Viewpoint
{
    private readonly Planes _sides;
    private readonly float _focalLength;

    public Viewpoint(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        IsOrthographic = projection.M34 == 0;
        _focalLength = projection.M22;
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection;

        var columns = Matrix4x4.Transpose(WorldToClip);
        _sides[0] = new Plane(columns.W + columns.X);
        _sides[1] = new Plane(columns.W - columns.X);
        _sides[2] = new Plane(columns.W + columns.Y);
        _sides[3] = new Plane(columns.W - columns.Y);
        _sides[4] = new Plane(columns.Z);
        _sides[5] = new Plane(columns.W - columns.Z);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public bool IsOrthographic { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>How far ahead of the eye a point is; negative behind it.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How much of the picture's height a ball of a radius at a point fills, seen through a perspective lens.</summary>
    public float ShareOfHeight(Vector3 center, float radius) => radius * _focalLength / Math.Max(DepthOf(center), float.Epsilon);

    /// <summary>Whether any of a cube that reaches so far from its centre may be in view.</summary>
    public bool Sees(Vector3 center, float reach) => SeesBox(center, new Vector3(reach));

    public bool Sees(Mesh mesh, in Matrix4x4 world)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        var reach = (Vector4.Abs(world.X) * half.X) + (Vector4.Abs(world.Y) * half.Y) + (Vector4.Abs(world.Z) * half.Z);
        return SeesBox(Vector3.Transform(mesh.Center, world), reach.AsVector3());
    }

    private bool SeesBox(Vector3 center, Vector3 reach)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), reach) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Plane _first;
    }
}
