/*
 * Runs a GameServer around each test: InitializeAsync starts it on a temporary folder and builds
 * an HTTPS client that trusts its certificate, and DisposeAsync stops it and checks its log. The
 * folder, clock and log belong to the test instance and outlive the server, so Restart can bring
 * up a second server on the same data.
 */
using System.Collections.Concurrent;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Bridgehead.Protocol.Tables;
using Bridgehead.Server.Content;
using game;

namespace Bridgehead.Server.Tests.Support;

/// <summary>Gives each test a real server of its own, and fails the test if that server met a failure.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>
    /// Shared by all tests, as it is static. The deck rows leave out U_Sherman and G_Rifle, which
    /// have rows of their own above, so that neither uid appears twice.
    /// </summary>
    protected static Catalog SmallCatalog { get; } = new(
        [new BattleData { index = 1, map = "W1", fuel = 1 }, new BattleData { index = 15, map = "W15", fuel = 2 }],
        [
            new SandboxAchievementData { achievement_key = "early", medal_count = 0, reward_type1 = "M", reward_value1 = 1, reward_type2 = "F", reward_value2 = 3 },
            new SandboxAchievementData { achievement_key = "earl", medal_count = 0, reward_type1 = "UF", reward_value1 = 90 },
            new SandboxAchievementData
            {
                achievement_key = "late",
                medal_count = 10,
                reward_type1 = "M",
                reward_value1 = 2,
                reward_type2 = "G",
                reward_value2 = 500,
                reward_type3 = "U",
                reward_value3 = 101,
            },
        ],
        [
            new stat.Stat { uid = "U_Sherman", type = "M", attackType = "N", tier = "S", levelGem = 70, coin = 400 },
            new stat.Stat { uid = "G_Tiger", type = "M", attackType = "N", tier = "E" },
            new stat.Stat { uid = "G_Rifle", type = "H", attackType = "N", tier = "S", coin = 50 },
            new stat.Stat { uid = "Building01", type = "B", attackType = "N", tier = "N", width = 400, height = 400 },
            .. Contender.UsaDeck.Concat(Contender.GerDeck).Where(uid => uid is not (UID.U_Sherman or UID.G_Rifle))
                .Select(uid => new stat.Stat { uid = uid.ToString(), type = "H", attackType = "N", tier = "S", coin = 50 }),
            new stat.Stat { uid = "U_AT", type = "H", attackType = "N", tier = "N", coin = 50 },
        ],
        []);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("bridgehead-server-").FullName;

    protected TestClock Clock { get; } = new();

    /// <summary>
    /// The server may log from several threads at once, hence a concurrent queue.
    /// </summary>
    protected ConcurrentQueue<string> Logged { get; } = [];

    protected GameServer Server { get; private set; } = null!;

    protected HttpClient Http { get; private set; } = null!;

    public HttpClient Client => Http;

    public int GamePort => Server.GamePort;

    /// <summary>
    /// Built anew on each read but from the same folder, clock and log. A subclass can override it
    /// to change single options.
    /// </summary>
    protected virtual ServerOptions Options => ServerOptions.Private(Folder) with { Catalog = SmallCatalog, Clock = Clock, Log = Logged.Enqueue };

    public async Task InitializeAsync()
    {
        Server = await GameServer.StartAsync(Options);
        // The certificate file and web port are read from the running server, so the client can
        // only be built after the start. Custom root trust accepts a chain only if it ends in that
        // certificate file.
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.ImportFromPemFile(Server.CertificateFile);
        var handler = new SocketsHttpHandler { UseProxy = false, SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = trust } };
        Http = new HttpClient(handler) { BaseAddress = new Uri($"https://127.0.0.1:{Server.WebPort}") };
    }

    public async Task DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so that what the server logs while stopping counts too and the folder is
        // already gone if this fails. The match is case-sensitive.
        Assert.DoesNotContain(Logged, line => line.Contains("failed"));
    }

    protected Task<WebPlayer> SignIn() => WebPlayer.SignIn(Http, Guid.NewGuid().ToString());

    protected async Task Restart(Func<ServerOptions, Task>? meanwhile = null)
    {
        // The old client is disposed with the server, so a WebPlayer made before a restart can
        // send nothing more; sign in again through the new Http.
        Http.Dispose();
        await Server.DisposeAsync();
        // Runs while no server is up, so the callback can change files in the folder before the
        // next start reads them.
        await (meanwhile?.Invoke(Options) ?? Task.CompletedTask);
        await InitializeAsync();
    }
}
