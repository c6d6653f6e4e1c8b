using System.Diagnostics;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Bridgehead.Protocol.Web;
using Bridgehead.Server;

namespace Bridgehead.Bench;

/// <summary>Has many players start battles and report their results over HTTPS, as fast as the backend pays.</summary>
internal static class ReportLoad
{
    private const int Players = 32;
    private const int ReportsPerPlayer = 250;

    public static async Task RunAsync(GameServer server)
    {
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.ImportFromPemFile(server.CertificateFile);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = trust } });
        http.BaseAddress = new Uri($"https://127.0.0.1:{server.WebPort}");

        var watch = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Players).Select(number => PlayAsync(http, $"player-{number}")));
        Console.WriteLine($"{Players * ReportsPerPlayer / watch.Elapsed.TotalSeconds:F0} result reports a second, each after a start of its own");
    }

    private static async Task PlayAsync(HttpClient http, string userId)
    {
        string identity = $"uid={userId}&session_token={(await AskAsync(http, $"/user/access?uid={userId}"))["session_token"]}";
        int won = ResultChecksum.Encode(flag: true, ResultChecksum.MinDraw);
        for (int report = 0; report < ReportsPerPlayer; report++)
        {
            var start = await AskAsync(http, $"/match/combat/start?deck={{}}&{identity}");
            await AskAsync(http, $"/match/combat/end?stagehash={start["user"]!["stagehash"]}&ver=6&hash={won}&hash2={won}&{identity}");
        }
    }

    private static async Task<JsonNode> AskAsync(HttpClient http, string request)
    {
        var answer = JsonNode.Parse(await http.GetStringAsync(WebProtocol.PathPrefix + request))!;
        return (int)answer[WebProtocol.CodeMember]! == (int)ResultCode.Ok ? answer : throw new IOException($"Refused: {answer}");
    }
}
