/*
 * Feeds GameCombatPvp.IsPlausible with answers, which are lists of units that players asked for at
 * given steps, and checks which it accepts. OpenAccounts must come first, because it loads the
 * balance data, sets both players' decks in MatchInfo and returns the accounts. Accepted purchases
 * are charged to those accounts, so a test that passes the same array again sees what is left of
 * the coins.
 */
using Bridgehead.Game.Battle.Online;
using Bridgehead.Game.Services.Match;

namespace Bridgehead.Game.Tests.Combat;

/// <summary>
/// Stat and MatchInfo are static, and tests of one xUnit collection do not run in parallel with
/// each other.
/// </summary>
[Collection(InProcessSimulation.Name)]
public sealed class AnswerCheckTests
{
    /// <summary>
    /// The theory data carry sides as plain numbers, which the test casts back to SIDE.
    /// </summary>
    private const int Down = (int)SIDE.DOWN;
    private const int Up = (int)SIDE.UP;

    // A rifleman costs 50 coins; the first round pays 200 at step 0, the second 400 at step 750.
    public static TheoryData<string, int, int, UID, int, int, int, int, bool> Answers => new()
    {
        { "the lower player's rifleman, asked for at step 7", 2, 7, UID.U_Rifle, Down, 1200, -3799, 1, true },
        { "the upper player's rifleman, at the sync point itself", 2, 12, UID.G_Rifle, Up, -2600, 3799, 1, true },
        { "an answer out of its turn", 3, 13, UID.U_Rifle, Down, 0, -3799, 1, false },
        { "a step too early to be created in time", 2, 5, UID.U_Rifle, Down, 0, -3799, 1, false },
        { "a step still to come", 2, 13, UID.U_Rifle, Down, 0, -3799, 1, false },
        { "a side that plays no part", 2, 8, UID.U_Rifle, (int)SIDE.NONE, 0, -3799, 1, false },
        { "a unit of the other player's deck", 2, 8, UID.G_Rifle, Down, 0, -3799, 1, false },
        { "a unit that no deck holds", 2, 8, UID.Cannon, Up, 0, 3799, 1, false },
        { "an air strike, which a combat match offers nobody", 2, 12, UID.G_Fighter, Up, 0, 3799, 1, false },
        { "a place off the field", 2, 8, UID.U_Rifle, Down, 2601, -3799, 1, false },
        { "off its side's entry line, beside the enemy headquarters", 2, 8, UID.U_Rifle, Down, 0, 3799, 1, false },
        { "on the other side's entry line", 2, 8, UID.G_Rifle, Up, 0, -3799, 1, false },
        { "four riflemen out of the first round's 200 coins", 2, 8, UID.U_Rifle, Down, 0, -3799, 4, true },
        { "a fifth rifleman before the second round pays", 2, 8, UID.U_Rifle, Down, 0, -3799, 5, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnAnswerIsTakenOnlyIfItsPlayersCouldHaveAskedForIt(string what, int sync, int frame, UID uid, int side, int x, int y, int count, bool plausible)
    {
        var accounts = OpenAccounts();

        // The expected turn is fixed at 2, so the row with sync 3 is out of turn. With sync 2 the
        // rows accept steps 7 to 12 and refuse 5 and 13, which puts the sync point at 2 * 6 = 12.
        var answer = GameCombatPvp.IsPlausible(sync, 2, [.. Enumerable.Repeat(new NewUnit(frame, uid, (SIDE)side, new d2.Vector(x, y)), count)], accounts);

        Assert.True(answer == plausible, what);
    }

    [Fact]
    public void CoinsSpentInEarlierAnswersCountAgainstTheLaterOnes()
    {
        var accounts = OpenAccounts();
        // The units lie on the lower side's entry line and within its deck, so in this test only
        // the coins can decide.
        List<NewUnit> Riflemen(int frame, int count) => [.. Enumerable.Repeat(new NewUnit(frame, UID.U_Rifle, SIDE.DOWN, new d2.Vector(0, -3799)), count)];

        // Four riflemen at 50 coins use up the whole first payout of 200, which leaves nothing for
        // the one asked for at step 12.
        Assert.True(GameCombatPvp.IsPlausible(1, 1, Riflemen(6, 4), accounts));
        Assert.False(GameCombatPvp.IsPlausible(2, 2, Riflemen(12, 1), accounts));

        // After the second round the same account has 400 more, and the upper side's has been untouched all along.
        var later = OpenAccounts();
        // By step 750 both rounds have paid, 200 + 400 = 600 coins, which is exactly twelve
        // riflemen.
        Assert.True(GameCombatPvp.IsPlausible(125, 125, Riflemen(750, 12), later));
        Assert.False(GameCombatPvp.IsPlausible(126, 126, Riflemen(756, 1), later));
        Assert.True(GameCombatPvp.IsPlausible(126, 126, [new NewUnit(756, UID.G_Rifle, SIDE.UP, new d2.Vector(0, 3799))], later));
    }

    private static pvp.CombatAccount[] OpenAccounts()
    {
        Assert.True(Stat.LoadData(Resources.ReadBytes("Data/balance")!));
        MatchInfo.Down.Init(PLAYER_MODE.NETWORK, "Ann", 0, 0, 0, NATION.USA, [new UnitInfo(UID.U_Rifle, new d2.Vector(), 1, SIDE.NONE)]);
        // The fighter is put into the upper deck on purpose: its row in the data then cannot be
        // refused merely for a unit missing from the deck.
        MatchInfo.Up.Init(PLAYER_MODE.NETWORK, "Bob", 0, 0, 0, NATION.GER, [new UnitInfo(UID.G_Rifle, new d2.Vector(), 1, SIDE.NONE), new UnitInfo(UID.G_Fighter, new d2.Vector(), 1, SIDE.NONE)]);
        return GameCombatPvp.OpenAccounts();
    }
}
