using Bridgehead.Game.Battle.Online;
using Bridgehead.Game.Services.Match;

namespace Bridgehead.Game.Tests.Combat;

public sealed class AnswerCheckTests
{
    public static TheoryData<string, int, int, UID, int, int, bool> Answers => new()
    {
        { "the lower player's rifleman, asked for at step 7", 2, 7, UID.U_Rifle, (int)SIDE.DOWN, 1200, true },
        { "the upper player's fighter, at the sync point itself", 2, 12, UID.G_Fighter, (int)SIDE.UP, 0, true },
        { "an answer out of its turn", 3, 13, UID.U_Rifle, (int)SIDE.DOWN, 0, false },
        { "a step too early to be created in time", 2, 5, UID.U_Rifle, (int)SIDE.DOWN, 0, false },
        { "a step still to come", 2, 13, UID.U_Rifle, (int)SIDE.DOWN, 0, false },
        { "a side that plays no part", 2, 8, UID.U_Rifle, (int)SIDE.NONE, 0, false },
        { "a unit of the other player's deck", 2, 8, UID.G_Rifle, (int)SIDE.DOWN, 0, false },
        { "a unit that no deck holds", 2, 8, UID.Cannon, (int)SIDE.UP, 0, false },
        { "a place off the field", 2, 8, UID.U_Rifle, (int)SIDE.DOWN, 2601, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnAnswerIsTakenOnlyIfItsPlayersCouldHaveAskedForIt(string what, int sync, int frame, UID uid, int side, int x, bool plausible)
    {
        MatchInfo.Down.Init(PLAYER_MODE.NETWORK, "Ann", 0, 0, 0, NATION.USA, [new UnitInfo(UID.U_Rifle, new d2.Vector(), 1, SIDE.NONE)]);
        MatchInfo.Up.Init(PLAYER_MODE.NETWORK, "Bob", 0, 0, 0, NATION.GER, [new UnitInfo(UID.G_Rifle, new d2.Vector(), 1, SIDE.NONE)]);

        var answer = GameCombatPvp.IsPlausible(sync, 2, [new NewUnit(frame, uid, (SIDE)side, new d2.Vector(x, -3799))]);

        Assert.True(answer == plausible, what);
    }
}
