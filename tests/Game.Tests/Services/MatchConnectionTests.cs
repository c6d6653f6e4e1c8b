/*
 * Tests the game's raw connections: the relay that carries a match, the parser of its answers and
 * the port that tells the time. Two tests use a real server, while others open a bare listener and
 * send hand-made bytes to reach the broken cases. Callbacks are turned into tasks, by
 * RelayMatch.Do for the match and by AskTheTime for the time, so that a failure surfaces where the
 * test awaits it.
 */
using System.Net;
using System.Net.Sockets;
using Bridgehead.Game.Services.Match;
using Bridgehead.Simulation.IO;
using pvp;

namespace Bridgehead.Game.Tests.Services;

public sealed class MatchConnectionTests
{
    /// <summary>
    /// Serves both as the longest wait for a time answer and as the largest lag allowed in the time
    /// it tells.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task TwoClientsPlayAMatchThroughTheRealRelay()
    {
        using var server = new SharedServer();

        await RelayMatch.AnnounceAsync(server.Address, "ann", RelayMatch.UsaDeck);
        // The jeep takes the place of the deck's first card, because Bob enters it in the match
        // below.
        await RelayMatch.AnnounceAsync(server.Address, "bob", [UID.U_Jeep, .. RelayMatch.UsaDeck[1..]]);

        // Both clients have to run at once, as a match needs two players. One connects by number
        // and the other by host name, which covers both ways.
        var seen = await Task.WhenAll(Play("127.0.0.1", server.Address.GamePort, "ann", UID.U_Rifle), Play("localhost", server.Address.GamePort, "bob", UID.U_Jeep));

        // Both players must have received the same units in the same order.
        Assert.Equal(seen[0], seen[1]);
        // Each unit enters on its own side's line, and which side a player gets depends on who came first.
        Assert.Contains(string.Join(" | ", seen[0].Order()), (string[])["U_Jeep at 15,-3799 | U_Rifle at 1,3799", "U_Jeep at 15,3799 | U_Rifle at 1,-3799"]);
    }

    [Fact]
    public async Task EveryFailureReachesItsCallback()
    {
        using var peer = Listen(out int port);
        var net = new NetworkManager();
        await Assert.ThrowsAnyAsync<ArgumentException>(() => RelayMatch.Do(done => net.Connect("", port, done)));
        await Assert.ThrowsAsync<SocketException>(() => RelayMatch.Do(done => net.Connect("127.0.0.1", SharedServer.Unreachable.GamePort, done)));

        await RelayMatch.Do(done => net.Connect("127.0.0.1", port, done));
        using var socket = await peer.AcceptSocketAsync();
        // Eight bytes of header announce a body of one byte, which is held back. Read must then
        // give an empty list and keep the header, so that the single byte sent next completes the
        // START command.
        socket.Send([1, 0, 0, 0, 101, 0, 0, 0]);
        Assert.Empty((await RelayMatch.Do(net.Read))!);
        socket.Send([1]);
        Assert.Equal(COMMAND.START, (await RelayMatch.Do(net.Read))!.Single().command);
        // The length is now all ones, -1 as a signed number, and must be refused. The connection
        // is given up with it, which is why the write that follows finds it closed.
        socket.Send([255, 255, 255, 255, 103, 0, 0, 0]);
        await Assert.ThrowsAsync<InvalidDataException>(() => RelayMatch.Do(net.Read));
        await Assert.ThrowsAsync<SocketClosedException>(() => RelayMatch.Do(done => net.Write(COMMAND.END, [], done)));
    }

    [Fact]
    public void ARefusedOrTruncatedAnswerBringsNoUnits()
    {
        var received = new List<NewUnit>();
        // The first answer carries a unit but does not set its result; the second is a good one
        // with its last byte cut off.
        byte[][] answers = [new GameRes { syncframe = 4, online = false, newbie = [new Unit()] }.ToBytes(), new GameRes { result = true, newbie = [new Unit()] }.ToBytes()[..^1]];

        foreach (byte[] answer in answers)
        {
            bool result = ProtocolManager.ParseGameRes(answer, received, new Lock(), out int sync, out bool online, out _, out _);
            // Both fail with the same outputs: -1 for the step and true for online, although the
            // first answer said 4 and false.
            Assert.Equal((false, -1, true, 0), (result, sync, online, received.Count));
        }
    }

    [Fact]
    public async Task TheTimePortTellsTheTime()
    {
        using var server = new SharedServer();

        var (message, payload) = await AskTheTime(server.Address.TimePort);

        Assert.Equal("", message);
        // The server's time may lag behind by up to 30 seconds but may not be ahead, as it was
        // taken before this line reads the clock.
        Assert.InRange(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - WireFormat.FromBytes<vornik.TimeResult>(payload!).time, 0, Patience.TotalSeconds);
        Assert.Equal("OnConnComplete Error:ConnectionRefused", (await AskTheTime(SharedServer.Unreachable.TimePort)).Message);
    }

    /// <summary>
    /// The first answer breaks off after three bytes; the second has nine where the message counts
    /// eight.
    /// </summary>
    [Theory]
    [InlineData("010000", "OnRecvComplete Error 2:Socket Disconnected")]
    [InlineData("0000000015CAD19400", "OnRecvComplete Error 3:Invalid Message Size 9 8")]
    public async Task ABrokenTimeAnswerIsNamed(string answer, string message)
    {
        using var peer = Listen(out int port);
        // Not awaited yet, because the answer can only come once the code below has accepted the
        // call and replied.
        var asking = AskTheTime(port);
        using (var socket = await peer.AcceptSocketAsync())
        {
            // The request is taken off the socket first. Closing with unread bytes can reset the
            // connection and lose the answer.
            await socket.ReceiveAsync(new byte[API.HEADER_SIZE]);
            socket.Send(Convert.FromHexString(answer));
        }

        Assert.Equal((message, null), await asking);
    }

    private static TcpListener Listen(out int port)
    {
        // Port 0 lets the system choose a free one, which is known only after Start. The caller
        // disposes of the listener.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        return listener;
    }

    private static Task<(string Message, byte[]? Payload)> AskTheTime(int port)
    {
        var outcome = new TaskCompletionSource<(string, byte[]?)>();
        new API().Call("localhost", port, vornik.Time.Id, [], (_, message, _, payload) => outcome.SetResult((message, payload)));
        // If no callback comes, the wait ends in a TimeoutException instead of hanging the test.
        return outcome.Task.WaitAsync(Patience);
    }

    private static async Task<string[]> Play(string host, int port, string userId, UID unit)
    {
        // The unit's own number serves as its x position, so the rifle enters at 1 and the jeep at
        // 15, and the line depends on the side the relay gave out.
        var received = await RelayMatch.PlayAsync(host, port, userId, _ => SIDE.NONE, side => [new NewUnit(0, unit, side, new d2.Vector((int)unit, CombatAccount.EntryLine(side)))]);
        return [.. received.Select(entry => $"{entry.uid} at {entry.pos}")];
    }
}
