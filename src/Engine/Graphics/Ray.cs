namespace Bridgehead.Engine.Graphics;

/// <summary>A half line. The direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray meets the level plane at a height, or null if it points away from it.</summary>
    public Vector3? AtHeight(float height = 0)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? At(distance) with { Y = height } : null;
    }
}
