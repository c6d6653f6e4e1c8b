/*
 * Draws the computer's deck many times for each of the three player nations and checks every draw,
 * because the choice is random and one good deck would prove little.
 */
using Bridgehead.Game.Battle.Combat;

namespace Bridgehead.Game.Tests.Combat;

public sealed class ComputerDeckTests
{
    [Fact]
    public void TheComputerDrawsEightGroundUnitsOfAnotherNationAtLevelOne() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        foreach (var nation in (NATION[])[NATION.USA, NATION.GER, NATION.SOV])
        {
            var seen = new HashSet<NATION>();
            for (var draw = 0; draw < 20; draw++)
            {
                var deck = new List<UnitInfo>();
                CombatAI.GetRandomDeck(nation, out var computer, deck);
                seen.Add(computer);
                // Nation numbers start at 1 for this table while its index starts at 0, hence the
                // subtraction.
                var prefix = VIEW_CONSTANT.NATION_PREFIXES[(int)computer - 1];
                Assert.Equal(8, deck.Count);
                Assert.All(deck, unit =>
                {
                    Assert.StartsWith(prefix, unit.uid.ToString(), StringComparison.Ordinal);
                    Assert.False(unit.uid.CheckSkill());
                    Assert.NotEqual(TIER.E, Stat.Get(unit.uid, false)._tier);
                    Assert.Equal(1, unit.level);
                });
                Assert.Equal(8, deck.Select(unit => unit.uid).Distinct().Count());
            }

            // Looks at all twenty draws together: the player's own nation must not turn up in any
            // of them. It does not demand that both other nations appear.
            Assert.DoesNotContain(nation, seen);
            Assert.DoesNotContain(NATION.NONE, seen);
        }
    });
}
