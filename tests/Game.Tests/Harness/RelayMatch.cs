using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Bridgehead.Game.Services.Match;
using Bridgehead.Game.Services.Web;
using pvp;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>Combat matches through the real relay, played by bare clients, for tests that need a result the server pays.</summary>
public static class RelayMatch
{
    public static readonly UID[] UsaDeck = [UID.U_Rifle, UID.U_SMG, UID.U_MG, UID.U_Sniper, UID.U_GreyHound, UID.U_Wolverine, UID.U_Sherman, UID.U_Priest];
    public static readonly UID[] GerDeck = [UID.G_Rifle, UID.G_SMG, UID.G_MG, UID.G_Sniper, UID.G_Puma, UID.G_StugIII, UID.G_PanzerIV, UID.G_Wespe];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The deck as the deck screen sends it with the start: unit ids to levels, escaped for the query.</summary>
    public static string DeckText(IEnumerable<UID> deck) => Uri.EscapeDataString("{" + string.Join(',', deck.Select(uid => $"\"{(int)uid}\":1")) + "}");

    /// <summary>
    /// Announces a match for the journey's player and for a newcomer, plays the two through the relay to an end that
    /// both report, and returns the player's start, whose stage hash the end report quotes.
    /// </summary>
    public static UserInfo PlayCombat(this Player player, bool wins)
    {
        string me = SandboxCommon.GetSandboxUID();
        var start = player.Get<UserInfo>(done => SandboxNet.MatchCombatStart(me, DeckText(UsaDeck), SandboxCommon.sessionToken, done));
        string rival = Guid.NewGuid().ToString();
        string token = player.Get<SessionToken>(done => SandboxNet.GetUserAccessToken(rival, done)).session_token!;
        player.Get<UserInfo>(done => SandboxNet.MatchCombatStart(rival, DeckText(GerDeck), token, done));

        var playing = Task.WhenAll(
            PlayAsync(MatchInfo._gameIp, MatchInfo._gamePort, me, side => wins ? side : Other(side)),
            PlayAsync(MatchInfo._gameIp, MatchInfo._gamePort, rival, side => wins ? Other(side) : side));
        player.WaitUntil(() => playing.IsCompleted, "a match through the relay");
        playing.GetAwaiter().GetResult();
        return start;
    }

    /// <summary>Signs in and announces a match over HTTPS, for a test that runs outside a journey.</summary>
    public static async Task AnnounceAsync(SharedServer.Location server, string userId, IEnumerable<UID> deck)
    {
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        trust.CustomTrustStore.ImportFromPemFile(server.CertificateFile!);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = trust } });
        http.BaseAddress = new Uri($"https://127.0.0.1:{server.WebPort}");
        var access = JsonNode.Parse(await http.GetStringAsync($"/v3/user/access?uid={userId}"))!;
        var start = JsonNode.Parse(await http.GetStringAsync($"/v3/match/combat/start?uid={userId}&session_token={access["session_token"]}&deck={DeckText(deck)}"))!;
        Assert.Equal(200, (int)start["error"]!);
    }

    /// <summary>
    /// Plays one sync point with the units given for the side the relay assigns, then reports the winner named for that
    /// side; returns the units the relay's answer brought.
    /// </summary>
    public static async Task<List<NewUnit>> PlayAsync(string host, int port, string userId, Func<SIDE, SIDE> winner, Func<SIDE, List<NewUnit>>? units = null)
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
        byte[] greeting = ProtocolManager.CreateMatchMakingReq(100000, userId, "Twin", 1, 0, 0, 0, [], [], []);
        Assert.True(ProtocolManager.ParseMatchMakingRes(await Exchange(COMMAND.MATCHMAKING, greeting), out int match, out _, out var users));
        Assert.True(ProtocolManager.ParseStartRes(await Exchange(COMMAND.START, ProtocolManager.CreateStartReq(match))));

        var side = (SIDE)users.FindIndex(user => user.userid == userId);
        var received = new List<NewUnit>();
        byte[] sync = await Exchange(COMMAND.GAME, ProtocolManager.CreateGameReq(match, 0, units?.Invoke(side) ?? [], checksum: 1));
        Assert.True(ProtocolManager.ParseGameRes(sync, received, new Lock(), out _, out bool online, out _, out _) && online);

        Assert.True(ProtocolManager.ParseEndRes(await Exchange(COMMAND.END, ProtocolManager.CreateEndReq(match, winner(side))), out _));
        await Assert.ThrowsAsync<SocketClosedException>(() => Do(net.Read));
        return received;
    }

    private static SIDE Other(SIDE side) => side == SIDE.UP ? SIDE.DOWN : SIDE.UP;

    /// <summary>Runs an operation of the connection to its callback; a failure is thrown.</summary>
    public static async Task<List<MyMessage>?> Do(Action<NetworkManager.CALLBACK> operation)
    {
        var outcome = new TaskCompletionSource<(Exception?, List<MyMessage>?)>(TaskCreationOptions.RunContinuationsAsynchronously);
        operation((error, messages) => outcome.SetResult((error, messages)));
        var (error, messages) = await outcome.Task.WaitAsync(Patience);
        return error is null ? messages : throw error;
    }
}
