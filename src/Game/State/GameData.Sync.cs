using System.Globalization;

namespace Bridgehead.Game.State;

// Merging the backend's record. Purchases, gifts and daily boxes happen on this device alone and the backend does not
// hear of them, so the record cannot simply replace them. Of the gems, what the record's figure has changed since that
// record was last merged is applied to the profile's balance, a fall as well as a rise; the record's units and slots are
// added to the profile's; the box's time is taken only when it is later than the profile's. For everything else the
// record is the truth.
public static partial class GameData
{
    private const string KeySyncedGold = "SyncedGold_";

    // The records last merged, most recent last, a line each. A player plays on a few servers at most; a backend that
    // makes up a new record each time must not fill the profile with keys.
    private const string KeySyncedRecords = "SyncedRecords";
    private const int RecordsRemembered = 4;

    // The record merged last, by its key and the backend's count of changes. Answers can overtake one another; merging
    // an older record after a newer one would take back what the newer one paid.
    private static (string Key, long Revision) _merged = ("", 0);

    /// <exception cref="FormatException">A value cannot be read, or lies beyond what the profile can hold. Nothing has changed.</exception>
    public static void SyncProperty(UserInfo userInfo)
    {
        if (WhyRefused(userInfo) is { } refusal)
        {
            throw new FormatException($"The backend's record is refused: {refusal}.");
        }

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
        Remember(recordKey);
    }

    private static void Remember(string recordKey)
    {
        var synced = Preferences.Keys.Where(key => key.StartsWith(KeySyncedGold, StringComparison.Ordinal)).ToList();

        // A profile from before the list began keeps the records it knew, in no known order.
        var known = Preferences.HasKey(KeySyncedRecords)
            ? Preferences.GetString(KeySyncedRecords).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            : synced.Select(key => key[KeySyncedGold.Length..]);
        string[] kept = [.. known.Where(other => other != recordKey).Append(recordKey).TakeLast(RecordsRemembered)];
        Preferences.SetString(KeySyncedRecords, string.Join('\n', kept));
        foreach (var forgotten in synced.Where(key => !kept.Contains(key[KeySyncedGold.Length..])))
        {
            Preferences.DeleteKey(forgotten);
        }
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
