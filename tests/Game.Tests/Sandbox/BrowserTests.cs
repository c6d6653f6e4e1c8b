/*
 * Plays the sandbox browser from its lists to an attack, against a real server, an unreachable
 * one, a slowed one and a faked one. Rows on screen come from SandboxData, which keeps a list and
 * a page number for each tab, so the tests compare the two. Pressing Attack on a row downloads the
 * battle into MatchInfo and opens the attack set-up, and a start accepted by the server then costs
 * one fuel and loads the battle. OpenTheFirstStarter walks this path for the attack tests.
 */
using Bridgehead.Game.Sandbox.Attack;
using Bridgehead.Game.Sandbox.Browser;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.Tests.Services;

namespace Bridgehead.Game.Tests.Sandbox;

/// <summary>
/// xUnit runs the classes of one collection one after the other, so these journeys don't overlap
/// with those of EditorTests, which carries the same name.
/// </summary>
[Collection(SandboxSeed.Journeys)]
public sealed class BrowserTests
{
    /// <summary>
    /// The number of battles a new server already holds. It is subtracted when battles are seeded
    /// and expected again when an unseeded list is opened.
    /// </summary>
    private const int Starters = 12;

    [Fact]
    public void TwoHundredBattlesArriveAPageAtATimeAndALateAnswerStaysInItsOwnTab() => Journey.Play(Journey.Blank, player =>
    {
        // Together with the starters this makes 208 battles, eight more than the list takes. So
        // 208 - 12 = 196 are seeded, and the newest, Battle 196, comes first.
        SandboxSeed.Battles(player, SandboxPlaySceneManager.LongestList + 8 - Starters);
        SceneManager.Load(Navigation.BrowserScene);
        var browser = player.WaitFor<SandboxPlaySceneManager>();
        player.Frames(2);
        // The browser opens on the random tab, which stays empty until a search is made.
        Assert.True(player.CanPress("RandomSearch") && browser.Items.Count == 0);
        player.Picture("sandbox-browser-random");

        player.Press("sandbox_tab_recent");
        player.WaitUntil(() => browser.Items.Count == 20, "the first page");
        Assert.True(player.Sees("1. Battle 196") && player.Sees("Hard"));
        player.Picture("sandbox-browser-recent");
        // Each page has to arrive before the next scroll: after page 2 there are 40 rows, after
        // page 10 there are 200.
        for (var page = 2; page <= 10; page++)
        {
            ScrollToEnd(player);
            player.WaitUntil(() => browser.Items.Count == page * 20, $"page {page}");
        }

        // Eight battles are still on the server, but the list is at its limit. The second of
        // waiting gives an unwanted page time to arrive and be noticed.
        ScrollToEnd(player);
        player.Wait(1);
        var cache = SandboxData.Instance;
        Assert.Equal((200, 200, 10, true), (browser.Items.Count, cache.recentMatchList.Count, cache.currentRecentMatchPage, cache.isLastRecentMatchPage));
        Assert.True(player.Sees("200. "));
        player.Picture("sandbox-browser-full");

        // Popular has no cache yet, so its page is still on its way when the player goes back to recent.
        browser.TabButtonClicked(1);
        browser.TabButtonClicked(0);
        // The late answer must fill popular's own list. The frames after it would let a misplaced
        // answer redraw the rows, which have to remain the 200 recent ones.
        player.WaitUntil(() => cache.popularMatchList.Count == 20, "the popular page");
        player.Frames(2);
        Assert.Equal(200, browser.Items.Count);
        Assert.Equal("1. Battle 196", browser.Items[0].FindInTree<Label>()!.Text);

        player.Press("sandbox_tab_popular");
        // No wait is needed here: the rows come from the cache the late answer filled, and the log
        // line confirms it.
        Assert.Equal(20, browser.Items.Count);
        Assert.Contains("Cache data !! ", player.LogLines);
    });

    [Fact]
    public void ARowShowsTheDefencesRecordAndAnUnreadableBattleIsRefused() => Journey.Play(Navigation.BrowserScene, player =>
    {
        player.WaitFor<SandboxPlaySceneManager>();
        (Arena Arena, string Win, string Loss, string Difficulty)[] rows =
        [
            (new Arena { win = 3, loss = 5, mapType = 7, difficulty = 0, title = "Hill" }, "5", "3", "Easy"),
            (new Arena { win = 0, loss = 1, mapType = 4, difficulty = 9, nation = 0, title = "Dock" }, "1", "0", "Unknown"),
        ];
        // The row shows the defender's side, so an arena with 3 wins and 5 losses reads 5 won and
        // 3 lost. Map type 7 falls back to the picture of map 0, and difficulty 9 reads "Unknown".
        foreach (var (arena, win, loss, difficulty) in rows)
        {
            var item = GameObjectPool.Instantiate(SandboxBattleItem.Template, SceneManager.Find("Canvas")!).Get<SandboxBattleItem>();
            item.Set(1, arena);
            string Shown(string name) => item.Owner.Tree().First(node => node.Name == name).FindInTree<Label>()!.Text;
            Assert.Equal((win, loss, difficulty, "1"), (Shown("Win"), Shown("Loss"), Shown("Difficulty"), Shown("Fuel")));
            Assert.Equal(SandboxPictures.Map(arena.mapType == 7 ? 0 : 4), item.Owner.Child("Map/Picture").Get<Image>().Sprite);
            item.Owner.Destroy();
        }

        // Valid bytes, so the first two battles below can fail only through their arena, by map
        // type 5 or nation 4. The other two have a valid arena and fail through their data: three
        // stray bytes, and a placement with nothing but an HQ.
        byte[] good = new Placement(SandboxSeed.Defence, Placement.NormalMode).ToBytes(_ => 1);
        (Arena Arena, byte[] Data)[] unreadable =
        [
            (new Arena { mapType = 5, nation = 1, version = 6 }, good),
            (new Arena { mapType = 0, nation = 4, version = 6 }, good),
            (new Arena { mapType = 0, nation = 1, version = 6 }, [1, 2, 3]),
            (new Arena { mapType = 0, nation = 1, version = 6 }, new Placement([new(UID.HQ, new d2.Vector(0, 0), 1, SIDE.NONE)], 1).ToBytes(_ => 1)),
        ];
        // Varies the map and the attacker's nation and keeps the rest fixed, so a refusal can be
        // traced to one of the two.
        byte[] Record(int map, NATION down) => new BattleRecord(map, down, NATION.GER, [], [], 1).ToBytes(_ => 1, _ => 1);
        var replay = new Replay { version = 6 };
        // The reads are wrapped in functions so that they run one at a time in the loop, where
        // each popup is closed before the next read opens another.
        Func<bool>[] refusals =
        [
            .. unreadable.Select(battle => (Func<bool>)(() => SandboxDownload.ReadBattle(battle.Arena, battle.Data) is null)),
            () => SandboxDownload.ReadReplay(replay, [9, 9]) is null,
            () => SandboxDownload.ReadReplay(replay, Record(7, NATION.USA)) is null,
            () => SandboxDownload.ReadReplay(replay, Record(0, NATION.NONE)) is null,
        ];
        foreach (var refused in refusals)
        {
            Assert.True(refused());
            player.WaitForText("This battle cannot be read");
            player.Press("OK");
            player.WaitUntil(() => !PopupManager.IsAnyOpen, "the popup to close");
        }

        // The counterpart to the refusals: the same helper and the same bytes are accepted with
        // map 4, the highest one used here, and a known nation.
        Assert.NotNull(SandboxDownload.ReadReplay(replay, Record(4, NATION.SOV)));

        Assert.NotNull(SandboxDownload.ReadBattle(new Arena { mapType = 4, nation = 3, version = 6 }, good));
        player.Press("sandbox_tab_popular");
        player.WaitUntil(() => SandboxPlaySceneManager.Required.Items.Count == Starters, "the starter battles");
    });

    [Fact]
    public void WithoutTheServerTheListOffersToTryAgain() => Journey.Play(new JourneySetup { Scene = Navigation.BrowserScene, Server = SharedServer.Unreachable }, player =>
    {
        player.WaitFor<SandboxPlaySceneManager>();
        player.Press("sandbox_tab_recent");
        player.WaitForText("cannot be reached");
        player.Picture("sandbox-browser-offline");
        player.Press("Retry");
        player.WaitForText("cannot be reached");
        Assert.Empty(SandboxPlaySceneManager.Required.Items);
        // A failed request must not count as a loaded page, otherwise the next attempt would skip
        // the first one.
        Assert.Equal(0, SandboxData.Instance.currentRecentMatchPage);
    });

    [Fact]
    public void OnAFreshInstallAStarterBattleIsOpenedAndAttacked() => Journey.Play(new JourneySetup(), player =>
    {
        var lobby = OpenTheFirstStarter(player);
        // The downloaded bytes are decoded with the version stored in the match, which gives the
        // number of pieces the set-up must show.
        var defence = Util.FromBytes(MatchInfo._sandboxData!, MatchInfo._sandboxMatch!.version, out _);
        Assert.Equal(defence.Count, lobby.GetUnitCount(SIDE.UP));
        Assert.True(lobby.MaxMoney > 0 && player.Sees("#12 - Farmyard Picket"));

        player.Press("Soldier");
        player.Press(Lang.Get("UNIT_U_Rifle"));
        player.TapGround(0, -6);
        player.TapGround(3, -6);
        Assert.Equal(2, lobby.GetUnitCount(SIDE.DOWN));
        // A tap on a spot where the chosen unit already stands takes it away again, so the count
        // falls from 2 to 1.
        player.TapGround(3, -6);
        Assert.Equal(1, lobby.GetUnitCount(SIDE.DOWN));
        player.Press("BattleStart");
        player.WaitForScene("Game");
        Assert.Equal((GAME_MODE.SANDBOX, 1, defence.Count), (MatchInfo._gameMode, MatchInfo.Down._unitInfos.Count, MatchInfo.Up._unitInfos.Count));
        // The defence is stored as its owner sees it and turned round for the attacker, so a piece
        // stored at 10 along the field stands at -10 in the battle.
        Assert.Equal(-defence[0].pos._y, MatchInfo.Up._unitInfos[0].pos._y);
    });

    [Fact]
    public void WhileAPaidAttackIsOnItsWayTheArmyAndTheScreenStayAndNoFuelIsPaidTwice()
    {
        // The server's answers are held back, so that the start is still on its way while the player goes on clicking.
        using var server = new SharedServer();
        using var proxy = new Combat.LaggyProxy(server.Address.WebPort, TimeSpan.FromMilliseconds(700), TimeSpan.Zero);
        // The game talks to the proxy's port in place of the server's, which delays the traffic by
        // 700 milliseconds.
        Journey.Play(new JourneySetup { Server = server.Address with { WebPort = proxy.Port } }, player =>
        {
            // An empty scene takes the place of the battle, so the match data can be read without
            // a fight starting.
            SceneManager.Register("Game", () => [new SceneObject("Battle")]);
            var lobby = OpenTheFirstStarter(player);
            var fuel = GameData.FuelCount;
            player.Press("Soldier");
            player.Press(Lang.Get("UNIT_U_Rifle"));
            player.TapGround(0, -6);
            player.Press("BattleStart");
            // The first tap would add a rifle and the second would remove the one that stands
            // there. Both must be ignored, as the army was fixed when the start was sent.
            player.TapGround(3, -6);
            player.TapGround(0, -6);
            Assert.False(player.CanPress("BattleStart"));
            player.Press("Back");
            Assert.Equal((SandboxRoutes.AttackScene, 1), (SceneManager.CurrentName, lobby.GetUnitCount(SIDE.DOWN)));
            player.WaitForScene("Game");
            Assert.Equal(fuel - 1, GameData.FuelCount);
            Assert.Single(MatchInfo.Down._unitInfos);
        });
    }

    [Fact]
    public void AnAttackTheServerRefusesSpendsNoFuelAndGivesBackTheBattleButton() => Journey.Play(new JourneySetup(), player =>
    {
        var lobby = OpenTheFirstStarter(player);
        using var backend = new FakeBackend(path => path.StartsWith("/v3/match/start", StringComparison.Ordinal) ? """{"error":500}""" : FakeBackend.Ordinary(path));
        // The fake takes over only after the set-up has been opened from the real server. It
        // answers the start with an error and leaves other requests to its ordinary replies.
        SandboxNet.SetBaseUrl(backend.BaseUrl);
        var fuel = GameData.FuelCount;
        player.Press("Soldier");
        player.Press(Lang.Get("UNIT_U_Rifle"));
        player.TapGround(0, -6);
        player.Press("BattleStart");
        player.Press("OK");
        // Shows that the start was really asked for; otherwise the untouched fuel would prove
        // nothing.
        Assert.Contains(backend.Asked, path => path.StartsWith("/v3/match/start", StringComparison.Ordinal));
        Assert.Equal((SandboxRoutes.AttackScene, fuel), (SceneManager.CurrentName, GameData.FuelCount));
        Assert.True(player.CanPress("BattleStart"));
    });

    /// <summary>From the home screen of a fresh install to the attack set-up of the first starter battle.</summary>
    private static SandboxGameManager OpenTheFirstStarter(Player player)
    {
        player.WaitForScene(SceneLoader.Home);
        GameData.IsShowCameraTutorial = true;
        SceneLoader.LoadSandboxPlay();
        player.WaitForScene(Navigation.BrowserScene);
        player.Press("sandbox_tab_recent");
        player.WaitForText("Farmyard Picket");
        player.Press("SandboxBattleItem/Attack");
        player.WaitForScene(SandboxRoutes.AttackScene);
        var lobby = player.WaitFor<SandboxGameManager>();
        player.Frames(2);
        return lobby;
    }

    private static void ScrollToEnd(Player player)
    {
        var list = SceneManager.Find<SandboxPlaySceneManager>()!.Owner.Tree().First(node => node.Name == "List");
        // The wheel acts on what lies under the pointer, so the pointer is moved over the list
        // first. The large step is meant to reach the end however many rows are loaded.
        player.Send(new InputEvent.Pointer(list.Get<Box>().ScreenRect.Center), new InputEvent.Wheel(-1000));
        player.Frames();
    }
}
