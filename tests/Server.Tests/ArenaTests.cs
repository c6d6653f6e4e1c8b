/*
 * Tests saved battles over the web interface: who may save, overwrite, attack and list them, and
 * what an attack pays. Players made by SignIn send requests to the test's server, and the
 * assertions compare result codes and then the state read back. Several requests are sent at once
 * on purpose, so that limits and payments are also tried under concurrency.
 */
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Tests.Support;

namespace Bridgehead.Server.Tests;

public sealed class ArenaTests : ServerTest
{
    [Fact]
    public async Task APlayerKeepsFourBattlesThatOnlyTheyCanOverwrite()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        // Six saves race for four places; exactly four may succeed.
        var codes = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => ann.Code($"/arena?{WebPlayer.ArenaFields}", WebPlayer.Defence)));
        Assert.Equal(4, codes.Count(code => code == ResultCode.Ok));
        var first = (await ann.Arenas())[0];
        string overwrite = $"/arena?id={first.id}&hash={first.hash}&{WebPlayer.ArenaFields.Replace("Hill", "Ford")}";
        // The owner's overwrite with these bytes succeeds below, so Bob's refusal is about who he
        // is and not about the body.
        byte[] empty = [0, 0, 0, 0, 1];

        Assert.Equal(ResultCode.Forbidden, await bob.Code(overwrite, empty));
        Assert.Equal(WebPlayer.Defence, await bob.Bytes($"/data?id={first.id}"));
        // Five seconds make the overwritten battle the newest, which puts it first in the recent
        // list.
        Clock.Advance(5);
        await ann.Ok<ArenaInfo>(overwrite, empty);

        Assert.Equal(empty, await bob.Bytes($"/data?id={first.id}"));
        Assert.Equal(["Ford", "Hill", "Hill", "Hill"], (await ann.Arenas()).Select(arena => arena.title));
        Assert.Equal(first.id, (await bob.Arenas("/match/recent?page=0&version=6"))[0].id);
        // A wrong hash hides the battle even from its owner.
        Assert.Equal(ResultCode.NotFound, await ann.Code($"/arena?id={first.id}&hash={first.hash + 1}"));
    }

    [Fact]
    public async Task AnAttackPaysBothSidesAndLeavesAReplayForTheOwner()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        var saved = await ann.SaveBattle();
        Assert.Equal(ResultCode.Forbidden, await ann.Code($"/match/start?id={saved.id}&stageid=sandbox"));
        await bob.Ok<UserInfo>("/user/name?name=Bob");

        await bob.User(await bob.StartAttack(saved.id, wins: false), WebPlayer.Attack);
        string result = await bob.StartAttack(saved.id, wins: true);
        // A cut-off body is refused without closing the attack: the same request with the whole
        // body then succeeds, and a second time it conflicts.
        Assert.Equal(ResultCode.BadRequest, await bob.Code(result, WebPlayer.Attack[..^3]));
        var attacker = await bob.User(result, WebPlayer.Attack);
        Assert.Equal(ResultCode.Conflict, await bob.Code(result, WebPlayer.Attack));

        // A new player has 5 fuel, and two attacks at 1 each leave 3.
        Assert.Equal((70, 2, 3, 1, 1), (attacker.gold, attacker.trophy, attacker.fuel, attacker.win, attacker.loss));
        var arena = await ann.Ok<Arena>($"/arena?id={saved.id}&hash={saved.hash}", member: "arena");
        Assert.Equal((1, 1, 20), (arena.win, arena.loss, arena.rewardCount));
        var replays = (await ann.Ok<Replays>($"/replay/list?id={saved.id}&version=6")).list;
        // The newest replay comes first, so the win stands before the loss.
        Assert.Equal([("Bob", 1), ("Bob", 0)], replays.Select(replay => (replay.name, replay.win)));
        Assert.Equal(WebPlayer.Attack, await ann.Bytes($"/replay/data?id={replays[0].id}"));
        Assert.Equal(ResultCode.Forbidden, await bob.Code($"/replay/list?id={saved.id}&version=6"));
        Assert.Equal(ResultCode.Forbidden, await bob.Code($"/replay/data?id={replays[0].id}"));

        // Bob has nothing to collect and stays at 70. Ann's twenty simultaneous requests must pay
        // her 20 only once.
        Assert.Equal(70, (await bob.User("/arena/reward")).gold);
        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => ann.User("/arena/reward")));
        Assert.Equal(20, (await ann.User()).gold);
    }

    [Fact]
    public async Task ListsComeInPagesAndEachPlayerHasOneVote()
    {
        var owners = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => SignIn()));
        await Task.WhenAll(owners.SelectMany(owner => Enumerable.Range(0, 4).Select(_ => owner.SaveBattle())));
        int favourite = (await owners[0].Arenas())[0].id;
        // Player 1's repeat counts once, player 2's later vote replaces the first, and player 3
        // votes against: 2 up and 1 down.
        foreach (var (voter, likes) in new[] { (1, true), (1, true), (2, false), (2, true), (3, false) })
        {
            Assert.Equal(ResultCode.Ok, await owners[voter].Code($"/match/thumbs?id={favourite}&ver=1&{WebPlayer.Flag(likes)}"));
        }

        var pages = await Task.WhenAll(Enumerable.Range(0, 3).Select(page => owners[0].Arenas($"/match/popular?page={page}&version=6")));

        // Six owners with 4 battles each make 24, so the pages hold 20, 4 and 0.
        Assert.Equal([20, 4, 0], pages.Select(page => page.Length));
        Assert.Equal(24, pages.SelectMany(page => page).DistinctBy(arena => arena.id).Count());
        Assert.Equal((favourite, 2, 1), (pages[0][0].id, pages[0][0].thumbsUp, pages[0][0].thumbsDown));
        Assert.Empty(await owners[0].Arenas("/match/recent?page=0&version=5"));
        // The favourite belongs to the player who asks, and the random list must leave out their
        // own battle.
        Assert.DoesNotContain(await owners[0].Arenas("/match/random?version=6"), arena => arena.id == favourite);
    }
}
