/*
 * Gives the game one place to report scores and achievement progress and to show them, backed by a
 * LocalBoards file in the data folder. The instance signs in when it is opened. If that fails,
 * reports are not stored until opening one of the two screens signs in successfully.
 */
namespace Bridgehead.Game.Services.Social;

/// <summary>Signs the player in to the game services, takes scores and progress, and opens their screens.</summary>
public sealed class SocialPlatformManager : PersistentService<SocialPlatformManager>
{
    private const string DefaultBoard = "Medals";

    private readonly LocalBoards _service = new(Application.DataFolder);
    /// <summary>
    /// Empty until OnOpened sets it; a score reported without an id is dropped while it is empty.
    /// </summary>
    private string default_leaderboard_id = "";

    public static AndroidPlatformType androidPlatformType { get; private set; }

    public static string leaderboard_id_google => GameSettings.Current.Leaderboards.GetValueOrDefault("google", DefaultBoard);

    public static string leaderboard_id_apple => GameSettings.Current.Leaderboards.GetValueOrDefault("apple", DefaultBoard);

    /// <summary>
    /// The rows are read through a lambda after sign-in, because signing in replaces the records.
    /// The highest score comes first.
    /// </summary>
    public void ShowLeaderboardUI() => ShowOnceSignedIn(
        "service_leaderboard", "trophy", "medal", () => _service.BestScores.OrderByDescending(board => board.Value).Select(board => (board.Key, $"{board.Value:N0}")));

    public void ShowAchievementUI() => ShowOnceSignedIn("service_achievements", "star", "star", () => _service.Progress.Select(entry => (entry.Key, $"{entry.Value:F0}%")));

    /// <summary>An empty <paramref name="id"/> stands for the game's own leaderboard.</summary>
    public void ReportScore(int value, string id)
    {
        // With no "google" entry in the settings, an empty id ends up on "Medals". The service
        // keeps the best score: 900 after 1200 leaves 1200 and still counts as a success.
        string board = id.Length > 0 ? id : default_leaderboard_id;
        if (board.Length > 0)
        {
            LogOutcome("SocialPlatformManager.ReportScore", _service.ReportScore(board, value));
            Log.Info($"id : {board} - value : {value}");
        }
    }

    public void ReportProgress(string id, float value)
    {
        if (id.Length > 0)
        {
            // The value is a percentage that never falls: with 40 stored, 25 leaves 40 and 150
            // gives 100.
            _service.ReportProgress(id, value);
        }
    }

    protected override void OnOpened()
    {
        androidPlatformType = AndroidPlatformType.PlayGames;
        default_leaderboard_id = leaderboard_id_google;
        LogOutcome("SocialPlatform Authenticate", _service.SignIn());
    }

    private static void LogOutcome(string operation, bool succeeded)
    {
        if (succeeded)
        {
            Log.Info(operation + " Complete");
        }
        else
        {
            Log.Warning(operation + " Fail");
        }
    }

    private void ShowOnceSignedIn(string title, string emblem, string rowIcon, Func<IEnumerable<(string, string)>> rows)
    {
        // Sign-in is tried again at each opening while it has not succeeded; if it fails, no
        // screen appears.
        if (_service.IsSignedIn || _service.SignIn())
        {
            ServiceScreen.ShowTable(title, rows(), emblem, rowIcon);
        }
    }
}
