using System.Text.Json;

namespace Bridgehead.Game.Services.Social;

/// <summary>The game-services service: the one local player's best scores and achievement progress, in a file of the data folder.</summary>
public sealed class LocalBoards(string folder)
{
    public const string FileName = "boards.json";

    private const float Complete = 100;

    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    private readonly string _path = Path.Combine(folder, FileName);
    private Records _records = new();

    public bool IsSignedIn { get; private set; }

    public IReadOnlyDictionary<string, int> BestScores => _records.Scores;

    /// <summary>In percent.</summary>
    public IReadOnlyDictionary<string, float> Progress => _records.Progress;

    /// <summary>Signing in is opening the file. One that cannot be read refuses the sign-in, and so is never overwritten.</summary>
    public bool SignIn() => IsSignedIn = Attempt(() =>
        _records = (File.Exists(_path) ? JsonSerializer.Deserialize<Records>(File.ReadAllText(_path), Json) : null) ?? new());

    public bool ReportScore(string board, int score) =>
        Change(() => _records.Scores[board] = Math.Max(score, _records.Scores.GetValueOrDefault(board, int.MinValue)));

    public bool ReportProgress(string achievement, float percent) =>
        float.IsFinite(percent) && Change(() => _records.Progress[achievement] = Math.Clamp(percent, _records.Progress.GetValueOrDefault(achievement), Complete));

    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            return false;
        }
    }

    private bool Change(Action change) => IsSignedIn && Attempt(() =>
    {
        change();
        SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_records, Json));
    });

    private sealed record Records
    {
        public Dictionary<string, int> Scores { get; init; } = [];

        public Dictionary<string, float> Progress { get; init; } = [];
    }
}
