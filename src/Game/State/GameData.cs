using System.Globalization;

namespace Bridgehead.Game.State;

/// <summary>
/// The player's profile, read from and written to the preference store without a cache. Progress is saved by the setter
/// that changes it; switches and tallies wait for the next save.
/// </summary>
public static partial class GameData
{
    /// <summary>An attendance reward waits to be shown. Like the flags below, it lasts for this run only.</summary>
    public static bool IsAttendance { get; set; }

    public static bool IsShowBannerPopup { get; set; }

    /// <summary>The battle being reported repeats a cleared level.</summary>
    public static bool IsRetryLevel { get; set; }

    /// <summary>The combat being set up is an online match.</summary>
    public static bool IsBattlePvPMode { get; set; }

    /// <summary>
    /// Opens the profile kept in a folder. A main file that lacks the player's id where its copy holds one was damaged,
    /// and the copy is read.
    /// </summary>
    public static void Open(string folder) => Preferences.Open(folder, SandboxCommon.IdentityKey);

    /// <summary>
    /// Makes several changes of the profile as one: a kill can keep all of them or none, never a part. Use it wherever
    /// one thing the player does changes more than one stored value (gems and what they bought). A setter alone still
    /// saves at once.
    /// </summary>
    public static void Batch(Action changes) => Preferences.Batch(changes);

    private static string Numbered(int first, int index) => Decimal(unchecked(first + index));

    private static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static bool GetFlag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);

    private static DateTime? FindDate(string key) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var ticks) && ticks > 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;

    private static DateTime GetDate(string key) => FindDate(key) ?? DateTime.UnixEpoch;

    private static void SetDate(string key, DateTime date) => Preferences.SetString(key, Decimal(date.Ticks));

    private static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private static void Save(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    private static void Save(string key, bool on) => Save(key, on ? 1 : 0);

    private static void Save(string key, DateTime date) => Save(key, Decimal(date.Ticks));

    /// <summary>The entries of a list in which each is followed by a comma.</summary>
    private static string[] Entries(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static string Appended(string list, string entry) => list is "" or [.., ','] ? $"{list}{entry}," : $"{list},{entry},";
}
