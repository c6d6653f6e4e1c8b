using Bridgehead.Trials;

namespace Bridgehead.Simulation.Tests.Data;

/// <summary>Every level can be won by a new player, and needs thought from the fourth on; none is over in less than half a minute.</summary>
public sealed class CampaignTests
{
    private const int FirstPuzzle = 4;

    public CampaignTests() => Shipped.LoadBalance();

    public static TheoryData<string> Levels => [.. Shipped.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_stored_army_wins_and_a_row_of_riflemen_does_not(string key)
    {
        Level level = Level.Load(key);

        Assert.True(level.IsSolvedBy(Shipped.Solution(key)), "The stored army no longer wins: run `Bench solve`.");
        if (level.Number >= FirstPuzzle)
        {
            Assert.All(level.RifleRows(), row => Assert.Equal(game.SIDE.UP, level.Fight(row).Winner));
        }
        else
        {
            // Even the laziest plan that wins an easy level makes a battle of half a minute at least.
            Assert.All(level.RifleRows().Select(level.Fight).Where(outcome => outcome.Won), outcome => Assert.InRange(outcome.Seconds, Level.MinSeconds, Level.MaxSeconds));
        }
    }
}
