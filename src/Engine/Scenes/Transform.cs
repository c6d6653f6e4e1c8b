/*
 * Holds local position, rotation and scale, and derives a cached world matrix from them and the
 * parent's matrix. Setters go through Change, which marks this transform and its descendants
 * stale; the matrix is rebuilt when next read. World position and rotation are not stored: their
 * setters convert into the parent's space and write the local values.
 */
namespace Bridgehead.Engine.Scenes;

/// <summary>
/// An object's placement. The world is left-handed: x right, y up, z ahead. Under a canvas the world is the screen,
/// in pixels from its lower left corner, and the local position is an offset from where the layout put the object.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _layoutOrigin;
    private Matrix4x4 _world;
    /// <summary>
    /// When this is true, it is true for all descendants as well, since rebuilding a child first
    /// rebuilds its parents. Invalidate relies on that when it stops at a stale transform.
    /// </summary>
    private bool _stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Degrees about x, y and z; read back in the range 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // The layout origin is taken off because Recompute adds it again. With an unturned,
        // unscaled parent at x 10 and a layout origin of 3, setting x to 15 stores 5 - 3 = 2.
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - _layoutOrigin;
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right factor first, so the local turn comes before the
        // parent's; the matrix product in Recompute is written the other way round. This walks up
        // the ancestors on every read.
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// The reference points at the cache itself, so a caller that needs the old value after a
    /// change must copy it, as SceneObject.SetParent does.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_stale)
            {
                Recompute();
            }

            return ref _world;
        }
    }

    internal Vector2 LayoutOrigin
    {
        set => Change(ref _layoutOrigin, new Vector3(value, 0));
    }

    private Transform? Parent => Owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A transform scaled to nothing has no inside, and answers its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint)
    {
        // A zero direction would come out of Facing as yaw 0 and pitch 0, so the present rotation
        // is kept instead.
        if (worldPoint != Position)
        {
            Rotation = Rotations.Facing(worldPoint - Position);
        }
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.FromEuler(euler));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
        Position = point + Vector3.Transform(Position - point, turn);
        // The turn stands on the left so that it acts in world space after the present rotation. A
        // quarter turn about y through the origin takes a position of (0, 0, 1) to (1, 0, 0).
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    internal void SetWorld(in Matrix4x4 world)
    {
        var toParent = Matrix4x4.Identity;
        // If the parent's matrix has no inverse, as with a scale of zero, or the result cannot be
        // decomposed, the local values stay as they were.
        if ((Parent is null || Matrix4x4.Invert(Parent.WorldMatrix, out toParent))
            && Matrix4x4.Decompose(world * toParent, out var scale, out var rotation, out var position))
        {
            LocalScale = scale;
            LocalRotation = rotation;
            LocalPosition = position - _layoutOrigin;
        }
    }

    internal void Invalidate()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        // Set after scale and rotation are combined, so that neither affects the object's own
        // offset.
        local.Translation = _localPosition + _layoutOrigin;
        _world = Parent is { } parent ? local * parent.WorldMatrix : local;
        _stale = false;
    }
}
