/*
 * Plays the two sides of a match over the game port and checks pairing, the relay of units, and
 * how a match goes on or ends when one side cheats, stalls or leaves. A test pairs or starts two
 * contenders, sends sync requests by index and reads the answers; an answer to one side waits
 * until the other has sent the same index or has dropped out. Time moves only when a test advances
 * the clock, so limits are checked to a tenth of a second. HearsNothing is used before the next
 * step to show that a player is still waiting.
 */
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Tests.Support;
using game;
using pvp;

namespace Bridgehead.Server.Tests;

public sealed class MatchTests : ServerTest
{
    /// <summary>How many players one address may keep waiting at once.</summary>
    private const int MaxWaitingPerAddress = 8;

    // A rifleman costs 50 coins, and the first round pays 200 at step 0.
    private static readonly Dictionary<string, Action<GameReq>> Offences = new()
    {
        ["the opponent's side"] = request => request.newbie[0].side = (int)SIDE.DOWN,
        ["a unit outside the deck"] = request => request.newbie[0].uid = (int)UID.G_Tiger,
        ["an air strike"] = request => request.newbie[0].uid = request.newbie[0].uid == (int)UID.U_Rifle ? (int)UID.U_Fighter : (int)UID.G_Fighter,
        ["off the field"] = request => request.newbie[0].pos.x = int.MinValue,
        ["off its entry line"] = request => request.newbie[0].pos.z = 0,
        ["beside the opponent's headquarters"] = request => request.newbie[0].pos.z = CombatAccount.DownEntryY,
        ["more than the coins paid so far"] = request => request.newbie = [.. Enumerable.Repeat(request.newbie[0], 5)],
        ["a step to come"] = request => request.newbie[0].frame = 1,
        ["a step long past"] = request => request.newbie[0].frame = -1,
        ["a skipped sync index"] = request => request.syncframe = 1,
        ["another match"] = request => request.matchid++,
        ["more units than an answer holds"] = request => request.newbie = [.. Enumerable.Repeat(request.newbie[0], 43)],
    };

    /// <summary>
    /// Both are null until Pair or Start has run. The test framework makes a new instance for each
    /// test, so no match carries over.
    /// </summary>
    private Contender _up = null!;
    private Contender _down = null!;

    /// <summary>
    /// Only the names are handed to the theory, because delegates do not serialise into test cases;
    /// the test looks the action up again by name.
    /// </summary>
    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    [Fact]
    public async Task PlayersOfOneVersionArePairedAndNeverSeeEachOthersId()
    {
        // This player asks first, so pairing by arrival alone would wrongly give them to Ann.
        using var otherVersion = await Contender.Ask(this, version: 2);
        using var ann = await Contender.Ask(this);
        // Ann must be known to wait before Bob asks, because the one who waited stands first in
        // the list of users that the assertions index.
        Assert.True(await ann.Peer.HearsNothing());
        using var bob = await Contender.Ask(this, deck: Contender.GerDeck);

        var (toAnn, toBob) = (await ann.Answer(), await bob.Answer());

        Assert.Equal((true, toAnn.matchid, toAnn.mapno), (toBob.result, toBob.matchid, toBob.mapno));
        Assert.Equal((ann.UserId, bob.UserId), (toAnn.users[0].userid, toBob.users[1].userid));
        Assert.DoesNotContain(ann.UserId, toBob.users[0].userid);
        Assert.DoesNotContain(bob.UserId, toAnn.users[1].userid);
    }

    [Fact]
    public async Task WhatTheOpponentSeesIsThePlayersRecordNotTheirClaims()
    {
        var ann = await SignIn();
        await ann.User("/user/name?name=Ann");
        // Bob waits first here, so Ann's record is the second entry of his answer.
        using var bob = await Contender.Ask(this, deck: Contender.GerDeck);
        Assert.True(await bob.Peer.HearsNothing());

        // Ann's game fights with the levels it announced with the start (her Sherman at 3); the relay's request cannot raise them.
        using var cheat = await Contender.Ask(this, ann, levels: [1, 1, 1, 1, 1, 1, 3, 1], spoil: user =>
        {
            user.name = "Admin";
            user.nation = (int)NATION.GER;
            user.deck = [.. Enumerable.Repeat((int)UID.G_Tiger, 8)];
            user.level = [.. Enumerable.Repeat(100, 8)];
            (user.win, user.loss, user.draw) = (2_000_000_000, 0, 0);
        });

        var seen = (await bob.Answer()).users[1];

        Assert.Equal(("Ann", (int)NATION.USA, 0, 0), (seen.name, seen.nation, seen.win, seen.loss));
        Assert.Equal(Contender.UsaDeck.Select(uid => (int)uid), seen.deck);
        Assert.Equal([1, 1, 1, 1, 1, 1, 3, 1], seen.level);
        Assert.Equal(MatchRules.SkillsOf(NATION.USA), seen.skill);
    }

    [Fact]
    public async Task ADeckTheDeckScreenCouldNotBuildIsRefused()
    {
        (string What, UID[] Deck, bool Announced)[] cases =
        [
            ("seven units", Contender.UsaDeck[..7], true),
            ("two nations", [.. Contender.UsaDeck[..7], UID.G_Rifle], true),
            ("a unit with no card", [.. Contender.UsaDeck[..7], UID.U_AT], true),
            ("a deck never announced to the backend", Contender.UsaDeck, false),
        ];

        // The first three decks are announced, so only their units can be the reason for refusal;
        // the last is a valid deck, so only the missing announcement can be.
        foreach (var (what, deck, announced) in cases)
        {
            using var peer = await Contender.Ask(this, deck: deck, announce: announced);
            Assert.False((await peer.Answer()).result, what);
        }

        // A bare connection skips the sign-in and announcement that a contender brings, leaving a
        // user id the server has no record of.
        using var stranger = new Peer(GamePort);
        stranger.Send(COMMAND.MATCHMAKING, new MatchMakingReq { version = 1, user = new User { userid = "nobody" } });
        Assert.False((await stranger.Expect<MatchMakingRes>(COMMAND.MATCHMAKING)).result);
    }

    [Fact]
    public async Task OneUserWaitsOnceAndNeverMeetsThemself()
    {
        var ann = await SignIn();
        using var first = await Contender.Ask(this, ann);
        Assert.True(await first.Peer.HearsNothing());
        using var again = await Contender.Ask(this, ann);

        // The earlier search gives way to the new one, and the new one does not take the earlier as its opponent.
        Assert.False((await first.Answer()).result);
        // Nothing follows the refusal on the earlier connection.
        Assert.Null(await first.Peer.Next());
        Assert.True(await again.Peer.HearsNothing());

        // Bob must be paired with the newer search, which shows that replacing the first one did
        // not harm it.
        using var bob = await Contender.Ask(this, deck: Contender.GerDeck);
        Assert.True((await again.Answer()).result);
        Assert.True((await bob.Answer()).result);
    }

    [Fact]
    public async Task OneAddressHoldsOnlyAFewWaitingPlayers()
    {
        var squatters = new List<Contender>();
        for (int i = 0; i < MaxWaitingPerAddress; i++)
        {
            // Each squatter has a version of its own, 100 to 107, so none of them is paired with
            // another and all eight keep waiting.
            squatters.Add(await Contender.Ask(this, version: 100 + i));
        }

        // The eighth is still waiting, so the limit itself is allowed and only the ninth is
        // refused.
        Assert.True(await squatters[^1].Peer.HearsNothing());

        using var oneTooMany = await Contender.Ask(this, version: 99);
        Assert.False((await oneTooMany.Answer()).result);

        // A player who finds an opponent waits for nobody, so a full address still plays.
        using var bob = await Contender.Ask(this, version: 100, deck: Contender.GerDeck);
        Assert.True((await bob.Answer()).result);
        squatters.ForEach(squatter => squatter.Dispose());
    }

    [Fact]
    public async Task BothPlayersGetEveryUnitOnceInStepOrder()
    {
        await Start();
        // An empty sync still has to be sent, since each index is answered only when both sides
        // have delivered it.
        _up.Send(COMMAND.GAME, Sync(0, _up));
        _up.Send(COMMAND.GAME, Sync(1, _up, 2, 6));
        _up.Send(COMMAND.GAME, Sync(2, _up, 12, 12));
        _up.Send(COMMAND.END, new EndReq { matchid = _up.MatchId, winside = 1 });
        Assert.True((await _up.Peer.Expect<EndRes>(COMMAND.END)).result);
        // The lower player has sent no index yet, so nothing is due to them even though the upper
        // one has sent three and ended.
        Assert.True(await _down.Peer.HearsNothing());

        // The upper player has finished, but everything they sent before that still counts.
        _down.Send(COMMAND.GAME, Sync(0, _down));
        _down.Send(COMMAND.GAME, Sync(1, _down, 1, 6));
        _down.Send(COMMAND.GAME, Sync(2, _down, 7, 7));
        GameRes[] answers = [await Answer(_down), await Answer(_down), await Answer(_down)];

        Assert.Equal([(0, true, 0), (1, true, 4), (2, true, 4)], answers.Select(answer => (answer.syncframe, answer.online, answer.newbie.Count)));
        // Index 1 merges steps 2 and 6 from above with 1 and 6 from below. Units are ordered by
        // step, and at the shared step 6 side 0 comes before side 1.
        Assert.Equal([(1, 1), (2, 0), (6, 0), (6, 1)], answers[1].newbie.Select(unit => (unit.frame, unit.side)));
    }

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public async Task AnOffenderIsDroppedAndTheOtherPlaysOn(string offence)
    {
        await Start();
        // One unit at step 0 is legal as it stands, so the refusal comes from the offence applied
        // next. With five copies, for example, the cost is 250 coins against the 200 paid.
        var request = Sync(0, _up, 0);
        Offences[offence](request);

        _up.Send(COMMAND.GAME, request);

        Assert.False((await Answer(_up)).result);
        // The count of one unit checked there also shows that nothing of the refused request
        // reached the opponent.
        await AssertPlaysOnAlone(_down, sync: 0);
    }

    [Fact]
    public async Task CoinsSpentEarlierCountAgainstLaterUnits()
    {
        await Start();
        // Three riflemen cost 150 of the 200 coins and leave 50.
        _up.Send(COMMAND.GAME, Sync(0, _up, 0, 0, 0));
        // Without this sync the upper player's request would stay unanswered.
        _down.Send(COMMAND.GAME, Sync(0, _down));
        Assert.True((await Answer(_up)).result);
        await Answer(_down);

        // Two more cost 100. That would fit into 200 alone, but the running total is 250.
        _up.Send(COMMAND.GAME, Sync(1, _up, 6, 6));

        Assert.False((await Answer(_up)).result);
    }

    [Fact]
    public async Task RunningTooFarAheadIsAnOffence()
    {
        await Start();
        // Indices 0 to 3 go out while the lower player has sent none. The first answer to arrive
        // is already the refusal.
        Enumerable.Range(0, 4).ToList().ForEach(sync => _up.Send(COMMAND.GAME, Sync(sync, _up)));
        Assert.False((await Answer(_up)).result);
    }

    [Fact]
    public async Task LeavingLetsTheOtherPlayOn()
    {
        await Start();
        _up.Dispose();
        await AssertPlaysOnAlone(_down, sync: 0);
    }

    [Fact]
    public async Task TheSilentPlayerIsDroppedNotTheOneWaitingForThem()
    {
        await Start();
        _down.Send(COMMAND.GAME, Sync(0, _down));
        Clock.Advance(3.9);
        // At 3.9 seconds the silent player still has time; the next tenth completes the four
        // seconds.
        Assert.True(await _down.Peer.HearsNothing());

        Clock.Advance(0.1);

        // The waiting player's own request is now answered, marked as having no opponent online.
        Assert.False((await Answer(_down)).online);
        Assert.Null(await _up.Peer.Next());
        // Index 0 has been answered, so play continues with index 1.
        await AssertPlaysOnAlone(_down, sync: 1);
    }

    [Fact]
    public async Task AMatchStartsWithoutAPlayerWhoIsEightSecondsLate()
    {
        await Pair();
        // Half a minute passes before either side reports its start, and the match survives it:
        // the eight seconds count from the first start request, 7.9 and then 0.1.
        Clock.Advance(30);
        _down.Send(COMMAND.START, new StartReq { matchid = _down.MatchId });
        Assert.True(await _down.Peer.HearsNothing());
        Clock.Advance(7.9);
        Assert.True(await _down.Peer.HearsNothing());

        Clock.Advance(0.1);

        Assert.True((await _down.Peer.Expect<StartRes>(COMMAND.START)).result);
        await AssertPlaysOnAlone(_down, sync: 0);
    }

    [Fact]
    public async Task BattlesThatDifferFailForBoth()
    {
        await Start();
        _up.Send(COMMAND.GAME, Sync(0, _up));
        // This checksum does not match the one in the upper player's request for the same index.
        // Neither side is taken to be right, so both are refused.
        _down.Send(COMMAND.GAME, new GameReq { matchid = _down.MatchId, checksum = 2 });

        Assert.Equal((false, false), ((await Answer(_up)).result, (await Answer(_down)).result));
        Assert.Contains(Logged, line => line.Contains("differ at sync index 0"));
    }

    private static Task<GameRes> Answer(Contender player) => player.Peer.Expect<GameRes>(COMMAND.GAME);

    /// <summary>
    /// Makes one unit for each step listed, so a repeated step means several units at once and no
    /// steps means an empty sync.
    /// </summary>
    private static GameReq Sync(int index, Contender player, params int[] steps) => MatchPlay.Sync(player, index, steps);

    /// <summary>
    /// Leaves the match paired but not begun; a test that calls this must send the start requests
    /// itself.
    /// </summary>
    private async Task Pair() => (_up, _down) = await MatchPlay.Pair(this);

    /// <summary>
    /// Leaves both sides ready to send index 0.
    /// </summary>
    private async Task Start() => (_up, _down) = await MatchPlay.Start(this);

    /// <summary>
    /// Needs a started match whose other side is gone, and the next index that the player has not
    /// sent. The unit is placed on that index's last step, which is step 0 for index 0. The answer
    /// must hold this unit alone, and the match must still accept its end.
    /// </summary>
    private static async Task AssertPlaysOnAlone(Contender down, int sync)
    {
        down.Send(COMMAND.GAME, Sync(sync, down, sync * MatchRules.StepsPerSync));
        var answer = await Answer(down);
        Assert.Equal((true, false, sync, 1), (answer.result, answer.online, answer.syncframe, answer.newbie.Count));
        down.Send(COMMAND.END, new EndReq { matchid = down.MatchId });
        Assert.True((await down.Peer.Expect<EndRes>(COMMAND.END)).result);
    }
}
