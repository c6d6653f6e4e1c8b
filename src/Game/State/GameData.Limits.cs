using System.Globalization;

namespace Bridgehead.Game.State;

// What the profile can hold of the backend's record. A record beyond it comes from a backend that is broken or lying,
// and is refused whole, as an answer that cannot be read is: a sync never stores half of it.
public static partial class GameData
{
    private const int MaxUserIdLength = 64;
    private const int MaxAchievements = 256;
    private const int MaxAchievementKeyLength = 64;

    // Far above any tank, so that fuel won into a full one, or a bigger tank one day, is never taken for a lie.
    private const int MaxFuel = 999;

    /// <summary>Why the profile cannot take this record, or null when it can.</summary>
    public static string? WhyRefused(UserInfo record)
    {
        try
        {
            ParseLevels(record.unitlv);
            if (new[] { record.unlimitedFuelExpiredAt, record.fuelRecoveryAt, record.dailyBoxRefreshAt }.FirstOrDefault(text => ParseDate(text) is { } date && !ServerTimeManager.CanHold(date)) is { } far)
            {
                return $"the date {far}";
            }
        }
        catch (FormatException failure)
        {
            return failure.Message;
        }

        return (record.gold, record.fuel, record.trophy, record.grade, record.upgradeFuelTank) switch
        {
            ( < 0, _, _, _, _) => $"gold {record.gold}",
            (_, < 0 or > MaxFuel, _, _, _) => $"fuel {record.fuel}",
            (_, _, < 0, _, _) => $"medals {record.trophy}",
            (_, _, _, < 0 or >= (int)SANDBOX_GRADE.SIZE, _) => $"grade {record.grade}",
            (_, _, _, _, not (0 or 1)) => $"fuel tank {record.upgradeFuelTank}",
            _ when Math.Min(Math.Min(record.win, record.loss), Math.Min(record.combatwin, record.combatloss)) < 0 => "a negative tally",

            // The creation date only tells one server's record of the player from another's, as the text it is.
            _ when !IsPlain(record.uid, MaxUserIdLength) || !IsPlain(record.createdAt, MaxUserIdLength) => "the record's name",
            _ when !IsPlain(record.name, WebProtocol.MaxNameLength) => "the name",
            _ when !IsList(record.unit, Enum.GetValues<UID>().Length, entry => int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var uid) && IsUnit(uid)) => $"the units \"{Shortened(record.unit)}\"",
            _ when !IsList(record.slot, Arena.MaxPerPlayer, entry => int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var slot) && slot < Arena.MaxPerPlayer) => $"the slots \"{Shortened(record.slot)}\"",
            _ when !IsList(record.achievement, MaxAchievements, entry => entry.Length <= MaxAchievementKeyLength && entry.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_')) => "the achievements",
            _ => null,
        };
    }

    private static bool IsUnit(int uid) => Enum.IsDefined((UID)uid);

    private static bool IsPlain(string? text, int maxLength) => text is null || (text.EnumerateRunes().Count() <= maxLength && !text.Any(char.IsControl));

    private static bool IsList(string? list, int maxEntries, Func<string, bool> isEntry)
    {
        var entries = Entries(list ?? "");
        return entries.Length <= maxEntries && entries.All(isEntry);
    }

    private static string Shortened(string? text) => text is { Length: > 40 } ? text[..40] + "…" : text ?? "";
}
