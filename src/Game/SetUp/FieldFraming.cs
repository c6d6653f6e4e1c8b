using Bridgehead.Game.Battle.Cameras;

namespace Bridgehead.Game.SetUp;

/// <summary>
/// Points a set-up screen's camera so that a stretch of the field fills the room between the top bar and the card strip,
/// whatever the window's shape, and frames it again when the window changes. It never opens so far away that a placed
/// soldier could no longer be told by his model: a stretch too big for that is shown around its focus, and the rest is a
/// pan or a zoom away.
/// </summary>
public sealed class FieldFraming(MyCamera rig) : Component
{
    public const float Tilt = 42;

    // A stretch too deep to show whole from above is looked at lower, down to this tilt: the ground then shows deeper,
    // and the models that stand on it taller, from the same distance.
    private const float LowestOpeningTilt = 27;
    private const float TiltStep = 3;

    // The share of the room, from its foot, that the focus of a stretch too big to show whole keeps out of.
    private const float FocusRoom = 0.1f;
    private const float ZoomStep = 1;
    private const float WholeZoomStep = 4;
    private const float NearestZoom = 24;
    private const float DepthStep = 0.5f;
    private const float BudgetBarHeight = 72;

    // How tall a stretch of one view unit on the ground, a soldier's height, must show at the opening camera, in interface units.
    private const float ReadableUnit = 32;

    private Vector2 _framedFor;

    /// <summary>The stretch to show: half its width, and its near and far depth, in view units.</summary>
    public (float HalfWidth, float Near, float Far) Stretch { get; set; } = (30, -40, 40);

    /// <summary>The ground point that a stretch too big to show whole is shown around: where the player places; by default the stretch's middle.</summary>
    public Vector2? Focus { get; set; }

    /// <summary>The farthest the camera opens, for the window's present size.</summary>
    public float FarthestOpening =>
        Application.ScreenSize.Y / (2 * MathF.Tan(float.DegreesToRadians(rig.Camera.FieldOfView) / 2) * ReadableUnit * Canvas.Scale);

    /// <summary>The far end of the stretch is the enemy, which the opening shows whole when it can.</summary>
    public bool EnemyAtFarEnd { get; set; }

    /// <summary>
    /// The opening shows the whole stretch from as far back as the camera goes, where it cannot at a readable distance: the
    /// enemy is what the player plans against, and the player comes closer to place.
    /// </summary>
    public bool OpenOnWhole { get; set; }

    /// <summary>How much of the window's top and foot, in interface units, the screen's bars cover.</summary>
    public (float Top, float Bottom) Covered { get; set; } = (Theme.TopBarHeight + BudgetBarHeight, CardStrip.Height);

    public void Frame()
    {
        _framedFor = Application.ScreenSize;
        var (halfWidth, near, far) = Stretch;
        var top = Covered.Top * Canvas.Scale;
        var bottom = Application.ScreenSize.Y - (Covered.Bottom * Canvas.Scale);
        var farthest = OpenOnWhole ? rig.MAX_ZOOM : FarthestOpening;
        var zoomStep = OpenOnWhole ? WholeZoomStep : ZoomStep;
        for (var tilt = Tilt; tilt >= LowestOpeningTilt; tilt -= TiltStep)
        {
            for (var zoom = NearestZoom; zoom <= farthest; zoom += zoomStep)
            {
                for (var z = near; z <= far; z += DepthStep)
                {
                    rig.Set(0, z, 0, tilt, -zoom);
                    if (Fits(halfWidth, near, far, top, bottom))
                    {
                        return;
                    }
                }
            }
        }

        // Too big to show whole: around the focus. A screen whose far end is the enemy moves on from there, and looks lower,
        // until the enemy stands clear of the bars, as long as the focus keeps out of the foot of the room.
        var focus = Focus ?? new Vector2(0, (near + far) / 2);
        var keepFocusAbove = bottom - ((bottom - top) * FocusRoom);
        for (var tilt = Tilt; EnemyAtFarEnd && tilt >= LowestOpeningTilt; tilt -= TiltStep)
        {
            for (var pivot = focus.Y; pivot <= far; pivot += DepthStep)
            {
                rig.Set(focus.X, pivot, 0, tilt, -farthest);
                if (!Seen(focus.X, focus.Y, top, keepFocusAbove))
                {
                    break;
                }

                if (Seen(focus.X, far, top, bottom))
                {
                    rig.CheckPosition();
                    return;
                }
            }
        }

        rig.Set(focus.X, focus.Y, 0, Tilt, -farthest);
        rig.CheckPosition();
    }

    /// <summary>Keeps the middle of the view over the stretch, so that a pan never runs past what there is to see.</summary>
    public void KeepToStretch()
    {
        var (halfWidth, near, far) = Stretch;
        (rig.MIN_X, rig.MAX_X, rig.MIN_Z, rig.MAX_Z) = (-halfWidth, halfWidth, near, far);
    }

    /// <summary>Frames again around the middle of these points; with none, around the stretch's middle.</summary>
    public void FocusOn(IEnumerable<Vector3> points)
    {
        var list = points.ToList();
        Focus = list.Count == 0 ? null : new Vector2(list.Average(point => point.X), list.Average(point => point.Z));
        Frame();
    }

    protected override void OnStart() => Frame();

    protected override void OnFrame()
    {
        if (Application.ScreenSize != _framedFor)
        {
            Frame();
        }
    }

    // Whether the stretch's four corners stand in the room at the rig's pose; the camera follows the rig at once.
    private bool Fits(float halfWidth, float near, float far, float top, float bottom)
    {
        return Seen(-halfWidth, near, top, bottom) && Seen(halfWidth, near, top, bottom) && Seen(-halfWidth, far, top, bottom) && Seen(halfWidth, far, top, bottom);
    }

    /// <summary>Whether a ground point stands in the window between two heights, in pixels from its top.</summary>
    private bool Seen(float x, float z, float top, float bottom)
    {
        var size = Application.ScreenSize;
        var seen = rig.Camera.WorldToScreen(new Vector3(x, 0, z));
        var fromTop = size.Y - seen.Y;
        return seen.Z > 0 && seen.X >= 0 && seen.X <= size.X && fromTop >= top && fromTop <= bottom;
    }
}
