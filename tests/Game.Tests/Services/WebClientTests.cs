/*
 * Checks how the SandboxNet client judges server certificates and how it reports failed, malformed
 * or missing answers. Both tests start a journey on an unreachable server and then point the
 * static SandboxNet at a server of their own, so the address has to be set before the request
 * under test. The certificate test talks to real SharedServers, three of them with certificates
 * made by Serving. The answer test plays the backend itself through AnswerOnce, started anew
 * before each request.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Services;

public sealed class WebClientTests
{
    [Fact]
    public void OnlyATrustedCurrentAndRightlyPinnedCertificateIsAccepted() => Journey.Play(new JourneySetup { Scene = Journey.Blank, Server = SharedServer.Unreachable }, player =>
    {
        // The folder is declared before the servers, so it is disposed after them and their
        // certificate files last as long as they do.
        using var folder = new ScratchFolder();
        using SharedServer own = new(), named = Serving(folder, "named", IPAddress.Loopback, daysLeft: 1),
            expired = Serving(folder, "expired", IPAddress.Loopback, daysLeft: -1), misnamed = Serving(folder, "misnamed", IPAddress.Broadcast, daysLeft: 1);
        var (good, other) = (own.Address.ToAddress(), named.Address.ToAddress());
        (string Name, ServerAddress Address, bool IsAccepted)[] cases =
        [
            ("its own", good, true),
            ("named in the settings", other, true),
            ("pinned", good with { PinnedKey = KeyOf(good) }, true),
            ("wrongly pinned", good with { PinnedKey = KeyOf(other) }, false),
            ("untrusted", good with { AddedRoot = null }, false),
            ("pinned but untrusted", good with { AddedRoot = null, PinnedKey = KeyOf(good) }, false),
            ("another server's", good with { AddedRoot = other.AddedRoot }, false),
            ("expired", expired.Address.ToAddress(), false),
            ("for another host", misnamed.Address.ToAddress(), false),
        ];

        // Trust and pin must both hold: a matching pin does not help without the added root, and a
        // trusted root does not excuse a wrong pin.
        foreach (var (name, address, isAccepted) in cases)
        {
            SandboxNet.Connect(Task.FromResult(address));
            string code = player.Ask<GameConfigs>(SandboxNet.GetGameConfig).Code;
            // A refusal must name the certificate in its code, so a case that fails merely because
            // nothing answers does not pass.
            Assert.True(isAccepted ? code == SandboxNet.Success : code.Contains("certificate"), $"{name}: {code}");
        }
    });

    [Fact]
    public void EveryKindOfAnswerEndsInOneCallback() => Journey.Play(new JourneySetup { Scene = Journey.Blank, Server = SharedServer.Unreachable }, player =>
    {
        var offline = player.Ask<UserInfo>(done => SandboxNet.GetUserData("me", done));
        Assert.True(offline is { Code: not SandboxNet.Success, Payload: null } && SandboxCommon.sessionToken == "");

        using var backend = new TcpListener(IPAddress.Loopback, 0);
        backend.Start();
        SandboxNet.SetBaseUrl($"http://{backend.LocalEndpoint}/v3");
        // The token is already percent-encoded. The request line below must carry it unchanged;
        // encoding it again would send a%252Bb.
        SandboxCommon.sessionToken = "a%2Bb";
        (string Status, string Body, string Code)[] failures =
        [
            ("500 Oops", """{"error":200,"user":{}}""", "HTTP/1.1 500 Oops"),
            ("200 OK", """{"error":403,"user":{}}""", "403"),
            ("200 OK", """{"error":200}""", "unreadable answer"),
            ("200 OK", """{"error":"200"}""", "unreadable answer"),
            ("200 OK", """{"error":200,"user":{"gold":"much"}}""", "unreadable answer"),
            ("200 OK", "[]", "unreadable answer"),
            ("200 OK", "<html>", "unreadable answer"),
        ];
        foreach (var (status, body, code) in failures)
        {
            var request = AnswerOnce(backend, status, body);
            Assert.Equal((code, null), player.Ask<UserInfo>(done => SandboxNet.MatchStart(-1, "me", "W1", SandboxCommon.sessionToken, done)));
            // The client may have its answer before the AnswerOnce task has ended, so this wait
            // keeps GetResult from blocking the thread.
            player.WaitUntil(() => request.IsCompleted, "the request line");
            Assert.Equal("GET /v3/match/start?id=-1&uid=me&stageid=W1&session_token=a%2Bb HTTP/1.1", request.GetAwaiter().GetResult());
        }

        // Raw data is judged differently from a UserInfo: a bare error 200 gives code 200 with a
        // null payload here, not an unreadable answer.
        foreach (var (body, code, length) in new[] { ("", "200", (int?)0), ("""{"error":404}""", "404", null), ("""{"error":200}""", "200", null) })
        {
            _ = AnswerOnce(backend, "200 OK", body);
            var answer = player.Ask<byte[]>(done => SandboxNet.GetData("me", 1, done));
            Assert.Equal((code, length), (answer.Code, answer.Payload?.Length));
        }
    });

    /// <summary>
    /// The pin is the whole encoded public key in lowercase hex, not a hash of it.
    /// </summary>
    private static string KeyOf(ServerAddress server) => Convert.ToHexStringLower(server.AddedRoot!.PublicKey.ExportSubjectPublicKeyInfo());

    /// <summary>
    /// The certificate runs from nine days ago to daysLeft from now, so -1 gives one that ended
    /// yesterday but still starts before it ends, as CreateSelfSigned demands. The host is checked
    /// against issuedFor, which is why Broadcast makes a mismatch.
    /// </summary>
    private static SharedServer Serving(ScratchFolder folder, string name, IPAddress issuedFor, int daysLeft)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(issuedFor);
        request.CertificateExtensions.Add(names.Build());
        string file = Path.Join(folder.Path, name);
        File.WriteAllText(file + ".crt", request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-9), DateTimeOffset.Now.AddDays(daysLeft)).ExportCertificatePem());
        File.WriteAllText(file + ".key", key.ExportPkcs8PrivateKeyPem());
        return new SharedServer(options => options with { CertificateFile = file + ".crt", KeyFile = file + ".key" });
    }

    /// <summary>Plays a backend for one request, and returns that request's first line.</summary>
    private static async Task<string?> AnswerOnce(TcpListener backend, string status, string body)
    {
        using var client = await backend.AcceptTcpClientAsync();
        string? line = await new StreamReader(client.GetStream()).ReadLineAsync();
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return line;
    }
}
