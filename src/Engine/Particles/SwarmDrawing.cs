/*
 * Draws each living particle of a swarm as a mesh or a quad, called once per swarm by
 * ParticleSystem. Age over life picks the growth factor and colour, which are combined with the
 * size and brightness drawn at birth. The emitter's mesh, or else its facing, decides the shape.
 * The swarm itself is only read.
 */
namespace Bridgehead.Engine.Particles;

/// <summary>Puts a swarm's particles into a camera's picture, each in the size and colour of its age.</summary>
internal static class SwarmDrawing
{
    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(1, 0.6f, 0.4f));

    public static void Draw(Swarm swarm, DrawList list, Vector3 position, Color tint)
    {
        if (swarm.Particles.IsEmpty)
        {
            return;
        }

        var emitter = swarm.Emitter;
        // Local particles store offsets from the object, so its position is added here; others are
        // already in world space.
        var origin = emitter.LocalSpace ? position : Vector3.Zero;
        var stream = emitter.Mesh is not null ? default
            : emitter.Facing == ParticleFacing.Flat ? list.OnGround(emitter.Sprite, emitter.Material, sortingOrder: 1)
            : list.InAir(emitter.Sprite, emitter.Material, position);
        foreach (ref readonly var particle in swarm.Particles)
        {
            var progress = particle.Age / particle.Life;
            var center = origin + particle.Position;
            var size = particle.Size * emitter.Growth.At(progress);
            var color = emitter.Colors.At(progress).Shade(particle.Brightness) * tint;
            if (emitter.Mesh is { } mesh)
            {
                var world = Matrix4x4.CreateFromAxisAngle(TumbleAxis, float.DegreesToRadians(particle.Roll)) * Matrix4x4.CreateScale(size);
                // Set after the scaling, which would otherwise multiply the position too.
                world.Translation = center;
                list.AddMesh(mesh, world, emitter.Material, color);
            }
            else if (emitter.Facing == ParticleFacing.Stretched)
            {
                var along = Along(particle.Velocity, list.View);
                // Both vectors are half extents: size 2 with stretch 3 gives 1 sideways and 3
                // along, so 2 wide and 6 long.
                stream.Quad(center, Vector3.Cross(along, list.View.Forward) * size / 2, along * size * emitter.Stretch / 2, color);
            }
            else if (emitter.Facing == ParticleFacing.Flat)
            {
                stream.Flat(center, size, color, particle.Roll);
            }
            else
            {
                stream.Billboard(center, size, color, particle.Roll);
            }
        }
    }

    /// <summary>The direction of a flight as the camera sees it.</summary>
    private static Vector3 Along(Vector3 velocity, in Viewpoint view)
    {
        var across = velocity - (view.Forward * Vector3.Dot(velocity, view.Forward));
        // A flight straight toward or away from the camera leaves almost nothing across the view,
        // and normalizing zero would give NaN.
        return across.LengthSquared() > 1e-8f ? Vector3.Normalize(across) : view.Up;
    }
}
