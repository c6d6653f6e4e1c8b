namespace Bridgehead.Game.Services.Web;

/// <summary>
/// Sends the results of battles and keeps sending each until the backend answers, whatever scene the player has gone on
/// to. The backend closes a battle with its first result, so a result that arrived but whose answer was lost is not
/// paid twice.
/// </summary>
public sealed class ResultOutbox : PersistentService<ResultOutbox>
{
    /// <summary>How long a result waits before it goes out again, in real time, so that a paused battle does not hold it.</summary>
    public const float RetrySeconds = 4;

    /// <summary>
    /// Sends a result made by <paramref name="request"/>, which is asked again for each sending so that it carries the session
    /// of that moment. The player record of an accepted result is taken into the profile.
    /// </summary>
    public ResultReport Send(string what, Func<Action<string, UserInfo?>, IEnumerator<Wait>> request)
    {
        var report = new ResultReport();
        Run(Deliver(what, report, request));
        return report;
    }

    private static IEnumerator<Wait> Deliver(string what, ResultReport report, Func<Action<string, UserInfo?>, IEnumerator<Wait>> request)
    {
        while (!report.IsSettled)
        {
            report.Attempts++;
            string code = "";
            UserInfo? user = null;
            yield return Wait.For(request((answer, record) => (code, user) = (answer, record)));
            report.Code = code;
            if (code == SandboxNet.Success && user is not null)
            {
                Log.Info($">>>>> {what} Success {user}");
                GameData.SyncProperty(user);
                report.Status = ResultReport.State.Accepted;
            }
            else if (ResultReport.IsAnswer(code))
            {
                Log.Error($">>>>> {what} error:{code}");
                report.Status = ResultReport.State.Refused;
            }
            else
            {
                Log.Warning($">>>>> {what} not delivered ({code}); it goes out again in {RetrySeconds} s");
                report.Status = ResultReport.State.Unsent;
                yield return Wait.RealSeconds(RetrySeconds);
            }
        }
    }
}
