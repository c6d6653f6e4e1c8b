using Bridgehead.Game.Battle.Cameras;

namespace Bridgehead.Game.SetUp;

/// <summary>
/// Points a set-up screen's camera so that a stretch of the field fills the room between the top bar and the card strip,
/// whatever the window's shape, and frames it again when the window changes.
/// </summary>
public sealed class FieldFraming(MyCamera rig) : Component
{
    public const float Tilt = 52;
    private const float ZoomStep = 1;
    private const float FarthestZoom = 320;
    private const float NearestZoom = 24;
    private const float DepthStep = 0.5f;
    private const float BudgetBarHeight = 72;

    private Vector2 _framedFor;

    /// <summary>The stretch to show: half its width, and its near and far depth, in view units.</summary>
    public (float HalfWidth, float Near, float Far) Stretch { get; set; } = (30, -40, 40);

    /// <summary>How much of the window's top and foot, in interface units, the screen's bars cover.</summary>
    public (float Top, float Bottom) Covered { get; set; } = (Theme.TopBarHeight + BudgetBarHeight, CardStrip.Height);

    public void Frame()
    {
        _framedFor = Application.ScreenSize;
        var (halfWidth, near, far) = Stretch;
        var top = Covered.Top * Canvas.Scale;
        var bottom = Application.ScreenSize.Y - (Covered.Bottom * Canvas.Scale);
        for (var zoom = NearestZoom; zoom <= FarthestZoom; zoom += ZoomStep)
        {
            for (var z = near; z <= far; z += DepthStep)
            {
                rig.Set(0, z, 0, Tilt, -zoom);
                if (Fits(halfWidth, near, far, top, bottom))
                {
                    rig.MAX_ZOOM = Math.Max(rig.MAX_ZOOM, zoom * 1.5f);
                    return;
                }
            }
        }
    }

    protected override void OnStart() => Frame();

    protected override void OnFrame()
    {
        if (Application.ScreenSize != _framedFor)
        {
            Frame();
        }
    }

    // Where a ground point is seen, worked out from the pose rather than from the camera, whose placement follows only in the next frame.
    private bool Fits(float halfWidth, float near, float far, float top, float bottom)
    {
        var size = Application.ScreenSize;
        return Within(-halfWidth, near) && Within(halfWidth, near) && Within(-halfWidth, far) && Within(halfWidth, far);

        bool Within(float x, float z)
        {
            var (tilt, distance) = (float.DegreesToRadians(Tilt), -rig.Zoom);
            var depth = z - rig.View.Z;
            var ahead = distance + (depth * MathF.Cos(tilt));
            var slope = MathF.Tan(float.DegreesToRadians(rig.Camera.FieldOfView) / 2) * ahead;
            var (across, up) = (x / (slope * size.X / size.Y), depth * MathF.Sin(tilt) / slope);
            var (pixelX, pixelY) = ((across + 1) * size.X / 2, (1 - up) * size.Y / 2);
            return ahead > 0 && pixelX >= 0 && pixelX <= size.X && pixelY >= top && pixelY <= bottom;
        }
    }
}
