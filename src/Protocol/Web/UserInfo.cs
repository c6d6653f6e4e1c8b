namespace Bridgehead.Protocol.Web;

/// <summary>The player's record as the web backend keeps it. Field names are the JSON member names; dates are texts.</summary>
public sealed class UserInfo
{
    public string? uid;
    public string? name;

    /// <summary>Attacks on user-made battles that the player won.</summary>
    public int win;
    public int loss;
    public string? createdAt;

    /// <summary>Gems that the backend has granted.</summary>
    public int gold;
    public int fuel;

    /// <summary>Owned units: each id in decimal followed by a comma.</summary>
    public string? unit;

    /// <summary>Owned save slots, listed like <see cref="unit"/>.</summary>
    public string? slot;
    public string? unlimitedFuelExpiredAt;

    /// <summary>When the running refill period began.</summary>
    public string? fuelRecoveryAt;

    /// <summary>Medals.</summary>
    public int trophy;
    public int upgradeFuelTank;

    /// <summary>Names the latest battle start; its result must quote it.</summary>
    public int stagehash;
    public string? dailyBoxRefreshAt;
    public int grade;

    /// <summary>Claimed achievements: each key followed by a comma.</summary>
    public string? achievement;

    /// <summary>A JSON object of unit id to level, or empty when the backend knows no levels.</summary>
    public string? unitlv;
    public int combatwin;
    public int combatloss;

    /// <summary>
    /// Counts the backend's changes to the record, so that of two answers the later record is known whichever arrives
    /// first. 0 from a backend that does not count them.
    /// </summary>
    public long revision;
}
