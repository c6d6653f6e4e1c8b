/*
 * Keeps one text record for each daily mission and the time they last started again. The records
 * are stored and returned as they are, without being parsed, so their format is up to the callers.
 * Setting the time does not clear the records; a restart has to set both.
 */
namespace Bridgehead.Game.State;

// The stored records of the daily missions.
public static partial class GameData
{
    /// <summary>
    /// Returned for a mission that has no stored record, so callers should compare with this
    /// constant before they parse the text.
    /// </summary>
    public const string NoMissionRecord = "default";

    private const string KeyDailyMissionDateTime = "571405981";
    private const string KeyDailyLevelWin = "1736963459";
    private const string KeyDailyCustomWin = "474506423";
    private const string KeyDailySandboxWin = "1736963460";
    private const string KeyDailySandboxReplay = "1736963461";

    /// <summary>When the missions last started again.</summary>
    public static DateTime DailyMissionDateTime
    {
        get => GetDate(KeyDailyMissionDateTime);
        set => Save(KeyDailyMissionDateTime, value);
    }

    public static string DailyLevelPlay
    {
        get => Preferences.GetString(KeyDailyLevelWin, NoMissionRecord);
        set => Save(KeyDailyLevelWin, value);
    }

    public static string DailyCustomPlay
    {
        get => Preferences.GetString(KeyDailyCustomWin, NoMissionRecord);
        set => Save(KeyDailyCustomWin, value);
    }

    public static string DailySandboxPlay
    {
        get => Preferences.GetString(KeyDailySandboxWin, NoMissionRecord);
        set => Save(KeyDailySandboxWin, value);
    }

    public static string DailySandboxReplay
    {
        get => Preferences.GetString(KeyDailySandboxReplay, NoMissionRecord);
        set => Save(KeyDailySandboxReplay, value);
    }
}
