namespace Bridgehead.Engine.Particles;

/// <summary>
/// Plays one or more emitters as a single effect; later ones are drawn over earlier ones. Nothing is emitted before
/// the end of the frame, so an object taken from a pool may be shown first and placed afterwards.
/// </summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Renderer
{
    private const float CatchUpStep = 0.2f;

    private readonly Swarm[] _swarms = Array.ConvertAll(emitters, emitter => new Swarm(emitter));
    private readonly List<Vector3> _hits = [];
    private Vector3? _lastPosition;

    /// <summary>Raised with the point at which a particle of a <see cref="GroundContact.Hit"/> emitter met the ground.</summary>
    public event Action<Vector3>? GroundHit;

    public bool PlayOnShow { get; init; } = true;

    /// <summary>Seconds that have passed already when it plays: for smoke that was there before anyone looked.</summary>
    public float HeadStart { get; init; }

    public bool IsEmitting => Array.Exists(_swarms, static swarm => swarm.IsEmitting);

    /// <summary>Nothing more is coming, and the last particle is gone.</summary>
    public bool IsStopped => !IsEmitting && Array.TrueForAll(_swarms, static swarm => swarm.Particles.IsEmpty);

    public int Count => _swarms.Sum(static swarm => swarm.Particles.Length);

    /// <summary>Starts from the beginning, unless it is emitting already.</summary>
    public void Play()
    {
        if (!IsEmitting)
        {
            _lastPosition = null;
            Array.ForEach(_swarms, static swarm => swarm.Start());
        }
    }

    /// <summary>Ends the emission; the particles live out their lives.</summary>
    public void Stop() => Array.ForEach(_swarms, static swarm => swarm.Stop());

    public void Clear() => Array.ForEach(_swarms, static swarm => swarm.Clear());

    protected internal override void OnLateFrame()
    {
        for (var owed = _lastPosition is null ? HeadStart : 0; owed > 0; owed -= CatchUpStep)
        {
            Advance(CatchUpStep);
        }

        Advance(Time.Delta);
        foreach (var hit in _hits)
        {
            GroundHit?.Invoke(hit);
        }

        _hits.Clear();
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var swarm in _swarms)
        {
            SwarmDrawing.Draw(swarm, list, Transform.Position, Tint);
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (PlayOnShow)
        {
            Play();
        }
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Stop();
        Clear();
    }

    private void Advance(float seconds)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        foreach (var swarm in _swarms)
        {
            swarm.Move(seconds, _hits);
            swarm.Emit(seconds, _lastPosition ?? position, position, rotation);
        }

        _lastPosition = position;
    }
}
