namespace Bridgehead.Engine.Controls;

/// <summary>Keeps a floating interface object over a point of the world, and out of sight while that point is behind the camera.</summary>
public sealed class WorldFollower(Func<Vector3> point) : Widget
{
    private static readonly Vector3 OffScreen = new(-10_000, -10_000, 0);

    /// <summary>Called after the layout, when the cameras have finished moving.</summary>
    internal static void FollowAll()
    {
        foreach (var follower in Followers)
        {
            follower.Transform.Position = Camera.Main?.WorldToScreen(follower.Point) is { Z: > 0 } onScreen ? onScreen with { Z = 0 } : OffScreen;
        }
    }

    private static HashSet<WorldFollower> Followers { get; } = [];

    private Vector3 Point => point();

    protected override void OnShown() => Followers.Add(this);

    protected override void OnHidden() => Followers.Remove(this);
}
