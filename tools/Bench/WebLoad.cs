using System.Diagnostics;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Bridgehead.Protocol.Web;
using Bridgehead.Server;
using game;

namespace Bridgehead.Bench;

/// <summary>
/// The web backend under many connections: how reads and writes share it, how the random search grows with its
/// clients, and how an honest player fares while a crowd of connections without a token reports a match's end.
/// </summary>
internal static class WebLoad
{
    private const int MixClients = 16;
    private const int FloodConnections = 1_000;
    private static readonly int[] SearchClients = [1, 4, 16, 64];
    private static readonly TimeSpan RunTime = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(10);

    public static async Task RunAsync(GameServer server)
    {
        using var http = Client(server, SearchClients[^1]);
        var players = await Task.WhenAll(Enumerable.Range(0, SearchClients[^1]).Select(number => BrowseLoad.SignInAsync(http, $"web-{number}")));

        foreach (int clients in SearchClients)
        {
            int count = await RepeatAsync(http, players.Take(clients), (_, _) => "/match/random?version=6", RunTime);
            Console.WriteLine($"/match/random on {clients} connections: {count / RunTime.TotalSeconds:F0} a second");
        }

        // Four reads to each rename, the reads those of a player who browses.
        int mixed = await RepeatAsync(http, players.Take(MixClients), (player, turn) => (turn % 5) switch
        {
            0 => "/user/data",
            1 => "/match/recent?page=0&version=6",
            2 => "/arena/list",
            3 => $"/user/name?name=n{player % 100}t{turn % 100}",
            _ => "/data?id=7",
        }, RunTime);
        Console.WriteLine($"{MixClients} connections, 80% reads: {mixed / RunTime.TotalSeconds:F0} requests a second");
        int written = await RepeatAsync(http, players.Take(MixClients), (player, turn) => $"/user/name?name=n{player % 100}t{turn % 100}", RunTime);
        Console.WriteLine($"{MixClients} connections, all renames: {written / RunTime.TotalSeconds:F0} requests a second");

        await FloodAsync(server, http, players[0]);
    }

    /// <summary>Two players paired and never started, and a crowd that reports the end of one's match without a token.</summary>
    private static async Task FloodAsync(GameServer server, HttpClient http, string honest)
    {
        using MatchLoad.Player first = new(server.GamePort, http, NATION.USA), second = new(server.GamePort, http, NATION.GER);
        await Task.WhenAll(first.JoinAsync(int.MaxValue), second.JoinAsync(int.MaxValue));

        using var crowd = Client(server, FloodConnections);
        using var stop = new CancellationTokenSource(FloodTime);
        var flood = Enumerable.Range(0, FloodConnections).Select(_ => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    await crowd.GetByteArrayAsync($"{WebProtocol.PathPrefix}/match/combat/end?stagehash=1&ver=6&hash=1&hash2=1&uid={first.UserId}", stop.Token);
                }
                catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
                {
                    // Refused or cut off at the end of the flood.
                }
            }
        })).ToArray();

        var times = new List<double>();
        while (!stop.IsCancellationRequested)
        {
            long start = Stopwatch.GetTimestamp();
            await BrowseLoad.AskAsync(http, honest, "/user/data");
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        await Task.WhenAll(flood);
        times.Sort();
        Console.WriteLine(
            $"/user/data beside {FloodConnections:N0} connections reporting without a token: {times.Count} answers, " +
            $"median {times[times.Count / 2]:F1} ms, 99% under {times[times.Count * 99 / 100]:F1} ms, slowest {times[^1]:F1} ms");
    }

    private static HttpClient Client(GameServer server, int connections)
    {
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.ImportFromPemFile(server.CertificateFile);
        var handler = new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = connections, SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = trust } };
        return new HttpClient(handler) { BaseAddress = new Uri($"https://127.0.0.1:{server.WebPort}"), Timeout = TimeSpan.FromSeconds(60) };
    }

    /// <summary>Each player asks, one request after another, until the time is up; returns how many were answered.</summary>
    private static async Task<int> RepeatAsync(HttpClient http, IEnumerable<string> players, Func<int, int, string> request, TimeSpan time)
    {
        using var stop = new CancellationTokenSource(time);
        int[] counts = await Task.WhenAll(players.Select((identity, player) => Task.Run(async () =>
        {
            int count = 0;
            while (!stop.IsCancellationRequested)
            {
                await BrowseLoad.AskAsync(http, identity, request(player, count));
                count++;
            }

            return count;
        })));
        return counts.Sum();
    }
}
