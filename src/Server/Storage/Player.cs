using Bridgehead.Protocol.Web;

namespace Bridgehead.Server.Storage;

/// <summary>One player's row, loaded for the length of a request.</summary>
internal sealed class Player
{
    public required int Id { get; init; }

    /// <summary>As the request gave it; only its hash is stored.</summary>
    public required string UserId { get; init; }

    public required long CreatedAt { get; init; }

    public required FuelTank Fuel { get; init; }

    public required string Name { get; set; }

    public required int Gold { get; set; }

    public required int Medals { get; set; }

    public required int Grade { get; set; }

    public required long DailyBoxAt { get; set; }

    /// <summary>Unit ids, each followed by a comma.</summary>
    public required string Units { get; set; }

    /// <summary>A JSON object of unit id to level, or empty.</summary>
    public required string UnitLevels { get; set; }

    /// <summary>Achievement keys, each followed by a comma.</summary>
    public required string Achievements { get; set; }

    public required int SandboxWins { get; set; }

    public required int SandboxLosses { get; set; }

    public required int CombatWins { get; set; }

    public required int CombatLosses { get; set; }

    public required int StageHash { get; set; }

    /// <summary>What was started under <see cref="StageHash"/>; empty once its result has been paid.</summary>
    public required string OpenBattle { get; set; }

    /// <summary>The stage hash of the last battle closed with a bonus that an advertisement may still pay; 0 for none.</summary>
    public required int BonusStageHash { get; set; }

    /// <summary>The gold that bonus pays.</summary>
    public required int BonusGold { get; set; }

    /// <summary>How many times the row has been saved: it tells the game which of two records is the later.</summary>
    public required long Revision { get; set; }

    /// <summary>Gold and medals stop at the limit of their 32-bit fields rather than wrap round.</summary>
    public void Earn(long gold, int medals = 0)
    {
        Gold = Counts.Saturated(Gold + gold);
        Medals = Math.Max(0, Counts.Saturated((long)Medals + medals));
    }

    /// <summary>The battle just closed may pay <paramref name="gold"/> more, once, after a watched advertisement.</summary>
    public void OfferBonus(int gold) => (BonusStageHash, BonusGold) = gold > 0 ? (StageHash, gold) : (0, 0);

    /// <summary>Pays the bonus of the battle closed under <paramref name="stageHash"/>, if it is still owed; false if not.</summary>
    public bool TryClaimBonus(int stageHash)
    {
        if (BonusGold <= 0 || stageHash == 0 || stageHash != BonusStageHash)
        {
            return false;
        }

        Earn(BonusGold);
        OfferBonus(0);
        return true;
    }

    public void CountSandbox(bool won)
    {
        SandboxWins = Counts.Saturated(SandboxWins + (won ? 1L : 0));
        SandboxLosses = Counts.Saturated(SandboxLosses + (won ? 0L : 1));
    }

    public UserInfo ToUserInfo() => new()
    {
        uid = UserId,
        name = Name,
        win = SandboxWins,
        loss = SandboxLosses,
        createdAt = UnixTime.ToText(CreatedAt),
        gold = Gold,
        fuel = Fuel.Count,
        unit = Units,
        slot = "",
        unlimitedFuelExpiredAt = Fuel.UnlimitedUntil > 0 ? UnixTime.ToText(Fuel.UnlimitedUntil) : null,
        fuelRecoveryAt = UnixTime.ToText(Fuel.PeriodStart),
        trophy = Medals,
        stagehash = StageHash,
        dailyBoxRefreshAt = UnixTime.ToText(DailyBoxAt),
        grade = Grade,
        achievement = Achievements,
        unitlv = UnitLevels,
        combatwin = CombatWins,
        combatloss = CombatLosses,
        revision = Revision,
    };
}
