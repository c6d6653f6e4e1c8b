using Bridgehead.Server.Net;
using Bridgehead.Simulation.IO;
using pvp;

namespace Bridgehead.Server.Match;

/// <summary>The game port: pairs waiting players of one version and feeds their frames to their match.</summary>
internal sealed class MatchRelay(TimeProvider clock, Action<string> log)
{
    private static readonly TimeSpan GreetingLimit = TimeSpan.FromSeconds(10);

    private readonly Lock _gate = new();
    private readonly List<Seat> _waiting = [];

    public async Task ServeAsync(FrameConnection connection)
    {
        if (await connection.ReceiveAsync(GreetingLimit) is not { Command: (int)COMMAND.MATCHMAKING } greeting)
        {
            return;
        }

        var seat = new Seat(connection, WireFormat.FromBytes<MatchMakingReq>(greeting.Payload));
        if (!seat.IsValid)
        {
            seat.Send(COMMAND.MATCHMAKING, new MatchMakingRes { result = false });
            return;
        }

        PairOrWait(seat);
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

    private void PairOrWait(Seat seat)
    {
        lock (_gate)
        {
            if (_waiting.Find(other => other.Version == seat.Version && other.User.userid != seat.User.userid) is { } opponent)
            {
                _waiting.Remove(opponent);
                seat.Match = opponent.Match = new LiveMatch(up: opponent, down: seat, clock, log);
                seat.Match.Announce();
            }
            else
            {
                _waiting.Add(seat);
            }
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
