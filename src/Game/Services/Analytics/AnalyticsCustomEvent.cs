/*
 * Turns game events into records of an AnalyticsFile. Each named event method builds its
 * parameters and goes through Send to SendCustomEvents, which adds the common ones and records the
 * event. The service is opened on first use, by an event or by StartDataCollection, and writes
 * nothing until the latter is called. Init belongs before the first event, as events recorded
 * earlier carry UNKNOWN and XX for platform and country.
 */
using System.Globalization;

namespace Bridgehead.Game.Services.Analytics;

/// <summary>The game's analytics events, each recorded with four common parameters before its own.</summary>
public static class AnalyticsCustomEvent
{
    private static string platform = "UNKNOWN";
    private static string userCountry = NoCountry;
    private static AnalyticsFile? _service;

    /// <summary>
    /// Opened once and then kept, so OpenService adds its exit handler a single time.
    /// </summary>
    private static AnalyticsFile Service => _service ??= OpenService();

    private const string NoCountry = "XX";

    public static void Init()
    {
        userCountry = CountryOf(CultureInfo.CurrentCulture);
        if (OperatingSystem.IsIOS())
        {
            platform = "IOS_MOBILE";
        }
        else if (OperatingSystem.IsAndroid())
        {
            platform = "ANDROID_MOBILE";
        }
    }

    /// <summary>
    /// The country of the player's settings. A system set to no language or to a language alone (the plain "C" locale
    /// of many servers and containers) names no country, which is ordinary and not worth a warning.
    /// </summary>
    public static string CountryOf(CultureInfo culture)
    {
        // For example, en is neutral and gives XX, while en-US goes on to the lookup and gives US.
        if (culture.IsNeutralCulture || culture.Name.Length == 0)
        {
            return NoCountry;
        }

        try
        {
            // RegionInfo throws ArgumentException for a name it can't match to a region; the event
            // data then gets XX.
            return new RegionInfo(culture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException error)
        {
            Log.Warning($"AnalyticsManager Error:\n{error.Message}");
            return NoCountry;
        }
    }

    /// <summary>
    /// Events recorded earlier wait in memory, the latest 16 at most, and go out with the next
    /// flush.
    /// </summary>
    public static void StartDataCollection() => Service.IsCollecting = true;

    public static void SendCustomEvents(string eventName, Dictionary<string, object> param, bool flush)
    {
        var parameters = new Dictionary<string, object>
        {
            ["clientVersion"] = Application.Version,
            ["platform"] = platform,
            ["sdkMethod"] = "native",
            ["userCountry"] = userCountry,
        };
        foreach (var (key, value) in param)
        {
            // TryAdd lets the common values win: an event's own parameter called platform would be
            // dropped.
            parameters.TryAdd(key, value);
        }

        Service.Record(eventName, parameters);
        // Without a flush the event waits until 16 have gathered, a later event flushes or the
        // process exits.
        if (flush)
        {
            Service.Flush();
        }
    }

    public static void CustomStart(string leftNation, int leftGold, string rightNation, int rightGold, bool adMovie) =>
        Send("custom_start", [.. Armies(leftNation, leftGold, rightNation, rightGold), ("ad", adMovie)]);

    public static void CustomEnd(string leftNation, int leftGold, string rightNation, int rightGold, bool leftWin) =>
        Send("custom_end", [.. Armies(leftNation, leftGold, rightNation, rightGold), ("left_win", leftWin)]);

    public static void CustomCancel(int duration, string leftNation, int leftGold, string rightNation, int rightGold) =>
        Send("custom_cancel", [("duration", duration), .. Armies(leftNation, leftGold, rightNation, rightGold)]);

    /// <summary>
    /// Flushed at once, so that the purchase doesn't wait in memory, where a crash would lose it.
    /// </summary>
    public static void PurchaseUnit(UID uid, int gem, int balance) =>
        Send("purchase_unit", [("unit", uid.ToString()), ("gem", gem), ("balance", balance)], flush: true);

    public static void PurchaseCustomSlot(int index, int gem, int balance) =>
        Send("purchase_custom_slot", [("slot_index", index), ("gem", gem), ("balance", balance)], flush: true);

    public static void UnitLevelUp(UID uID, int lv) => Send("unit_levelup", [("unit", uID.ToString()), ("level", lv)], flush: true);

    public static void ClickYouTube() => Send("click_youtube", []);

    public static void ClickDailyReward(int index, int gem, int balance) =>
        Send("click_daily_reward", [("reward_index", index), ("gem", gem), ("balance", balance)]);

    public static void ObtainDailyReward(int index, int gem, int balance) =>
        Send("obtain_daily_reward", [("reward_index", index), ("gem", gem), ("balance", balance)]);

    public static void GetEpicChance() => Send("get_epic_chance", []);

    private static AnalyticsFile OpenService()
    {
        var service = new AnalyticsFile(Application.DataFolder, environment: "production");
        // Up to 15 events may still wait below the batch size of 16; with collecting on, this
        // writes them.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => service.Flush();
        return service;
    }

    private static (string, object)[] Armies(string leftNation, int leftGold, string rightNation, int rightGold) =>
        [("left_nation", leftNation), ("left_gold", leftGold), ("right_nation", rightNation), ("right_gold", rightGold)];

    /// <summary>
    /// ToDictionary throws on a repeated key, so the parameter names within one event must differ.
    /// </summary>
    private static void Send(string eventName, (string Key, object Value)[] parameters, bool flush = false) =>
        SendCustomEvents(eventName, parameters.ToDictionary(), flush);
}
