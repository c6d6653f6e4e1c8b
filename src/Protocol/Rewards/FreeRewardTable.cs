namespace Bridgehead.Protocol.Rewards;

/// <summary>
/// The home screen's free rewards, one for each window of the day, paid by the backend after a watched advertisement.
/// The game names the window in the advertisement id.
/// </summary>
public static class FreeRewardTable
{
    public const string Zone = "HomeAd";
    public const int MorningGems = 200;
    public const int LunchGems = 300;
    public const int EveningUnlimitedFuelMinutes = 60;

    /// <summary>The local hours of each window, from the opening hour up to, not including, the closing one.</summary>
    public const int MorningOpens = 7;
    public const int LunchOpens = 10;
    public const int EveningOpens = 19;
    public const int EveningCloses = 22;

    public const string MorningId = Zone + ".Morning";
    public const string LunchId = Zone + ".Lunch";
    public const string EveningId = Zone + ".Evening";

    /// <summary>The advertisement id of a window: 0 morning, 1 lunch, 2 evening.</summary>
    public static string AdId(int window) => window switch
    {
        0 => MorningId,
        1 => LunchId,
        _ => EveningId,
    };
}
