using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Bridgehead.Protocol.Frames;
using Bridgehead.Server.Tests.Support;
using Bridgehead.Simulation.IO;
using pvp;
using vornik;

namespace Bridgehead.Server.Tests;

/// <summary>Each port holds a few connections from one address and a few more in all; one too many is hung up on at once.</summary>
public sealed class ConnectionLimitTests : ServerTest
{
    private const int PerAddress = 3;
    private const int InAll = 5;

    private static readonly IPAddress[] Addresses = [IPAddress.Parse("127.0.0.1"), IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3")];

    public static TheoryData<string> Ports => ["time", "game", "web"];

    protected override ServerOptions Options => base.Options with { Connections = new ConnectionLimits(PerAddress, InAll) };

    [Theory]
    [MemberData(nameof(Ports))]
    public async Task OneTooManyIsRefusedAndThoseHeldGoOn(string port)
    {
        int number = port switch { "time" => Server.TimePort, "game" => Server.GamePort, _ => Server.WebPort };
        var held = new List<Peer>();
        try
        {
            held.AddRange(Enumerable.Range(0, PerAddress).Select(_ => new Peer(number, Addresses[0])));
            await WaitUntil(served: false, port, number, Addresses[0], "One connection too many from an address was served.");
            held.AddRange(Enumerable.Range(0, InAll - PerAddress).Select(_ => new Peer(number, Addresses[1])));
            await WaitUntil(served: false, port, number, Addresses[2], "One connection too many in all was served.");

            if (port == "time")
            {
                foreach (var peer in held)
                {
                    peer.Send(new Frame(unchecked((int)Echo.Id), new Echo { a = 7 }.ToBytes()).ToBytes());
                    Assert.Equal(Echo.Id, (uint)Assert.NotNull(await peer.Next()).Command);
                }
            }

            held[0].Dispose();
            held.RemoveAt(0);
            await WaitUntil(served: true, port, number, Addresses[2], "A place that came free was not taken.");
        }
        finally
        {
            held.ForEach(peer => peer.Dispose());
        }
    }

    /// <summary>Whether a new connection from that address is answered: a request on the web port, a greeting or a number on the others.</summary>
    private async Task<bool> IsServed(string port, int number, IPAddress from)
    {
        if (port == "web")
        {
            using var http = Web(from);
            try
            {
                return (await http.GetAsync("/v3/")).IsSuccessStatusCode;
            }
            catch (HttpRequestException)
            {
                return false;
            }
        }

        using var peer = new Peer(number, from);
        peer.Send(port == "time"
            ? new Frame(unchecked((int)Echo.Id), new Echo { a = 1 }.ToBytes()).ToBytes()
            : new Frame((int)COMMAND.MATCHMAKING, new MatchMakingReq { version = 1, user = new User { userid = "nobody" } }.ToBytes()).ToBytes());
        return await peer.Next() is not null;
    }

    /// <summary>The server counts a closed connection off once it has seen it close, a moment later.</summary>
    /// <summary>
    /// The server counts a connection when it takes it from the queue, a moment after the client's connect returns, so a
    /// probe waits for what it expects rather than asking once.
    /// </summary>
    private async Task WaitUntil(bool served, string port, int number, IPAddress from, string failure)
    {
        var patience = Stopwatch.StartNew();
        while (await IsServed(port, number, from) != served)
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), failure);
        }
    }

    private HttpClient Web(IPAddress from)
    {
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.ImportFromPemFile(Server.CertificateFile);
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = trust },
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        return new HttpClient(handler) { BaseAddress = new Uri($"https://127.0.0.1:{Server.WebPort}") };
    }
}
