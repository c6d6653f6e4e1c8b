/*
 * Loads the relay with many matches at once and measures how long each sync request waits for its
 * answer. RunAsync starts all matches together; each signs in and pairs its two players, then
 * waits at a common gate until the last match is paired. After that, each match starts at its own
 * small offset and sends a sync for both players at every tick. Player speaks both protocols,
 * HTTPS to the web backend and framed TCP to the relay, and ReportLoad uses it as well. Its calls
 * must follow the order of a match: join, start, syncs or end, then report.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Bridgehead.Protocol.Frames;
using Bridgehead.Protocol.Web;
using Bridgehead.Server;
using Bridgehead.Simulation.IO;
using game;
using pvp;

namespace Bridgehead.Bench;

/// <summary>Plays many matches at once at the game's own pace, and times every sync answer.</summary>
internal static class MatchLoad
{
    private const int SyncsPerMatch = 60;

    /// <summary>A rifleman every 15 sync points, which the first round's coins pay for.</summary>
    private const int SyncsPerUnit = 15;
    /// <summary>
    /// A match of 60 syncs at this pace lasts about 14.4 seconds.
    /// </summary>
    private static readonly TimeSpan SyncInterval = TimeSpan.FromSeconds(0.24);

    public static async Task RunAsync(GameServer server, int matchCount)
    {
        using var http = Web(server);

        // Everyone signs in and is paired first, so that the handshakes of some do not weigh on the answers of others.
        var everyoneIn = new TaskCompletionSource();
        // Counts the matches still pairing. The one that brings it to zero opens the gate, and the
        // decrement is interlocked because matches get there on different threads.
        int waiting = matchCount;
        double[][] matches = await Task.WhenAll(Enumerable.Range(0, matchCount).Select(number => PlayAsync(server.GamePort, http, number, matchCount, Joined)));
        double[] times = [.. matches.SelectMany(match => match).Order()];
        async Task Joined()
        {
            if (Interlocked.Decrement(ref waiting) == 0)
            {
                everyoneIn.SetResult();
            }

            await everyoneIn.Task;
        }

        // Each match adds 120 times, two players by 60 syncs. For 100 matches that makes 12,000,
        // with the median at index 6,000 and the 99% figure at 11,880.
        Console.WriteLine($"{matchCount} matches, {times.Length} answers: median {times[times.Length / 2]:F2} ms, 99% under {times[times.Length * 99 / 100]:F2} ms, slowest {times[^1]:F2} ms");
    }

    /// <summary>
    /// The caller owns the client and disposes it, which disposes the handler too. Players only
    /// borrow it.
    /// </summary>
    public static HttpClient Web(GameServer server)
    {
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.ImportFromPemFile(server.CertificateFile);
        var handler = new SocketsHttpHandler { UseProxy = false, SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = trust } };
        return new HttpClient(handler) { BaseAddress = new Uri($"https://127.0.0.1:{server.WebPort}") };
    }

    /// <summary>
    /// Takes the path after the common prefix, and throws on any result code but Ok, so callers may
    /// read the answer's members straight away.
    /// </summary>
    public static async Task<JsonNode> GetAsync(HttpClient http, string request)
    {
        var answer = JsonNode.Parse(await http.GetStringAsync(WebProtocol.PathPrefix + request))!;
        return (int)answer[WebProtocol.CodeMember]! == (int)ResultCode.Ok ? answer : throw new IOException($"Refused: {answer}");
    }

    /// <summary>Each match has a version of its own, so that its two players find each other.</summary>
    private static async Task<double[]> PlayAsync(int port, HttpClient http, int version, int matchCount, Func<Task> joined)
    {
        using Player first = new(port, http, NATION.USA), second = new(port, http, NATION.GER);
        Player[] players = [first, second];
        // Both must join at the same time: each waits inside JoinAsync for the relay's match
        // answer, which names the users of the match.
        await Task.WhenAll(players.Select(player => player.JoinAsync(version)));
        await joined();
        // Spreads the matches evenly over one interval, so their syncs do not all arrive in one
        // burst. Of 100 matches, number 25 starts 60 ms after number 0.
        await Task.Delay(SyncInterval * version / matchCount);
        await Task.WhenAll(players.Select(player => player.StartAsync()));

        var times = new List<double>();
        // Ticks that pass while an answer is late are merged into one, so a slow match does not
        // send a burst to catch up.
        using var pace = new PeriodicTimer(SyncInterval);
        for (int sync = 0; sync < SyncsPerMatch && await pace.WaitForNextTickAsync(); sync++)
        {
            times.AddRange(await Task.WhenAll(players.Select(player => player.TimeSyncAsync(sync))));
        }

        return [.. times];
    }

    /// <summary>A player who announces the match on the web backend, as the game does, and then plays it by hand.</summary>
    public sealed class Player(int port, HttpClient http, NATION nation) : IDisposable
    {
        /// <summary>
        /// The first unit of each deck is the one that TimeSyncAsync sends into battle, so the
        /// rifleman has to stay in front.
        /// </summary>
        private static readonly Dictionary<NATION, UID[]> Decks = new()
        {
            [NATION.USA] = [UID.U_Rifle, UID.U_SMG, UID.U_MG, UID.U_Sniper, UID.U_GreyHound, UID.U_Wolverine, UID.U_Sherman, UID.U_Priest],
            [NATION.GER] = [UID.G_Rifle, UID.G_SMG, UID.G_MG, UID.G_Sniper, UID.G_Puma, UID.G_StugIII, UID.G_PanzerIV, UID.G_Wespe],
        };

        /// <summary>
        /// Small frames leave at once. With Nagle's algorithm on, the client's own delay could show
        /// up in the measured times.
        /// </summary>
        private readonly Socket _socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        private readonly FrameBuffer _buffer = new(MatchRules.BufferSize);
        /// <summary>
        /// Shared by all players of the process, so that each gets a number of its own even across
        /// matches.
        /// </summary>
        private static int _players;

        private readonly string _userId = Guid.NewGuid().ToString();
        private string _identity = "";
        private int _matchId;
        private int _side;

        /// <summary>
        /// Set by JoinAsync from the web backend's answer, and sent back in ReportAsync to name the
        /// match being reported.
        /// </summary>
        public int StageHash { get; private set; }

        public string UserId => _userId;

        public SIDE Side => (SIDE)_side;

        public async Task JoinAsync(int version)
        {
            _identity = $"uid={_userId}&session_token={(await GetAsync(http, $"/user/access?uid={_userId}"))["session_token"]}";
            // The deck travels as a JSON object from unit id to 1, escaped to fit in a query
            // string.
            string deck = Uri.EscapeDataString("{" + string.Join(',', Decks[nation].Select(uid => $"\"{(int)uid}\":1")) + "}");
            StageHash = (int)(await GetAsync(http, $"/match/combat/start?deck={deck}&{_identity}"))["user"]!["stagehash"]!;

            // Players come from addresses of their own, as they would over the network, each of which may keep only a few waiting.
            int number = Interlocked.Increment(ref _players);
            _socket.Bind(new IPEndPoint(new IPAddress([127, 1, (byte)(number / 250 % 250), (byte)((number % 250) + 1)]), 0));
            await _socket.ConnectAsync(IPAddress.Loopback, port);
            var user = new User { userid = _userId, nation = (int)nation, deck = [.. Decks[nation].Select(uid => (int)uid)], level = [.. Decks[nation].Select(_ => 1)] };
            var match = await AskAsync<MatchMakingRes>(COMMAND.MATCHMAKING, new MatchMakingReq { version = version, user = user });
            if (!match.result)
            {
                throw new IOException("The relay refused a match.");
            }

            _matchId = match.matchid;
            // A player's place in the relay's list of users is its side, which decides where its
            // units enter.
            _side = match.users.FindIndex(entry => entry.userid == _userId);
        }

        public Task StartAsync() => AskAsync<StartRes>(COMMAND.START, new StartReq { matchid = _matchId });

        public async Task<double> TimeSyncAsync(int sync)
        {
            // The unit is built for every sync but sent only with every fifteenth, so a player
            // sends four in a match, at syncs 0, 15, 30 and 45.
            var unit = new Unit { frame = sync * MatchRules.StepsPerSync, side = _side, uid = (int)Decks[nation][0], pos = new Vec { z = CombatAccount.EntryLine(Side) } };
            long start = Stopwatch.GetTimestamp();
            var answer = await AskAsync<GameRes>(COMMAND.GAME, new GameReq { matchid = _matchId, syncframe = sync, newbie = sync % SyncsPerUnit == 0 ? [unit] : [] });
            // An answer counts only if the relay accepted the sync and reports the match as
            // online; anything else ends the whole run, so no broken match slips into the figures.
            return answer is { result: true, online: true } ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : throw new IOException("A match broke off.");
        }

        public Task EndAsync(SIDE winner) => AskAsync<EndRes>(COMMAND.END, new EndReq { matchid = _matchId, winside = (int)winner });

        /// <summary>The game's own end report of the match.</summary>
        public Task<JsonNode> ReportAsync(bool won)
        {
            // Both hash parameters carry the same encoded result.
            int flag = ResultChecksum.Encode(won, ResultChecksum.MinDraw);
            return GetAsync(http, $"/match/combat/end?stagehash={StageHash}&ver=6&hash={flag}&hash2={flag}&{_identity}");
        }

        public void Dispose() => _socket.Dispose();

        /// <summary>
        /// Sends one framed request and reads until one whole frame is there; a partial frame stays
        /// in the buffer for the next read. Calls on one player must not overlap, since an answer
        /// is taken to belong to the request just sent. A read of zero bytes means that the server
        /// closed the connection.
        /// </summary>
        private async Task<T> AskAsync<T>(COMMAND command, IPackable request)
            where T : IPackable, new()
        {
            await _socket.SendAsync(new Frame((int)command, request.ToBytes()).ToBytes());
            while (await _socket.ReceiveAsync(_buffer.Free) is > 0 and int count)
            {
                if (_buffer.Cut(count) is [var answer])
                {
                    return WireFormat.FromBytes<T>(answer.Payload);
                }
            }

            throw new IOException("The server hung up.");
        }
    }
}
