namespace Bridgehead.Engine.Controls;

/// <summary>Keeps a floating interface object over a point of the world, and out of sight while that point is behind the camera.</summary>
public sealed class WorldFollower : Widget
{
    private static readonly Vector3 OffScreen = new(-10_000, -10_000, 0);

    private readonly Func<Camera, Vector3> _place;

    public WorldFollower(Func<Vector3> point) => _place = camera => camera.WorldToScreen(point());

    /// <summary>
    /// Follows a place that the caller works out on the screen from the camera: x and y in pixels, z the distance ahead,
    /// for what must keep a distance in pixels from what it follows.
    /// </summary>
    public WorldFollower(Func<Camera, Vector3> place) => _place = place;

    private static HashSet<WorldFollower> Followers { get; } = [];

    /// <summary>Called after the layout, when the cameras have finished moving.</summary>
    internal static void FollowAll()
    {
        foreach (var follower in Followers)
        {
            follower.Transform.Position = Camera.Main is { } camera && follower._place(camera) is { Z: > 0 } onScreen ? onScreen with { Z = 0 } : OffScreen;
        }
    }

    protected override void OnShown() => Followers.Add(this);

    protected override void OnHidden() => Followers.Remove(this);
}
