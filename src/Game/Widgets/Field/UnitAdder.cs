namespace Bridgehead.Game.Widgets;

/// <summary>Tap-to-place: hands its screen the ground point under a tap, or the position of the placed piece that the tap hit.</summary>
public sealed class UnitAdder(Action<Vector3> addUnit) : Component
{
    private readonly TapGesture _tap = new();

    protected override void OnFrame()
    {
        if (_tap.Poll() is { } point
            && Camera.Main is { } camera
            && Colliders.Raycast(camera.ScreenRay(point), VIEW_CONSTANT.TERRAIN_LAYER_MASK | VIEW_CONSTANT.UNIT_LAYER_MASK, out var hit))
        {
            addUnit(hit.Object.Layer == VIEW_CONSTANT.UNIT_LAYER ? hit.Object.Transform.Position : hit.Point with { Y = 0 });
        }
    }
}
