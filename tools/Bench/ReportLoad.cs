using System.Diagnostics;
using Bridgehead.Server;
using game;

namespace Bridgehead.Bench;

/// <summary>Has many pairs of players play short matches and report their results over HTTPS, as fast as the backend pays.</summary>
internal static class ReportLoad
{
    private const int Pairs = 16;
    private const int MatchesPerPair = 125;

    /// <summary>Far above the versions of the match load, so that no pair meets a player of another.</summary>
    private const int FirstVersion = 1_000_000;

    public static async Task RunAsync(GameServer server)
    {
        using var http = MatchLoad.Web(server);
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Pairs).Select(pair => PlayAsync(server.GamePort, http, FirstVersion + (pair * MatchesPerPair))));
        Console.WriteLine($"{Pairs * MatchesPerPair * 2 / watch.Elapsed.TotalSeconds:F0} result reports a second, each after a match of its own on the relay");
    }

    private static async Task PlayAsync(int port, HttpClient http, int firstVersion)
    {
        for (int match = 0; match < MatchesPerPair; match++)
        {
            using MatchLoad.Player first = new(port, http, NATION.USA), second = new(port, http, NATION.GER);
            MatchLoad.Player[] players = [first, second];
            await Task.WhenAll(players.Select(player => player.JoinAsync(firstVersion + match)));
            await Task.WhenAll(players.Select(player => player.StartAsync()));
            await Task.WhenAll(players.Select(player => player.EndAsync(SIDE.DOWN)));
            await Task.WhenAll(players.Select(player => player.ReportAsync(player.Side == SIDE.DOWN)));
        }
    }
}
