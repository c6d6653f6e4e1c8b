using System.Text.Json;
using System.Text.Json.Nodes;
using Bridgehead.Protocol.Placements;
using Bridgehead.Protocol.Web;
using game;

namespace Bridgehead.Server.Tests.Support;

/// <summary>A signed-in player who speaks the web protocol by hand, and so can also speak it wrongly.</summary>
public sealed record WebPlayer(HttpClient Http, string UserId, string Token)
{
    public const string ArenaFields = "name=Ann&title=Hill&nation=2&gameMode=1&mapType=3&difficulty=1&version=6";

    public static List<UnitInfo> Army => [new(UID.G_Tiger, new d2.Vector(100, 2000), 1, SIDE.NONE)];

    public static byte[] Defence => new Placement(Army, Placement.NormalMode).ToBytes(_ => 3);

    /// <summary>An attack on <see cref="Defence"/>, recorded as the game records it.</summary>
    public static byte[] Attack => AttackOn(Defence, Placement.Version, NATION.GER);

    /// <summary>The attacker meets the defence from the other end of the field, so the record holds it turned about the middle.</summary>
    public static byte[] AttackOn(byte[] defence, int version, NATION nation)
    {
        var met = Placement.FromBytes(defence, version).Units.ConvertAll(unit => new UnitInfo(unit.uid, new d2.Vector(-unit.pos._x, -unit.pos._y), unit.level, SIDE.NONE));
        return new BattleRecord(3, NATION.USA, nation, Army, met, Placement.NormalMode).ToBytes(_ => 1, _ => 3);
    }

    public static async Task<WebPlayer> SignIn(HttpClient http, string userId)
    {
        var answer = JsonNode.Parse(await http.GetStringAsync($"/v3/user/access?uid={userId}"))!;
        return new WebPlayer(http, userId, (string)answer["session_token"]!);
    }

    public static string Flag(bool flag) => $"hash={ResultChecksum.Encode(flag, 17)}&hash2={ResultChecksum.Encode(flag, 9999)}";

    /// <summary>A request with a body is a PUT. Any HTTP status but 200 fails the test.</summary>
    public async Task<byte[]> Bytes(string request, byte[]? body = null)
    {
        string address = $"/v3{request}{(request.Contains('?') ? '&' : '?')}uid={UserId}&session_token={Token}";
        using var response = body is null ? await Http.GetAsync(address) : await Http.PutAsync(address, new ByteArrayContent(body));
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    public async Task<ResultCode> Code(string request, byte[]? body = null) => (ResultCode)(int)JsonNode.Parse(await Bytes(request, body))!["error"]!;

    public async Task<T> Ok<T>(string request, byte[]? body = null, string? member = null)
    {
        var answer = JsonNode.Parse(await Bytes(request, body))!;
        Assert.Equal(200, (int)answer["error"]!);
        return (member is null ? answer : answer[member]).Deserialize<T>(WebProtocol.Json)!;
    }

    public Task<UserInfo> User(string request = "/user/data", byte[]? body = null) => Ok<UserInfo>(request, body, "user");

    public async Task<Arena[]> Arenas(string request = "/arena/list") => (await Ok<Matches>(request)).list;

    public Task<ArenaInfo> SaveBattle() => Ok<ArenaInfo>($"/arena?{ArenaFields}", Defence);

    public async Task<UserInfo> Fight(bool wins)
    {
        var start = await User("/match/combat/start?deck={\"19\":3}");
        return await User($"/match/combat/end?stagehash={start.stagehash}&ver=6&{Flag(wins)}");
    }

    /// <summary>Starts an attack and returns the request that reports its result.</summary>
    public async Task<string> StartAttack(int arenaId, bool wins)
    {
        var start = await User($"/match/start?id={arenaId}&stageid=sandbox");
        return $"/match/sandbox/end2?stagehash={start.stagehash}&id={arenaId}&ver=6&name=Bob&{Flag(wins)}";
    }
}
