/*
 * Runs each level text through UnitLevelMap.Parse and, as the deck of a match start, through the
 * backend, and expects the same verdict from both. A null expectation stands for refusal: a
 * FormatException on one side, BadRequest on the other.
 */
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Tests.Support;

namespace Bridgehead.Server.Tests.Protocol;

/// <summary>The game reads the player's unit levels with the same rule as the backend reads decks and records.</summary>
public sealed class UnitLevelMapTests : ServerTest
{
    [Theory]
    [InlineData("", "")]
    [InlineData("{}", "")]
    [InlineData("""{"19":2,"8":100}""", "19:2,8:100")]
    [InlineData("null", null)]
    [InlineData("[]", null)]
    [InlineData("""{"19":0}""", null)]
    [InlineData("""{"19":101}""", null)]
    [InlineData("""{"80":3}""", null)]
    [InlineData("""{"999":3}""", null)]
    [InlineData("""{"x":3}""", null)]
    [InlineData("""{"19":"2"}""", null)]
    [InlineData("""{"19":2""", null)]
    public async Task OddLevelsAreRefusedAlikeByGameAndBackend(string text, string? levels)
    {
        string? read;
        try
        {
            // Entries are joined in the order Parse yields them, so 19 must stay ahead of 8; no
            // entries give an empty string, which is distinct from the null of a refusal.
            read = string.Join(',', UnitLevelMap.Parse(text).Select(entry => $"{entry.Key}:{entry.Value}"));
        }
        catch (FormatException)
        {
            read = null;
        }

        Assert.Equal(levels, read);
        var ann = await SignIn();
        var code = await ann.Code($"/match/combat/start?deck={Uri.EscapeDataString(text)}");
        Assert.Equal(levels is null ? ResultCode.BadRequest : ResultCode.Ok, code);
    }
}
