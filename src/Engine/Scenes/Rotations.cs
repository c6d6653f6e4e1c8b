namespace Bridgehead.Engine.Scenes;

/// <summary>Rotations as degrees: roll about z first, then pitch about x (positive looks down), then yaw about y (0 faces +z, 90 faces +x).</summary>
public static class Rotations
{
    private const float Vertical = 0.99999f;

    public static Quaternion FromEuler(float pitch, float yaw, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromEuler(Vector3 euler) => FromEuler(euler.X, euler.Y, euler.Z);

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var sinPitch = Math.Clamp(-m.M32, -1, 1);

        // Looking straight up or down, yaw and roll are one axis; yaw takes all of it.
        var (yaw, roll) = MathF.Abs(sinPitch) > Vertical
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(ToFullTurn(MathF.Asin(sinPitch)), ToFullTurn(yaw), ToFullTurn(roll));
    }

    /// <summary>The upright rotation whose z axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
        0);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Delta(float fromDegrees, float toDegrees) => MathF.IEEERemainder(toDegrees - fromDegrees, 360);

    private static float ToFullTurn(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
