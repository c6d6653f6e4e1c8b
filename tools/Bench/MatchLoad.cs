using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Bridgehead.Protocol.Frames;
using Bridgehead.Server;
using Bridgehead.Simulation.IO;
using game;
using pvp;

namespace Bridgehead.Bench;

/// <summary>Plays many matches at once at the game's own pace, and times every sync answer.</summary>
internal static class MatchLoad
{
    private const int SyncsPerMatch = 60;
    private static readonly TimeSpan SyncInterval = TimeSpan.FromSeconds(0.24);

    public static async Task RunAsync(GameServer server, int matchCount)
    {
        double[][] matches = await Task.WhenAll(Enumerable.Range(0, matchCount).Select(number => PlayAsync(server.GamePort, number, matchCount)));
        double[] times = [.. matches.SelectMany(match => match).Order()];
        Console.WriteLine($"{matchCount} matches, {times.Length} answers: median {times[times.Length / 2]:F2} ms, 99% under {times[times.Length * 99 / 100]:F2} ms, slowest {times[^1]:F2} ms");
    }

    /// <summary>Each match has a version of its own, so that its two players find each other.</summary>
    private static async Task<double[]> PlayAsync(int port, int version, int matchCount)
    {
        await Task.Delay(SyncInterval * version / matchCount);
        using Player first = new(port, version, "first"), second = new(port, version, "second");
        Player[] players = [first, second];
        await Task.WhenAll(players.Select(player => player.JoinAsync()));

        var times = new List<double>();
        using var pace = new PeriodicTimer(SyncInterval);
        for (int sync = 0; sync < SyncsPerMatch && await pace.WaitForNextTickAsync(); sync++)
        {
            times.AddRange(await Task.WhenAll(players.Select(player => player.TimeSyncAsync(sync))));
        }

        return [.. times];
    }

    private sealed class Player(int port, int version, string name) : IDisposable
    {
        private readonly Socket _socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        private readonly FrameBuffer _buffer = new(MatchRules.BufferSize);
        private int _matchId;
        private int _side;

        public async Task JoinAsync()
        {
            await _socket.ConnectAsync(IPAddress.Loopback, port);
            var user = new User { userid = name, name = name, nation = (int)NATION.USA, deck = [(int)UID.U_Rifle], level = [1] };
            var match = await AskAsync<MatchMakingRes>(COMMAND.MATCHMAKING, new MatchMakingReq { version = version, user = user });
            _matchId = match.matchid;
            _side = match.users.FindIndex(entry => entry.userid == name);
            await AskAsync<StartRes>(COMMAND.START, new StartReq { matchid = _matchId });
        }

        public async Task<double> TimeSyncAsync(int sync)
        {
            var unit = new Unit { frame = sync * MatchRules.StepsPerSync, side = _side, uid = (int)UID.U_Rifle };
            long start = Stopwatch.GetTimestamp();
            var answer = await AskAsync<GameRes>(COMMAND.GAME, new GameReq { matchid = _matchId, syncframe = sync, newbie = [unit] });
            return answer is { result: true, online: true } ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : throw new IOException("A match broke off.");
        }

        public void Dispose() => _socket.Dispose();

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
