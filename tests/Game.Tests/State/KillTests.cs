using System.Globalization;
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Tests.Home;
using Bridgehead.Game.Tests.Widgets;

namespace Bridgehead.Game.Tests.State;

/// <summary>
/// A game that buys units, opens the daily box and starts new mission days over and over, killed at random moments: each
/// start after a kill finds the profile whole, with the gems and what they paid for in agreement.
/// </summary>
public sealed class KillTests
{
    private const int Kills = 20;
    private const int LongestRunMilliseconds = 1000;
    private const int StartingGems = 10_000_000;
    private const int BoxGold = 7;
    private const string Whole = "whole";

    // Each round of the game happens a little more than a day after the last, so that each starts a new mission day.
    private static readonly DateTime FirstRound = new(2030, 1, 1, 9, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Round = TimeSpan.FromHours(25);

    [Fact]
    public async Task AGameKilledAtAnyMomentKeepsEachPurchaseGiftAndNewDayWhole()
    {
        using var scratch = new ScratchFolder();
        var setup = new JourneySetup { Scene = Journey.Blank, DataFolder = scratch.Path };
        var random = new Random(18);
        var rounds = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = Journey.Start(setup, Trade);
            var errors = game.Errors.ReadToEndAsync();
            var verdict = await game.Output.ReadLineAsync();
            Assert.True(verdict == Whole, $"After {kill} kills: {verdict ?? await errors}");

            // The kill falls at a random moment after the first round, however slowly the game got there.
            Assert.NotNull(await game.Output.ReadLineAsync());
            var output = game.Output.ReadToEndAsync();
            await Task.Delay(random.Next(LongestRunMilliseconds));
            await game.KillAsync();
            rounds += 1 + (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
        }

        using var last = Journey.Start(setup, Trade);
        Assert.Equal(Whole, await last.Output.ReadLineAsync());
        await last.KillAsync();

        // Else the kills fell before the second round of each game, and showed little.
        Assert.True(rounds > 2 * Kills, $"Only {rounds} rounds were played.");
    }

    /// <summary>The game's side: first the verdict on the profile it found, then a line for each round it finishes.</summary>
    private static void Trade(Player player)
    {
        Console.WriteLine(Verdict());
        // Long frames take the box's opening in a few steps, so that most of a round's time is spent saving.
        player.FrameSeconds = 0.25f;
        var clock = StoppedClock.Install();
        if (!GameData.InitialGemReceived)
        {
            GameData.Batch(() =>
            {
                GameData.AddGem(StartingGems);
                GameData.InitialGemReceived = true;
            });
        }

        var box = GameData.GetDailyBoxRefreshTime(0);
        clock.Move((box == DateTime.UnixEpoch ? FirstRound : box + Round) - clock.GetUtcNow().UtcDateTime);
        var boxButton = KitScene.Open(player).AddChild(DailyBoxButton.Build(0)).Get<DailyBoxButton>();
        PopupManager.Required.ShopPopup("Unit_1");
        player.Wait(0.5f);
        for (var round = 0; ; round++)
        {
            MissionData.CheckReset();
            var popup = PopupManager.Required.DailyBoxPopup(BoxGold, boxButton, ads: false);
            player.WaitUntil(() => popup.IsOffering, "the box to open");
            player.Press("Get");
            foreach (var mission in MissionData.DailyMissions.Keys)
            {
                MissionData.Increase(mission, 1);
            }

            if (SceneManager.FindAll<ShopUnitButton>().FirstOrDefault(unit => !GameData.CheckUnitPurchased(unit._uid)) is { } forSale)
            {
                forSale.PurchaseConfirmCallback(true, forSale._uid);
            }

            Console.WriteLine(round);
            clock.Move(Round);
        }
    }

    private static string Verdict()
    {
        Initializer.Init();
        if (!GameData.InitialGemReceived)
        {
            return GameData.GetGem() == 0 ? Whole : $"gems {GameData.GetGem()} before the starting gems were stamped";
        }

        var box = GameData.GetDailyBoxRefreshTime(0);
        var day = GameData.DailyMissionDateTime;
        var gifts = box == DateTime.UnixEpoch ? 0 : (int)((box - FirstRound) / Round) + 1;
        var spent = Enum.GetValues<UID>().Where(GameData.CheckUnitPurchased).Sum(uid => Stat.Get(uid, false)._gem);
        int[] counts = [.. new[] { GameData.DailyLevelPlay, GameData.DailyCustomPlay, GameData.DailySandboxPlay, GameData.DailySandboxReplay }.Select(Count)];
        var state = $"gems {GameData.GetGem()}, {gifts} gifts, {spent} spent, box {box:O}, mission day {day:O}, missions {string.Join(' ', counts)}";

        // Missions count in table order, so a day's counts are a run of ones and then zeros. Before the day's box is
        // taken, only the reset has happened, and every mission stands at zero.
        var counted = counts.SkipWhile(count => count == 1).All(count => count == 0);
        var dayAgreesWithBox = day == box || (counts.All(count => count == 0) && day == (box == DateTime.UnixEpoch ? FirstRound : box + Round));
        return GameData.GetGem() == StartingGems + (BoxGold * gifts) - spent && counted && dayAgreesWithBox ? Whole : state;
    }

    private static int Count(string record) =>
        record == GameData.NoMissionRecord ? 0 : int.Parse(record.Split(':')[0], CultureInfo.InvariantCulture);
}
