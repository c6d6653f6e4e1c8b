using Bridgehead.Server.Tests.Support;

namespace Bridgehead.Server.Tests;

/// <summary>The relay reads the balance as the game does: a record whose name is not exactly a unit's is no unit's.</summary>
public sealed class DeckBalanceTests : ServerTest
{
    protected override ServerOptions Options => base.Options with { Catalog = SmallCatalog with { Units = [.. SmallCatalog.Units.Select(Loosely)] } };

    [Fact]
    public async Task ACardWhoseRecordIsNamedLooselyIsNoCardOfADeck()
    {
        using var ann = await Contender.Ask(this);
        using var bob = await Contender.Ask(this, deck: Contender.GerDeck);

        Assert.False((await ann.Answer()).result);
    }

    /// <summary>The framework's own reading of names passes spaces around a name.</summary>
    private static stat.Stat Loosely(stat.Stat record) => record.uid != "U_Rifle" ? record : new stat.Stat
    {
        uid = " U_Rifle",
        type = record.type,
        attackType = record.attackType,
        tier = record.tier,
        coin = record.coin,
    };
}
