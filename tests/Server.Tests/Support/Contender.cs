using Bridgehead.Protocol.Web;
using Bridgehead.Simulation.IO;
using game;
using pvp;

namespace Bridgehead.Server.Tests.Support;

/// <summary>A player who announces a combat match on the web backend, then asks the relay for it by hand.</summary>
public sealed class Contender : IDisposable
{
    public static readonly UID[] UsaDeck = [UID.U_Rifle, UID.U_SMG, UID.U_MG, UID.U_Sniper, UID.U_GreyHound, UID.U_Wolverine, UID.U_Sherman, UID.U_Priest];
    public static readonly UID[] GerDeck = [UID.G_Rifle, UID.G_SMG, UID.G_MG, UID.G_Sniper, UID.G_Puma, UID.G_StugIII, UID.G_Panther, UID.G_Wespe];

    private Contender(WebPlayer web, Peer peer, int stageHash, UID[] deck) => (Web, Peer, StageHash, Deck) = (web, peer, stageHash, deck);

    public WebPlayer Web { get; }

    public Peer Peer { get; }

    public int StageHash { get; }

    public UID[] Deck { get; }

    public int MatchId { get; private set; }

    public SIDE Side { get; private set; }

    public string UserId => Web.UserId;

    public string EndReport => $"/match/combat/end?stagehash={StageHash}&ver=6&{WebPlayer.Flag(Side == SIDE.DOWN)}";

    public static string DeckText(IEnumerable<UID> deck, IEnumerable<int>? levels = null) =>
        "{" + string.Join(',', deck.Zip(levels ?? deck.Select(_ => 1)).Select(unit => $"\"{(int)unit.First}\":{unit.Second}")) + "}";

    /// <summary>
    /// Signs in (as a player of that id, if given), announces the deck at those levels (1 unless given) and asks the
    /// relay; the request says what was announced unless spoilt.
    /// </summary>
    public static async Task<Contender> Ask(ServerTest test, WebPlayer? web = null, IEnumerable<UID>? deck = null, int version = 1, Action<User>? spoil = null, bool announce = true, int[]? levels = null)
    {
        web ??= await WebPlayer.SignIn(test.Client, Guid.NewGuid().ToString());
        deck ??= UsaDeck;
        var start = announce ? await web.User($"/match/combat/start?deck={Uri.EscapeDataString(DeckText(deck, levels))}") : await web.User();
        var user = new User { userid = web.UserId, name = start.name ?? "", nation = 1, deck = [.. deck.Select(uid => (int)uid)], skill = MatchRules.SkillsOf(NATION.USA) };
        user.level = levels is null ? [.. user.deck.Select(_ => 1)] : [.. levels];
        spoil?.Invoke(user);
        var peer = new Peer(test.GamePort);
        peer.Send(COMMAND.MATCHMAKING, new MatchMakingReq { version = version, user = user });
        return new Contender(web, peer, start.stagehash, [.. deck]);
    }

    /// <summary>The relay's answer; on success the side and match are taken from it as the game takes them.</summary>
    public async Task<MatchMakingRes> Answer()
    {
        var answer = await Peer.Expect<MatchMakingRes>(COMMAND.MATCHMAKING);
        MatchId = answer.matchid;
        Side = answer.users.Count == 2 && answer.users[0].userid == UserId ? SIDE.UP : SIDE.DOWN;
        return answer;
    }

    public void Send(COMMAND command, IPackable message) => Peer.Send(command, message);

    public async Task<UserInfo> Record() => await Web.User();

    public void Dispose() => Peer.Dispose();
}
