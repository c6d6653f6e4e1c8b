/*
 * Checks the shipped balance from two sides. Matchups fights out counters and nations, while the
 * other tests read the unit records and text keys for what decks and cards need. The constructor
 * loads the balance before each test, since the records are static and other test classes load a
 * frozen set.
 */
using Bridgehead.Trials;
using game;
using static game.UID;

namespace Bridgehead.Simulation.Tests.Data;

/// <summary>The game's own balance: counters work, nations are even, and the screens find what they expect.</summary>
public sealed class BalanceTests
{
    public BalanceTests() => Shipped.LoadBalance();

    [Fact]
    public void Every_counter_wins_its_equal_gold_fight() =>
        Assert.All(Matchups.Counters, counter => Assert.Equal(1, Matchups.Score(counter.Winner, counter.Loser, fights: 2)));

    /// <summary>
    /// Takes sixty fights where the counters take two, because a score near one half needs many
    /// fights to settle.
    /// </summary>
    [Fact]
    public void Mixed_armies_of_any_two_nations_are_evenly_matched() =>
        Assert.All(Matchups.NationPairs, pair => Assert.InRange(Matchups.Score(pair.First, pair.Second, fights: 60), 0.4, 0.6));

    [Theory]
    [InlineData(NATION.USA, U_Rifle, U_SMG, U_MG, U_Sniper, U_GreyHound, U_Wolverine, U_Sherman, U_Priest)]
    [InlineData(NATION.GER, G_Rifle, G_SMG, G_MG, G_Sniper, G_Puma, G_StugIII, G_PanzerIV, G_Wespe)]
    [InlineData(NATION.SOV, S_Rifle, S_SMG, S_MG, S_Sniper, S_Ba64, S_Bt7, S_T34, S_Su76)]
    public void A_nation_has_a_free_first_deck_and_three_epics_to_buy(NATION nation, params UID[] deck)
    {
        // Checks one direction only: the deck must be free, but the nation may have more free
        // units than these eight.
        Assert.Empty(deck.Except(Armies.FreeUnits(nation)));
        Assert.InRange(Armies.Price(deck[0]), 1, 100);
        Assert.True(Cards().Count(unit => unit._nation == nation && unit is { _tier: TIER.E, _uidDecalOrg: None }) >= 3);
    }

    [Fact]
    public void Whatever_is_locked_has_a_price_and_every_card_has_its_texts()
    {
        HashSet<string> keys = Shipped.TextKeys();

        Assert.All(Cards(), unit =>
        {
            // An epic or a decal of another unit must cost gems; an original unit of a lower tier
            // may cost none.
            Assert.True(unit._gem > 0 || unit is { _tier: not TIER.E, _uidDecalOrg: None }, unit.Name);
            Assert.Contains($"UNIT_{unit.Name}", keys);
            // A card without a nation needs no detail text.
            Assert.True(unit._nation == NATION.NONE || keys.Contains($"DETAIL_{unit.Name}"), unit.Name);
            Assert.True(unit._uidDecalOrg == None || keys.Contains(unit._decalPack), unit.Name);
        });
    }

    private static IEnumerable<Props> Cards() => Enum.GetValues<UID>().Where(UIDExtensions.Check).Select(Stat.GetDefault);
}
