using Bridgehead.Game.Tests.Harness;

namespace Bridgehead.Game.Tests.Shake;

/// <summary>Faults that the shake found, each held by the shortest way there.</summary>
public sealed class StrayTapTests
{
    [Fact]
    public void MovingToTheNextStageOfAFrontWithoutStagesDoesNothing() => Journey.Play("Warmarch", player =>
    {
        player.WaitForScene("Warmarch");
        player.Press("NextStage");
        player.Press("NextStage");
        Assert.True(player.CanPress("Back"));
    });
}
