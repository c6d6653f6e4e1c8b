namespace Bridgehead.Game.Battle.Cameras;

/// <summary>A pose of the rig: the point looked at, heading and tilt in degrees, and the camera's (negative) distance behind the point.</summary>
public readonly record struct CameraView(float X, float Z, float Yaw, float Tilt, float Zoom)
{
    public static readonly CameraView Flank = new(14, 0, -90, 20, -54);
    public static readonly CameraView Behind = new(0, -10, 0, 20, -30);
    public static readonly CameraView Overhead = new(0, 0, 0, 90, -30);
}
