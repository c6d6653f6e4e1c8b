namespace Bridgehead.Game.Counters;

/// <summary>The size of the tank as the fuel displays last saw it.</summary>
internal static class FuelTank
{
    public static int Maximum { get; set; } = FuelRules.Tank;
}
