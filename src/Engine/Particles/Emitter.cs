namespace Bridgehead.Engine.Particles;

/// <summary>How a particle's picture is held.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, with the picture's top along the particle's flight.</summary>
    Stretched,

    /// <summary>Level, like a ring on the ground.</summary>
    Flat,
}

/// <summary>What a particle does on reaching the ground.</summary>
public enum GroundContact
{
    Pass,
    Bounce,

    /// <summary>It ends, and raises <see cref="ParticleSystem.GroundHit"/>.</summary>
    Hit,
}

/// <summary>The recipe for one kind of particle, shared by every copy of an effect. Times are in seconds, angles in degrees.</summary>
public sealed record Emitter
{
    /// <summary>The picture of each particle, unless there is a <see cref="Mesh"/>.</summary>
    public Sprite Sprite { get; init; } = Sprite.Solid;

    public Mesh? Mesh { get; init; }

    public Material Material { get; init; } = Material.Translucent;

    public ParticleFacing Facing { get; init; }

    /// <summary>How many times longer than wide a stretched particle is.</summary>
    public float Stretch { get; init; } = 1;

    public float Delay { get; init; }

    /// <summary>Particles made at once, after the delay.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from the delay on and for the duration.</summary>
    public float Rate { get; init; }

    /// <summary>Infinite for an emitter that goes on until it is stopped.</summary>
    public float Duration { get; init; }

    public Between Life { get; init; } = 1;

    public Between Size { get; init; } = 1;

    public Between Speed { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>How far from the offset a particle begins, in the direction it flies.</summary>
    public Between Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle between <see cref="Direction"/> and a particle's flight: 90 makes a ring.</summary>
    public Between Spread { get; init; }

    /// <summary>Offset and direction turn with the object. Otherwise up is always up.</summary>
    public bool Aimed { get; init; }

    /// <summary>Particles move with the object instead of staying behind in the world.</summary>
    public bool LocalSpace { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly a particle takes on the velocity of the <see cref="Wind"/>, as a share a second.</summary>
    public float Drag { get; init; }

    public Vector3 Wind { get; init; }

    public Between Roll { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public GroundContact Ground { get; init; }

    /// <summary>Evenly spaced from birth to death.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Makes some particles darker than others.</summary>
    public Between Brightness { get; init; } = 1;
}
