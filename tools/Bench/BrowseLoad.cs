/*
 * Measures how the web backend answers when its database holds many battles. Fill must run first,
 * while the server is stopped, as it writes to the database file directly. RunAsync then signs in
 * its clients, times searches one by one, and lets two groups of clients loose together for a
 * fixed time: one repeats the search, the other cycles through the remaining routes. The wait of
 * the second group shows what the searches cost everyone else.
 */
using System.Diagnostics;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Bridgehead.Protocol.Web;
using Bridgehead.Server;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Bench;

/// <summary>
/// Fills the backend with many stored battles, then times the random search alone, and the other routes while
/// clients keep searching at random beside them.
/// </summary>
internal static class BrowseLoad
{
    private const int StoredBattles = 100_000;
    private const int LoneSearches = 200;
    private const int Searchers = 8;
    private const int Browsers = 8;
    private static readonly TimeSpan MixTime = TimeSpan.FromSeconds(5);

    /// <summary>Writes the battles straight into the database of a stopped server, as copies of its starter battles.</summary>
    public static void Fill(string folder)
    {
        // Without pooling, disposing the connection really closes the file, so nothing here still
        // holds it when the server opens it.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        // The starter rows are first copied to a temporary table, so the insert does not read its
        // own new rows. Picking by remainder relies on starter ids running from 1 without gaps:
        // with 10 starters, copy 25 takes starter 6. Placements follow the same rule by the new
        // row's id, and only battles that have none yet receive one.
        command.CommandText = $"""
            BEGIN;
            CREATE TEMP TABLE source AS SELECT * FROM arenas;
            WITH RECURSIVE copies(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM copies WHERE n < {StoredBattles})
            INSERT INTO arenas (hash, owner, name, title, nation, game_mode, map, difficulty, version, created_at, modified_at)
            SELECT n, NULL, name, title, nation, game_mode, map, difficulty, version, created_at + n, modified_at + n
            FROM copies JOIN source ON source.id = 1 + (n % (SELECT count(*) FROM source));
            INSERT INTO placements SELECT arenas.id, placements.bytes FROM arenas JOIN placements
                ON placements.arena = 1 + (arenas.id % (SELECT count(*) FROM source))
                WHERE arenas.id NOT IN (SELECT arena FROM placements);
            COMMIT;
            """;
        command.ExecuteNonQuery();
    }

    public static async Task RunAsync(GameServer server)
    {
        // The server's own certificate is the only root accepted here, so the machine's
        // certificate store plays no part.
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.ImportFromPemFile(server.CertificateFile);
        // With 16 clients that each have one request under way, 64 connections leave none of them
        // queueing inside the client.
        var handler = new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 64, SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = trust } };
        using var http = new HttpClient(handler) { BaseAddress = new Uri($"https://127.0.0.1:{server.WebPort}") };

        var players = await Task.WhenAll(Enumerable.Range(0, Searchers + Browsers).Select(number => SignInAsync(http, $"browser-{number}")));
        string search = "/match/random?version=6";
        // One search goes untimed, so that opening the connection and first-time compilation do
        // not count towards the average.
        await AskAsync(http, players[0], search);

        var watch = Stopwatch.StartNew();
        for (int i = 0; i < LoneSearches; i++)
        {
            await AskAsync(http, players[0], search);
        }

        Console.WriteLine($"{StoredBattles:N0} stored battles: /match/random alone {watch.Elapsed.TotalMilliseconds / LoneSearches:F2} ms");

        // The time starts to run here, for both groups at once.
        using var stop = new CancellationTokenSource(MixTime);
        // ToArray starts the clients now. Left lazy, the browsing group would start only once the
        // searching group had been awaited, and the two would never overlap.
        var searching = players.Take(Searchers).Select(player => RepeatAsync(http, player, _ => search, stop.Token)).ToArray();
        var browsing = players.Skip(Searchers).Select(player => RepeatAsync(http, player, Mixed, stop.Token)).ToArray();
        var searched = await Task.WhenAll(searching);
        var browsed = await Task.WhenAll(browsing);
        int others = browsed.Sum(result => result.Count);
        // The divisor is at least 1, so a run without a finished request gives 0 instead of
        // dividing by zero.
        double othersWait = browsed.Sum(result => result.Total.TotalMilliseconds) / Math.Max(1, others);
        Console.WriteLine(
            $"{Searchers} clients on /match/random ({searched.Sum(result => result.Count) / MixTime.TotalSeconds:F0} a second) beside {Browsers} on the other routes: " +
            $"{others / MixTime.TotalSeconds:F0} other requests a second, each {othersWait:F2} ms");
    }

    /// <summary>What a player does besides searching: the record, the lists, a battle's placement, a rename.</summary>
    private static string Mixed(int turn) => (turn % 5) switch
    {
        0 => "/user/data",
        1 => "/match/recent?page=0&version=6",
        2 => "/arena/list",
        3 => "/data?id=7",
        _ => "/match/popular?page=1&version=6",
    };

    private static async Task<(int Count, TimeSpan Total)> RepeatAsync(HttpClient http, string identity, Func<int, string> request, CancellationToken stop)
    {
        // The token is checked only between requests, so one under way when time runs out is still
        // finished and counted. The count doubles as the turn number, which is what moves Mixed on
        // to its next route.
        var total = TimeSpan.Zero;
        int count = 0;
        while (!stop.IsCancellationRequested)
        {
            long start = Stopwatch.GetTimestamp();
            await AskAsync(http, identity, request(count));
            total += Stopwatch.GetElapsedTime(start);
            count++;
        }

        return (count, total);
    }

    /// <summary>
    /// Gives the user id and session token as a piece of query string, ready to be added to any
    /// later request.
    /// </summary>
    public static async Task<string> SignInAsync(HttpClient http, string userId)
    {
        var answer = JsonNode.Parse(await http.GetStringAsync($"{WebProtocol.PathPrefix}/user/access?uid={userId}"))!;
        return $"uid={userId}&session_token={answer["session_token"]}";
    }

    /// <summary>
    /// Joins the identity with "&amp;" if the request already has a query, otherwise with "?". Only
    /// an answer that starts as a JSON object is checked for its result code; an empty or binary
    /// one, such as a placement, counts as answered.
    /// </summary>
    public static async Task AskAsync(HttpClient http, string identity, string request)
    {
        byte[] answer = await http.GetByteArrayAsync($"{WebProtocol.PathPrefix}{request}{(request.Contains('?') ? '&' : '?')}{identity}");
        if (answer.Length > 0 && answer[0] == '{' && (int)JsonNode.Parse(answer)![WebProtocol.CodeMember]! != (int)ResultCode.Ok)
        {
            throw new IOException($"Refused: {request}");
        }
    }
}
