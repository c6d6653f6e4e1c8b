using System.Globalization;

namespace Bridgehead.Game.State;

// Merging the backend's record. Purchases, gifts and daily boxes happen on this device alone, so for gems, units, slots
// and the box the record only adds to what the profile knows; for everything else the record is the truth.
public static partial class GameData
{
    private const string KeySyncedGold = "SyncedGold_";

    // The record merged last, by its key and the backend's count of changes. Answers can overtake one another; merging
    // an older record after a newer one would take back what the newer one paid.
    private static (string Key, long Revision) _merged = ("", 0);

    /// <exception cref="FormatException">A date or the unit levels cannot be read. Nothing has changed.</exception>
    public static void SyncProperty(UserInfo userInfo)
    {
        var key = RecordKey(userInfo);
        if (key == _merged.Key && userInfo.revision < _merged.Revision)
        {
            Log.Info($"An older record of the backend came late, and is passed over ({userInfo.revision} < {_merged.Revision}).");
            return;
        }

        var unlimitedFuelEnd = ParseDate(userInfo.unlimitedFuelExpiredAt);
        var fuelRecovery = ParseDate(userInfo.fuelRecoveryAt);
        var dailyBox = ParseDate(userInfo.dailyBoxRefreshAt);
        var levels = ParseLevels(userInfo.unitlv);

        SandboxCommon.SetSandboxUserName(userInfo.name ?? "");
        SandboxCommon.stage_hash = userInfo.stagehash;
        MergeGems(userInfo, key);
        MergeList(Unit, userInfo.unit);
        MergeList(KeySandboxSlotList, userInfo.slot);
        Preferences.SetInt(KeyFuelCount, userInfo.fuel);
        Preferences.SetInt(KeyUpgradeFuelTank, userInfo.upgradeFuelTank);
        SyncDate(KeyInfinityFuelExpireDateTime, unlimitedFuelEnd);
        SyncDate(KeyLastFuelChargeDateTime, fuelRecovery);
        SyncDate(Numbered(KeyNumberDailyBoxRefreshTime, 0), dailyBox > GetDailyBoxRefreshTime(0) ? dailyBox : null);
        SetWin(userInfo.combatwin);
        SetLoss(userInfo.combatloss);
        SetSandboxWin(userInfo.win);
        SetSandboxLoss(userInfo.loss);
        Preferences.SetInt(GRADE, userInfo.grade);
        Preferences.SetInt(TROPHY, userInfo.trophy);
        Preferences.SetString(KeyAchievement, userInfo.achievement ?? "");
        if (levels is not null)
        {
            Stat.SyncLevel(uid => levels.GetValueOrDefault((int)uid, 1));
        }

        Preferences.Save();
        _merged = (key, userInfo.revision);
    }

    /// <summary>Every server keeps its own record of a player; their creation dates tell them apart.</summary>
    private static string RecordKey(UserInfo userInfo) => $"{userInfo.uid}_{userInfo.createdAt}";

    private static void MergeGems(UserInfo userInfo, string recordKey)
    {
        var key = KeySyncedGold + recordKey;
        Preferences.SetInt(Gem, GemsAfter((long)userInfo.gold - Preferences.GetInt(key)));
        Preferences.SetInt(key, userInfo.gold);
    }

    private static void MergeList(string key, string? theirs)
    {
        theirs ??= "";
        Preferences.SetString(key, Entries(Preferences.GetString(key)).Except(Entries(theirs)).Aggregate(theirs, Appended));
    }

    private static void SyncDate(string key, DateTime? date)
    {
        if (date is { } known)
        {
            SetDate(key, known);
        }
    }

    private static DateTime? ParseDate(string? text) => string.IsNullOrEmpty(text)
        ? null
        : DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal);

    private static Dictionary<int, int>? ParseLevels(string? text) => string.IsNullOrEmpty(text) ? null : UnitLevelMap.Parse(text);
}
