using System.Globalization;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.Common;

/// <summary>How the sandbox screens write a battle's details: its difficulty, its dates, its map and its flag.</summary>
public static class SandboxFormat
{
    public static string Free => SetUp.SetUpHud.Free;

    private static readonly string[] DifficultyKeys = ["EASY", "NORMAL", "HARD"];

    public static string Difficulty(int difficulty) =>
        Lang.Get(difficulty >= 0 && difficulty < DifficultyKeys.Length ? DifficultyKeys[difficulty] : "Unknown");

    public static Color DifficultyColor(int difficulty) => difficulty switch
    {
        0 => Theme.Good,
        1 => Theme.Amber,
        2 => Theme.Bad,
        _ => Theme.Muted,
    };

    /// <summary>The short date and time in the player's culture, or nothing when the backend's text is no date.</summary>
    public static string ShortDateTime(string? text) => Parse(text) is { } date ? Util.DateAndTime(date) : "";

    /// <summary>Month, day, hour and minute, as a replay row shows them.</summary>
    public static string ReplayTime(string? text) =>
        Parse(text) is { } utc && TimeZoneInfo.ConvertTimeFromUtc(utc, Time.Calendar.LocalTimeZone) is var date
            ? FormattableString.Invariant($"{date.Month:00}/{date.Day:00} {date.Hour:00}:{date.Minute:00}") : "";

    /// <summary>A map number that no map has shows the first map.</summary>
    public static int MapOf(int mapType) => mapType is > 0 and < Placement.MapCount ? mapType : 0;

    /// <summary>A nation that no nation has shows the first.</summary>
    public static NATION NationOf(int nation) => nation is >= (int)NATION.USA and <= (int)NATION.SOV ? (NATION)nation : NATION.USA;

    /// <summary>What an attack on the battle costs: nothing for the player's own, nor while unlimited fuel runs.</summary>
    public static string FuelCost(Arena arena) => SandboxData.Instance.IsMyBattle(arena.id) ? Free : SetUp.SetUpHud.FuelCost(1);

    /// <summary>The backend's time, in universal time.</summary>
    private static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var date)
            ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
            : null;
}
