/*
 * Drives two Contender clients through a match on the test server, so that a test can begin from a
 * paired or started match. Pair orders the two by the side each was given, Start builds on Pair,
 * and PlaySyncs needs a started match and sends it the requests that Sync makes. Fight goes from
 * pairing to the web report by itself and shares nothing with other calls but a version counter.
 */
using Bridgehead.Protocol.Web;
using game;
using pvp;

namespace Bridgehead.Server.Tests.Support;

/// <summary>Two contenders through the relay, one of each nation.</summary>
public static class MatchPlay
{
    public static async Task<(Contender Up, Contender Down)> Pair(ServerTest test)
    {
        var first = await Contender.Ask(test);
        var second = await Contender.Ask(test, deck: Contender.GerDeck);
        // Both have asked before either answer is awaited, because the first may get none until it
        // has an opponent.
        await first.Answer();
        await second.Answer();
        Assert.NotEqual(first.Side, second.Side);
        // The sides are known only from the answers, so the order is settled here and callers can
        // rely on Up holding SIDE.UP.
        return first.Side == SIDE.UP ? (first, second) : (second, first);
    }

    public static async Task<(Contender Up, Contender Down)> Start(ServerTest test)
    {
        var (up, down) = await Pair(test);
        up.Send(COMMAND.START, new StartReq { matchid = up.MatchId });
        down.Send(COMMAND.START, new StartReq { matchid = down.MatchId });
        Assert.True((await up.Peer.Expect<StartRes>(COMMAND.START)).result && (await down.Peer.Expect<StartRes>(COMMAND.START)).result);
        return (up, down);
    }

    /// <summary>A sync request with a rifleman of the player's deck on the player's entry line for each step given.</summary>
    public static GameReq Sync(Contender player, int index, params int[] steps) => new()
    {
        matchid = player.MatchId,
        syncframe = index,
        checksum = 1,
        newbie =
        [
            .. steps.Select(step => new Unit
            {
                frame = step,
                side = (int)player.Side,
                uid = (int)player.Deck[0],
                pos = new Vec { x = 100, z = CombatAccount.EntryLine(player.Side) },
            }),
        ],
    };

    /// <summary>Plays the given number of sync points on both sides, each answered before the next.</summary>
    public static async Task PlaySyncs(Contender up, Contender down, int count, int from = 0)
    {
        // With from 2 and count 3 the indexes are 2, 3 and 4, so a second call on the same match
        // must pass from to carry the numbering on.
        for (int index = from; index < from + count; index++)
        {
            // No steps are passed, so these requests bring no new units.
            up.Send(COMMAND.GAME, Sync(up, index));
            down.Send(COMMAND.GAME, Sync(down, index));
            Assert.True((await up.Peer.Expect<GameRes>(COMMAND.GAME)).result);
            Assert.True((await down.Peer.Expect<GameRes>(COMMAND.GAME)).result);
        }
    }

    /// <summary>A whole match of the player against a newcomer, both reporting the same winner, and the player's end report.</summary>
    public static async Task<UserInfo> Fight(ServerTest test, WebPlayer player, bool wins)
    {
        // Both contenders of a fight ask with this one number, and no two fights of a test run
        // share it; the first gets 1001.
        int version = Interlocked.Increment(ref _fights);
        // Both connections stay open until the web report below has been answered.
        using var self = await Contender.Ask(test, player, version: version);
        using var other = await Contender.Ask(test, deck: Contender.GerDeck, version: version);
        await self.Answer();
        await other.Answer();
        self.Send(COMMAND.START, new StartReq { matchid = self.MatchId });
        other.Send(COMMAND.START, new StartReq { matchid = other.MatchId });
        await self.Peer.Expect<StartRes>(COMMAND.START);
        await other.Peer.Expect<StartRes>(COMMAND.START);

        var winner = wins ? self.Side : other.Side;
        self.Send(COMMAND.END, new EndReq { matchid = self.MatchId, winside = (int)winner });
        other.Send(COMMAND.END, new EndReq { matchid = other.MatchId, winside = (int)winner });
        return await player.User($"/match/combat/end?stagehash={self.StageHash}&ver=6&{WebPlayer.Flag(wins)}");
    }

    private static int _fights = 1000;
}
