/*
 * Stores each date as its tick count in text, through Save, and reads it back with GetDate.
 * FindDate refuses text that is no number, or ticks that are not positive or lie beyond DateTime's
 * range, and GetDate then falls back to the epoch, so a damaged value reads like one never set.
 * Only ticks are kept, not the kind of the date: callers must pass UTC, since a local time would
 * come back marked as UTC and be off by the zone's offset.
 */
namespace Bridgehead.Game.State;

// The dates that timers count from. All are UTC, and the start of 1970 until they are first set.
public static partial class GameData
{
    private const string KeyLastFuelChargeDateTime = "821646346";
    private const string KeyInfinityFuelExpireDateTime = "912049242";
    private const string KeyAdvRefreshTime = "819830009";
    private const string KeyFuelAdvRefreshTime = "1788036029";
    private const string KeyOneTimeEpicEastAdvRefreshTime = "1101033705";
    private const string KeyOneTimeEpicWestAdvRefreshTime = "1629375002";
    private const string KeyOneTimeEpicCustomAdvRefreshTime = "375119291";
    private const string KeyOneTimeEpicPvpAdvRefreshTime = "325119291";
    private const string KeyMorningAdLogDate = "323424251";
    private const string KeyLunchAdLogDate = "323424252";
    private const string KeyEveningAdLogDate = "323424253";
    /// <summary>
    /// A number and not text, because the box's index is added to it: box 2 is kept under
    /// "1819536711". Other keys must stay out of the range the boxes use.
    /// </summary>
    private const int KeyNumberDailyBoxRefreshTime = 1819536709;

    /// <summary>
    /// SyncProperty also writes this key, from the backend's recovery date, and leaves it alone
    /// when the record has none.
    /// </summary>
    public static DateTime LastFuelChargeDateTime
    {
        get => GetDate(KeyLastFuelChargeDateTime);
        set => Save(KeyLastFuelChargeDateTime, value);
    }

    /// <summary>
    /// IsInfinityFuel compares this with the server's time, so a caller that grants unlimited fuel
    /// should count from that clock too.
    /// </summary>
    public static DateTime InfinityFuelExpireDateTime
    {
        get => GetDate(KeyInfinityFuelExpireDateTime);
        set => Save(KeyInfinityFuelExpireDateTime, value);
    }

    public static DateTime AdvRefreshTime
    {
        get => GetDate(KeyAdvRefreshTime);
        set => Save(KeyAdvRefreshTime, value);
    }

    public static DateTime FuelAdvRefreshTime
    {
        get => GetDate(KeyFuelAdvRefreshTime);
        set => Save(KeyFuelAdvRefreshTime, value);
    }

    public static DateTime OneTimeEpicAdvRefreshTime_Eastern
    {
        get => GetDate(KeyOneTimeEpicEastAdvRefreshTime);
        set => Save(KeyOneTimeEpicEastAdvRefreshTime, value);
    }

    public static DateTime OneTimeEpicAdvRefreshTime_Western
    {
        get => GetDate(KeyOneTimeEpicWestAdvRefreshTime);
        set => Save(KeyOneTimeEpicWestAdvRefreshTime, value);
    }

    public static DateTime OneTimeEpicAdvRefreshTime_Custom
    {
        get => GetDate(KeyOneTimeEpicCustomAdvRefreshTime);
        set => Save(KeyOneTimeEpicCustomAdvRefreshTime, value);
    }

    public static DateTime OneTimeEpicAdvRefreshTime_Pvp
    {
        get => GetDate(KeyOneTimeEpicPvpAdvRefreshTime);
        set => Save(KeyOneTimeEpicPvpAdvRefreshTime, value);
    }

    public static DateTime MorningAdLogDateTime
    {
        get => GetDate(KeyMorningAdLogDate);
        set => Save(KeyMorningAdLogDate, value);
    }

    public static DateTime LunchAdLogDateTime
    {
        get => GetDate(KeyLunchAdLogDate);
        set => Save(KeyLunchAdLogDate, value);
    }

    public static DateTime EveningAdLogDateTime
    {
        get => GetDate(KeyEveningAdLogDate);
        set => Save(KeyEveningAdLogDate, value);
    }

    /// <summary>
    /// Box 0 is the one a sync can move, and only to a later time; the other boxes change through
    /// the setter alone.
    /// </summary>
    public static DateTime GetDailyBoxRefreshTime(int index) => GetDate(Numbered(KeyNumberDailyBoxRefreshTime, index));

    public static void SetDailyBoxRefreshTime(int index, DateTime time) => Save(Numbered(KeyNumberDailyBoxRefreshTime, index), time);
}
