using Bridgehead.Game.Services.Web;
using Bridgehead.Game.Tests.Battle;

namespace Bridgehead.Game.Tests.State;

/// <summary>
/// A game that wins campaign levels with no server to hear of them, killed at random moments: each start after a kill
/// finds a first-clear result waiting for every level that the profile shows cleared, and none for a level it does not.
/// </summary>
public sealed class ResultKillTests
{
    private const int Kills = 6;
    private const int LongestRunMilliseconds = 800;
    private const string Whole = "whole";

    private static readonly LevelType[] Fronts = [LevelType.WestFront, LevelType.EastFront];

    [Fact]
    public async Task AKillKeepsAClearedLevelAndItsResultTogether()
    {
        using var scratch = new ScratchFolder();
        var setup = new JourneySetup { Scene = Journey.Blank, DataFolder = scratch.Path, Server = SharedServer.Unreachable };
        var random = new Random(26);
        var rounds = 0;
        for (var kill = 0; kill <= Kills; kill++)
        {
            using var game = Journey.Start(setup, Win);
            var errors = game.Errors.ReadToEndAsync();
            var verdict = await game.Output.ReadLineAsync();
            Assert.True(verdict == Whole, $"After {kill} kills: {verdict ?? await errors}");
            if (kill == Kills)
            {
                break;
            }

            // The kill falls at a random moment after the first win, however slowly the game got there.
            Assert.NotNull(await game.Output.ReadLineAsync());
            var output = game.Output.ReadToEndAsync();
            await Task.Delay(random.Next(LongestRunMilliseconds));
            await game.KillAsync();
            rounds += 1 + (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
        }

        Assert.True(rounds > Kills, $"Only {rounds} levels were won.");
    }

    /// <summary>The game's side: the verdict on the profile it found, then a line for each level it wins.</summary>
    private static void Win(Player player)
    {
        Console.WriteLine(Verdict());
        player.FrameSeconds = 0.2f;
        player.Frames();
        for (; ; )
        {
            // The western front first, then the eastern; once both are cleared, every win is a retry.
            var front = Fronts.FirstOrDefault(front => GameData.GetLastLevel(front) < GameData.GetLevelCap(front), Fronts[^1]);
            GameData.LastLevelType = front;
            GameData.SetCurrentLevel(Math.Min(GameData.GetLastLevel(front) + 1, GameData.GetLevelCap(front)), front);
            Armies.Rout(GAME_MODE.LEVEL);
            Armies.Load(player);
            player.RunUntil(() => Game.Battle.GameManager.Instance?.Report is not null, "the result", gameSeconds: 120);
            Console.WriteLine($"{front} {GameData.GetLastLevel(front)}");
        }
    }

    private static string Verdict()
    {
        var cleared = Fronts.Sum(GameData.GetLastLevel);
        string[] firstClears = [.. ResultOutbox.Waiting.Select(request => request.Route).Where(route => route.Contains("&retry=0", StringComparison.Ordinal))];
        return firstClears.Length == cleared ? Whole : $"{cleared} levels cleared, {firstClears.Length} first clears waiting:\n{string.Join('\n', firstClears)}";
    }
}
