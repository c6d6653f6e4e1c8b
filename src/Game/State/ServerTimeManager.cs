namespace Bridgehead.Game.State;

/// <summary>The clock of fuel and offers: the device's until the backend's time is known, then running on from that.</summary>
public sealed class ServerTimeManager : Singleton<ServerTimeManager>
{
    private const double MillisecondsPerSecond = 1000;

    /// <summary>Seconds since 1970.</summary>
    private static double serverdt;

    public static bool isServerTimeSet { get; private set; }

    public static DateTime serverTimeDateTime => isServerTimeSet ? FromUnixTime((long)serverdt) : Time.UtcNow;

    /// <summary>Takes the backend's time in milliseconds since 1970.</summary>
    public static void setServerTime(long? timeFromServer)
    {
        // Asking for the instance makes it, and its frames are what move the clock.
        if (timeFromServer is { } milliseconds && Instance is not null)
        {
            serverdt = milliseconds / MillisecondsPerSecond;
            isServerTimeSet = true;
        }
    }

    public static DateTime FromUnixTime(long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    protected override void OnFrame() => serverdt += Time.Delta;
}
