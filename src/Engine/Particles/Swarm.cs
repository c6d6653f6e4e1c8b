/*
 * Simulates the particles of one emitter. Start arms the clock, and each step then calls Move
 * before Emit, so newborns are neither aged nor moved in the step that makes them. Emit turns
 * elapsed time into a burst and a steady flow, and clears IsEmitting once the duration is over.
 * Stop ends only the making, while Clear drops the living at once.
 */
using System.Runtime.InteropServices;

namespace Bridgehead.Engine.Particles;

/// <summary>The living particles of one emitter in one system, oldest first.</summary>
internal sealed class Swarm(Emitter emitter)
{
    private const float BounceKept = 0.35f;

    /// <summary>
    /// Room for the burst and for what the rate can keep alive at once; Life.Max bounds this when
    /// Duration is infinite.
    /// </summary>
    private readonly List<Particle> _particles = new(emitter.Burst + (int)MathF.Ceiling(emitter.Rate * Math.Min(emitter.Life.Max, emitter.Duration)) + 1);
    private float _clock;
    private float _owed;
    private bool _begun;

    public Emitter Emitter => emitter;

    public bool IsEmitting { get; private set; }

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Start()
    {
        IsEmitting = true;
        _begun = false;
        _clock = -emitter.Delay;
        _owed = 0;
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    /// <summary>Ages and moves the particles, and notes where any of them hit the ground.</summary>
    public void Move(float seconds, List<Vector3> hits)
    {
        // Exponential, so that the pull toward the wind over a second does not depend on step
        // length; zero drag gives 0.
        var slowing = 1 - MathF.Exp(-emitter.Drag * seconds);
        var particles = Particles;
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Roll += particle.Spin * seconds;
            particle.Velocity = Vector3.Lerp(particle.Velocity, emitter.Wind, slowing);
            particle.Velocity.Y -= emitter.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Position.Y < 0 && particle.Velocity.Y < 0)
            {
                Land(ref particle, hits);
            }

            if (particle.Age < particle.Life)
            {
                // Survivors move down over the dead, which keeps them oldest first; SetCount then
                // cuts off the leftover tail.
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    /// <summary>Makes the particles that are due, spread along the way the object came so that a fast one leaves no gaps.</summary>
    public void Emit(float seconds, Vector3 from, Vector3 to, Quaternion rotation)
    {
        _clock += seconds;
        if (!IsEmitting || _clock < 0)
        {
            return;
        }

        var aim = emitter.Aimed ? rotation : Quaternion.Identity;
        for (var i = _begun ? 0 : emitter.Burst; i > 0; i--)
        {
            Spawn(to, aim);
        }

        _begun = true;
        // Counts only the part of this step between delay and duration. At rate 10 and duration 1,
        // a step of 0.2 ending at clock 1.1 adds (1 - 0.9) * 10 = 1 particle. Fractions stay in
        // _owed for later steps.
        _owed += emitter.Rate * (Math.Min(_clock, emitter.Duration) - Math.Clamp(_clock - seconds, 0, emitter.Duration));
        var due = (int)_owed;
        _owed -= due;
        for (var i = 1; i <= due; i++)
        {
            Spawn(Vector3.Lerp(from, to, (float)i / due), aim);
        }

        IsEmitting = _clock < emitter.Duration;
    }

    private void Land(ref Particle particle, List<Vector3> hits)
    {
        if (emitter.Ground == GroundContact.Bounce)
        {
            particle.Position.Y = 0;
            particle.Velocity *= new Vector3(BounceKept, -BounceKept, BounceKept);
            particle.Spin *= BounceKept;
        }
        else if (emitter.Ground == GroundContact.Hit)
        {
            // Goes back along the flight to height 0: at Y -0.2 and speed -4 that is 0.05 seconds.
            // Move calls this only while the particle falls, so the divisor is never zero. Setting
            // Age to Life makes Move drop it.
            hits.Add(particle.Position - (particle.Velocity * (particle.Position.Y / particle.Velocity.Y)));
            particle.Age = particle.Life;
        }
    }

    private void Spawn(Vector3 origin, Quaternion aim)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(emitter.Spread.Draw()));
        var (x, y) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        var direction = Vector3.Transform(new Vector3(x * sin, y * sin, cos), aim * Rotations.Facing(emitter.Direction));
        var offset = Vector3.Transform(emitter.Offset, aim) + (direction * emitter.Radius.Draw());
        _particles.Add(new Particle
        {
            Position = emitter.LocalSpace ? offset : origin + offset,
            Velocity = direction * emitter.Speed.Draw(),
            Life = emitter.Life.Draw(),
            Size = emitter.Size.Draw(),
            Brightness = emitter.Brightness.Draw(),
            Roll = emitter.Roll.Draw(),
            Spin = emitter.Spin.Draw(),
        });
    }
}
