namespace Bridgehead.Game.Widgets;

/// <summary>
/// The field of the battle or set-up on screen, which is the simulation's grid, in view units. The ground drawn around it
/// reaches far wider, so a tap must be kept to it: a unit asked for beyond it is pushed back offline and refused online.
/// </summary>
public static class FieldPoint
{
    private const int Hundredths = 100;

    /// <summary>Whether a ground point lies on the field, edges included; its height is not asked.</summary>
    public static bool IsOnField(Vector3 point) =>
        point.X >= d2.Grid.MinX / Hundredths && point.X <= d2.Grid.MaxX / Hundredths && point.Z >= d2.Grid.MinY / Hundredths && point.Z <= d2.Grid.MaxY / Hundredths;

    /// <summary>Where a tap at a screen point meets the ground, at height 0; null when it meets none, or meets it beside the field.</summary>
    public static Vector3? UnderTap(Vector2 point) =>
        Camera.Main is { } camera
        && Colliders.Raycast(camera.ScreenRay(point), VIEW_CONSTANT.TERRAIN_LAYER_MASK, out var hit)
        && hit.Point with { Y = 0 } is var ground
        && IsOnField(ground)
            ? ground
            : null;
}
