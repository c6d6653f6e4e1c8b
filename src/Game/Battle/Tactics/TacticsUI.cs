/*
 * Moves the rig's camera along its local Z by a fixed step at each press, held between limits read
 * from the rig when the component is created.
 */
using Bridgehead.Game.Battle.Cameras;

namespace Bridgehead.Game.Battle.Tactics;

/// <summary>The tactics battle's zoom buttons, which step the camera within the rig's bounds.</summary>
public sealed class TacticsUI(MyCamera rig) : Component
{
    public const int ZOOM_STEP = 5;

    /// <summary>
    /// Set in OnCreated; Zoom must not be called before that.
    /// </summary>
    private Transform _camera = null!;
    /// <summary>
    /// Local Z is negative, so the rig's limits are negated and change places: zooms of 10 to 40
    /// become -40 to -10, and a step in from -12 stops at -10.
    /// </summary>
    private float _minZoom;
    private float _maxZoom;

    public static SceneObject Build(MyCamera rig)
    {
        var ui = new TacticsUI(rig);
        return Ui.Column(
                Theme.Tight,
                Ui.IconButton("plus", Theme.Plain, ui.ZoomIn).Named("ZoomIn"),
                Ui.IconButton("minus", Theme.Plain, ui.ZoomOut).Named("ZoomOut"))
            .Named("TacticsUI").Anchored(Anchor.Right, Theme.Gap).With(ui);
    }

    public static float Clamp(float value, float min, float max) => Math.Clamp(value, min, max);

    public void ZoomIn() => Zoom(ZOOM_STEP);

    public void ZoomOut() => Zoom(-ZOOM_STEP);

    /// <summary>Brings the camera nearer by so much, or farther when negative.</summary>
    public void Zoom(int zoomAdd)
    {
        var position = _camera.LocalPosition;
        _camera.LocalPosition = position with { Z = Clamp(position.Z + zoomAdd, _minZoom, _maxZoom) };
    }

    protected override void OnCreated()
    {
        _camera = rig.Camera.Transform;
        (_minZoom, _maxZoom) = (-rig.MAX_ZOOM, -rig.MIN_ZOOM);
    }
}
