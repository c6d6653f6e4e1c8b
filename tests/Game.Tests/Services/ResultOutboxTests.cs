using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Services;

public sealed class ResultOutboxTests
{
    /// <summary>A result goes out again while nothing answers, and stops once the backend has answered, even with a no.</summary>
    [Fact]
    public void AResultIsSentAgainUntilTheBackendAnswers() => Journey.Play(new JourneySetup { Scene = Journey.Blank, Server = SharedServer.Unreachable }, player =>
    {
        player.Frames();
        var report = ResultOutbox.Instance.Send(SandboxNet.LevelEnd(SandboxCommon.GetSandboxUID(), 1, "E1", true, 0));
        player.WaitUntil(() => report.Attempts >= 3, "three sendings");
        Assert.Equal(ResultReport.State.Unsent, report.Status);
        Assert.False(ResultReport.IsAnswer(report.Code));

        // The backend opened no battle for this result: it says so, and that is the end of it.
        using var server = new SharedServer();
        SandboxNet.Connect(Task.FromResult(server.Address.ToAddress()));
        player.WaitUntil(() => report.IsSettled, "the answer");
        var attempts = report.Attempts;
        player.Wait(3 * ResultOutbox.RetrySeconds);
        Assert.Equal((ResultReport.State.Refused, "409", attempts), (report.Status, report.Code, report.Attempts));
    });

    /// <summary>A backend that fails changed nothing: the result stays kept and goes again until the backend decides on it.</summary>
    [Fact]
    public void AResultThatTheBackendFailedOnIsKeptAndSentAgain() => Journey.Play(new JourneySetup { Scene = Journey.Blank, Server = SharedServer.Unreachable }, player =>
    {
        var failures = 0;
        using var backend = new FakeBackend(path => !path.StartsWith("/v3/match/level/end", StringComparison.Ordinal) ? FakeBackend.Ordinary(path)
            : failures++ < 2 ? """{"error":503}"""
            : """{"error":409}""");
        SandboxNet.SetBaseUrl(backend.BaseUrl);
        player.Frames();
        var report = ResultOutbox.Instance.Send(SandboxNet.LevelEnd(SandboxCommon.GetSandboxUID(), 1, "E1", true, 0));
        player.WaitUntil(() => report.Attempts >= 2 && report.Status == ResultReport.State.Unsent, "two failed sendings");
        Assert.Single(ResultOutbox.Waiting);

        // The third sending is decided on: only then does it leave the profile.
        player.WaitUntil(() => report.IsSettled, "the answer");
        Assert.Equal((ResultReport.State.Refused, 3), (report.Status, report.Attempts));
        Assert.Empty(ResultOutbox.Waiting);
    });
}
