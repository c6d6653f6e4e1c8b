using System.Net;
using System.Net.Sockets;
using Bridgehead.Game.Services.Match;
using Bridgehead.Simulation.IO;
using pvp;

namespace Bridgehead.Game.Tests.Services;

public sealed class MatchConnectionTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task TwoClientsPlayAMatchThroughTheRealRelay()
    {
        using var server = new SharedServer();

        var seen = await Task.WhenAll(Play("127.0.0.1", server.Address.GamePort, "ann", UID.U_Rifle), Play("localhost", server.Address.GamePort, "bob", UID.U_Jeep));

        Assert.Equal(seen[0], seen[1]);
        Assert.Equal(["U_Jeep at 15,-3799", "U_Rifle at 1,-3799"], seen[0].Order());
    }

    [Fact]
    public async Task EveryFailureReachesItsCallback()
    {
        using var peer = Listen(out int port);
        var net = new NetworkManager();
        await Assert.ThrowsAnyAsync<ArgumentException>(() => Do(done => net.Connect("", port, done)));
        await Assert.ThrowsAsync<SocketException>(() => Do(done => net.Connect("127.0.0.1", SharedServer.Unreachable.GamePort, done)));

        await Do(done => net.Connect("127.0.0.1", port, done));
        using var socket = await peer.AcceptSocketAsync();
        socket.Send([1, 0, 0, 0, 101, 0, 0, 0]);
        Assert.Empty((await Do(net.Read))!);
        socket.Send([1]);
        Assert.Equal(COMMAND.START, (await Do(net.Read))!.Single().command);
        socket.Send([255, 255, 255, 255, 103, 0, 0, 0]);
        await Assert.ThrowsAsync<InvalidDataException>(() => Do(net.Read));
        await Assert.ThrowsAsync<SocketClosedException>(() => Do(done => net.Write(COMMAND.END, [], done)));
    }

    [Fact]
    public void ARefusedOrTruncatedAnswerBringsNoUnits()
    {
        var received = new List<NewUnit>();
        byte[][] answers = [new GameRes { syncframe = 4, online = false, newbie = [new Unit()] }.ToBytes(), new GameRes { result = true, newbie = [new Unit()] }.ToBytes()[..^1]];

        foreach (byte[] answer in answers)
        {
            bool result = ProtocolManager.ParseGameRes(answer, received, new Lock(), out int sync, out bool online, out _, out _);
            Assert.Equal((false, -1, true, 0), (result, sync, online, received.Count));
        }
    }

    [Fact]
    public async Task TheTimePortTellsTheTime()
    {
        using var server = new SharedServer();

        var (message, payload) = await AskTheTime(server.Address.TimePort);

        Assert.Equal("", message);
        Assert.InRange(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - WireFormat.FromBytes<vornik.TimeResult>(payload!).time, 0, Patience.TotalSeconds);
        Assert.Equal("OnConnComplete Error:ConnectionRefused", (await AskTheTime(SharedServer.Unreachable.TimePort)).Message);
    }

    [Theory]
    [InlineData("010000", "OnRecvComplete Error 2:Socket Disconnected")]
    [InlineData("0000000015CAD19400", "OnRecvComplete Error 3:Invalid Message Size 9 8")]
    public async Task ABrokenTimeAnswerIsNamed(string answer, string message)
    {
        using var peer = Listen(out int port);
        var asking = AskTheTime(port);
        using (var socket = await peer.AcceptSocketAsync())
        {
            await socket.ReceiveAsync(new byte[API.HEADER_SIZE]);
            socket.Send(Convert.FromHexString(answer));
        }

        Assert.Equal((message, null), await asking);
    }

    private static TcpListener Listen(out int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        return listener;
    }

    private static Task<(string Message, byte[]? Payload)> AskTheTime(int port)
    {
        var outcome = new TaskCompletionSource<(string, byte[]?)>();
        new API().Call("localhost", port, vornik.Time.Id, [], (_, message, _, payload) => outcome.SetResult((message, payload)));
        return outcome.Task.WaitAsync(Patience);
    }

    private static async Task<List<MyMessage>?> Do(Action<NetworkManager.CALLBACK> operation)
    {
        var outcome = new TaskCompletionSource<(Exception?, List<MyMessage>?)>(TaskCreationOptions.RunContinuationsAsynchronously);
        operation((error, messages) => outcome.SetResult((error, messages)));
        var (error, messages) = await outcome.Task.WaitAsync(Patience);
        return error is null ? messages : throw error;
    }

    private static async Task<string[]> Play(string host, int port, string userId, UID unit)
    {
        var net = new NetworkManager();
        async Task<byte[]> Exchange(COMMAND command, byte[] request)
        {
            await Do(done => net.Write(command, request, done));
            var answer = (await Do(net.Read))!.Single();
            Assert.Equal(command, answer.command);
            return answer.payload;
        }

        await Do(done => net.Connect(host, port, done));
        byte[] greeting = ProtocolManager.CreateMatchMakingReq(100000, userId, "Twin", 1, 0, 0, 0, [(int)unit], [1], MatchRules.SkillsOf(NATION.USA));
        Assert.True(ProtocolManager.ParseMatchMakingRes(await Exchange(COMMAND.MATCHMAKING, greeting), out int match, out _, out var users));
        Assert.True(ProtocolManager.ParseStartRes(await Exchange(COMMAND.START, ProtocolManager.CreateStartReq(match))));

        var received = new List<NewUnit>();
        var mine = new NewUnit(0, unit, (SIDE)users.FindIndex(user => user.userid == userId), new d2.Vector((int)unit, -3799));
        byte[] sync = await Exchange(COMMAND.GAME, ProtocolManager.CreateGameReq(match, 0, [mine], checksum: 1));
        Assert.True(ProtocolManager.ParseGameRes(sync, received, new Lock(), out _, out bool online, out _, out _) && online);

        Assert.True(ProtocolManager.ParseEndRes(await Exchange(COMMAND.END, ProtocolManager.CreateEndReq(match, SIDE.NONE)), out _));
        await Assert.ThrowsAsync<SocketClosedException>(() => Do(net.Read));
        return [.. received.Select(entry => $"{entry.uid} at {entry.pos}")];
    }
}
