namespace Bridgehead.Engine.Physics;

/// <summary>A half-line through the world. <c>Direction</c> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);
}
