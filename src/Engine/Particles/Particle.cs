namespace Bridgehead.Engine.Particles;

/// <summary>One living particle. Its size and brightness are those it was born with.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Brightness;
    public float Roll;
    public float Spin;
}
