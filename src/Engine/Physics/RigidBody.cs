using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Bridgehead.Engine.Physics;

/// <summary>
/// Lets an object fall, tumble and come to rest on the ground, in the shape of its <see cref="BoxCollider"/>.
/// It begins at the first fixed step after it is shown, from wherever the object is by then.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Friction = 0.8f;
    private const float Bounce = 0.25f;
    private const float ThinnestSide = 0.04f;

    /// <summary>A blast never pushes squarely: radians a second of spin for each unit a second of speed.</summary>
    private const float Tumble = 0.7f;

    private Body? _body;
    private Vector3 _centerOffset;
    private Vector3 _push;

    public float Mass { get; init; } = 1;

    /// <summary>Hangs this body from another, which must be on an ancestor of its object.</summary>
    public Joint? Joint { get; init; }

    private Vector3 WorldCenter => Transform.ToWorld(Owner.Get<BoxCollider>().Center);

    /// <summary>
    /// Throws the body away from a point that is taken to lie <paramref name="upwards"/> lower than it does.
    /// The impulse falls to nothing at <paramref name="radius"/>; with radius 0 it is the same at any distance.
    /// </summary>
    public void AddExplosionImpulse(float impulse, Vector3 origin, float radius, float upwards)
    {
        var strength = radius > 0 ? MathF.Max(0, 1 - (Vector3.Distance(WorldCenter, origin) / radius)) : 1;
        var away = WorldCenter - origin + (Vector3.UnitY * upwards);
        _push += (away == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(away)) * (impulse * strength / Mass);
    }

    internal void BeforeStep(World world)
    {
        _body ??= Enter(world);
        if (_push != Vector3.Zero)
        {
            _body.Velocity += (JVector)_push;
            _body.AngularVelocity += (JVector)(Vector3.Cross(Vector3.UnitY, _push) * Tumble);
            _body.SetActivationState(true);
            _push = Vector3.Zero;
        }
    }

    internal void AfterStep()
    {
        Quaternion rotation = _body!.Orientation;
        Transform.Rotation = rotation;
        Transform.Position = (Vector3)_body.Position - Vector3.Transform(_centerOffset, rotation);
    }

    protected override void OnShown() => Dynamics.Add(this);

    protected override void OnHidden()
    {
        _body?.World.Remove(_body);
        _body = null;
        _push = Vector3.Zero;
        Dynamics.Remove(this);
    }

    private Body Enter(World world)
    {
        var box = Owner.Get<BoxCollider>();
        Matrix4x4.Decompose(Transform.WorldMatrix, out var scale, out _, out _);
        _centerOffset = box.Center * scale;

        var body = world.CreateRigidBody();
        body.AddShape(new BoxShape(Vector3.Max(Vector3.Abs(box.Size * scale), new Vector3(ThinnestSide))));
        body.SetMassInertia(Mass);
        body.Position = WorldCenter;
        body.Orientation = Transform.Rotation;
        body.Friction = Friction;
        body.Restitution = Bounce;
        if (Joint is { To._body: { } holder } joint)
        {
            Hang(body, holder, joint.SwingDegrees);
        }

        return body;
    }

    private void Hang(Body body, Body holder, float swingDegrees)
    {
        var limb = WorldCenter - Transform.Position;
        var axis = limb == Vector3.Zero ? Transform.Up : Vector3.Normalize(limb);
        body.World.CreateConstraint<BallSocket>(holder, body).Initialize(Transform.Position);
        body.World.CreateConstraint<ConeLimit>(holder, body).Initialize(axis, AngularLimit.FromDegree(0, swingDegrees));
        body.World.CreateConstraint<TwistAngle>(holder, body).Initialize(axis, axis, AngularLimit.FromDegree(-swingDegrees / 2, swingDegrees / 2));
    }
}
