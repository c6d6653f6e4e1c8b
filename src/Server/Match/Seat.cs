using Bridgehead.Server.Net;
using Bridgehead.Server.Storage;
using Bridgehead.Simulation.IO;
using game;
using pvp;

namespace Bridgehead.Server.Match;

/// <summary>How a player's part in a match came to an end.</summary>
internal enum Departure
{
    Playing,

    /// <summary>With an end report that names a winner.</summary>
    Reported,

    /// <summary>Without one: hung up, fell silent, or was dropped with the other when their battles differed.</summary>
    Left,

    /// <summary>Dropped for a request that the rules do not allow.</summary>
    Refused,
}

/// <summary>
/// One player of the relay, from asking for a match until leaving it, as the player's record has them. Once paired,
/// its match's lock guards it.
/// </summary>
internal sealed class Seat(FrameConnection connection, int version, User user, CombatEntrant entrant, CombatDecks decks)
{
    /// <summary>Two such requests fill an answer of exactly 2,040 bytes, header included.</summary>
    private const int MaxUnitsPerSync = 42;

    private CombatAccount? _account;

    public int Version => version;

    public User User => user;

    public CombatEntrant Entrant => entrant;

    public string Address => connection.Address;

    public LiveMatch? Match { get; set; }

    public SIDE Side
    {
        get => _account?.Side ?? SIDE.NONE;
        set => _account = new CombatAccount(value, user.deck, decks.PriceOf);
    }

    public bool HasStarted { get; set; }

    public bool HasLeft { get; private set; }

    /// <summary>
    /// Sync points that this player has played: requests answered before the opponent reported an end. A request that
    /// follows the other's end was never part of their common battle.
    /// </summary>
    public int Syncs { get; private set; }

    public Departure Departure { get; private set; }

    /// <summary>The winner that the player's end report named.</summary>
    public SIDE Claim { get; private set; } = SIDE.NONE;

    /// <summary>Requests that wait for the opponent's of the same sync index.</summary>
    public Queue<GameReq> Unanswered { get; } = [];

    /// <summary>The player as the opponent may see them: the user id is a credential, so a stand-in takes its place.</summary>
    public User Masked() => new()
    {
        userid = Guid.NewGuid().ToString(),
        name = User.name,
        nation = User.nation,
        win = User.win,
        loss = User.loss,
        draw = User.draw,
        deck = User.deck,
        level = User.level,
        skill = User.skill,
    };

    /// <summary>
    /// Takes the request if every unit is this player's to ask for, asked for since the previous sync point, and
    /// bought as the game buys it; its units are then paid for.
    /// </summary>
    public bool TryTake(GameReq sync)
    {
        int step = sync.syncframe * MatchRules.StepsPerSync;
        bool isTimely = sync.newbie.Count <= MaxUnitsPerSync && sync.newbie.TrueForAll(unit =>
            unit.side == (int)Side && unit.frame >= Math.Max(0, step - MatchRules.StepsPerSync) && unit.frame <= step);
        if (_account is null || !isTimely || !sync.newbie.TrueForAll(unit => _account.TryCharge(unit.frame, unit.uid, unit.pos.x, unit.pos.z)))
        {
            return false;
        }

        return true;
    }

    public void CountPlayed() => Syncs++;

    public void Send(COMMAND command, IPackable message)
    {
        if (!HasLeft)
        {
            connection.Send((int)command, message);
        }
    }

    public void Report(SIDE winner)
    {
        if (Departure == Departure.Playing)
        {
            (Departure, Claim) = (Departure.Reported, winner);
        }
    }

    /// <summary>Gives the match up, as a report that names the opponent the winner, without hanging up.</summary>
    public void Concede() => Report(Side == SIDE.UP ? SIDE.DOWN : SIDE.UP);

    /// <summary>Drops the player for a request that the rules do not allow, which loses the match.</summary>
    public void Refuse()
    {
        if (Departure == Departure.Playing)
        {
            Departure = Departure.Refused;
        }

        Leave();
    }

    public void Leave()
    {
        if (Departure == Departure.Playing)
        {
            Departure = Departure.Left;
        }

        HasLeft = true;
        connection.Close();
    }
}
