using Bridgehead.Game.Tests.Combat;
using Bridgehead.Game.Tests.Harness;

namespace Bridgehead.Game.Tests.Shake;

/// <summary>
/// Random clicks, drags and keys over every scene, with the server up, slow and down. After each run in a scene, the
/// player must still have a way out, and the profile must have lost no gems, units or battle slots that were not spent.
/// Any failure the game logs ends the journey with its seed.
/// CI runs a few events per scene with fixed seeds. For a long shake, give the events per journey and the seeds:
/// SHAKE_EVENTS=50000 SHAKE_SEEDS=1,2,3 dotnet test tests/Game.Tests -c Release --no-build --filter ShakeTests
/// </summary>
public sealed class ShakeTests
{
    private const int ShortEvents = 1200;

    private static readonly int Events = int.TryParse(Environment.GetEnvironmentVariable("SHAKE_EVENTS"), out var events) ? events : ShortEvents;

    private static readonly int[] Seeds = Environment.GetEnvironmentVariable("SHAKE_SEEDS") is { Length: > 0 } seeds ? [.. seeds.Split(',').Select(int.Parse)] : [];

    public enum ServerState
    {
        Up,
        Slow,
        Down,
    }

    public static TheoryData<ServerState, int> Runs()
    {
        var runs = new TheoryData<ServerState, int>();
        foreach (var state in Enum.GetValues<ServerState>())
        {
            foreach (var seed in Seeds.Length > 0 ? Seeds : [(int)state + 11])
            {
                runs.Add(state, seed);
            }
        }

        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void EveryScenePutUpWithRandomInputLeavesAWayOutAndLosesNothing(ServerState state, int seed)
    {
        using var server = state == ServerState.Down ? null : new SharedServer();
        using var web = state == ServerState.Slow ? new LaggyProxy(server!.Address.WebPort, TimeSpan.FromMilliseconds(400), TimeSpan.FromMilliseconds(200)) : null;
        using var game = state == ServerState.Slow ? new LaggyProxy(server!.Address.GamePort, TimeSpan.FromMilliseconds(400), TimeSpan.FromMilliseconds(200)) : null;
        var location = server is null ? SharedServer.Unreachable
            : web is null ? server.Address
            : server.Address with { WebPort = web.Port, GamePort = game!.Port };
        var events = Events;
        Journey.Play(new JourneySetup { Scene = Journey.Blank, Server = location }, player => new Shaker(player, seed).Shake(events));
    }
}
