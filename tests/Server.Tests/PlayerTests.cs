/*
 * Checks a player's record through the web requests that read and change it: sign-in, names, fuel,
 * battle results, rewards and unit levels. User returns the record after a request, while Code
 * returns only the outcome, so refusals are asserted with Code and their effects with a later
 * read. A battle's result depends on the start before it, whose stagehash it must carry. Refills
 * and daily rewards depend on the inherited clock, which the tests move by hand.
 */
using System.Text;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Tests;

public sealed class PlayerTests : ServerTest
{
    [Fact]
    public async Task OnlyAPlayersOwnTokensOpenTheirRecord()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        // Signing in again with the same id gives a second token, and the first one goes on
        // working, as the reads below show.
        var annAgain = await WebPlayer.SignIn(Http, ann.UserId);

        var user = await ann.User();
        Assert.Equal((ann.UserId, "", 0, 5, ""), (user.uid, user.name, user.gold, user.fuel, user.unitlv));
        Assert.NotEqual(ann.Token, annAgain.Token);
        Assert.Equal(user.createdAt, (await annAgain.User()).createdAt);
        // The three cases are another player's valid token, no token, and an id without a record.
        // Each must get the same answer, so the reply does not tell which part was wrong.
        foreach (var impostor in new[] { ann with { Token = bob.Token }, ann with { Token = "" }, ann with { UserId = "nobody" } })
        {
            Assert.Equal("""{"error":401}""", Encoding.UTF8.GetString(await impostor.Bytes("/user/data")));
        }
    }

    [Fact]
    public async Task NoCredentialIsStoredOrShownToOthers()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        await ann.SaveBattle();
        byte[] seenByBob = await bob.Bytes("/match/recent?page=0&version=6");

        await Restart(options =>
        {
            // Latin-1 turns each byte into exactly one character, so binary files can be searched
            // as text without losing anything. Only files directly in the folder are read, not
            // those in subfolders.
            string everything = string.Concat(Directory.GetFiles(Folder).Select(File.ReadAllBytes).Append(seenByBob).Select(Encoding.Latin1.GetString));
            // Finding the saved battle's text proves that the search sees stored data; without it
            // the two checks below could pass on nothing.
            Assert.Contains("Hill", everything);
            Assert.DoesNotContain(ann.Token, everything);
            Assert.DoesNotContain(ann.UserId, everything + string.Concat(Logged));
            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// Every change carries a later record than the one before, so that the game can tell them apart whichever arrives
    /// first, while a read changes nothing, not even the count; also in a database laid out before records were counted.
    /// </summary>
    [Fact]
    public async Task EachChangeCountsOneMoreAlsoInAnOlderDatabase()
    {
        var ann = await SignIn();
        var renamed = await ann.Ok<UserInfo>("/user/name?name=Ann");
        var (read, boxed, readAgain) = (await ann.User(), await ann.User("/item/dailybox?dailybox=0"), await ann.User());
        Assert.Equal((1, 1, 2, 2), (renamed.revision, read.revision, boxed.revision, readAgain.revision));

        await Restart(_ =>
        {
            // Pooling is off so that disposing the connection really closes the file before the
            // server opens it again.
            using var older = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
            older.Open();
            using var command = older.CreateCommand();
            // Takes the column away and sets the layout number back together, so that the next
            // start sees a database that still has to be brought up to date.
            command.CommandText = "ALTER TABLE players DROP COLUMN revision; PRAGMA user_version = 1";
            command.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        ann = ann with { Http = Http };
        var user = await ann.User();
        // The name and the 100 gold of the box survive, while the count starts again from 0.
        Assert.Equal(("Ann", 100, 0), (user.name, user.gold, user.revision));
        // Setting the name it already has still counts as a change.
        Assert.Equal(1, (await ann.Ok<UserInfo>("/user/name?name=Ann")).revision);
    }

    [Fact]
    public async Task RenamingShowsOnThePlayersBattles()
    {
        var ann = await SignIn();
        // Saved before the renaming, so the battle has to follow the new name.
        await ann.SaveBattle();

        // Escaping is needed because a bare ampersand would end the parameter. The quote and
        // semicolon must come back as plain text.
        var renamed = await ann.Ok<UserInfo>("/user/name?name=" + Uri.EscapeDataString("Zoë & '김';--"));

        Assert.Equal("Zoë & '김';--", renamed.name);
        Assert.Equal(renamed.name, (await ann.Arenas()).Single().name);
    }

    [Fact]
    public async Task FuelIsTakenAtTheStartAndRefillsEveryTenMinutes()
    {
        var ann = await SignIn();
        Clock.Advance(500);
        // A start takes two fuel: 5 becomes 3, then 1, and the third start cannot be paid.
        Assert.Equal(3, (await ann.User("/match/start?id=1&stageid=W15")).fuel);
        var low = await ann.User("/match/start?id=1&stageid=W15");
        Assert.Equal(ResultCode.NotEnoughFuel, await ann.Code("/match/start?id=1&stageid=W15"));
        // The refused start must leave the hash of the running battle valid.
        Assert.Equal(low.stagehash, (await ann.User()).stagehash);

        // A full tank began its period when it was first drawn on, not when the player was made.
        Clock.Advance(599);
        // The first start was 599 seconds ago, one short of a refill. Counted from sign-in it
        // would be 1099 seconds, and one fuel would already have come.
        Assert.Equal(1, (await ann.User()).fuel);
        Clock.Advance(901);
        var later = await ann.User();
        // 599 and 901 make 1500 seconds: two full periods raise 1 to 3, and the 300 seconds left
        // over count towards the next.
        Assert.Equal((3, Clock.GetUtcNow().ToUnixTimeSeconds() - 300), (later.fuel, DateTimeOffset.Parse(later.fuelRecoveryAt!).ToUnixTimeSeconds()));
        Assert.Equal(5, (await ann.User("/item/ad?adid=FuelAd")).fuel);
        Clock.Advance(60000);
        // A hundred periods have passed, but refilling stops at 5.
        Assert.Equal(5, (await ann.User()).fuel);
    }

    [Theory]
    [InlineData("W1", true, 0, 100)]
    [InlineData("W15", true, 1, 42)]
    [InlineData("W1", false, 1, 6)]
    public async Task ALevelResultSentTwentyTimesAtOncePaysOnce(string stage, bool won, int retry, int gold)
    {
        var ann = await SignIn();
        var start = await ann.User($"/match/start?id=1&stageid={stage}");
        string result = $"/match/level/end?stagehash={start.stagehash}&stageid={stage}&{WebPlayer.Flag(won)}&retry={retry}";

        // The requests run at the same time, so checking the start and using it up must be one
        // step; otherwise two could both find it unused.
        var codes = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => ann.Code(result)));

        Assert.Single(codes, ResultCode.Ok);
        // The gold is read afterwards, since twenty refusals on paper could still hide a double
        // payment.
        Assert.Equal(gold, (await ann.User()).gold);
    }

    [Fact]
    public async Task AResultPaysOnlyForItsOwnStart()
    {
        var ann = await SignIn();
        int stale = (await ann.User("/match/start?id=1&stageid=W1")).stagehash;
        // The second start replaces the first, so the earlier hash is stale from here on.
        int hash = (await ann.User("/match/start?id=1&stageid=W1")).stagehash;
        string won = WebPlayer.Flag(true);

        Assert.Equal(ResultCode.Conflict, await ann.Code($"/match/level/end?stagehash={stale}&stageid=W1&{won}&retry=0"));
        // The hash is the current one but belongs to another stage; the next request uses it for
        // the wrong kind of battle.
        Assert.Equal(ResultCode.Conflict, await ann.Code($"/match/level/end?stagehash={hash}&stageid=W15&{won}&retry=0"));
        Assert.Equal(ResultCode.Conflict, await ann.Code($"/match/combat/end?stagehash={hash}&ver=6&{won}"));
        Assert.Equal(ResultCode.BadRequest, await ann.Code($"/match/level/end?stagehash={hash}&stageid=W1&hash=10007&hash2=10009&retry=0"));
        // Four refused results have not used up the start, which still pays its 100.
        Assert.Equal(100, (await ann.User($"/match/level/end?stagehash={hash}&stageid=W1&{won}&retry=0")).gold);
    }

    [Fact]
    public async Task CombatCostsNoFuelAndMedalsStopAtZero()
    {
        var ann = await SignIn();

        // The loss comes first, while the player has no medals, so going below zero would show
        // here.
        Assert.Equal(0, (await MatchPlay.Fight(this, ann, wins: false)).trophy);
        await MatchPlay.Fight(this, ann, wins: true);
        var user = await MatchPlay.Fight(this, ann, wins: false);

        Assert.Equal((45, 8, 1, 2, 5, ""), (user.gold, user.trophy, user.combatwin, user.combatloss, user.fuel, user.unitlv));
    }

    [Fact]
    public async Task DailyRewardsPayOnceADay()
    {
        var ann = await SignIn();
        // The date is taken from the clock at each call, so the same text gives a new date after
        // the clock moves.
        string Claim(string mission = "LevelWin") => $"/item/dailymission?mission=Mission.{mission}&localdate={LocalDate(Clock.GetUtcNow())}";
        var today = Clock.GetUtcNow();

        Assert.Equal(120, (await ann.User(Claim())).gold);
        Assert.Equal(ResultCode.Conflict, await ann.Code(Claim()));
        // The same day written with leading zeros must not count as another day.
        Assert.Equal(ResultCode.Conflict, await ann.Code($"/item/dailymission?mission=Mission.LevelWin&localdate={today.Month:D2}/{today.DayOfYear:D3}"));
        // Another mission still pays on the same day, so the limit holds for each mission by
        // itself.
        await ann.User(Claim("CustomWin"));
        Clock.Advance(TimeSpan.FromDays(1).TotalSeconds);
        await ann.User(Claim());
        await ann.User("/item/dailybox?dailybox=0");
        Assert.Equal(ResultCode.Conflict, await ann.Code("/item/dailybox?dailybox=0"));

        // The claimed date has no year and can come round again, so a claim from long ago must not
        // block this one.
        Clock.Advance(TimeSpan.FromDays(366).TotalSeconds);
        await ann.User("/item/dailybox?dailybox=0");
        // Four missions were paid, two on the first day, one on the next and one now, and two
        // boxes: 480 and 200 make 680.
        Assert.Equal((4 * 120) + (2 * 100), (await ann.User(Claim())).gold);
    }

    /// <summary>The mission's date as the game sends it: the month, and the day of the year.</summary>
    public static string LocalDate(DateTimeOffset time) => $"{time.Month}/{time.DayOfYear}";

    [Fact]
    public async Task MilestonesPayOnceAndOnlyWhenEarned()
    {
        var ann = await SignIn();
        Assert.Equal(ResultCode.Forbidden, await ann.Code("/item/achievement?achievement=late"));
        Assert.Equal(ResultCode.Forbidden, await ann.Code("/item/achievement?achievement=achv.1st.map"));
        // The win, the saved battle and the started level are what earns the milestones below.
        await MatchPlay.Fight(this, ann, wins: true);
        await ann.SaveBattle();
        await ann.User("/match/start?id=1&stageid=W15");

        foreach (string key in new[] { "late", "early", "earl", "achv.1st.map" })
        {
            await ann.User($"/item/achievement?achievement={key}");
            Assert.Equal(ResultCode.Conflict, await ann.Code($"/item/achievement?achievement={key}"));
        }

        // The three fuel won went into a tank that held three: none of them is lost, neither to the hour and a half of
        // unlimited fuel nor to the refill, and only a battle takes from them.
        var user = await ann.User("/match/start?id=1&stageid=W15");
        Assert.Equal((625, 2, "101,", 6, "late,early,earl,achv.1st.map,"), (user.gold, user.grade, user.unit, user.fuel, user.achievement));
        Clock.Advance(90 * 60);
        // Ninety minutes would be nine refills, yet a tank above 5 gains nothing.
        Assert.Equal(6, (await ann.User()).fuel);
        Assert.Equal(4, (await ann.User("/match/start?id=1&stageid=W15")).fuel);
        Assert.Equal(5, (await ann.User("/item/ad?adid=FuelAd")).fuel);
    }

    [Fact]
    public async Task ALevelUpCostsItsPrice()
    {
        var ann = await SignIn();
        // The box gives the 100 gold needed here. The level costs 70, and the 30 left cannot pay
        // for the next one.
        await ann.User("/item/dailybox?dailybox=0");

        var user = await ann.User("/user/unitlv?unitid=19&unittype=M&tier=S");

        Assert.Equal((30, """{"19":2}"""), (user.gold, user.unitlv));
        Assert.Equal(ResultCode.Forbidden, await ann.Code("/user/unitlv?unitid=19&unittype=M&tier=S"));
    }
}
