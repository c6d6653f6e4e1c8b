/*
 * Runs the server command as a real process and checks that it keeps answered results through a
 * kill, refuses a second instance and ends cleanly when asked. The constructor writes settings
 * into a scratch folder, StartServer launches the process and waits until its web port accepts
 * connections, and Connect then builds a client that trusts the certificate in that folder.
 * Settings must be written before a start and the client made after it. The folder and web port
 * stay the same within a test, so a restarted server finds the earlier data.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Bridgehead.Game.Tests.Harness;
using game;

namespace Bridgehead.Desktop.Tests;

/// <summary>The server alone, as a process that can be killed.</summary>
public sealed class ServerCommandTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly int _port;

    public ServerCommandTests()
    {
        _port = FreePort();
        WriteSettings(gamePort: 0);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task WhatWasAnsweredSurvivesAKill()
    {
        // Counts wins whose report was answered, not those merely sent, so it is the least the
        // restarted server must know.
        var paid = 0;
        // The relay's clients need the port number in advance, so the settings are rewritten with
        // a known one before the start.
        int gamePort = FreePort();
        WriteSettings(gamePort);
        Task playing;
        string identity;
        var server = StartServer();
        // Declared outside the server's block because the same client also questions the restarted
        // server.
        using var http = Connect();
        using (server)
        {
            identity = $"uid=ann&session_token={(await Ask(http, "/user/access?uid=ann"))["session_token"]}";
            // The loop has no exit of its own; it runs until a request or a match throws.
            playing = Task.Run(async () =>
            {
                // Each win is a match through the relay, which only the relay's record lets the backend pay.
                var rivalIdentity = $"uid=bob&session_token={(await Ask(http, "/user/access?uid=bob"))["session_token"]}";
                while (true)
                {
                    var start = await Ask(http, $"/match/combat/start?deck={RelayMatch.DeckText(RelayMatch.UsaDeck)}&{identity}");
                    await Ask(http, $"/match/combat/start?deck={RelayMatch.DeckText(RelayMatch.GerDeck)}&{rivalIdentity}");
                    // Both players have to name the same winner: if ann is UP she answers UP, and
                    // bob, being DOWN, turns his side into UP as well.
                    await Task.WhenAll(
                        RelayMatch.PlayAsync("127.0.0.1", gamePort, "ann", side => side),
                        RelayMatch.PlayAsync("127.0.0.1", gamePort, "bob", side => side == SIDE.UP ? SIDE.DOWN : SIDE.UP));
                    await Ask(http, $"/match/combat/end?stagehash={start["user"]!["stagehash"]}&ver=6&hash=10007&hash2=10007&{identity}");
                    // Raised only after the answer has arrived, and atomically, because the test's
                    // thread reads it meanwhile.
                    Interlocked.Increment(ref paid);
                }
            });
            // An error inside the loop is not seen here; the count just stops and this wait runs
            // out of patience. Leaving the block disposes the program, which kills it.
            server.WaitUntil(() => Volatile.Read(ref paid) >= 50);
        }

        // The kill finds the player in a request or in a match.
        var cut = await Record.ExceptionAsync(() => playing);
        // Only a broken connection is accepted, so a failed assertion inside the loop also fails
        // the test here.
        Assert.True(cut is HttpRequestException or SocketException or IOException, $"The kill ended the loop with {cut}");
        using var restarted = StartServer();
        var user = (await Ask(http, $"/user/data?{identity}"))["user"]!;

        // The kill may have come between one more commit and its answer, the relay's record of a win or the report's payment.
        Assert.InRange((int)user["combatwin"]!, paid, paid + 1);
        Assert.Equal(0, (int)user["gold"]! % 25);
        // Each win pays 25 gold. With 50 answered and 51 recorded, 1250 or 1275 gold passes, while
        // 1225 would mean an answered payment was lost.
        Assert.InRange((int)user["gold"]! / 25, paid, (int)user["combatwin"]!);
    }

    [Fact]
    public void ASecondServerIsRefusedAndTheFirstEndsInOrder()
    {
        using var first = StartServer();
        // Not started through StartServer, whose probe of the port would be answered by the first
        // server.
        using var second = new RunningProgram(["server", "--data", _folder.Path]);
        var refused = second.WaitForEnd();
        Assert.Equal((1, $"Port {_port} on 127.0.0.1 is already in use."), (refused.Code, Assert.Single(refused.Errors)));

        first.Terminate();

        var (code, output, errors) = first.WaitForEnd();
        Assert.Equal((0, 0), (code, errors.Length));
        Assert.Contains($"web {_port}", output);
    }

    /// <summary>
    /// GetStringAsync throws on an HTTP failure; the body carries a code of its own, which must be
    /// 200 too.
    /// </summary>
    private static async Task<JsonNode> Ask(HttpClient http, string request)
    {
        var answer = JsonNode.Parse(await http.GetStringAsync("/v3" + request))!;
        Assert.Equal(200, (int)answer["error"]!);
        return answer;
    }

    /// <summary>
    /// Port 0 lets the system choose a free one. The listener is disposed on return, which frees
    /// the port for the server.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// With two dollar signs only doubled braces insert values, so the single ones stay as JSON.
    /// </summary>
    private void WriteSettings(int gamePort) =>
        File.WriteAllText(Path.Join(_folder.Path, "settings.json"), $$"""{ "webPort": {{_port}}, "gamePort": {{gamePort}}, "timePort": 0 }""");

    private RunningProgram StartServer()
    {
        var server = new RunningProgram(["server", "--data", _folder.Path]);
        server.WaitUntil(IsListening);
        return server;
    }

    /// <summary>
    /// Connects and hangs up at once; a refused connection means not yet, and the caller asks
    /// again.
    /// </summary>
    private bool IsListening()
    {
        try
        {
            new TcpClient(IPAddress.Loopback.ToString(), _port).Dispose();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private HttpClient Connect()
    {
        // Only the certificate from the scratch folder counts as a root, so the file must exist by
        // now.
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.ImportFromPemFile(Path.Join(_folder.Path, "server.crt"));
        // Going past any configured proxy keeps the requests on this machine.
        var handler = new SocketsHttpHandler { UseProxy = false, SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = trust } };
        return new HttpClient(handler) { BaseAddress = new Uri($"https://127.0.0.1:{_port}") };
    }
}
