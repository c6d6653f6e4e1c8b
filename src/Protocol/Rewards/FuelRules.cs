namespace Bridgehead.Protocol.Rewards;

/// <summary>The fuel economy, which the game counts down on screen and the backend enforces.</summary>
public static class FuelRules
{
    public const int RefreshSeconds = 600;
    public const int Tank = 5;
    public const int UpgradedTank = 10;

    /// <summary>How long the shop waits before it offers fuel for an advertisement again.</summary>
    public const int AdCoolDownSeconds = 60 * 60;

    /// <summary>What attacking another player's battle costs.</summary>
    public const int SandboxCost = 1;
}
