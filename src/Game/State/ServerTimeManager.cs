namespace Bridgehead.Game.State;

/// <summary>The clock of fuel and offers: the device's until the backend's time is known, then running on from that.</summary>
public sealed class ServerTimeManager : Singleton<ServerTimeManager>
{
    private const double MillisecondsPerSecond = 1000;

    /// <summary>
    /// The end of the dates that the game takes from the backend, which begin in 1970 with its clock. A time beyond them
    /// comes from a broken or lying clock: taken, it would stamp the profile's timers with a date that never comes.
    /// </summary>
    public static readonly DateTime Latest = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds since 1970.</summary>
    private static double serverdt;

    public static bool isServerTimeSet { get; private set; }

    public static DateTime serverTimeDateTime => isServerTimeSet ? FromUnixTime((long)serverdt) : Time.UtcNow;

    /// <summary>Takes the backend's time in milliseconds since 1970. A time that the game cannot hold changes nothing.</summary>
    public static void setServerTime(long? timeFromServer)
    {
        // Asking for the instance makes it, and its frames are what move the clock.
        if (timeFromServer is { } milliseconds && CanHold(milliseconds) && Instance is not null)
        {
            serverdt = milliseconds / MillisecondsPerSecond;
            isServerTimeSet = true;
        }
    }

    /// <summary>Whether a time of the backend, in milliseconds since 1970, lies among the dates that the game takes.</summary>
    public static bool CanHold(long milliseconds) => milliseconds >= 0 && milliseconds < (Latest - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static bool CanHold(DateTime date) => date >= DateTime.UnixEpoch && date < Latest;

    public static DateTime FromUnixTime(long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    protected override void OnFrame() => serverdt += Time.Delta;
}
