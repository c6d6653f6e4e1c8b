using System.Globalization;

namespace Bridgehead.Game.State;

// The attendance calendar: the days counted so far and the local day last counted.
public static partial class GameData
{
    private const string KeyAttendanceDay = "1886326339";
    private const string DayFormat = "yyyy-MM-dd";

    /// <summary>The local day on which attendance was last counted; none before the first.</summary>
    public static DateOnly? LastAttendanceDay =>
        DateOnly.TryParseExact(Preferences.GetString(KeyAttendanceDay), DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    /// <summary>Counts a day and pays its gems in one save, so that a crash can neither repeat the day nor lose its gems.</summary>
    public static void RecordAttendance(DateOnly day, int count, int gems)
    {
        Log.Info($"Attendance: day {count} on {day}, {gems} gems");
        Preferences.SetString(KeyAttendanceDay, day.ToString(DayFormat, CultureInfo.InvariantCulture));
        Preferences.SetInt(KeyAttendanceCount, count);
        Preferences.SetInt(Gem, GemsAfter(gems));
        Preferences.Save();
    }
}
