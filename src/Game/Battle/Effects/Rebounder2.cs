namespace Bridgehead.Game.Battle.Effects;

/// <summary>The kick of a gun on its trail or base plate: back, down, and a last small jolt.</summary>
public sealed class Rebounder2() : Recoil(ANGLES, DIFFS)
{
    public static readonly float[] ANGLES = [0, 0, -5, 0, -0.5f, 0];
    public static readonly float[] DIFFS = [0, 0.15f, 0.25f, 0.5f, 0.6f, 0.7f];
}
