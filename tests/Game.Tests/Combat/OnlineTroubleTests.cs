/*
 * Runs two-player matches in which two scripted games share one server, and checks what each
 * player sees when the match breaks off. Two journeys run at the same time and keep in step only
 * through named signals in a scratch folder: Quit holds back until Stay raises "cancelled", while
 * the stall test listens for "waiting" and "going on" from both Endure scripts before it resumes
 * and then kills the proxy between games and server. Each script reports its last line only after
 * all its checks, so the tests compare that line to know that the script ran to its end.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Modes;
using Bridgehead.Game.Battle.Online;
using Bridgehead.Game.Menus.CombatDeck;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.Tests.Battle;

namespace Bridgehead.Game.Tests.Combat;

/// <summary>What a player sees when the other player or the server lets the match down, and the way on from there.</summary>
public sealed class OnlineTroubleTests
{
    [Fact]
    public async Task AfterACancelledSearchTheOpponentQuitsAsALossAndTheMatchCanBeLeftAsAWin()
    {
        using var server = new SharedServer();
        using var signals = new ScratchFolder();
        var setup = new JourneySetup { Scene = CombatDeckScene.Name, Server = server.Address, RealTime = true };
        var port = server.Address.GamePort;
        var folder = signals.Path;
        // Task.WhenAll gives results in the order of its arguments, not of finishing, so the first
        // is the player who stays even though the other one leaves the match earlier.
        var seen = await Task.WhenAll(Journey.PlayAsync(setup, player => Stay(player, port, folder)), Journey.PlayAsync(setup, player => Quit(player, port, folder)));

        Assert.Equal(["stayed", "quit"], seen.Select(lines => lines[^1]));
    }

    [Fact]
    public async Task AStalledServerIsWaitedForAndADeadOneEndsTheMatchWithTheWayBack()
    {
        using var server = new SharedServer();
        using var signals = new ScratchFolder();
        using var proxy = new LaggyProxy(server.Address.GamePort, TimeSpan.FromMilliseconds(20), TimeSpan.FromMilliseconds(10));
        using var abandon = new CancellationTokenSource();
        var setup = new JourneySetup { Scene = CombatDeckScene.Name, Server = server.Address, RealTime = true };
        var players = EnduringPair(setup, proxy.Port, signals.Path, abandon.Token);
        var folder = signals.Path;
        var playing = Task.WhenAll(players);
        try
        {
            // Stalling waits for traffic of a match under way. The second condition stops the wait
            // early if both journeys are already over, since nothing more would be forwarded then.
            await WaitFor(() => proxy.Forwarded > 4000 || playing.IsCompleted);

            // The server stalls until both games say that they wait for it, and dies once both have gone on after it.
            proxy.Stall();
            // Both signals must be in before the server resumes. Resuming after the first could
            // let the other game go on without having shown its waiting text, and its script would
            // then wait in vain.
            await Task.WhenAll(players.Select((journey, index) => Signals.Await(folder, $"waiting {index}", journey)));
            proxy.Resume();
            await Task.WhenAll(players.Select((journey, index) => Signals.Await(folder, $"going on {index}", journey)));
            proxy.Kill();

            Assert.All(await playing, lines => Assert.Equal("back at the deck", lines[^1]));
        }
        finally
        {
            // A test that fails half-way leaves no game running.
            await abandon.CancelAsync();
        }
    }

    /// <summary>Apart from the test's own closure, which holds the proxy.</summary>
    private static Task<string[]>[] EnduringPair(JourneySetup setup, int port, string folder, CancellationToken abandon) =>
        [Journey.PlayAsync(setup, player => Endure(player, port, folder, 0), abandon), Journey.PlayAsync(setup, player => Endure(player, port, folder, 1), abandon)];

    private static async Task WaitFor(Func<bool> condition)
    {
        // The condition is tested before the count, so one that holds at the last turn still
        // passes. With 1200 turns of 50 ms the wait lasts at least a minute before it fails.
        for (var waited = 0; !condition(); waited++)
        {
            Assert.True(waited < 1200, "The match never got going.");
            await Task.Delay(50);
        }
    }

    private static void Stay(Player player, int port, string folder)
    {
        // A search that is given up leaves no trace: the next one starts its count afresh, and meets the other player.
        Online.Name(player, (int)NATION.USA, levelUps: 0);
        player.Press("combat_online");
        player.Wait(1.5f);
        player.Press("Cancel");
        player.Wait(1);
        // Raised only after the first search is given up and a second has passed, so that the
        // other player cannot turn up during the search that is meant to find nobody.
        Signals.Raise(folder, "cancelled");
        Online.Find(player, port);
        player.WaitForText(Lang.Get("Opponent left match"));
        player.Picture("combat-opponent-left");
        player.Press("ExitButton");
        player.WaitForText(Lang.Get("exit_online_win_desc"));
        player.Wait(0.6f);
        player.Picture("combat-exit-after-opponent-left");
        // Gems are read before YES is pressed, because the payment is checked below as a
        // difference from this number. Trophies and wins are compared with fixed totals and so
        // rely on a player who starts with none.
        int gems = GameData.GetGem();
        // The watch starts before the press, so that no gold can land unseen.
        var landed = LandedRewards.Watch();
        player.Press("YES");

        // The win is shown and paid like any other, its gold flying only a while after the result has come up.
        var popup = player.WaitFor<CombatWinPopup>();
        // The clock for the gold starts once the popup is in the manager's list, not when the
        // object is first found.
        player.WaitUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        var shownAt = Time.Now;
        player.WaitUntil(() => landed.Gold > 0, "the gold");
        Assert.True(Time.Now - shownAt >= 2.5, $"The gold came {Time.Now - shownAt} s after the result.");
        Assert.Equal(MatchInfo._mySide, popup.WinSide);
        Assert.Equal((GemTable.PvP_WIN_GEM, MedalTable.PVP_WIN_MEDAL), popup.Reward);
        // The balances are compared only after the report of the result has been accepted.
        player.WaitUntil(() => GameManager.Instance!.Report?.Status == ResultReport.State.Accepted, "the win taken");
        Assert.Equal((gems + GemTable.PvP_WIN_GEM, MedalTable.PVP_WIN_MEDAL, 1), (GameData.GetGem(), GameData.GetTrophy(), GameData.GetWin()));
        player.Wait(1);
        player.Picture("combat-won-by-quit");
        player.Press("ButtonNext");
        player.WatchAd();
        player.WaitForScene(CombatDeckScene.Name);
        player.Report("stayed");
    }

    private static void Quit(Player player, int port, string folder)
    {
        Signals.Wait(folder, "cancelled");
        Online.Join(player, port, (int)NATION.SOV, levelUps: 0);
        // The match must really be running before the exit is pressed, so more than 150 steps are
        // let pass.
        player.RunUntil(() => GameLogic.Frame > 150, "some steps of the match");
        player.Press("ExitButton");
        player.WaitForText(Lang.Get("exit_online_loss_desc"));
        int gems = GameData.GetGem();
        player.Press("YES");

        // The quit is the loss at once: the popup says so, with the record that the backend paid, and no error.
        player.WaitForText(Lang.Get(EndTexts.YouLose));
        Assert.False(player.Sees("Error Code"));
        Assert.False(player.CanPress("Close"), "The popup keeps a way out that does nothing.");
        Assert.Equal((gems + GemTable.GetPvPBattle(false), 1), (GameData.GetGem(), GameData.GetLoss()));
        player.Picture("combat-quit-lost");
        player.WaitForScene(CombatDeckScene.Name);
        player.Wait(1);
        // The same numbers are checked again a second after the return to the deck, where a second
        // payment or a second counted loss would show.
        Assert.Equal((gems + GemTable.GetPvPBattle(false), 1), (GameData.GetGem(), GameData.GetLoss()));
        player.Picture("combat-deck-after-quit");
        player.Report("quit");
    }

    private static void Endure(Player player, int port, string folder, int index)
    {
        Online.Join(player, port, (int)NATION.USA, levelUps: 0);
        // The mode is kept from the start of the match, so that its failed state can be asked for
        // after the server is gone.
        var mode = (GameCombatPvp)GameManager.Instance!._game!;
        player.WaitForText(Lang.Get("Wait for server response"));
        // The side in the name keeps the pictures of the two games apart, as both run this same
        // script.
        player.Picture($"combat-waiting-{MatchInfo._mySide.ToString().ToLowerInvariant()}");
        Signals.Raise(folder, $"waiting {index}");
        var stalledAt = GameLogic.Frame;
        // A frame count that climbs more than 25 steps past the stalled one shows that the battle
        // itself moves again; the text is checked to be gone only after that.
        player.WaitUntil(() => GameLogic.Frame > stalledAt + 25, "the match to go on");
        Assert.False(player.Sees(Lang.Get("Wait for server response")));
        // The proxy is killed only when both games have raised this, so the text awaited next
        // comes from the dead server and not from the stall.
        Signals.Raise(folder, $"going on {index}");
        player.WaitForText(Lang.Get("Disconnected by server error"));
        Assert.True(mode.IsFailed);
        player.Picture($"combat-server-gone-{MatchInfo._mySide.ToString().ToLowerInvariant()}");
        player.Press("BackToDeck");
        player.WaitForScene(CombatDeckScene.Name);
        player.Report("back at the deck");
    }
}
