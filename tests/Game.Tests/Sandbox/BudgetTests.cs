using Bridgehead.Game.Sandbox.Attack;
using Bridgehead.Game.Sandbox.Editor;

namespace Bridgehead.Game.Tests.Sandbox;

public sealed class BudgetTests
{
    /// <summary>
    /// The editor and the attack set-up agree on every difficulty the editor offers; a difficulty from nowhere is hard to the
    /// editor and the defence's own cost to the attack set-up.
    /// </summary>
    [Theory]
    [InlineData(0, 1200, 60, 1200, 60)]
    [InlineData(1, 1000, 50, 1000, 50)]
    [InlineData(2, 800, 40, 800, 40)]
    [InlineData(5, 800, 40, 1000, 50)]
    [InlineData(-1, 800, 40, 1000, 50)]
    public void TheAttackersBudgetFollowsTheDifficulty(int difficulty, int editorCoin, int editorSupply, int attackCoin, int attackSupply)
    {
        Assert.Equal((editorCoin, editorSupply), SandboxGameManager.Budget(1000, 50, SandboxUI.EditorFactor(difficulty)));
        Assert.Equal((attackCoin, attackSupply), SandboxGameManager.Budget(1000, 50, SandboxGameManager.AttackFactor(difficulty)));
    }

    [Fact]
    public void TheBudgetIsTruncatedInSinglePrecision() =>
        Assert.Equal((1198, 0), SandboxGameManager.Budget(999, 0, SandboxGameManager.EasyFactor));
}
