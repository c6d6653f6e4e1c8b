using Bridgehead.Server.Net;
using Bridgehead.Simulation.IO;
using pvp;

namespace Bridgehead.Server.Match;

/// <summary>
/// The game port: pairs waiting players of one version and feeds their frames to their match. Who a player is, and
/// what they bring, comes from their record on the web backend: a player must have announced the match there first.
/// </summary>
internal sealed class MatchRelay(MatchResults results, CombatDecks decks, TimeProvider clock, Action<string> log)
{
    /// <summary>Enough for a household or a café behind one address, too few to hold up every newcomer.</summary>
    public const int MaxWaitingPerAddress = 8;

    private static readonly TimeSpan GreetingLimit = TimeSpan.FromSeconds(10);

    private readonly Lock _gate = new();
    private readonly List<Seat> _waiting = [];

    public async Task ServeAsync(FrameConnection connection)
    {
        if (await connection.ReceiveAsync(GreetingLimit) is not { Command: (int)COMMAND.MATCHMAKING } greeting)
        {
            return;
        }

        var request = WireFormat.FromBytes<MatchMakingReq>(greeting.Payload);
        if (Admit(connection, request) is not { } seat || !PairOrWait(seat))
        {
            connection.Send((int)COMMAND.MATCHMAKING, new MatchMakingRes { result = false });
            return;
        }

        try
        {
            // A player who is still waiting has nothing to say.
            while (await connection.ReceiveAsync() is { } frame && MatchOf(seat) is { } match)
            {
                match.Receive(seat, frame);
            }
        }
        finally
        {
            StopWaiting(seat);
            seat.Match?.Remove(seat);
        }
    }

    /// <summary>The player as their record has them, with the deck they announced, if it is one the deck screen could build.</summary>
    private Seat? Admit(FrameConnection connection, MatchMakingReq request)
    {
        string userId = request.user.userid;
        if (userId.Length == 0 || !InputRules.IsPlainText(userId, InputRules.MaxUserIdLength) || results.FindEntrant(userId) is not { } entrant
            || decks.NationOf(entrant.Deck) is not { } nation)
        {
            return null;
        }

        var user = new User
        {
            userid = userId,
            name = entrant.Name,
            nation = (int)nation,
            win = entrant.Wins,
            loss = entrant.Losses,
            draw = entrant.Draws,
            deck = entrant.Deck,
            level = entrant.Levels,
            skill = MatchRules.SkillsOf(nation),
        };
        return new Seat(connection, request.version, user, entrant, decks);
    }

    /// <summary>False when the address already holds as many waiting players as it may, or the player's start has had its match.</summary>
    private bool PairOrWait(Seat seat)
    {
        lock (_gate)
        {
            if (results.HasMatch(seat.User.userid, seat.Entrant))
            {
                return false;
            }

            // A new search replaces the player's earlier one; the start it came with admits one match.
            foreach (var earlier in _waiting.FindAll(other => other.Entrant.PlayerId == seat.Entrant.PlayerId))
            {
                _waiting.Remove(earlier);
                earlier.Send(COMMAND.MATCHMAKING, new MatchMakingRes { result = false });
                earlier.Leave();
            }

            if (_waiting.Find(other => other.Version == seat.Version) is { } opponent)
            {
                _waiting.Remove(opponent);
                seat.Match = opponent.Match = new LiveMatch(up: opponent, down: seat, results, clock, log);
                results.Expect(opponent.User.userid, opponent.Entrant, opponent.Match);
                results.Expect(seat.User.userid, seat.Entrant, seat.Match);
                seat.Match.Announce();
                return true;
            }

            if (_waiting.Count(other => other.Address == seat.Address) >= MaxWaitingPerAddress)
            {
                return false;
            }

            _waiting.Add(seat);
            return true;
        }
    }

    private LiveMatch? MatchOf(Seat seat)
    {
        lock (_gate)
        {
            return seat.Match;
        }
    }

    private void StopWaiting(Seat seat)
    {
        lock (_gate)
        {
            _waiting.Remove(seat);
        }
    }
}
