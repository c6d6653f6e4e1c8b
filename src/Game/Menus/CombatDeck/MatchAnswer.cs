using pvp;

namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>
/// What the server's match offer says, once checked: the two players and which of them is this one. An offer that
/// no battle could be built from is refused here rather than failing later in the battle.
/// </summary>
public sealed record MatchAnswer(int MatchId, int MapNo, User Up, User Down, SIDE MySide)
{
    public User Opponent => MySide == SIDE.UP ? Down : Up;

    /// <summary>The first user of the offer plays the upper side. Players are told apart by their user id: two may share a name.</summary>
    public static MatchAnswer? Check(int matchId, int mapNo, List<User> users, string userid)
    {
        if (users is not [var up, var down] || mapNo is < 0 or >= VIEW_CONSTANT.MAX_MAP_NO || !IsPlayable(up) || !IsPlayable(down))
        {
            return null;
        }

        SIDE? mine = up.userid == userid ? SIDE.UP : down.userid == userid ? SIDE.DOWN : null;
        return mine is { } side && up.userid != down.userid ? new MatchAnswer(matchId, mapNo, up, down, side) : null;
    }

    /// <summary>Each user's units, in deck order, as a battle takes them.</summary>
    public static List<UnitInfo> Units(User user) => [.. user.deck.Select(uid => new UnitInfo((UID)uid, new d2.Vector(), 1, SIDE.NONE))];

    /// <summary>The opponent's level of each deck unit.</summary>
    public Dictionary<int, int> OpponentLevels()
    {
        var levels = new Dictionary<int, int>();
        foreach (var (uid, level) in Opponent.deck.Zip(Opponent.level))
        {
            levels[uid] = level;
        }

        return levels;
    }

    private static bool IsPlayable(User user) =>
        (NATION)user.nation is NATION.USA or NATION.GER or NATION.SOV
        && user.deck.Count is > 0 and <= VIEW_CONSTANT.COMBAT_DECK_LENGTH
        && user.level.Count == user.deck.Count
        && user.deck.TrueForAll(uid => ((UID)uid).Check() && !((UID)uid).CheckSkill() && Stat.Find((UID)uid) is not null)
        && user.level.TrueForAll(level => level is >= 1 and <= PlacementFormat.MaxLevel);
}
