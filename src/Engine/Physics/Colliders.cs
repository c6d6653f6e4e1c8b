namespace Bridgehead.Engine.Physics;

/// <summary>The colliders of the scene, for picking.</summary>
public static class Colliders
{
    internal static HashSet<BoxCollider> Shown { get; } = [];

    /// <summary>Finds the nearest collider along a ray among those whose layer has its bit set in the mask.</summary>
    public static bool Raycast(Ray ray, int layerMask, out RayHit hit)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        foreach (var collider in Shown)
        {
            if ((layerMask & (1 << collider.Owner.Layer)) != 0 && collider.Entry(ray) is { } distance && distance < nearest)
            {
                nearest = distance;
                hit = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return float.IsFinite(nearest);
    }
}
