/*
 * Plays two contenders through the relay, then lets them claim their end reports from the backend
 * and compares record, gold and trophy with what the relay saw. MatchPlay brings the pair to a
 * common sync point, Play acts out one named ending, and AssertPaid claims the report and tries it
 * a second time. A claim waits until the relay has decided the match, so a script has to finish
 * the ending first. The relay's timing follows the shared Clock, which the tests move by hand.
 */
using System.Text.Json.Nodes;
using Bridgehead.Protocol.Rewards;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Tests.Support;
using game;
using pvp;

namespace Bridgehead.Server.Tests;

/// <summary>The outcome of a match, as the relay saw it, in both players' records and in what their end reports pay.</summary>
public sealed class ResultTests : ServerTest
{
    /// <summary>
    /// The texts are keys as well as titles: Play switches on them word for word. A text without a
    /// case of its own falls to the default there, which plays a draw, so a new ending needs both a
    /// row here and a case in Play.
    /// </summary>
    public static TheoryData<string, string> Endings => new()
    {
        // Each ending is played after three sync points; the result is the upper player's: W, L or D.
        { "both report the lower player's win", "L" },
        { "the upper player reports its own win and hangs up; the lower one plays on and reports its own", "D" },
        { "the upper player reports its own win; the lower one sends one more sync and reports its own", "D" },
        { "the lower player sends one more sync; the upper one reports its own win; the lower one reports its own", "D" },
        { "the upper player hangs up; the lower one plays on", "L" },
        { "the upper player falls silent", "L" },
        { "the upper player is dropped for an extra unit; the lower one reports its win", "L" },
        { "the lower player concedes", "W" },
        { "the lower player reports its win and the upper one hangs up at the same point", "L" },
        { "they report different winners at the same point", "D" },
        { "the lower player sends a command the match does not know", "W" },
        { "the upper player runs ahead and is dropped; the lower one hangs up before catching up", "L" },
        { "both report a draw", "D" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public async Task TheRelayRecordsTheOutcomeForBothAndPaysItOnce(string ending, string upResult)
    {
        var (up, down) = await MatchPlay.Start(this);
        // The count is tied to Play and PlayAlone, which send the sync with index 3 as the next
        // one; changing it here means changing it there.
        await MatchPlay.PlaySyncs(up, down, 3);

        await Play(ending, up, down);

        // The pairs are (wins, losses), first for the upper player and then for the lower. "W"
        // gives (1, 0) and (0, 1); a draw counts as neither, so both records stay at zero.
        var expected = upResult switch
        {
            "W" => ((1, 0), (0, 1)),
            "L" => ((0, 1), (1, 0)),
            _ => ((0, 0), (0, 0)),
        };
        await AssertPaid(up, expected.Item1);
        await AssertPaid(down, expected.Item2);
    }

    [Fact]
    public async Task AnEndReportWithoutAMatchOfTheRelayPaysNothing()
    {
        var ann = await SignIn();
        var start = await ann.User($"/match/combat/start?deck={Uri.EscapeDataString(Contender.DeckText(Contender.UsaDeck))}");
        // Taken after the start, so that whatever the start itself changes in the record does not
        // show up as a difference below.
        var before = await ann.User();

        // The stage hash is that of a real open start and the flag claims a win, but the player
        // never asked the relay for a match, so there is no outcome to pay by.
        Assert.Equal(ResultCode.Conflict, await ann.Code($"/match/combat/end?stagehash={start.stagehash}&ver=6&{WebPlayer.Flag(true)}"));

        var after = await ann.User();
        Assert.Equal((before.gold, before.trophy, before.combatwin, before.combatloss), (after.gold, after.trophy, after.combatwin, after.combatloss));
    }

    [Fact]
    public async Task AReportThatComesBeforeTheOtherGameEndsWaitsForIt()
    {
        var (up, down) = await MatchPlay.Start(this);
        await MatchPlay.PlaySyncs(up, down, 2);
        up.Send(COMMAND.END, new EndReq { matchid = up.MatchId, winside = (int)SIDE.UP });
        // The answer shows that the relay has taken the upper player's end before the report is
        // asked for; what remains open is the lower player's side.
        await up.Peer.Expect<EndRes>(COMMAND.END);

        // The report still waits after the relay's watch has looked at the match twice.
        var report = up.Web.User(up.EndReport);
        await Clock.Ticks(2);
        Assert.False(report.IsCompleted);
        down.Send(COMMAND.END, new EndReq { matchid = down.MatchId, winside = (int)SIDE.UP });

        // The same finished task is awaited three times, which reads one answer and sends no
        // further request. Both players named the upper one as winner, hence one win and the
        // winner's gold.
        Assert.Equal((1, 0, GemTable.GetPvPBattle(true)), ((await report).combatwin, (await report).combatloss, (await report).gold));
    }

    /// <summary>The game reports a quit while its match connection is still open: the relay takes it as a loss at once.</summary>
    [Fact]
    public async Task AQuitReportedDuringTheMatchIsALossAtOnceAndTheOtherWins()
    {
        var (up, down) = await MatchPlay.Start(this);
        await MatchPlay.PlaySyncs(up, down, 3);

        // The connection of the upper player is closed only further down, so the relay learns of
        // the quit from this report and not from a hang-up. The call returns without the clock
        // being moved or the lower player doing anything.
        var quit = await up.Web.User($"/match/combat/end?stagehash={up.StageHash}&ver=6&{WebPlayer.Flag(false)}");

        Assert.Equal((0, 1, GemTable.GetPvPBattle(false)), (quit.combatwin, quit.combatloss, quit.gold));
        // The quit has used up the start, so the regular end report finds nothing left to pay.
        Assert.Equal(ResultCode.Conflict, await up.Web.Code(up.EndReport));
        up.Dispose();
        // The lower player still has to play on to the next sync point, where it learns that the
        // other is gone, before its win is claimed.
        await PlayAlone(down);
        await AssertPaid(down, (1, 0));
    }

    /// <summary>
    /// Whoever asks without a token, or for a start that is not open, is answered at once, even while the relay has the
    /// player's match undecided: with the clock standing still, the paired players below are never decided.
    /// </summary>
    [Fact]
    public async Task AReportOfNobodyOrOfNoOpenStartWaitsForNothing()
    {
        // Pairing is enough here: no sync is played and nobody ends, so a report that did wait for
        // the relay would still be waiting when the time limit runs out.
        var (up, _) = await MatchPlay.Pair(this);
        var stranger = await SignIn();
        // The address carries the /v3 prefix because CodeOf sends it as it stands. WebPlayer takes
        // addresses without the prefix, so the stranger's case cuts off those three characters.
        string report = $"/v3/match/combat/end?stagehash={up.StageHash}&ver=6&{WebPlayer.Flag(true)}";
        (Func<Task<ResultCode>> Ask, ResultCode Code)[] cases =
        [
            (() => CodeOf($"{report}&uid={up.UserId}"), ResultCode.Unauthorized),
            (() => CodeOf($"{report}&uid={up.UserId}&session_token={stranger.Token}"), ResultCode.Unauthorized),
            (() => stranger.Code(report[3..]), ResultCode.Conflict),
            (() => up.Web.Code($"/match/combat/end?stagehash={up.StageHash + 1}&ver=6&{WebPlayer.Flag(true)}"), ResultCode.Conflict),
        ];

        foreach (var (ask, code) in cases)
        {
            // Twenty requests at once have to finish within three seconds of real time, which runs
            // on although the test clock stands still. WaitAsync throws a TimeoutException if one
            // of them hangs.
            var answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => ask())).WaitAsync(TimeSpan.FromSeconds(3));
            Assert.All(answers, answer => Assert.Equal(code, answer));
        }
    }

    /// <summary>Two players start once each and ask the relay again while their first match is under way.</summary>
    [Fact]
    public async Task OneStartAdmitsOneMatch()
    {
        var (up, down) = await MatchPlay.Start(this);

        // With announce false, Ask reads the player's data instead of opening another start, so
        // both requests lean on the start that already admitted the running match.
        using var upAgain = await Contender.Ask(this, up.Web, announce: false);
        using var downAgain = await Contender.Ask(this, down.Web, Contender.GerDeck, announce: false);

        Assert.False((await upAgain.Answer()).result);
        Assert.False((await downAgain.Answer()).result);
        // The refused requests must leave the first match alive: the lower player can still
        // concede it, and both are paid by it.
        down.Send(COMMAND.END, new EndReq { matchid = down.MatchId, winside = (int)SIDE.UP });
        await AssertPaid(up, (1, 0));
        await AssertPaid(down, (0, 1));
    }

    /// <summary>
    /// Sends the address without adding a token, which lets a test choose exactly which credentials
    /// a request shows, and reads the result from the error field of the JSON answer.
    /// </summary>
    private async Task<ResultCode> CodeOf(string address) =>
        (ResultCode)(int)JsonNode.Parse(await Http.GetStringAsync(address))!["error"]!;

    /// <summary>
    /// Acts out one ending from Endings. It expects both players to stand at the same point after
    /// three syncs, and it awaits an answer wherever the relay must have seen one player's step
    /// before the other's.
    /// </summary>
    private async Task Play(string ending, Contender up, Contender down)
    {
        void End(Contender player, SIDE winner) => player.Send(COMMAND.END, new EndReq { matchid = player.MatchId, winside = (int)winner });
        switch (ending)
        {
            case "both report the lower player's win":
                End(up, SIDE.DOWN);
                End(down, SIDE.DOWN);
                break;
            case "the upper player reports its own win and hangs up; the lower one plays on and reports its own":
                End(up, SIDE.UP);
                up.Dispose();
                await PlayAlone(down);
                End(down, SIDE.DOWN);
                break;
            case "the upper player reports its own win; the lower one sends one more sync and reports its own":
                End(up, SIDE.UP);
                await up.Peer.Expect<EndRes>(COMMAND.END);
                await PlayAlone(down);
                End(down, SIDE.DOWN);
                break;
            case "the lower player sends one more sync; the upper one reports its own win; the lower one reports its own":
                down.Send(COMMAND.GAME, MatchPlay.Sync(down, 3));
                // The relay holds this sync back because the upper player has not reached the same
                // point. It is answered only after the upper player's end, and then with online
                // false.
                Assert.True(await down.Peer.HearsNothing());
                End(up, SIDE.UP);
                await up.Peer.Expect<EndRes>(COMMAND.END);
                Assert.False((await down.Peer.Expect<GameRes>(COMMAND.GAME)).online);
                End(down, SIDE.DOWN);
                break;
            case "the upper player hangs up; the lower one plays on":
                up.Dispose();
                await PlayAlone(down);
                break;
            case "the upper player falls silent":
                down.Send(COMMAND.GAME, MatchPlay.Sync(down, 3));
                // The lower player's sync is waiting for the silent one. Moving the clock past the
                // relay's patience is what brings the answer, as no message from the upper player
                // will.
                await Clock.Ticks(1);
                Clock.Advance(4);
                await down.Peer.Expect<GameRes>(COMMAND.GAME);
                break;
            case "the upper player is dropped for an extra unit; the lower one reports its win":
                // The sync has the expected index but names unit 18 five times; the relay answers
                // with result false and the upper player loses.
                up.Send(COMMAND.GAME, MatchPlay.Sync(up, 3, 18, 18, 18, 18, 18));
                Assert.False((await up.Peer.Expect<GameRes>(COMMAND.GAME)).result);
                End(down, SIDE.DOWN);
                break;
            case "the lower player concedes":
                // The loser's own word is enough: the upper player sends nothing and still wins.
                End(down, SIDE.UP);
                break;
            case "the lower player reports its win and the upper one hangs up at the same point":
                End(down, SIDE.DOWN);
                await down.Peer.Expect<EndRes>(COMMAND.END);
                up.Dispose();
                break;
            case "they report different winners at the same point":
                End(up, SIDE.UP);
                End(down, SIDE.DOWN);
                break;
            case "the lower player sends a command the match does not know":
                down.Send(COMMAND.PING, new PingReq());
                // Waiting for the null makes sure that the relay has dealt with the unknown
                // command before the reports are claimed.
                Assert.Null(await down.Peer.Next());
                break;
            case "the upper player runs ahead and is dropped; the lower one hangs up before catching up":
                // Sends the syncs 3, 4, 5 and 6 in one go while the lower player has sent none of
                // them. The lower one then hangs up too, yet the loss stays with the player who
                // was dropped first.
                Enumerable.Range(3, 4).ToList().ForEach(index => up.Send(COMMAND.GAME, MatchPlay.Sync(up, index)));
                Assert.False((await up.Peer.Expect<GameRes>(COMMAND.GAME)).result);
                down.Dispose();
                break;
            default:
                End(up, SIDE.NONE);
                End(down, SIDE.NONE);
                break;
        }
    }

    /// <summary>
    /// Sends the sync after the third and expects the answer to say that the other player is no
    /// longer online. It fits only a match with exactly three syncs played whose other player has
    /// ended or left.
    /// </summary>
    private static async Task PlayAlone(Contender player)
    {
        player.Send(COMMAND.GAME, MatchPlay.Sync(player, 3));
        Assert.False((await player.Peer.Expect<GameRes>(COMMAND.GAME)).online);
    }

    /// <summary>The record counts the outcome; the report pays by it, whatever its own flag says, and only once.</summary>
    private static async Task AssertPaid(Contender player, (int Wins, int Losses) expected)
    {
        // EndReport claims a win for the lower player and none for the upper, whatever happened.
        // When the upper player wins, both flags are therefore wrong, and the pay must still
        // follow the relay.
        var user = await player.Web.User(player.EndReport);
        bool won = expected.Wins == 1;
        // The figures are totals, not differences, so the player must be new, with nothing earned
        // before. A draw is paid like a loss because won is then false, and trophies stop at zero
        // where the medal value of a loss is negative.
        Assert.Equal((expected.Wins, expected.Losses, GemTable.GetPvPBattle(won), Math.Max(0, MedalTable.GetPvPBattle(won))), (user.combatwin, user.combatloss, user.gold, user.trophy));
        Assert.Equal(ResultCode.Conflict, await player.Web.Code(player.EndReport));
    }
}
