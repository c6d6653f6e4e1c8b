/*
 * Follows one attack between two players through a changed battle, a stopped server and a late
 * payment. The test method plays Ann's journeys one after another while Bob's runs alongside, and
 * the two sides keep step through signals in a shared folder: listed, changed, fighting, stopped,
 * unsent. Each side raises its signal only when its own step is complete, so the change, the stop
 * and the restart fall at fixed points of Bob's attack. Values leave a journey as reported
 * strings, and Ann's data folder carries her identity from one journey to the next.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Sandbox.Attack;
using Bridgehead.Game.Sandbox.MyBattles;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.Tests.Battle;

namespace Bridgehead.Game.Tests.Sandbox;

/// <summary>What an attack is set up from and what its result pays, when the defender changes the battle and the server goes away.</summary>
[Collection(SandboxSeed.Journeys)]
public sealed class SandboxResultTests
{
    private const string OldTitle = "Hill 112";
    private const string NewTitle = "Hill 113";

    /// <summary>
    /// Bob lists Ann's battle; Ann renames it and makes it hard; Bob attacks from his old list, and the server stops
    /// before his report. The popup says so, and pays once the server is back. Then Ann tries her own battle.
    /// </summary>
    [Fact]
    public async Task AnAttackIsSetUpFromTheServersRecordAndPaidOnlyOnceTheServerHasIt()
    {
        // This test has a server of its own, because it stops and restarts it.
        using var server = new SharedServer();
        using var signals = new ScratchFolder();
        using var ownerFolder = new ScratchFolder();
        // The fixed data folder keeps Ann the same player in all three of her journeys; without it
        // the later ones could not change or try her battle.
        var owner = new JourneySetup { Server = server.Address, Scene = Journey.Blank, DataFolder = ownerFolder.Path };
        string folder = signals.Path;
        string oldTitle = OldTitle;
        string newTitle = NewTitle;

        var saved = await Journey.PlayAsync(owner, player =>
        {
            Initializer.Init();
            SandboxCommon.SetSandboxUserName(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Ann", SandboxCommon.sessionToken, done)).name!);
            byte[] bytes = new Placement(SandboxSeed.Defence, Placement.NormalMode).ToBytes(_ => 1);
            var arena = player.Get<ArenaInfo>(done => SandboxNet.InsertArena(SandboxCommon.GetSandboxUID(), "Ann", Uri.EscapeDataString(oldTitle), 2, 1, 0, 1, bytes, 6, done));
            // Sent out as text and split again below, so that the next journey can name the battle
            // by its id and hash.
            player.Report($"{arena.id} {arena.hash}");
        });

        // Not awaited yet: Bob has to keep running while Ann changes the battle and the server
        // goes down.
        var attacking = Journey.PlayAsync(new JourneySetup { Server = server.Address, Scene = Journey.Blank }, player => Attack(player, folder, oldTitle, newTitle));
        await Signals.Await(folder, "listed", attacking);
        int[] arena = [.. saved.Single().Split(' ').Select(int.Parse)];
        // Runs only after Bob has loaded his list, so that the list is out of date when he
        // attacks.
        await Journey.PlayAsync(owner, player => Change(player, arena[0], arena[1], newTitle));
        Signals.Raise(folder, "changed");

        await Signals.Await(folder, "fighting", attacking);
        // The server stops once the battle has begun, and Bob hears of it only after that, so his
        // report is bound to fail.
        server.Stop();
        Signals.Raise(folder, "stopped");
        await Signals.Await(folder, "unsent", attacking);
        // Started again only when Bob has seen the unsent result; earlier, the report could get
        // through before he looked.
        server.Start();
        // The last reported line shows that Bob reached the end, and awaiting him brings up any
        // failure in his journey.
        Assert.Equal("paid", (await attacking)[^1]);

        await Journey.PlayAsync(owner, TryOwnBattle);
    }

    private static void Attack(Player player, string folder, string oldTitle, string newTitle)
    {
        Initializer.Init();
        SandboxCommon.SetSandboxUserName(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Bob", SandboxCommon.sessionToken, done)).name!);
        GameData.IsShowCameraTutorial = true;
        SceneManager.Load(Navigation.BrowserScene);
        player.WaitForScene(Navigation.BrowserScene);
        player.Press("sandbox_tab_recent");
        player.WaitForText($"1. {oldTitle}");
        Signals.Raise(folder, "listed");
        Signals.Wait(folder, "changed");

        // The list is the one loaded before the change; the attack is not.
        player.Press("SandboxBattleItem/Attack");
        player.WaitForScene("SandboxGameLobby");
        var lobby = player.WaitFor<SandboxGameManager>();
        player.Frames(3);
        // The defence, a machine gun (120 gold, 1 supply), a rifleman (50, 1), a Panzer IV (410, 3) and a barricade
        // (10, 0), costs 590 gold and 5 supply; a hard battle gives the attacker four fifths of that, rounded down.
        Assert.Equal((472, 4), (lobby.MaxMoney, lobby.MaxSupply));
        Assert.True(player.Sees("472"));
        Assert.True(player.Sees(newTitle));
        // Starting the attack also brings the listed entry up to date, with the new title and
        // difficulty 2.
        var listed = SandboxData.Instance.recentMatchList.Single(arena => arena.id == MatchInfo._sandboxMatch!.id);
        Assert.Equal((newTitle, 2), (listed.title, listed.difficulty));

        player.Press("Armored");
        player.Press(Lang.Get("UNIT_U_Sherman"));
        player.TapGround(0, -8);
        player.Press("BattleStart");
        player.WaitForScene("Game");
        Signals.Raise(folder, "fighting");
        Signals.Wait(folder, "stopped");

        int gems = GameData.GetGem();
        // The watch and the gem count are taken before the result appears, so that whatever is
        // paid or flown in later shows as a difference.
        var landed = LandedRewards.Watch();
        var popup = player.RunUntilFound<SandboxWinPopup>(gameSeconds: 300);
        // The popup can be found before it is among the open ones, so the battle runs on until it
        // is listed there.
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        var report = GameManager.Instance!.Report!;
        player.WaitUntil(() => report.Status == ResultReport.State.Unsent, "a failed sending");
        // Leaves time for a reward to land if one were paid too early.
        player.Wait(4);
        Assert.True(player.Sees(Lang.Get("result_not_sent")));
        Assert.Equal((gems, 0), (GameData.GetGem(), landed.Gold));
        player.Picture("sandbox-result-unsent");
        Signals.Raise(folder, "unsent");

        // The report is sent again without the player doing anything, so the test only waits for
        // it, with a longer limit in real time.
        player.WaitUntil(() => report.Status == ResultReport.State.Accepted, "the server back", realSeconds: 60);
        // The attacker fights on the DOWN side. The fight may end either way, so each later amount
        // is taken from this flag.
        bool won = GameManager.Instance.WinSide == SIDE.DOWN;
        player.Wait(5);
        Assert.False(player.Sees(Lang.Get("result_not_sent")));
        Assert.Equal((gems + GemTable.GetSandboxBattle(won), GemTable.GetSandboxBattle(won)), (GameData.GetGem(), landed.Gold));
        // The client does not add the result to the counts of its own listed entry.
        Assert.Equal((0, 0), (listed.win, listed.loss));

        // Double it pays the attack's gems again, once, now that the server has closed the attack.
        player.Press("ButtonAd");
        player.WatchAd();
        // A win pays 50 and a loss 20, and the text shows the bonus beside the first payment.
        Assert.Equal(won ? "50 + 50" : "20 + 20", popup.GemText);
        Assert.False(player.CanPress("ButtonAd"));
        var claim = GameManager.Instance.BonusClaim!;
        player.WaitUntil(() => claim.Status == ResultReport.State.Accepted, "the bonus paid");
        var again = SandboxNet.DoubleReward(SandboxCommon.GetSandboxUID(), SandboxCommon.stage_hash);
        // A second claim for the same attack is answered with 409, a conflict, so the reward
        // cannot be doubled twice.
        Assert.Equal("409", player.Ask<UserInfo>(done => SandboxNet.Deliver(again, done)).Code);
        int doubled = won ? 100 : 40;
        player.WaitUntil(() => landed.Gold == doubled, "the bonus flown in");
        player.Wait(2);
        // The stored gems and those seen landing must agree: 100 for a win, 40 for a loss, with no
        // third payment.
        Assert.Equal((gems + doubled, doubled), (GameData.GetGem(), landed.Gold));
        player.Picture("sandbox-result-doubled");
        player.Report("paid");
    }

    /// <summary>Ann renames her battle and makes it hard, keeping its defence.</summary>
    private static void Change(Player player, int id, int hash, string title)
    {
        SceneManager.Register(Journey.Blank, () => []);
        // The same defence at the same level, so the lower budget in Bob's lobby comes from the
        // difficulty alone.
        byte[] bytes = new Placement(SandboxSeed.Defence, Placement.NormalMode).ToBytes(_ => 1);
        player.Get<ArenaInfo>(done => SandboxNet.UpdateArena(SandboxCommon.GetSandboxUID(), id, hash, "Ann", Uri.EscapeDataString(title), 2, 1, 0, 2, bytes, 6, done));
    }

    /// <summary>A try of one's own battle pays nothing, asks for no vote and leaves the battle's counts to the server.</summary>
    private static void TryOwnBattle(Player player)
    {
        SceneManager.Register(Journey.Blank, () => []);
        GameData.IsShowCameraTutorial = true;
        SceneManager.Load(Navigation.MyBattlesScene);
        player.WaitFor<MyBattleManager>();
        // The list is read only after loading has finished; before that it may be missing or
        // incomplete.
        player.WaitUntil(() => SandboxData.Instance.isLoaded, "the own battles");
        var own = SandboxData.Instance.myBattleList!.list.Single();
        // Copied as plain numbers, so a change made to the battle object during the try would
        // still show in the comparison at the end.
        var before = (own.win, own.loss, own.thumbsUp, own.thumbsDown);
        // Bob's one attack is counted by the server, as a win or a loss depending on how it went.
        Assert.Equal(1, own.win + own.loss);

        // Whoever won, the attack paid its defender.
        player.WaitForText(Lang.Get("sandbox_reward_desc").Replace("{user}", $"{own.rewardCount}", StringComparison.Ordinal));
        Assert.True(own.rewardCount > 0);
        player.Press("Collect");
        // The earnings popup has to be gone before Try is pressed.
        player.WaitUntil(() => !PopupManager.IsAnyOpen, "the earnings collected");
        player.Press("Try");
        player.WaitForScene("SandboxGameLobby");
        player.WaitFor<SandboxGameManager>();
        player.Frames(3);
        player.Press("Armored");
        player.Press(Lang.Get("UNIT_U_Sherman"));
        player.TapGround(0, -8);
        player.Press("BattleStart");
        player.WaitForScene("Game");
        var popup = player.RunUntilFound<SandboxWinPopup>(gameSeconds: 300);
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        player.Wait(4);
        player.Picture("sandbox-result-own-battle");
        Assert.False(popup.OffersVote || player.CanPress("like") || player.CanPress("dislike"));
        Assert.False(player.CanPress("ButtonAd"), "a try of one's own battle offers to double a reward of nothing");
        // No report exists for a try of one's own battle, so the server never hears of it and has
        // nothing to pay.
        Assert.Null(GameManager.Instance!.Report);
        Assert.Equal(("0", "0"), (popup.GemText, popup.MedalText));
        // Looked up again by id, in case the list was replaced in the meantime.
        var after = SandboxData.Instance.GetMyBattleData(own.id)!;
        Assert.Equal(before, (after.win, after.loss, after.thumbsUp, after.thumbsDown));
        // The result leads back to the desk, where the try was started.
        player.Press(Lang.Get("sandbox_my_battles_title"));
        player.WaitForScene(Navigation.MyBattlesScene);
    }
}
