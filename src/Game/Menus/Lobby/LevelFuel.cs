namespace Bridgehead.Game.Menus.Lobby;

/// <summary>Takes the fuel that a level costs.</summary>
public static class LevelFuel
{
    /// <summary>False when too little is held. While unlimited fuel runs nothing is taken. Spending from a full tank starts its refill.</summary>
    public static bool Use(int count)
    {
        if (GameData.IsInfinityFuel)
        {
            return true;
        }

        var held = GameData.FuelCount;
        if (held < count)
        {
            return false;
        }

        if (held >= (GameData.IsUpgradeFuelTank ? FuelRules.UpgradedTank : FuelRules.Tank))
        {
            GameData.LastFuelChargeDateTime = ServerTimeManager.serverTimeDateTime;
        }

        GameData.FuelCount = held - count;
        return true;
    }
}
