using Bridgehead.Game.Sandbox.Attack;

namespace Bridgehead.Game.Tests.Sandbox;

public sealed class AttackFramingTests
{
    /// <summary>
    /// The attack set-up looks at the defence and the near part of the attacker's half, never at less than the middle of the
    /// field: a defence far out or wide is framed whole, with room round its pieces.
    /// </summary>
    [Theory]
    [InlineData("", 30, -30, 16)]
    [InlineData("0,10 5,12", 30, -30, 16)]
    [InlineData("-40,20 10,60", 44, -30, 64)]
    public void TheDefenceIsFramedWhole(string pieces, float halfWidth, float near, float far)
    {
        var defence = pieces.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => piece.Split(',').Select(float.Parse).ToArray()).Select(xz => new Vector3(xz[0], 0, xz[1]));
        Assert.Equal((halfWidth, near, far), SandboxGameManager.Framing(defence));
    }
}
