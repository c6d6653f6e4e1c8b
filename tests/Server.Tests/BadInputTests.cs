/*
 * Sends wrong, random and misdirected input to the server and checks that it answers properly,
 * keeps its data and goes on serving others. The first test pairs known bad requests with exact
 * result codes. The second spoils values in the Requests templates, and the third writes random
 * bytes to the web, game and time ports. All of them end by reading state or using a connection,
 * because damage may only show after the bad input.
 */
using System.Text.Json;
using Bridgehead.Protocol.Frames;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Tests.Support;
using CsCheck;

namespace Bridgehead.Server.Tests;

public sealed class BadInputTests : ServerTest
{
    /// <summary>
    /// Templates for the random test, which cuts them at "&amp;" and replaces what follows the
    /// first "=" in one piece. A new route is covered by adding a request with plausible values
    /// here.
    /// </summary>
    private static readonly string[] Requests =
    [
        "/", "/config", "/user/access", "/user/data", "/user/name?name=Ann", "/user/unitlv?unitid=19&unittype=M&tier=S",
        "/arena?id=1&hash=1", "/data?id=1", "/arena/list", "/arena/reward", "/match/recent?page=0&version=6", "/match/popular?page=0&version=6",
        "/match/random?version=6", "/match/thumbs?id=1&ver=1&hash=10007&hash2=10007", "/replay/list?id=1&version=6", "/replay/data?id=1",
        "/match/start?id=1&stageid=sandbox", "/match/level/end?stagehash=1&stageid=W1&hash=10007&hash2=10007&retry=0",
        "/match/combat/start?deck={}", "/match/combat/end?stagehash=1&ver=6&hash=10007&hash2=10007", "/item/ad?adid=FuelAd",
        "/item/dailybox?dailybox=0", "/item/dailymission?mission=Mission.LevelWin&localdate=3/75", "/item/achievement?achievement=early",
        $"/arena?{WebPlayer.ArenaFields}", "/match/sandbox/end2?stagehash=1&id=1&ver=6&name=Bob&hash=10007&hash2=10007",
    ];

    [Fact]
    public async Task ABadRequestGetsItsCodeAndChangesNothing()
    {
        var ann = await SignIn();
        // A request that would be accepted with a good body; the cases below spoil one part of it
        // at a time.
        string save = $"/arena?{WebPlayer.ArenaFields}";
        (string Request, byte[]? Body, ResultCode Code)[] cases =
        [
            ("/user/name", null, ResultCode.BadRequest),
            ("/user/name?name=%20", null, ResultCode.BadRequest),
            ("/user/name?name=a%0Ab", null, ResultCode.BadRequest),
            ("/user/name?name=a&name=b", null, ResultCode.BadRequest),
            ("/user/name?name=" + new string('n', 25), null, ResultCode.BadRequest),
            (save.Replace("Hill", new string('t', 41)), WebPlayer.Defence, ResultCode.BadRequest),
            (save.Replace("mapType=3", "mapType=5"), WebPlayer.Defence, ResultCode.BadRequest),
            (save.Replace("nation=2", "nation=0"), WebPlayer.Defence, ResultCode.BadRequest),
            (save.Replace("version=6", "version=7"), WebPlayer.Defence, ResultCode.BadRequest),
            (save, [], ResultCode.BadRequest),
            (save, [.. WebPlayer.Defence, .. "error"u8], ResultCode.BadRequest),
            (save, [.. WebPlayer.Defence[..^1], 9], ResultCode.BadRequest),
            (save, new byte[70000], ResultCode.BadRequest),
            ("/match/recent?page=-1&version=6", null, ResultCode.BadRequest),
            ("/match/combat/start?deck=[1]", null, ResultCode.BadRequest),
            ("/match/combat/start?deck={\"65\":1}", null, ResultCode.BadRequest),
            ("/item/dailymission?mission=Mission.LevelWin&localdate=13/400", null, ResultCode.BadRequest),
            ("/item/dailymission?mission=Mission.Other&localdate=3/75", null, ResultCode.NotFound),
            ("/item/achievement?achievement=", null, ResultCode.NotFound),
            ("/match/start?id=1&stageid=W99", null, ResultCode.NotFound),
            ("/match/start?id=77&stageid=sandbox", null, ResultCode.NotFound),
            ("/data?id=77", null, ResultCode.NotFound),
            ("/nothing", null, ResultCode.NotFound),
        ];
        var before = await ann.User();

        foreach (var (request, body, code) in cases)
        {
            // The request is compared along with the code only so that a failure names the case.
            Assert.Equal((request, code), (request, await ann.Code(request, body)));
        }

        // Comparing the serialized text covers all the fields that the protocol writes, without
        // listing them.
        Assert.Equal(JsonSerializer.Serialize(before, WebProtocol.Json), JsonSerializer.Serialize(await ann.User(), WebProtocol.Json));
        Assert.Empty(await ann.Arenas());
    }

    [Fact]
    public async Task GarbageOnEveryRouteIsAnsweredWithoutAFailure()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        await bob.SaveBattle();
        // Half the choices are edge values, escaped for a URL; the others are 0 to 60 random bytes
        // in percent form, such as %0A for 10.
        var garbage = Gen.OneOf(
            Gen.OneOf("", "-1", "0", "2147483647", "-2147483648", "99999999999", "null", "' OR 1=1 --", "{\"1\":1e999}", "1/366").Select(Uri.EscapeDataString),
            Gen.Byte.Array[0, 60].Select(bytes => string.Concat(bytes.Select(value => $"%{value:X2}"))));
        // Replaces one byte at position 0 to 20 and keeps the length, so both sample bodies need
        // at least 21 bytes. The result is a new array, which leaves the shared samples unchanged.
        var bodies = Gen.Select(Gen.OneOf(WebPlayer.Defence, WebPlayer.Attack), Gen.Int[0, 20], Gen.Byte, (body, at, value) => (byte[])[.. body[..at], value, .. body[(at + 1)..]]);

        // One value at a time is spoiled, so that the garbage gets past the checks that come before its own.
        await Gen.Select(Gen.OneOf(Requests), Gen.Int[0, 7], garbage, bodies).SampleAsync(
            async (request, spoiled, value, body) =>
            {
                // For "/data?id=1" with piece 0 and the value "-1" this gives "/data?id=-1". An
                // index past the last piece leaves the request as it was, so valid requests are
                // mixed in.
                var pairs = request.Split('&').Select((pair, index) => index == spoiled && pair.Contains('=') ? pair[..(pair.IndexOf('=') + 1)] + value : pair);
                // The body depends on the unspoiled template: "/user/name?name=Ann" has no "&" and
                // goes without one.
                await ann.Bytes(string.Join('&', pairs), request.Contains("name=") && request.Contains('&') ? body : null);
            },
            iter: 1500,
            threads: 2);

        // Bob's battle must outlast whatever Ann's requests did.
        Assert.Single(await bob.Arenas());
    }

    [Fact]
    public async Task GarbageOnAPortCostsOnlyItsOwnConnection()
    {
        // Opened before the garbage and used after it, to show that a connection already held
        // survives.
        using var bystander = new Peer(Server.TimePort);
        // Well-formed frames with random payloads get past the framing and reach the code that
        // reads the payload. The unchecked cast keeps the bits of an unsigned id that may not fit
        // an int.
        var framed = Gen.Select(Gen.OneOf(100, 101, 103, unchecked((int)vornik.Echo.Id)), Gen.Byte.Array[0, 80], (command, payload) => new Frame(command, payload).ToBytes());

        Gen.Select(Gen.OneOf(Server.WebPort, Server.GamePort, Server.TimePort), Gen.OneOf(framed, Gen.Byte.Array[1, 3000])).Sample(
            (port, bytes) =>
            {
                // The peer is disposed right after sending, so the server also meets clients that
                // leave without reading an answer.
                using var peer = new Peer(port);
                peer.Send(bytes);
            },
            iter: 300,
            threads: 2);

        foreach (int port in new[] { Server.GamePort, Server.TimePort })
        {
            using var peer = new Peer(port);
            peer.Send("GET / HTTP/1.1\r\n\r\n"u8.ToArray());
            // Null means that no frame came back: text that is not a frame gets no answer on these
            // ports.
            Assert.Null(await peer.Next());
        }

        bystander.Send(new Frame(unchecked((int)vornik.Time.Id), []).ToBytes());
        Assert.NotNull(await bystander.Next());
        // A new sign-in shows that the web port still works, and 5 is the fuel of a fresh player.
        Assert.Equal(5, (await (await SignIn()).User()).fuel);
    }
}
