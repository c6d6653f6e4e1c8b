namespace Bridgehead.Game.Battle.Effects;

/// <summary>The rock of a vehicle that fires its gun: back, then a small swing forward.</summary>
public sealed class Rebounder() : Recoil(ANGLES, DIFFS)
{
    public static readonly float[] ANGLES = [0, 0, -5, 1, 0];
    public static readonly float[] DIFFS = [0, 0.15f, 0.25f, 0.6f, 0.7f];
}
