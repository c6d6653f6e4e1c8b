/*
 * Feeds made-up frame times to a DrawingBudget and checks how its quality falls, holds and
 * recovers; no real time passes.
 */
using Bridgehead.Desktop.Rendering;

namespace Bridgehead.Desktop.Tests;

public sealed class DrawingBudgetTests
{
    [Fact]
    public void ASlowRendererGivesUpDetailStepByStepAndTakesItBackOnlyWhenItHasTimeToSpare()
    {
        var budget = new DrawingBudget();
        var seen = new List<DrawingQuality> { budget.Quality };
        void Draw(int frames, double milliseconds)
        {
            for (var i = 0; i < frames; i++)
            {
                budget.Count(TimeSpan.FromMilliseconds(milliseconds));
                // Only changes are recorded, so seen lists the successive qualities, starting with
                // the initial one.
                if (budget.Quality != seen[^1])
                {
                    seen.Add(budget.Quality);
                }
            }
        }

        Draw(600, 20);
        Assert.Equal([DrawingQuality.Finest], seen);

        Draw(600, 45);
        // Four entries mean at least three separate reductions, not one jump to the coarsest.
        Assert.True(seen.Count >= 4);
        Assert.False(seen[1].Antialiased);
        // Pairs each quality with its successor; either value may stay equal but must not turn
        // back.
        Assert.All(seen.Zip(seen.Skip(1)), step => Assert.True(step.Second.WorldScale <= step.First.WorldScale && step.Second.FarFormBelow >= step.First.FarFormBelow));
        var coarsest = seen[^1];

        // Between the two limits nothing changes, so the picture does not flicker.
        Draw(900, 20);
        Assert.Equal(coarsest, budget.Quality);

        // Recovery is given 3000 frames, five times as many as the decline.
        Draw(3000, 5);
        Assert.Equal(DrawingQuality.Finest, budget.Quality);
    }
}
