using Bridgehead.Game.Battle.Effects;

namespace Bridgehead.Game.Battle.Cameras;

/// <summary>
/// The camera that the player steers: a pivot on the ground, its child "Tilt", and the "Camera" behind that.
/// It knows the moves and their bounds; <see cref="TouchSteering"/> and <see cref="MouseSteering"/> ask for them.
/// </summary>
public sealed class MyCamera : Component
{
    private const float RATIO_BY_HEIGHT = 0.75f;

    private readonly Transform _tiltTransform;
    private readonly Transform _cameraTransform;

    private MyCamera(SceneObject tilt, SceneObject camera)
    {
        _tiltTransform = tilt.Transform;
        _cameraTransform = camera.Transform;
        Camera = camera.Get<Camera>();
    }

    public float MIN_X { get; set; } = -100;

    public float MAX_X { get; set; } = 100;

    public float MIN_Z { get; set; } = -100;

    public float MAX_Z { get; set; } = 100;

    public float MIN_ZOOM { get; set; } = 20;

    public float MAX_ZOOM { get; set; } = 100;

    public float MIN_TILT { get; set; } = 10;

    public float MAX_TILT { get; set; } = 90;

    public bool ENABLE_SCROLL { get; set; } = true;

    public bool ENABLE_ZOOM { get; set; } = true;

    public bool ENABLE_ROTATE { get; set; } = true;

    public bool ENABLE_TILE { get; set; } = true;

    public float ZOOM_MULTIFIER { get; set; } = 1;

    public float ROTATE_MULTIFIER { get; set; } = 1;

    /// <summary>The editors keep the right button for spawn areas. The ENABLE switches are for fingers alone.</summary>
    public bool TurnsWithRightButton { get; set; } = true;

    /// <summary>Whether a finger on the interface leaves the camera alone.</summary>
    public bool _checkOverUI { get; set; } = true;

    /// <summary>While this answers true the player cannot steer: the tutorial is moving the camera.</summary>
    public Func<bool>? IsHeld { get; set; }

    public Camera Camera { get; }

    public float Tilt => _tiltTransform.LocalEuler.X;

    /// <summary>Negative: the camera stands behind the pivot.</summary>
    public float Zoom => _cameraTransform.LocalPosition.Z;

    public CameraView View => new(Transform.Position.X, Transform.Position.Z, Transform.Euler.Y, Tilt, Zoom);

    internal bool CanBeSteered => IsHeld?.Invoke() != true;

    public static SceneObject Build(CameraView view, out MyCamera rig)
    {
        var camera = new SceneObject("Camera").With(new Camera(), new CameraShake());
        var tilt = new SceneObject("Tilt", camera);
        rig = new MyCamera(tilt, camera);
        var pivot = new SceneObject("MyCamera", tilt).With(rig, new TouchSteering(rig), new MouseSteering(rig));
        rig.Set(view);
        return pivot;
    }

    public void Set(CameraView view) => Set(view.X, view.Z, view.Yaw, view.Tilt, view.Zoom);

    /// <summary>Applies no bound.</summary>
    public void Set(float posX, float posZ, float rotY, float tilt, float zoom)
    {
        Transform.Position = Transform.Position with { X = posX, Z = posZ };
        Transform.Rotation = Rotations.FromEuler(0, rotY);
        _tiltTransform.LocalRotation = Rotations.FromEuler(tilt, 0);
        SetZoom(zoom);
    }

    /// <summary>World distance to a pixel at the present zoom.</summary>
    public float GetRatioByHeight() => Math.Abs(Zoom) * RATIO_BY_HEIGHT / Camera.PixelHeight;

    public void CheckPosition()
    {
        var position = Transform.Position;
        Transform.Position = position with { X = Math.Clamp(position.X, MIN_X, MAX_X), Z = Math.Clamp(position.Z, MIN_Z, MAX_Z) };
    }

    /// <summary>Comes as near to a distance as the bounds allow.</summary>
    public void ZoomTo(float distance) => SetZoom(-Math.Clamp(distance, MIN_ZOOM, MAX_ZOOM));

    /// <summary>
    /// Zooms as <see cref="ZoomTo"/> does, keeping the ground under <paramref name="pixel"/> where it is on the screen,
    /// within the pivot's bounds: the wheel goes toward what the pointer is on.
    /// </summary>
    public void ZoomToward(Vector2 pixel, float distance)
    {
        var before = Camera.ScreenRay(pixel).AtHeight();
        ZoomTo(distance);
        if (before is { } held && Camera.ScreenRay(pixel).AtHeight() is { } after)
        {
            Transform.Position += (held - after) with { Y = 0 };
            CheckPosition();
        }
    }

    /// <summary>
    /// Moves the pivot right and ahead by what so many pixels cover of the ground at <paramref name="at"/> (by default the
    /// middle of the screen), so that a drag from there carries the ground along under the finger; looking at no ground,
    /// by the rough measure of the zoom.
    /// </summary>
    internal void Pan(Vector2 pixels, Vector2? at = null)
    {
        var middle = at ?? Camera.PixelRect.Center;
        if (Camera.ScreenRay(middle).AtHeight() is { } from && Camera.ScreenRay(middle + pixels).AtHeight() is { } to)
        {
            Transform.Position += (to - from) with { Y = 0 };
            return;
        }

        Transform.Position += ((Transform.Right * pixels.X) + (Transform.Forward * pixels.Y)) * GetRatioByHeight();
    }

    internal void Turn(float degrees) => Transform.RotateAround(Transform.Position, Vector3.UnitY, degrees * ROTATE_MULTIFIER);

    internal void TiltBy(float degrees)
    {
        var tilt = degrees > 0 ? Math.Min(Tilt + degrees, MAX_TILT) : Math.Max(Tilt + degrees, MIN_TILT);
        _tiltTransform.LocalRotation = Rotations.FromEuler(tilt, 0);
    }

    /// <summary>A pinch that would leave the bounds does nothing.</summary>
    internal void Pinch(float spreadPixels)
    {
        var zoom = Zoom + (spreadPixels * GetRatioByHeight() * ZOOM_MULTIFIER);
        if (IsValidZoom(zoom))
        {
            SetZoom(zoom);
        }
    }

    protected override void OnShown() => ReportBadPose(withZoomBounds: false);

    protected override void OnStart() => ReportBadPose(withZoomBounds: true);

    private void SetZoom(float zoom) => _cameraTransform.LocalPosition = _cameraTransform.LocalPosition with { Z = zoom };

    private bool IsValidZoom(float zoom) => Math.Abs(zoom) >= MIN_ZOOM && Math.Abs(zoom) <= MAX_ZOOM;

    private void ReportBadPose(bool withZoomBounds)
    {
        var position = Transform.Position;
        if (position.X < MIN_X || position.X > MAX_X || position.Z < MIN_Z || position.Z > MAX_Z)
        {
            Log.Error($"Invalid position value:{position}");
        }

        if (!IsValidZoom(Zoom))
        {
            Log.Error($"Invalid zoom value:{Zoom}" + (withZoomBounds ? $" MIN/MAX >> {MIN_ZOOM}/{MAX_ZOOM}" : ""));
        }

        if (MathF.Round(Tilt) < MIN_TILT || MathF.Round(Tilt) > MAX_TILT)
        {
            Log.Error($"Invalid tilt value:{Tilt}");
        }
    }
}
