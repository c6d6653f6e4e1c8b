using Bridgehead.Server.Tests.Support;
using game;
using pvp;

namespace Bridgehead.Server.Tests;

public sealed class MatchTests : ServerTest
{
    private static readonly Dictionary<string, Action<GameReq>> Offences = new()
    {
        ["the opponent's side"] = request => request.newbie[0].side = (int)SIDE.DOWN,
        ["a unit outside the deck"] = request => request.newbie[0].uid = (int)UID.G_Tiger,
        ["off the field"] = request => request.newbie[0].pos.x = int.MinValue,
        ["a step to come"] = request => request.newbie[0].frame = 1,
        ["a step long past"] = request => request.newbie[0].frame = -1,
        ["a skipped sync index"] = request => request.syncframe = 1,
        ["another match"] = request => request.matchid++,
        ["more units than an answer holds"] = request => request.newbie = [.. Enumerable.Repeat(request.newbie[0], 43)],
    };

    private Peer _up = null!;
    private Peer _down = null!;
    private int _matchId;

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    [Fact]
    public async Task PlayersOfOneVersionArePairedAndNeverSeeEachOthersId()
    {
        using var otherVersion = Ask("cy-secret", version: 2);
        using var ann = Ask("ann-secret");
        using var annAgain = Ask("ann-secret");
        Assert.True(await ann.HearsNothing());
        annAgain.Dispose();
        Assert.True(await ann.HearsNothing());
        using var bob = Ask("bob-secret");

        var (toAnn, toBob) = (await ann.Expect<MatchMakingRes>(COMMAND.MATCHMAKING), await bob.Expect<MatchMakingRes>(COMMAND.MATCHMAKING));

        Assert.Equal((true, toAnn.matchid, toAnn.mapno), (toBob.result, toBob.matchid, toBob.mapno));
        Assert.Equal(("ann-secret", "bob-secret"), (toAnn.users[0].userid, toBob.users[1].userid));
        Assert.DoesNotContain("secret", toAnn.users[1].userid + toBob.users[0].userid);
        Assert.Equal([4], toAnn.users[1].level);
    }

    [Fact]
    public async Task ADeckThatWouldBreakTheOpponentsGameIsRefused()
    {
        Action<User>[] spoilers =
        [
            user => user.level.Clear(), user => user.deck[0] = 999, user => user.level[0] = 101, user => user.nation = 0,
            user => user.skill.Add((int)UID.G_Tiger), user => user.name = new string('n', 25),
        ];

        foreach (var spoil in spoilers)
        {
            using var peer = Ask("ann", spoil: spoil);
            Assert.False((await peer.Expect<MatchMakingRes>(COMMAND.MATCHMAKING)).result);
        }
    }

    [Fact]
    public async Task BothPlayersGetEveryUnitOnceInStepOrder()
    {
        await Start();
        _up.Send(COMMAND.GAME, Sync(0, SIDE.UP));
        _up.Send(COMMAND.GAME, Sync(1, SIDE.UP, 6, 2));
        _up.Send(COMMAND.GAME, Sync(2, SIDE.UP, [.. Enumerable.Repeat(12, 42)]));
        _up.Send(COMMAND.END, new EndReq { matchid = _matchId, winside = 1 });
        Assert.True((await _up.Expect<EndRes>(COMMAND.END)).result);
        Assert.True(await _down.HearsNothing());

        // The upper player has finished, but everything they sent before that still counts.
        _down.Send(COMMAND.GAME, Sync(0, SIDE.DOWN));
        _down.Send(COMMAND.GAME, Sync(1, SIDE.DOWN, 1, 6));
        _down.Send(COMMAND.GAME, Sync(2, SIDE.DOWN, [.. Enumerable.Repeat(7, 42)]));
        GameRes[] answers = [await Answer(_down), await Answer(_down), await Answer(_down)];

        Assert.Equal([(0, true, 0), (1, true, 4), (2, true, 84)], answers.Select(answer => (answer.syncframe, answer.online, answer.newbie.Count)));
        Assert.Equal([(1, 1), (2, 0), (6, 0), (6, 1)], answers[1].newbie.Select(unit => (unit.frame, unit.side)));
    }

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public async Task AnOffenderIsDroppedAndTheOtherPlaysOn(string offence)
    {
        await Start();
        var request = Sync(0, SIDE.UP, 0);
        Offences[offence](request);

        _up.Send(COMMAND.GAME, request);

        Assert.False((await Answer(_up)).result);
        await AssertPlaysOnAlone(_down, sync: 0);
    }

    [Fact]
    public async Task RunningTooFarAheadIsAnOffence()
    {
        await Start();
        Enumerable.Range(0, 4).ToList().ForEach(sync => _up.Send(COMMAND.GAME, Sync(sync, SIDE.UP)));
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
        _down.Send(COMMAND.GAME, Sync(0, SIDE.DOWN));
        Clock.Advance(3.9);
        Assert.True(await _down.HearsNothing());

        Clock.Advance(0.1);

        Assert.False((await Answer(_down)).online);
        Assert.Null(await _up.Next());
        await AssertPlaysOnAlone(_down, sync: 1);
    }

    [Fact]
    public async Task AMatchStartsWithoutAPlayerWhoIsEightSecondsLate()
    {
        await Pair();
        Clock.Advance(30);
        _down.Send(COMMAND.START, new StartReq { matchid = _matchId });
        Assert.True(await _down.HearsNothing());
        Clock.Advance(7.9);
        Assert.True(await _down.HearsNothing());

        Clock.Advance(0.1);

        Assert.True((await _down.Expect<StartRes>(COMMAND.START)).result);
        await AssertPlaysOnAlone(_down, sync: 0);
    }

    [Fact]
    public async Task BattlesThatDifferFailForBoth()
    {
        await Start();
        _up.Send(COMMAND.GAME, Sync(0, SIDE.UP));
        _down.Send(COMMAND.GAME, new GameReq { matchid = _matchId, checksum = 2 });

        Assert.Equal((false, false), ((await Answer(_up)).result, (await Answer(_down)).result));
        Assert.Contains(Logged, line => line.Contains("differ at sync index 0"));
    }

    private static Task<GameRes> Answer(Peer peer) => peer.Expect<GameRes>(COMMAND.GAME);

    private Peer Ask(string userId, int version = 1, Action<User>? spoil = null)
    {
        var user = new User { userid = userId, name = "Ann", nation = 1, deck = [(int)UID.U_Rifle], level = [4], skill = MatchRules.SkillsOf(NATION.USA) };
        spoil?.Invoke(user);
        var peer = new Peer(Server.GamePort);
        peer.Send(COMMAND.MATCHMAKING, new MatchMakingReq { version = version, user = user });
        return peer;
    }

    private async Task Pair()
    {
        var (ann, bob) = (Ask("ann"), Ask("bob"));
        var answer = await ann.Expect<MatchMakingRes>(COMMAND.MATCHMAKING);
        await bob.Expect<MatchMakingRes>(COMMAND.MATCHMAKING);
        (_up, _down) = answer.users[0].userid == "ann" ? (ann, bob) : (bob, ann);
        _matchId = answer.matchid;
    }

    private async Task Start()
    {
        await Pair();
        _up.Send(COMMAND.START, new StartReq { matchid = _matchId });
        _down.Send(COMMAND.START, new StartReq { matchid = _matchId });
        Assert.True((await _up.Expect<StartRes>(COMMAND.START)).result && (await _down.Expect<StartRes>(COMMAND.START)).result);
    }

    private GameReq Sync(int index, SIDE side, params int[] steps) => new()
    {
        matchid = _matchId,
        syncframe = index,
        checksum = 1,
        newbie = [.. steps.Select(step => new Unit { frame = step, side = (int)side, uid = (int)UID.U_Rifle })],
    };

    private async Task AssertPlaysOnAlone(Peer down, int sync)
    {
        down.Send(COMMAND.GAME, Sync(sync, SIDE.DOWN, sync * MatchRules.StepsPerSync));
        var answer = await Answer(down);
        Assert.Equal((true, false, sync, 1), (answer.result, answer.online, answer.syncframe, answer.newbie.Count));
        down.Send(COMMAND.END, new EndReq { matchid = _matchId });
        Assert.True((await down.Expect<EndRes>(COMMAND.END)).result);
    }
}
