using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.Tests.Campaign;
using Bridgehead.Game.Tests.Home;

namespace Bridgehead.Game.Tests.Battle;

/// <summary>A campaign level started in the lobby against a real server, and what its result pays, across a restart of both.</summary>
public sealed class LevelReportTests
{
    private const LevelType Front = FirstLevel.Front;

    /// <summary>
    /// The server stops while the first level is fought. The game keeps the result with the cleared level, and Double it's
    /// claim behind it, and is closed; the server comes back, and the next start of the game sends both in their order:
    /// the first clear and its bonus pay once, and the battle is closed.
    /// </summary>
    [Fact]
    public async Task AResultThatFoundNoServerGoesOutAtTheNextStartAndPaysOnce()
    {
        using var server = new SharedServer();
        using var signals = new ScratchFolder();
        using var profile = new ScratchFolder();
        var setup = new JourneySetup { Server = server.Address, Scene = Journey.Blank, DataFolder = profile.Path };
        string folder = signals.Path;

        var fighting = Journey.PlayAsync(setup, player =>
        {
            StartFirstLevel(player);
            Signals.Raise(folder, "fighting");
            Signals.Wait(folder, "stopped");
            int gems = GameData.GetGem();
            var popup = FightToTheResult(player);
            var report = GameManager.Instance!.Report!;
            player.WaitUntil(() => report.Status == ResultReport.State.Unsent, "a failed sending");

            // Double it, pressed while the server is away: its claim waits behind the result.
            player.Wait(3);
            player.Press("ButtonAd");
            player.WatchAd();
            Assert.Equal("100 + 100", popup.GemText);
            Assert.Equal((1, gems), (GameData.GetLastLevel(Front), GameData.GetGem()));
            Assert.Equal(["/match/level/end", "/item/ad"], ResultOutbox.Waiting.Select(request => request.Route.Split('?')[0]));
            player.Report($"{gems}");
        });
        await Signals.Await(folder, "fighting", fighting);
        server.Stop();
        Signals.Raise(folder, "stopped");
        int before = int.Parse((await fighting)[^1]);

        server.Start();
        var restart = setup with { Scene = null };
        await Journey.PlayAsync(restart, player =>
        {
            var kept = ResultOutbox.Waiting;
            HomeVisit.CountToday();
            player.WaitUntil(() => ResultOutbox.Waiting.Count == 0, "the kept result and claim answered", realSeconds: 60);
            player.Wait(2 * ResultOutbox.RetrySeconds);
            int paid = before + 200;
            Assert.Equal((paid, 1), (GameData.GetGem(), GameData.GetLastLevel(Front)));

            // No popup flies what arrived: it lands on the home screen's counter all the same.
            Assert.Equal(GameData.GetGemStr(), SceneManager.Find("Gold/Text")?.Get<Label>().Text);

            // The battle is closed and its bonus paid: both again are turned down and pay nothing.
            Assert.All(kept, request => Assert.Equal("409", player.Ask<UserInfo>(done => SandboxNet.Deliver(request, done)).Code));
            Assert.Equal(paid, GameData.GetGem());
        });
    }

    /// <summary>
    /// The server comes back while the result of a won level waits for its next sending, and the player starts the level
    /// again at once: the waiting result goes first, so that the new battle does not leave it unpaid.
    /// </summary>
    [Fact]
    public async Task AStartLetsTheWaitingResultGoFirst()
    {
        using var server = new SharedServer();
        using var signals = new ScratchFolder();
        string folder = signals.Path;
        var fighting = Journey.PlayAsync(new JourneySetup { Server = server.Address, Scene = Journey.Blank }, player =>
        {
            StartFirstLevel(player);
            Signals.Raise(folder, "fighting");
            Signals.Wait(folder, "stopped");
            int gems = GameData.GetGem();
            FightToTheResult(player);
            var report = GameManager.Instance!.Report!;
            player.WaitUntil(() => report.Status == ResultReport.State.Unsent, "a failed sending");
            Signals.Raise(folder, "unsent");
            Signals.Wait(folder, "back");

            player.Press("Retry");
            player.WaitForScene("Lobby");
            player.Press("Battle");
            player.WaitForScene("Game");
            Assert.Equal((ResultReport.State.Accepted, gems + 100), (report.Status, GameData.GetGem()));
        });
        await Signals.Await(folder, "fighting", fighting);
        server.Stop();
        Signals.Raise(folder, "stopped");
        await Signals.Await(folder, "unsent", fighting);
        server.Start();
        Signals.Raise(folder, "back");
        await fighting;
    }

    /// <summary>
    /// Double it, pressed on the result of a won level, pays the reward again once: the line shows both, the button goes
    /// dim, a claim sent again is turned down, and the gold stays after a restart.
    /// </summary>
    [Fact]
    public async Task DoubleItPaysTheLevelsRewardAgainOnce()
    {
        using var server = new SharedServer();
        using var profile = new ScratchFolder();
        var setup = new JourneySetup { Server = server.Address, Scene = Journey.Blank, DataFolder = profile.Path };

        var paid = await Journey.PlayAsync(setup, player =>
        {
            StartFirstLevel(player);
            int gems = GameData.GetGem();
            var landed = LandedRewards.Watch();
            var popup = FightToTheResult(player);
            const int reward = 100;
            player.WaitUntil(() => landed.Gold == reward, "the reward flown in");
            Assert.Equal((gems + reward, "100"), (GameData.GetGem(), popup.GemText));

            player.Press("ButtonAd");
            player.WatchAd();
            Assert.Equal("100 + 100", popup.GemText);
            Assert.False(player.CanPress("ButtonAd"));
            var claim = GameManager.Instance!.BonusClaim!;
            player.WaitUntil(() => claim.Status == ResultReport.State.Accepted, "the bonus paid");
            player.WaitUntil(() => landed.Gold == 2 * reward, "the bonus flown in");
            player.Wait(2);
            player.Picture("battle-level-doubled");

            var again = SandboxNet.DoubleReward(SandboxCommon.GetSandboxUID(), SandboxCommon.stage_hash);
            Assert.Equal("409", player.Ask<UserInfo>(done => SandboxNet.Deliver(again, done)).Code);
            player.Wait(1);
            Assert.Equal((gems + (2 * reward), 2 * reward), (GameData.GetGem(), landed.Gold));
            var record = player.Get<UserInfo>(done => SandboxNet.GetUserData(SandboxCommon.GetSandboxUID(), done));
            player.Report($"{GameData.GetGem()} {record.gold}");
        });

        int[] gold = [.. paid[^1].Split(' ').Select(int.Parse)];
        await Journey.PlayAsync(setup with { Scene = null }, player =>
        {
            HomeVisit.CountToday();
            HomeVisit.Arrive(player);
            var record = player.Get<UserInfo>(done => SandboxNet.GetUserData(SandboxCommon.GetSandboxUID(), done));
            player.Wait(1);
            Assert.Equal((gold[0], gold[1]), (GameData.GetGem(), record.gold));
            Assert.True(player.Sees(GameData.GetGemStr()), $"The gold counter does not show {gold[0]}.");
            player.Picture("home-after-double-it");
        });
    }

    /// <summary>Starts the first level from its lobby, as a player who has seen the splash before.</summary>
    private static void StartFirstLevel(Player player)
    {
        GameData.InitialGemReceived = true;
        FirstLevel.Place(player);
        player.Press("Battle");
        player.WaitForScene("Game");
    }

    private static WinPopup FightToTheResult(Player player)
    {
        var popup = player.RunUntilFound<WinPopup>(gameSeconds: 300);
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        Assert.Equal(SIDE.DOWN, GameManager.Instance!.WinSide);
        return popup;
    }
}
