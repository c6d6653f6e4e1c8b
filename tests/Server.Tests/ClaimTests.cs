using Bridgehead.Protocol.Rewards;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Tests;

/// <summary>Rewards that a forged request asks for again and again: the backend pays by its own record and clock.</summary>
public sealed class ClaimTests : ServerTest
{
    private const double Hour = 60 * 60;

    /// <summary>Each paying zone, the shortest gap between two honest claims, and a gap that only a forger leaves.</summary>
    public static TheoryData<string, double, double> Zones => new()
    {
        { "FuelAd", Hour, Hour - (10 * 60) },
        { FreeRewardTable.MorningId, 21 * Hour, 3 * Hour },
        { FreeRewardTable.LunchId, 15 * Hour, 9 * Hour },
        { FreeRewardTable.EveningId, 21 * Hour, 3 * Hour },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public async Task AnAdvertisementZonePaysAsOftenAsTheGameOffersIt(string zone, double honestGap, double forgedGap)
    {
        var ann = await SignIn();
        await ann.User("/match/start?id=1&stageid=W15");
        string claim = $"/item/ad?adid={zone}";
        await ann.User(claim);

        foreach (double gap in new[] { 0, forgedGap })
        {
            Clock.Advance(gap);
            var before = await ann.User();
            Assert.Equal(ResultCode.Conflict, await ann.Code(claim));
            Assert.Equal(Record(before), Record(await ann.User()));
        }

        Clock.Advance(honestGap - forgedGap);
        Assert.Equal(ResultCode.Ok, await ann.Code(claim));
        Assert.Equal(ResultCode.NotFound, await ann.Code("/item/ad?adid=LobbyAd"));
    }

    [Fact]
    public async Task TenLunchesPayOnce()
    {
        var ann = await SignIn();
        var codes = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => ann.Code($"/item/ad?adid={FreeRewardTable.LunchId}")));

        Assert.Single(codes, ResultCode.Ok);
        Assert.Equal(FreeRewardTable.LunchGems, (await ann.User()).gold);
    }

    /// <summary>At 13:00 UTC the world's clocks show today or, east of UTC+11, tomorrow; no other day.</summary>
    [Fact]
    public async Task AMissionPaysOnlyForADayThatIsTodaySomewhere()
    {
        var ann = await SignIn();
        var now = Clock.GetUtcNow();
        Clock.Advance((now.Date.AddHours(13) - now.UtcDateTime).TotalSeconds + (now.Hour >= 13 ? 24 * Hour : 0));
        now = Clock.GetUtcNow();
        string Claim(double days) => $"/item/dailymission?mission=Mission.SandboxWin&localdate={PlayerTests.LocalDate(now.AddDays(days))}";

        foreach (double days in new[] { -1, 2, 3, -2, 10, -30, 100, 180, -180, 364 })
        {
            Assert.Equal(ResultCode.Forbidden, await ann.Code(Claim(days)));
        }

        Assert.Equal(0, (await ann.User()).gold);
        Assert.Equal(GemTable.MISSION_GEM, (await ann.User(Claim(1))).gold);
        Assert.Equal(ResultCode.Conflict, await ann.Code(Claim(0)));
        Assert.Equal(GemTable.MISSION_GEM, (await ann.User()).gold);

        Clock.Advance(24 * Hour);
        now = Clock.GetUtcNow();
        Assert.Equal(ResultCode.Conflict, await ann.Code(Claim(0)));
        Assert.Equal(2 * GemTable.MISSION_GEM, (await ann.User(Claim(1))).gold);
    }

    [Fact]
    public async Task ALevelPaysItsFirstClearOnceWhateverTheRetryFlagSays()
    {
        var ann = await SignIn();
        int first = GemTable.GetLevelWin(1, isWin: true, isRetry: false);
        int again = GemTable.GetLevelWin(1, isWin: true, isRetry: true);
        int lostAgain = GemTable.GetLevelWin(1, isWin: false, isRetry: true);

        var golds = new List<int>();
        foreach (bool wins in new[] { true, true, true, false })
        {
            var start = await ann.User("/match/start?id=1&stageid=W1");
            golds.Add((await ann.User($"/match/level/end?stagehash={start.stagehash}&stageid=W1&{WebPlayer.Flag(wins)}&retry=0")).gold);
        }

        await Restart();
        ann = ann with { Http = Http };
        var last = await ann.User("/match/start?id=1&stageid=W1");
        int gold = (await ann.User($"/match/level/end?stagehash={last.stagehash}&stageid=W1&{WebPlayer.Flag(true)}&retry=0")).gold;

        Assert.Equal([first, first + again, first + (2 * again), first + (2 * again) + lostAgain], golds);
        Assert.Equal(golds[^1] + again, gold);
    }

    /// <summary>
    /// The advertisement that doubles a battle's reward pays the difference once, for the battle that the player has just
    /// closed; never for one still open, one of another player, one closed before the last, or twice. Also in a database of
    /// a build that kept no bonus.
    /// </summary>
    [Fact]
    public async Task TheDoublingAdvertisementPaysTheBonusOfTheBattleJustClosedOnce()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        await Restart(_ =>
        {
            using var older = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
            older.Open();
            using var command = older.CreateCommand();
            command.CommandText = "ALTER TABLE players DROP COLUMN bonus_stage_hash; ALTER TABLE players DROP COLUMN bonus_gold; PRAGMA user_version = 4";
            command.ExecuteNonQuery();
            return Task.CompletedTask;
        });
        (ann, bob) = (ann with { Http = Http }, bob with { Http = Http });
        string Claim(int stageHash) => $"/item/ad?adid={GemTable.WinRewardZone}&stagehash={stageHash}";
        string End(int stageHash, bool wins) => $"/match/level/end?stagehash={stageHash}&stageid=W1&{WebPlayer.Flag(wins)}&retry=0";

        Assert.Equal(ResultCode.Conflict, await ann.Code(Claim(0)));
        var open = (await ann.User("/match/start?id=1&stageid=W1")).stagehash;
        Assert.Equal(ResultCode.Conflict, await ann.Code(Claim(open)));
        int paid = (await ann.User(End(open, wins: true))).gold;
        Assert.Equal(GemTable.GetLevelWin(1, isWin: true, isRetry: false), paid);

        Assert.Equal(ResultCode.Conflict, await bob.Code(Claim(open)));
        Assert.Equal(ResultCode.Conflict, await ann.Code(Claim(open + 1)));
        Assert.Equal(2 * paid, (await ann.User(Claim(open))).gold);
        Assert.Equal(ResultCode.Conflict, await ann.Code(Claim(open)));

        // A lost retry pays a third of the loss, doubled; a battle not claimed before the next one closes is gone.
        var lost = (await ann.User("/match/start?id=1&stageid=W1")).stagehash;
        await ann.User(End(lost, wins: false));
        var next = (await ann.User("/match/start?id=1&stageid=W1")).stagehash;
        int before = (await ann.User(End(next, wins: false))).gold;
        Assert.Equal(ResultCode.Conflict, await ann.Code(Claim(lost)));
        Assert.Equal(before + GemTable.GetLevelWinBonus(1, isWin: false, isRetry: true), (await ann.User(Claim(next))).gold);

        // An attack on another player's battle: its gems, and its bonus once.
        var saved = await bob.SaveBattle();
        before = (await ann.User()).gold;
        var attack = await ann.User(await ann.StartAttack(saved.id, wins: true), WebPlayer.Attack);
        var claims = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => ann.Code(Claim(attack.stagehash))));
        Assert.Single(claims, ResultCode.Ok);
        Assert.Equal(before + GemTable.GetSandboxBattleAds(true), (await ann.User()).gold);
    }

    /// <summary>Sums near the 32-bit limit stop at it, also where an earlier build stored more than fits.</summary>
    [Fact]
    public async Task GoldStopsAtTheLimitAndEveryRouteStillAnswers()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        var saved = await ann.SaveBattle();
        await Restart(_ =>
        {
            using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = $"UPDATE players SET gold = {int.MaxValue - 100}, medals = {int.MaxValue}; UPDATE arenas SET gold = 5000000000, attacks_won = {int.MaxValue} WHERE id = {saved.id}";
            command.ExecuteNonQuery();
            return Task.CompletedTask;
        });
        (ann, bob) = (ann with { Http = Http }, bob with { Http = Http });

        Assert.Equal(int.MaxValue, (await ann.User($"/item/ad?adid={FreeRewardTable.LunchId}")).gold);
        await bob.User(await bob.StartAttack(saved.id, wins: true), WebPlayer.Attack);
        var arena = (await ann.Arenas()).Single();
        Assert.Equal((int.MaxValue, int.MaxValue), (arena.rewardCount, arena.win));
        Assert.Contains(await bob.Arenas("/match/recent?page=0&version=6"), battle => battle.id == saved.id);
        Assert.Contains(await bob.Arenas("/match/popular?page=0&version=6"), battle => battle.id == saved.id);
        var collected = await ann.User("/arena/reward");
        Assert.Equal((int.MaxValue, int.MaxValue), (collected.gold, collected.trophy));
        Assert.Equal(0, (await ann.Arenas()).Single().rewardCount);
    }

    /// <summary>What a refused claim must leave as it was; the count of changes moves with every answer.</summary>
    private static object Record(UserInfo user) => (user.gold, user.fuel, user.trophy, user.unlimitedFuelExpiredAt, user.fuelRecoveryAt);
}
