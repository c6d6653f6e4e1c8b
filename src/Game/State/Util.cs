using System.Globalization;

namespace Bridgehead.Game.State;

/// <summary>Conversions between the simulation's hundredths and the view's units, and the other small things that screens share.</summary>
public static partial class Util
{
    private const int D450 = 45000;
    private const float Hundred = 100;
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    public static float ToFloat(int rhs) => rhs / Hundred;

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int ToInt100(float rhs) => Convert.ToInt32(rhs * Hundred);

    /// <summary>The simulation's y is the view's depth.</summary>
    public static Vector3 ToVector3(d2.Vector vec, int height = 0) => new(ToFloat(vec._x), ToFloat(height), ToFloat(vec._y));

    public static d2.Vector ToD2Vector(Vector3 vec) => new(ToInt100(vec.X), ToInt100(vec.Z));

    /// <summary>The simulation turns anticlockwise from +x, the view clockwise from +z.</summary>
    public static Quaternion ToQuaternion(int rotation) => Rotations.FromEuler(0, ToFloat(D450 - rotation));

    /// <summary>A time left as the counters show it: whole hours, minutes and seconds, 01:05:09; the fraction is dropped.</summary>
    public static string HoursMinutesSeconds(double seconds)
    {
        var whole = (int)seconds;
        return FormattableString.Invariant($"{whole / SecondsPerHour:D2}:{whole / SecondsPerMinute % SecondsPerMinute:D2}:{whole % SecondsPerMinute:D2}");
    }

    /// <summary>A whole number as the player's language writes it: 12,500 in English, 12.500 in German.</summary>
    public static string Thousands(int number) => number.ToString("#,##0", Lang.Culture);

    /// <summary>A measure to two decimals, as the player's language writes it: 1.80 in English, 1,80 in German.</summary>
    public static string Hundredths(float number) => number.ToString("#,##0.00", Lang.Culture);

    /// <summary>
    /// When something happened, as every screen writes it: the short date and the time of day, in the player's own time
    /// zone and the machine's way of writing them.
    /// </summary>
    public static string DateAndTime(DateTime utc)
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Time.Calendar.LocalTimeZone);
        return $"{local.ToString("d", CultureInfo.CurrentCulture)} {local.ToString("t", CultureInfo.CurrentCulture)}";
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int SysRandNext(int min, int max) => Chance.Range(min, max);

    public static void ShuffleSysRand<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = SysRandNext(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
