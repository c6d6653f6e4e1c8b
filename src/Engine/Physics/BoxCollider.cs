namespace Bridgehead.Engine.Physics;

/// <summary>A box that moves, turns and scales with its object, and that rays can hit on the object's layer.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The smallest box that holds a mesh.</summary>
    public static BoxCollider Around(Mesh mesh) => new() { Center = mesh.Center, Size = mesh.Max - mesh.Min };

    /// <summary>How far along a ray it enters the box; null if it misses, or begins inside.</summary>
    internal float? Entry(in Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
        {
            return null;
        }

        // The direction keeps whatever length the scale gives it, so distances stay in world units.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var middle = -origin[axis] / direction[axis];
                var reach = half[axis] / MathF.Abs(direction[axis]);
                enter = MathF.Max(enter, middle - reach);
                leave = MathF.Min(leave, middle + reach);
            }
            else if (MathF.Abs(origin[axis]) > half[axis])
            {
                return null;
            }
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }

    protected override void OnShown() => Colliders.Shown.Add(this);

    protected override void OnHidden() => Colliders.Shown.Remove(this);
}
