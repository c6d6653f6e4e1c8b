/*
 * Sends the game's requests to a real server and checks what comes back, without going through the
 * screens. One test follows a single player's earnings and spending, so each expected figure
 * builds on the calls before it. Another passes a battle from its owner to Bob and back by
 * swapping the session token that SandboxCommon holds for everyone. The last leaves a scene while
 * its request is still open.
 */
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Services;

public sealed class BackendJourneyTests
{
    private const int Version = SandboxCommon.ARENA_VERSION;

    private static string Me => SandboxCommon.GetSandboxUID();

    /// <summary>
    /// Read afresh at each use, because opening a session or changing to Bob replaces it. A caller
    /// that needs the earlier token must keep a copy.
    /// </summary>
    private static string Token => SandboxCommon.sessionToken;

    private static List<UnitInfo> Army => [new(UID.G_Tiger, new d2.Vector(100, 2000), 1, SIDE.NONE)];

    [Fact]
    public void APlayerEarnsAndSpendsThroughTheRealServer()
    {
        // The server hands out the new-unit banner's switch only when its settings name it.
        using var folder = new ScratchFolder();
        // Written before the journey starts, so that the server finds the settings in its folder.
        File.WriteAllText(Path.Join(folder.Path, GameSettings.FileName), """{ "serverSwitches": { "show_new_unit_banner": "1" } }""");
        Journey.Play(new JourneySetup { Scene = Journey.Blank, DataFolder = folder.Path }, player =>
        {
            // No home screen came first, so this request has to open the session itself.
            var user = player.Get<UserInfo>(done => SandboxNet.MatchStart(1, Me, "W15", Token, done));
            Assert.Equal((3, true, "1"), (user.fuel, ServerTimeManager.isServerTimeSet, SandboxData.Instance.GetGameConfig("show_new_unit_banner")));
            Assert.Equal(128, player.Get<UserInfo>(done => SandboxNet.MatchEndLevel(Me, user.stagehash, "W15", bWin: true, retry: 0, Token, done)).gold);
            // The same stage hash is handed in a second time. The server answers 409 without a
            // record, so a won level pays only once.
            Assert.Equal(("409", null), player.Ask<UserInfo>(done => SandboxNet.MatchEndLevel(Me, user.stagehash, "W15", bWin: true, retry: 0, Token, done)));

            user = player.PlayCombat(wins: true);
            Assert.Equal(10, player.Get<UserInfo>(done => SandboxNet.MatchEndCombat(Me, user.stagehash, Version, bWin: true, Token, done)).trophy);
            // The space, "&" and "+" would change meaning in a request if sent bare. Escaped, the
            // name must come back exactly as typed.
            Assert.Equal("Zoë & Co+", player.Get<UserInfo>(done => SandboxNet.UpdateUserName(Me, Uri.EscapeDataString("Zoë & Co+"), Token, done)).name);
            Assert.Equal(5, player.Get<UserInfo>(done => SandboxNet.AdRewardItem(Me, "FuelAd", Token, done)).fuel);
            Assert.Equal(253, player.Get<UserInfo>(done => SandboxNet.DailyBoxItem(Me, "0", Token, done)).gold);
            // The mission adds 120 to the 253 gold that stood after the daily box.
            Assert.Equal(373, player.Get<UserInfo>(done => SandboxNet.DailyMissionItem(Me, $"Mission.{DailyMissionType.LevelWin}", MissionItem.LocalDate(Time.LocalNow), Token, done)).gold);
            Assert.Equal(1, player.Get<UserInfo>(done => SandboxNet.AchievementItem(Me, "achv.medal.2", Token, done)).grade);

            Initializer.Init();
            // The unit's type and tier go into the request, so Stat has to be initialised and read
            // first.
            var rifle = Stat.GetDefault(UID.U_Rifle);
            player.Get<UserInfo>(done => SandboxNet.UnitLevelUp(Me, UID.U_Rifle, rifle._type, rifle._tier, Token, done));
            // The level-up's own answer is dropped; a fresh record is fetched and applied to the
            // local data instead.
            GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.GetUserData(Me, done)));
            // Gold stood at 373 after the mission and the achievement brought 100 more, which
            // makes 473 before the price of level 2 is taken off.
            Assert.Equal((473 - rifle._levelGem, 2), (GameData.GetGem(), Stat.Get(UID.U_Rifle, opposite: false)._level));

            SandboxData.Instance.Run(SandboxNet.Echo());
            // The echo has no callback, so its arrival can only be seen in the log.
            player.WaitUntil(() => player.LogLines.Contains(""">>>>> Received: {"error":200}"""), "the echo");
            // By now many requests have carried the player's id and token, and neither may have
            // reached the log.
            Assert.DoesNotContain(player.LogLines, line => line.Contains(Me) || line.Contains(Token));
        });
    }

    [Fact]
    public void ABattleIsSavedAttackedRatedAndReplayed() => Journey.Play(Journey.Blank, player =>
    {
        byte[] defence = new Placement(Army, Placement.DefenseMode).ToBytes(_ => 2);
        // The opposing army is the same one turned about the centre: the tank at (100, 2000)
        // stands at (-100, -2000) here.
        var met = Army.ConvertAll(unit => new UnitInfo(unit.uid, new d2.Vector(-unit.pos._x, -unit.pos._y), unit.level, SIDE.NONE));
        byte[] attack = new BattleRecord(4, NATION.USA, NATION.GER, Army, met, Placement.DefenseMode).ToBytes(_ => 1, _ => 2);
        var saved = player.Get<ArenaInfo>(done => SandboxNet.InsertArena(Me, "Ann", "Hill", 2, 2, 3, 0, defence, Version, done));
        // The update needs the id and hash from the insertion. It changes the title, the map type
        // from 3 to 4 and the difficulty from 0 to 1, and "Hill%20400" is expected back as "Hill
        // 400".
        player.Get<ArenaInfo>(done => SandboxNet.UpdateArena(Me, saved.id, saved.hash, "Ann", "Hill%20400", 2, 2, 4, 1, defence, Version, done));
        // Kept now, because Bob's token takes its place just below and the owner's requests at the
        // end need this one again.
        string owner = Token;

        const string Bob = "bob";
        SandboxCommon.sessionToken = player.Get<SessionToken>(done => SandboxNet.GetUserAccessToken(Bob, done)).session_token!;
        Assert.Equal(saved.id, player.Get<Matches>(done => SandboxNet.GetRecentMatches(Bob, 0, Version, done)).list[0].id);
        Assert.Equal(13, player.Get<Matches>(done => SandboxNet.GetRandomMatches(Bob, Version, done)).list.Length);
        Assert.Equal(defence, player.Get<byte[]>(done => SandboxNet.GetData(Bob, saved.id, done)));
        // The hash ties the end of the match to this start, so the result cannot be handed in
        // without it.
        int hash = player.Get<UserInfo>(done => SandboxNet.MatchStart(saved.id, Bob, "sandbox", Token, done)).stagehash;
        // Bob loses, and the battle's own record then shows this attack as one loss.
        Assert.Equal(20, player.Get<UserInfo>(done => SandboxNet.MatchEndSandbox(Bob, hash, saved.id, Version, "Bob", bWin: false, attack, Token, done)).gold);
        // This callback brings only a code, so it is wrapped to pass null as the result that Get
        // expects.
        player.Get<object>(done => SandboxNet.MatchThumbs(Bob, saved.id, 1, bThumbsUp: true, code => done(code, null)));
        Assert.Equal(saved.id, player.Get<Matches>(done => SandboxNet.GetPopularMatches(Bob, 0, Version, done)).list[0].id);

        SandboxCommon.sessionToken = owner;
        var arena = player.Get<Arena>(done => SandboxNet.GetArena(Me, saved.id, saved.hash, done));
        Assert.Equal(("Hill 400", 2, 2, 4, 1, 1, 1), (arena.title, arena.nation, arena.gameMode, arena.mapType, arena.difficulty, arena.loss, arena.thumbsUp));
        var replay = player.Get<Replays>(done => SandboxNet.GetReplayList(Me, saved.id, Version, done)).list.Single();
        Assert.Equal(attack, player.Get<byte[]>(done => SandboxNet.GetReplayData(Me, replay.id, done)));
        Assert.Equal(10, player.Get<UserInfo>(done => SandboxNet.GetArenaReward(Me, done)).gold);

        // The cache outlives the scene, and a failed listing empties it without forgetting that one had worked.
        var cache = SandboxData.Instance;
        cache.RefreshBattleData();
        // The scene changes while the listing is still under way. Its answer must arrive all the
        // same, as the cache does not belong to the scene.
        SceneManager.Load(Journey.Blank);
        player.WaitUntil(() => cache.IsMyBattle(saved.id), "the own battles");
        SandboxNet.SetBaseUrl("http://127.0.0.1:1/v3");
        cache.RefreshBattleData();
        player.WaitUntil(() => cache.myBattleList is null, "the failure");
        // isLoaded stays true although the list is null, so a reader has to check both.
        Assert.True(cache.isLoaded && cache == SandboxData.Instance);
    });

    [Fact]
    public void LeavingTheSceneDropsTheCallbackButNotTheRequest() => Journey.Play(Journey.Blank, player =>
    {
        // The session comes first because Token is read at the moment the next request is built.
        player.Get<SessionToken>(SandboxNet.OpenSession);
        bool calledBack = false;

        // The request runs on a component of the current scene, so loading another scene takes
        // away its owner before the answer is in.
        SceneManager.Add(new SceneObject("Screen")).Add(new NotificationCenter()).Run(SandboxNet.DailyBoxItem(Me, "0", Token, (_, _) => calledBack = true));
        SceneManager.Load(Journey.Blank);

        // Gold in the record proves that the server carried the request out, even though nobody
        // was told.
        player.WaitUntil(() => player.Get<UserInfo>(done => SandboxNet.GetUserData(Me, done)).gold > 0, "the gold");
        Assert.False(calledBack);
    });
}
