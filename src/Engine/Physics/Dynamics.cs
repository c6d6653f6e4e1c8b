using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bridgehead.Engine.Physics;

/// <summary>Moves the rigid bodies. They are only for show, so they meet the flat ground and pass through each other.</summary>
internal static class Dynamics
{
    private const float GroundWidth = 600;
    private const float GroundDepth = 20;
    private const int Substeps = 2;

    /// <summary>In the order they were shown, which puts every body after those above it in its tree.</summary>
    private static readonly List<RigidBody> Bodies = [];

    private static World? _world;

    public static void Add(RigidBody body) => Bodies.Add(body);

    public static void Remove(RigidBody body) => Bodies.Remove(body);

    public static void Step()
    {
        if (Bodies.Count == 0)
        {
            return;
        }

        _world ??= CreateWorld();
        foreach (var body in Bodies)
        {
            body.BeforeStep(_world);
        }

        _world.Step(Time.FixedDelta, multiThread: false);
        foreach (var body in Bodies)
        {
            body.AfterStep();
        }
    }

    private static World CreateWorld()
    {
        var world = new World { SubstepCount = Substeps, BroadPhaseFilter = new GroundOnly() };
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundWidth, GroundDepth, GroundWidth));
        ground.Position = new JVector(0, -GroundDepth / 2, 0);
        ground.MotionType = MotionType.Static;
        return world;
    }

    private sealed class GroundOnly : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => IsGround(proxyA) || IsGround(proxyB);

        private static bool IsGround(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };
    }
}
