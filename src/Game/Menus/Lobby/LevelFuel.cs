using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Menus.Lobby;

/// <summary>Takes the fuel that a battle costs, on a screen that may have no fuel counter of its own.</summary>
public static class LevelFuel
{
    /// <summary>False when too little is held. While unlimited fuel runs nothing is taken. Spending from a full tank starts its refill.</summary>
    public static bool Use(int count)
    {
        if (FuelActivator.Instance is { } counter)
        {
            var spent = counter.UseFuel(count);
            counter.UpdateFuelCount();
            return spent;
        }

        return FuelActivator.Spend(count, GameData.IsUpgradeFuelTank ? FuelRules.UpgradedTank : FuelRules.Tank);
    }

    /// <summary>
    /// Returns fuel that a press took for a start the server then refused or never answered: the server spent none, so
    /// the tank is as it was before the press, beyond its size when it held more.
    /// </summary>
    public static void GiveBack(int count)
    {
        if (count <= 0)
        {
            return;
        }

        GameData.FuelCount += count;
        Log.Info($"GiveBackFuel: {count}, left {GameData.FuelCount}");
        FuelActivator.Instance?.Restart();
    }
}
