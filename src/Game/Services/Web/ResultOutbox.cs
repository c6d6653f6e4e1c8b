using System.Text.Json;

namespace Bridgehead.Game.Services.Web;

/// <summary>
/// Sends the results of battles, one after the other in the order they came, and keeps sending each until the backend
/// answers, whatever scene the player has gone on to. A result that has not been answered is kept with the profile, so
/// that it goes out again at the next start of the game. The backend closes a battle with its first result, so a result
/// that arrived but whose answer was lost is not paid twice.
/// </summary>
public sealed class ResultOutbox : PersistentService<ResultOutbox>
{
    /// <summary>How long a result waits before it goes out again, in real time, so that a paused battle does not hold it.</summary>
    public const float RetrySeconds = 4;

    /// <summary>The profile's key under which the unanswered results wait, oldest first.</summary>
    public const string KeptKey = "ResultOutbox";

    private readonly Dictionary<string, ResultReport> _reports = [];
    private bool _delivering;
    private bool _hurried;
    private int _failures;

    /// <summary>The results that wait for an answer, oldest first, as the profile keeps them.</summary>
    public static IReadOnlyList<ResultRequest> Waiting => [.. Kept().Select(entry => entry.Request)];

    /// <summary>
    /// Keeps <paramref name="request"/> with the profile and sends it once those before it have been answered. Inside a
    /// <see cref="GameData.Batch"/> it reaches the disk with the batch's other changes. The player record of an accepted
    /// result is taken into the profile.
    /// </summary>
    public ResultReport Send(ResultRequest request)
    {
        var entry = new Entry(Guid.NewGuid().ToString("N"), request);
        var report = new ResultReport();
        _reports[entry.Id] = report;
        Keep([.. Kept(), entry]);
        Resume();
        return report;
    }

    /// <summary>Sends what is waiting, such as the results that an earlier run of the game left unanswered.</summary>
    public void Resume()
    {
        if (!_delivering && Kept().Count > 0)
        {
            _delivering = true;
            Run(Deliver());
        }
    }

    /// <summary>
    /// Sends what is waiting at once, and ends when all of it has been answered or the backend could not be reached. A start
    /// waits for it: a battle opened before the results that wait would close the battles they report, unpaid.
    /// </summary>
    public IEnumerator<Wait> SendWaiting()
    {
        if (Kept().Count == 0)
        {
            yield break;
        }

        var failures = _failures;
        _hurried = true;
        Resume();
        yield return Wait.Until(() => Kept().Count == 0 || _failures > failures);
    }

    private static List<Entry> Kept()
    {
        var text = Preferences.GetString(KeptKey);
        if (text.Length == 0)
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<List<Entry>>(text)?.Where(entry => entry?.Request?.Route is not null).ToList() ?? [];
        }
        catch (JsonException damage)
        {
            Log.Error($"The waiting results could not be read, and are dropped: {damage.Message}");
            return [];
        }
    }

    private static void Keep(List<Entry> entries)
    {
        if (entries.Count == 0)
        {
            Preferences.DeleteKey(KeptKey);
        }
        else
        {
            Preferences.SetString(KeptKey, JsonSerializer.Serialize(entries));
        }

        Preferences.Save();
    }

    private static void Forget(string id) => Keep([.. Kept().Where(entry => entry.Id != id)]);

    private IEnumerator<Wait> Deliver()
    {
        try
        {
            // A result is kept inside the batch of what its battle changed: it leaves once that batch is on the disk.
            yield return Wait.Frame;
            while (Kept().FirstOrDefault() is { } next)
            {
                var report = Report(next.Id);
                report.Attempts++;
                string code = "";
                UserInfo? user = null;
                yield return Wait.For(SandboxNet.Deliver(next.Request, (answer, record) => (code, user) = (answer, record)));
                report.Code = code;
                if (code == SandboxNet.Success && user is not null)
                {
                    Accept(next, report, user);
                }
                else if (ResultReport.IsAnswer(code))
                {
                    Log.Error($">>>>> {next.Request.Name} error:{code}");
                    Forget(next.Id);
                    report.Status = ResultReport.State.Refused;
                }
                else
                {
                    // Those behind it cannot be reached either, and wait their turn.
                    Log.Warning($">>>>> {next.Request.Name} not delivered ({code}); it goes out again in {RetrySeconds} s");
                    foreach (var waiting in Kept())
                    {
                        Report(waiting.Id).Status = ResultReport.State.Unsent;
                    }

                    _failures++;
                    var due = Time.UnscaledNow + RetrySeconds;
                    yield return Wait.Until(() => _hurried || Time.UnscaledNow >= due);
                    _hurried = false;
                }
            }
        }
        finally
        {
            _delivering = false;
            _hurried = false;
        }
    }

    /// <summary>The record that an accepted result brings and the result's leaving the outbox reach the disk together.</summary>
    private static void Accept(Entry entry, ResultReport report, UserInfo user)
    {
        try
        {
            var (gems, medals) = (GameData.GetGem(), GameData.GetTrophy());
            GameData.Batch(() =>
            {
                GameData.SyncProperty(user);
                Forget(entry.Id);
            });
            Log.Info($">>>>> {entry.Request.Name} Success {user}");
            report.Status = ResultReport.State.Accepted;
            if (!report.IsShown)
            {
                Land(Message.Update_Gold_UI, "gold", GameData.GetGem() - gems);
                Land(Message.Update_Medal_UI, "medal", GameData.GetTrophy() - medals);
            }
        }
        catch (FormatException lie)
        {
            // The backend has taken the result, so sending it again would change nothing; its record stays out of the profile.
            Log.Error($">>>>> {entry.Request.Name} answered with a record that is refused: {lie.Message}");
            Forget(entry.Id);
            report.Code = lie.Message;
            report.Status = ResultReport.State.Refused;
        }
    }

    /// <summary>Moves the counters of the open screen by what a record changed, as a reward's pieces do when they land.</summary>
    private static void Land(string message, string amountKey, int change)
    {
        if (change != 0)
        {
            NotificationCenter.Instance?.SendNotification(message, new Dictionary<string, object> { [amountKey] = change });
        }
    }

    private ResultReport Report(string id) => _reports.TryGetValue(id, out var report) ? report : _reports[id] = new ResultReport();

    private sealed record Entry(string Id, ResultRequest Request);
}
