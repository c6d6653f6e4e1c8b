/*
 * Drives the backend as players who save battles, attack them and read each other's lists,
 * checking that made-up saves and records are refused and leave what is stored unchanged. An
 * attack takes two steps: StartAttack opens it and yields the address for the result, to which the
 * recorded bytes are then sent. Piece, Bytes, Met and Record build placements and records by hand,
 * so that a test can send what the game would not write. Limits on pace and on new players follow
 * the Clock, which the tests advance. Two tests also put the shipped content directly to
 * DefenceRules.
 */
using Bridgehead.Protocol.Placements;
using Bridgehead.Protocol.Rewards;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Tests.Support;
using game;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Tests;

/// <summary>What others get to see of a player: battles, attacks and names, as the game could have made them.</summary>
public sealed class StoredBattleTests : ServerTest
{
    /// <summary>
    /// Options hands this number to the server, and the sign-in test fills the quota with it, so
    /// the two change together.
    /// </summary>
    private const int NewPlayersAnHour = 30;
    /// <summary>
    /// Options does not pass this on; it has to equal the number of saves a minute that the server
    /// allows by its own settings.
    /// </summary>
    private const int SavesPerMinute = 12;

    /// <summary>
    /// Holds no nation, so each request has to add its own, and the forged pieces are judged as a
    /// German defence with nation=2.
    /// </summary>
    private const string Battle = "name=Ann&title=Hill&gameMode=1&mapType=3&difficulty=1&version=6";

    /// <summary>Defences of the German nation that the editor would never build.</summary>
    public static TheoryData<string, UnitInfo[]> ForgedDefences => new()
    {
        { "on the attacker's half", [Piece(UID.G_Tiger, 100, -2000)] },
        { "another nation's unit", [Piece(UID.U_Sherman, 100, 2000)] },
        { "two tanks on one tile", [Piece(UID.G_Tiger, 100, 2000), Piece(UID.G_Tiger, 130, 2010)] },
        { "2,000 tanks in a heap", [.. Enumerable.Repeat(Piece(UID.G_Tiger, 100, 2000), PlacementFormat.MaxUnits)] },
        { "a soldier inside a building", [Piece(UID.Building01, 0, 3000), Piece(UID.G_Rifle, 50, 3050)] },
        { "a tank hanging off the edge", [Piece(UID.G_Tiger, -5200, 2000)] },
        { "buildings from edge to edge", [.. Enumerable.Range(0, 23).Select(i => Piece(UID.Building01, -5200 + (465 * i), 1000))] },
        { "a kind without a record", [Piece(UID.G_PanzerIV, 100, 2000)] },
        { "one kind at two levels", [Piece(UID.G_Tiger, 100, 2000, level: 1), Piece(UID.G_Tiger, 1000, 2000, level: 100)] },
    };

    [Theory]
    [MemberData(nameof(ForgedDefences))]
    public async Task ADefenceMustKeepTheEditorsRules(string what, UnitInfo[] pieces)
    {
        var ann = await SignIn();
        var saved = await ann.SaveBattle();
        // Bytes writes each piece with its own level, which the case with one kind at two levels
        // depends on.
        byte[] forged = Bytes(pieces);

        Assert.Equal(ResultCode.BadRequest, await ann.Code($"/arena?nation=2&{Battle}", forged));
        // The same pieces are sent as a new battle and as an overwrite with the right id and hash,
        // since both ways of saving have to apply the rules.
        Assert.Equal(ResultCode.BadRequest, await ann.Code($"/arena?id={saved.id}&hash={saved.hash}&nation=2&{Battle}", forged));
        Assert.Equal(WebPlayer.Defence, await ann.Bytes($"/data?id={saved.id}"));
        // A single battle shows that the refused new save left no entry behind, just as the bytes
        // above show that the refused overwrite changed nothing.
        Assert.Single(await ann.Arenas());
        // The text takes no part in the check; it names the case in the test results.
        Assert.NotEmpty(what);
    }

    [Fact]
    public async Task WhatTheEditorBuildsIsStoredTheStarterBattlesAmongIt()
    {
        var ann = await SignIn();
        // These pieces sit just inside the rules that ForgedDefences breaks. Two Tigers 200 apart
        // pass where 30 apart fail, a rifle may stand on the middle line at y = 0, and a building
        // may stand at y = -3000 although a Tiger at -2000 is refused.
        UnitInfo[] honest =
        [
            Piece(UID.G_Tiger, 100, 2000, level: 7), Piece(UID.G_Tiger, 300, 2000, level: 7), Piece(UID.G_Rifle, 0, 0),
            Piece(UID.Building01, 0, -3000), Piece(UID.Building01, 5200, 8000),
        ];
        byte[] placement = Bytes(honest);

        Assert.Equal(ResultCode.Ok, await ann.Code($"/arena?nation=2&{Battle}", placement));
        var shipped = Content.Catalog.LoadShipped(_ => { });
        // Units whose ToProps gives null are left out, so GetValueOrDefault answers null for them
        // as for an unknown kind. Two records with the same _uid would make ToDictionary throw.
        var props = shipped.Units.Select(record => record.ToProps()).OfType<Props>().ToDictionary(record => record._uid);
        // The title is passed as the message, so a failure tells which starter battle broke a
        // rule.
        Assert.All(shipped.StarterBattles, starter =>
            Assert.True(DefenceRules.Allows(Placement.FromBytes(starter.Placement, starter.Arena.version).Units, (NATION)starter.Arena.nation, props.GetValueOrDefault), starter.Arena.title));
    }

    [Fact]
    public async Task OthersSeeThePlayersRecordedNameWhateverTheRequestSays()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        await ann.Ok<UserInfo>("/user/name?name=Ann");
        await bob.Ok<UserInfo>("/user/name?name=Bob");
        // The name in the request differs from the recorded one, which is how the list below can
        // show which of the two the server keeps.
        var saved = await ann.Ok<ArenaInfo>($"/arena?{WebPlayer.ArenaFields.Replace("name=Ann", "name=Mallory")}", WebPlayer.Defence);
        string result = await bob.StartAttack(saved.id, wins: true);

        // The replacement relies on the result address holding the text name=Bob, taken from the
        // name recorded above.
        await bob.User(result.Replace("name=Bob", "name=Mallory"), WebPlayer.Attack);

        Assert.Equal("Ann", (await bob.Arenas("/match/recent?page=0&version=6")).Single(arena => arena.id == saved.id).name);
        Assert.Equal("Bob", (await ann.Ok<Replays>($"/replay/list?id={saved.id}&version=6")).list.Single().name);
    }

    /// <summary>Attack records that the game could not have made of the stored battle.</summary>
    public static TheoryData<string, byte[]> ForgedAttacks => new()
    {
        { "the defence as stored, not as met", Record(NATION.USA, NATION.GER, WebPlayer.Army) },
        { "a defence of its own", Record(NATION.USA, NATION.GER, [Piece(UID.G_Rifle, -100, -2000)]) },
        { "the defence with a piece less", Record(NATION.USA, NATION.GER, []) },
        { "no nation for the attacker", Record(NATION.NONE, NATION.GER, Met(WebPlayer.Army)) },
        { "another nation for the defender", Record(NATION.USA, NATION.SOV, Met(WebPlayer.Army)) },
        { "a negative count", [.. WebPlayer.Attack[..6], .. BitConverter.GetBytes(-1), .. WebPlayer.Attack[10..]] },
    };

    /// <summary>
    /// The case with a negative count puts -1 in place of the four bytes at offsets 6 to 9 of a
    /// good record, so it depends on the count lying there.
    /// </summary>
    [Theory]
    [MemberData(nameof(ForgedAttacks))]
    public async Task AnAttackMustRecordTheStoredDefenceAsItWasMet(string what, byte[] forged)
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        var saved = await ann.SaveBattle();
        string result = await bob.StartAttack(saved.id, wins: true);
        // Read after the start, so the comparison covers the refused result alone and not what
        // starting an attack may change.
        var before = await bob.User();

        Assert.Equal(ResultCode.BadRequest, await bob.Code(result, forged));

        var after = await bob.User();
        Assert.Equal((before.gold, before.trophy, before.win), (after.gold, after.trophy, after.win));
        // A refused record must leave no trace on the owner's side either: no replay to watch and
        // no win counted against the battle.
        Assert.Empty((await ann.Ok<Replays>($"/replay/list?id={saved.id}&version=6")).list);
        Assert.Equal(0, (await ann.Arenas()).Single().win);
        // The refusal does not use up the attack: the same address with a proper record is still
        // accepted.
        Assert.Equal(ResultCode.Ok, await bob.Code(result, WebPlayer.Attack));
        Assert.NotEmpty(what);
    }

    [Fact]
    public async Task ABattleKeepsItsNewestReplaysAndAnAttackerKeepsAnHonestPace()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        var saved = await ann.SaveBattle();
        await bob.User($"/item/ad?adid={FreeRewardTable.EveningId}");
        var codes = new List<ResultCode>();
        for (int attack = 0; attack < 13; attack++)
        {
            // The inner call opens the attack and the outer one reports it. The clock does not
            // move in this loop, so all thirteen reports fall into the same minute.
            codes.Add(await bob.Code(await bob.StartAttack(saved.id, wins: false), WebPlayer.Attack));
        }

        Assert.Equal([.. Enumerable.Repeat(ResultCode.Ok, 12), ResultCode.Conflict], codes);
        // The list runs from newest to oldest, so its last entry is the very first attack, the one
        // that must be gone in the end.
        int firstReplay = (await ann.Ok<Replays>($"/replay/list?id={saved.id}&version=6")).list[^1].id;
        Clock.Advance(60);
        // Starts at 12 because the thirteenth report was refused and did not count: 12 + 38 = 50
        // attacks. At 10 seconds apart they make six a minute, half the pace that was still
        // accepted above.
        for (int attack = 12; attack < 50; attack++)
        {
            Clock.Advance(10);
            await bob.User(await bob.StartAttack(saved.id, wins: false), WebPlayer.Attack);
        }

        // The battle's loss count goes on to 50 while the replays stop at 40: dropping old replays
        // must not lower the tally.
        Assert.Equal(50, (await ann.Arenas()).Single().loss);
        Assert.Equal(40, CountReplays());
        Assert.Equal(ResultCode.NotFound, await ann.Code($"/replay/data?id={firstReplay}"));
    }

    [Fact]
    public async Task OneAddressMakesAFewDozenNewPlayersAnHour()
    {
        var players = new List<WebPlayer>();
        for (int player = 0; player < NewPlayersAnHour; player++)
        {
            players.Add(await SignIn());
        }

        // The request uses an id the server has not met, which makes it one new player too many.
        Assert.Contains("\"error\":409", await Http.GetStringAsync($"/v3/user/access?uid={Guid.NewGuid()}"));
        // The limit is for new players: one who already exists can still sign in from the same
        // address while the quota is used up.
        Assert.Equal(ResultCode.Ok, await (await WebPlayer.SignIn(Http, players[0].UserId)).Code("/user/data"));
        Clock.Advance(60 * 60);
        Assert.Equal(ResultCode.Ok, await (await SignIn()).Code("/user/data"));
    }

    [Fact]
    public async Task TheRandomSearchGivesOthersBattlesEachOnce()
    {
        var owners = await Task.WhenAll(Enumerable.Range(0, 7).Select(_ => SignIn()));
        // Seven owners with four battles make 28, of which 24 belong to others. That is more than
        // the 20 the search gives, so the count below is the limit of the search and not a lack of
        // battles.
        await Task.WhenAll(owners.SelectMany(owner => Enumerable.Range(0, 4).Select(_ => owner.SaveBattle())));

        var found = await owners[0].Arenas("/match/random?version=6");

        Assert.Equal(20, found.DistinctBy(arena => arena.id).Count());
        var own = (await owners[0].Arenas()).Select(arena => arena.id).ToHashSet();
        Assert.DoesNotContain(found, arena => own.Contains(arena.id));
        // The battles were saved for version 6, so a search for version 5 finds none.
        Assert.Empty(await owners[0].Arenas("/match/random?version=5"));
    }

    /// <summary>Characters that change how other text reads, or hide themselves, in names and in titles.</summary>
    [Theory]
    [InlineData("\u2028")]
    [InlineData("\u2029")]
    [InlineData("\u202E")]
    [InlineData("\u200B")]
    [InlineData("\uFEFF")]
    [InlineData("\u0085")]
    public async Task NamesAndTitlesHoldOnlyVisibleText(string hidden)
    {
        var ann = await SignIn();
        // Accents, Hangul and an emoji are accepted first, so the refusals below come from the
        // hidden character and not from text outside ASCII.
        await ann.Ok<UserInfo>("/user/name?name=" + Uri.EscapeDataString("Zoë 김 🙂"));
        var saved = await ann.SaveBattle();
        // The hidden character stands between visible ones, so trimming the ends of the text would
        // not remove it.
        string escaped = Uri.EscapeDataString($"Ann{hidden}x");

        Assert.Equal(ResultCode.BadRequest, await ann.Code($"/user/name?name={escaped}"));
        Assert.Equal(ResultCode.BadRequest, await ann.Code($"/arena?id={saved.id}&hash={saved.hash}&{WebPlayer.ArenaFields.Replace("Hill", escaped)}", WebPlayer.Defence));

        // Both refused changes must leave the earlier name and title in place.
        var battle = (await ann.Arenas()).Single();
        Assert.Equal(("Zoë 김 🙂", "Hill"), (battle.name, battle.title));
    }

    /// <summary>Names and titles that others are shown: what people write is taken, what shows nothing or overdraws is not.</summary>
    public static TheoryData<string, string, bool> ShownTexts => new()
    {
        { "a Persian name with a non-joiner", "علی\u200Cرضا", true },
        { "a Hindi conjunct with a joiner", "क्\u200Dष", true },
        { "a Sinhala form with a joiner", "ශ්\u200Dරී", true },
        { "a family emoji", "👨\u200D👩\u200D👧", true },
        { "the rainbow flag", "🏳\uFE0F\u200D🌈", true },
        { "letters with two marks each", "Ngô Thị Ẩ\u0301", true },
        { "a Hangul filler", "\u3164", false },
        { "a half-width Hangul filler", "\uFFA0", false },
        { "a blank braille cell", "\u2800", false },
        { "two jamo fillers", "\u115F\u1160", false },
        { "a combining mark alone", "\u0301", false },
        { "a mark on a space", "Ann \u0301", false },
        { "24 marks on one letter", "a" + string.Concat(Enumerable.Repeat("\u0301", 23)), false },
        { "a private-use character", "Ann\uE000", false },
        { "an unassigned code point", "Ann\u0378", false },
        { "the non-character U+FFFE", "Ann\uFFFE", false },
        { "the non-character U+FFFF", "Ann\uFFFF", false },
        { "a joiner at the end", "Ann\u200D", false },
        { "a joiner at the start", "\u200DAnn", false },
        { "two joiners in a row", "An\u200D\u200Dn", false },
        { "a joiner before a space", "Ann\u200C x", false },
    };

    [Theory]
    [MemberData(nameof(ShownTexts))]
    public async Task NamesAndTitlesShowAVisibleCharacterAndJoinOnlyWhatTheyJoin(string what, string text, bool isTaken)
    {
        var ann = await SignIn();
        var saved = await ann.SaveBattle();
        string escaped = Uri.EscapeDataString(text);
        var expected = isTaken ? ResultCode.Ok : ResultCode.BadRequest;

        // The case text is put on both sides of the comparison, so that a failure prints which
        // text it was about.
        Assert.Equal((what, expected), (what, await ann.Code($"/user/name?name={escaped}")));
        Assert.Equal((what, expected), (what, await ann.Code($"/arena?id={saved.id}&hash={saved.hash}&{WebPlayer.ArenaFields.Replace("Hill", escaped)}", WebPlayer.Defence)));
        var battle = (await ann.Arenas()).Single();
        // A refused name leaves the new player's name empty, although the battle was saved with
        // name=Ann in its request: the list shows the recorded name.
        Assert.Equal(isTaken ? (text, text) : ("", "Hill"), (battle.name, battle.title));
    }

    /// <summary>The owner saves an edit while another player attacks: the attack was fought against what stood at its start.</summary>
    [Fact]
    public async Task AnAttackIsJudgedByTheDefenceAsItStoodWhenItStarted()
    {
        var (ann, bob) = (await SignIn(), await SignIn());
        var saved = await ann.SaveBattle();
        string result = await bob.StartAttack(saved.id, wins: true);
        var before = await bob.User();
        // The edit replaces the whole defence with one building, and the save below also changes
        // the nation, so a record of the old defence cannot match the new battle.
        byte[] edit = new Placement([Piece(UID.Building01, 0, 3000)], Placement.NormalMode).ToBytes(_ => 1);
        await ann.Ok<ArenaInfo>($"/arena?id={saved.id}&hash={saved.hash}&{WebPlayer.ArenaFields.Replace("nation=2", "nation=3")}", edit);

        // Sent after the edit, yet it still records the old defence; it is accepted because the
        // attack was opened before the save.
        var paid = await bob.User(result, WebPlayer.Attack);

        Assert.Equal(before.gold + GemTable.GetSandboxBattle(true), paid.gold);
        string next = await bob.StartAttack(saved.id, wins: false);
        // This attack was opened after the edit, so the record that was right a moment ago is
        // refused. The next line reports the same attack with the edited defence and the new
        // nation.
        Assert.Equal(ResultCode.BadRequest, await bob.Code(next, WebPlayer.Attack));
        // A lost attack must leave the attacker's wins as they were.
        Assert.Equal(paid.win, (await bob.User(next, WebPlayer.AttackOn(edit, Placement.Version, NATION.SOV))).win);
        // One win before the edit and one loss after it make two: the refused record adds nothing,
        // and the saved edit does not reset the tally.
        Assert.Equal(2, (await ann.Arenas()).Single().win + (await ann.Arenas()).Single().loss);
    }

    /// <summary>Each save of a battle takes a check of the whole battle, so an owner saves as often as an editor does, and no faster.</summary>
    [Fact]
    public async Task AnOwnerSavesAtTheEditorsPace()
    {
        var ann = await SignIn();
        var saved = await ann.SaveBattle();
        string overwrite = $"/arena?id={saved.id}&hash={saved.hash}&{WebPlayer.ArenaFields}";
        // Counts from 1 because the save that created the battle is already one of the twelve.
        // Eleven overwrites use up the rest, and the thirteenth save is refused.
        for (int save = 1; save < SavesPerMinute; save++)
        {
            await ann.Ok<ArenaInfo>(overwrite, WebPlayer.Defence);
        }

        Assert.Equal(ResultCode.Conflict, await ann.Code(overwrite, WebPlayer.Defence));
        Clock.Advance(60);
        await ann.Ok<ArenaInfo>(overwrite, WebPlayer.Defence);
    }

    /// <summary>
    /// The map check counts every tile that an obstacle covers, also those that another obstacle covers too: a wall of
    /// buildings that touch closes the field, and a gap of two buildings opens it.
    /// </summary>
    [Fact]
    public void TheMapCheckCountsEveryTileOfOverlappingObstacles()
    {
        var props = Content.Catalog.LoadShipped(_ => { }).Units.Select(record => record.ToProps()).OfType<Props>().ToDictionary(record => record._uid);
        // The 27 buildings stand 400 apart, from -5200 to -5200 + 400 * 26 = 5200, and so reach
        // from one edge of the field to the other.
        var wall = Enumerable.Range(0, 27).Select(i => Piece(UID.Building01, -5200 + (400 * i), 1000)).ToList();

        Assert.False(DefenceRules.PassesMapCheck(wall, props.GetValueOrDefault));
        // Skipping two removes the buildings at -5200 and -4800. The wall then begins at -4400,
        // which leaves a way through along that edge.
        Assert.True(DefenceRules.PassesMapCheck(wall.Skip(2), props.GetValueOrDefault));
    }

    /// <summary>A placement with each piece at its own level, as no game writes it.</summary>
    private static byte[] Bytes(UnitInfo[] pieces) =>
    [
        .. BitConverter.GetBytes(pieces.Length),
        .. pieces.SelectMany(piece => new[] { (int)piece.uid, piece.pos._x, piece.pos._y, piece.level }.SelectMany(BitConverter.GetBytes)),
        Placement.NormalMode,
    ];

    /// <summary>A server that others reach counts new players by address.</summary>
    protected override ServerOptions Options => base.Options with { NewPlayersPerAddressHour = NewPlayersAnHour };

    /// <summary>
    /// Side is NONE throughout, as a stored piece belongs to no side of a match. The level is 1
    /// unless the case is about levels.
    /// </summary>
    private static UnitInfo Piece(UID uid, int x, int y, int level = 1) => new(uid, new d2.Vector(x, y), level, SIDE.NONE);

    /// <summary>
    /// The attacker meets the defence turned by half a circle, so both coordinates change sign: a
    /// piece stored at (100, 2000) is met at (-100, -2000). Kind and level stay the same.
    /// </summary>
    private static List<UnitInfo> Met(List<UnitInfo> defence) => defence.ConvertAll(unit => Piece(unit.uid, -unit.pos._x, -unit.pos._y, unit.level));

    /// <summary>
    /// The attacker's units are the same in each record, so a case differs just in the nations and
    /// in the defence it claims to have met.
    /// </summary>
    private static byte[] Record(NATION attacker, NATION defender, List<UnitInfo> defence) =>
        new BattleRecord(3, attacker, defender, WebPlayer.Army, defence, Placement.NormalMode).ToBytes(_ => 1, _ => 3);

    /// <summary>
    /// Counts the rows of the whole table, which equals the replays of one battle only because the
    /// calling test saves a single battle.
    /// </summary>
    private int CountReplays()
    {
        // Opened read-only beside the running server, so the count cannot change its data. Without
        // pooling, disposing the connection really closes the file instead of keeping a handle on
        // it.
        using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = "SELECT count(*) FROM replays";
        // SQLite returns the count as a boxed long, which a direct cast to int would not unbox.
        return Convert.ToInt32(command.ExecuteScalar());
    }
}
