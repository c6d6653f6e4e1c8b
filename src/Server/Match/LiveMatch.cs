using Bridgehead.Protocol.Frames;
using Bridgehead.Server.Storage;
using Bridgehead.Simulation.IO;
using game;
using pvp;

namespace Bridgehead.Server.Match;

/// <summary>
/// The lockstep of two players. A sync index is answered once both have sent it, with the same units in the same order
/// for both. The server simulates nothing; whoever leaves or cheats is dropped, and the other plays on alone.
/// The outcome is what the relay saw: two end reports that agree, or else whoever stopped playing first loses.
/// </summary>
internal sealed class LiveMatch
{
    // A client gives up after waiting 10 s for the start or 5 s for a sync answer, so the late one must be dropped before that.
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(4);

    /// <summary>For a player who keeps nobody waiting.</summary>
    private static readonly TimeSpan IdleLimit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan CheckInterval = TimeSpan.FromMilliseconds(200);

    private readonly Lock _gate = new();
    private readonly int _id = Random.Shared.Next(1, int.MaxValue);
    private readonly Seat[] _seats;
    private readonly MatchResults _results;
    private readonly TimeProvider _clock;
    private readonly Action<string> _log;
    private readonly ITimer _watch;
    private long _lastProgress;
    private bool _isRunning;
    private int _nextSync;
    private bool _isDecided;

    public LiveMatch(Seat up, Seat down, MatchResults results, TimeProvider clock, Action<string> log)
    {
        _results = results;
        up.Side = SIDE.UP;
        down.Side = SIDE.DOWN;
        _seats = [up, down];
        _clock = clock;
        _log = log;
        _lastProgress = clock.GetTimestamp();
        _watch = clock.CreateTimer(_ => DropLatePlayers(), state: null, CheckInterval, CheckInterval);
    }

    private bool HasEveryone => !_seats.Any(seat => seat.HasLeft);

    public void Announce()
    {
        int map = Random.Shared.Next(MatchRules.MapCount);
        foreach (var seat in _seats)
        {
            List<User> users = [.. _seats.Select(other => other == seat ? other.User : other.Masked())];
            seat.Send(COMMAND.MATCHMAKING, new MatchMakingRes { result = true, matchid = _id, mapno = map, users = users });
        }
    }

    public void Receive(Seat seat, Frame frame)
    {
        lock (_gate)
        {
            if (seat.HasLeft)
            {
                return;
            }

            switch ((COMMAND)frame.Command)
            {
                case COMMAND.START:
                    OnStart(seat, WireFormat.FromBytes<StartReq>(frame.Payload));
                    break;
                case COMMAND.GAME:
                    OnSync(seat, WireFormat.FromBytes<GameReq>(frame.Payload));
                    break;
                case COMMAND.END:
                    var end = WireFormat.FromBytes<EndReq>(frame.Payload);
                    if (end.matchid == _id && (SIDE)end.winside is SIDE.UP or SIDE.DOWN or SIDE.NONE)
                    {
                        seat.Report((SIDE)end.winside);
                    }

                    Dismiss(seat, COMMAND.END, new EndRes { result = end.matchid == _id, winside = end.winside });
                    break;
                default:
                    seat.Refuse();
                    break;
            }

            Advance();
            Judge();
        }
    }

    /// <summary>The player gives the match up from the web backend, where the game reports a quit; it is decided at once.</summary>
    public void Concede(string userId)
    {
        lock (_gate)
        {
            if (Array.Find(_seats, seat => seat.User.userid == userId) is { HasLeft: false } seat)
            {
                seat.Concede();
                Judge();
            }
        }
    }

    public void Remove(Seat seat)
    {
        lock (_gate)
        {
            seat.Leave();
            Advance();
            Judge();
        }
    }

    private static void Dismiss(Seat seat, COMMAND command, IPackable lastAnswer)
    {
        seat.Send(command, lastAnswer);
        seat.Leave();
    }

    private void OnStart(Seat seat, StartReq request)
    {
        if (seat.HasStarted || request.matchid != _id)
        {
            seat.Send(COMMAND.START, new StartRes { result = false });
            seat.Refuse();
            return;
        }

        seat.HasStarted = true;
        _lastProgress = _clock.GetTimestamp();
    }

    private void OnSync(Seat seat, GameReq request)
    {
        bool isDue = request.syncframe == _nextSync + seat.Unanswered.Count && seat.Unanswered.Count < MatchRules.MaxSyncLead;
        if (_isRunning && request.matchid == _id && isDue && seat.TryTake(request))
        {
            seat.Unanswered.Enqueue(request);
            return;
        }

        _log($"Match {_id}: dropped the {seat.Side} player for an illegal request at sync index {request.syncframe}.");
        seat.Send(COMMAND.GAME, new GameRes { result = false });
        seat.Refuse();
    }

    private void DropLatePlayers()
    {
        lock (_gate)
        {
            if (_clock.GetElapsedTime(_lastProgress) < Patience())
            {
                return;
            }

            // Someone who is ahead falls silent too, by waiting, so only those who owe a frame are late.
            foreach (var seat in _seats.Where(IsAwaited))
            {
                seat.Leave();
            }

            Advance();
            Judge();
        }
    }

    private TimeSpan Patience()
    {
        // The outcome waits on the one still playing, and so does the other's end report.
        if (!_isDecided && _seats.Any(seat => seat.HasLeft) && _isRunning)
        {
            return SilenceLimit;
        }

        if (!HasEveryone || !_seats.Any(seat => seat.HasStarted))
        {
            return IdleLimit;
        }

        return _isRunning ? SilenceLimit : StartLimit;
    }

    private bool IsAwaited(Seat seat) => !seat.HasLeft && (_isRunning ? seat.Unanswered.Count == 0 : !seat.HasStarted);

    /// <summary>Sends every answer that no longer waits for anybody.</summary>
    private void Advance()
    {
        while (!_seats.Any(IsAwaited))
        {
            if (_seats.All(seat => seat.HasLeft))
            {
                _watch.Dispose();
                return;
            }

            if (_isRunning)
            {
                AnswerSync();
            }
            else
            {
                _isRunning = true;
                Broadcast(COMMAND.START, new StartRes { result = true });
            }

            _lastProgress = _clock.GetTimestamp();
        }
    }

    /// <summary>What a player sent before leaving still counts, so one who has just won does not look like a deserter.</summary>
    private void AnswerSync()
    {
        List<Seat> senders = [.. _seats.Where(seat => seat.Unanswered.Count > 0)];
        List<GameReq> requests = [.. senders.Select(seat => seat.Unanswered.Dequeue())];
        if (requests.Exists(request => request.checksum != requests[0].checksum))
        {
            _log($"Match {_id}: the players' battles differ at sync index {_nextSync}.");
            Array.ForEach(_seats, seat => Dismiss(seat, COMMAND.GAME, new GameRes { result = false, syncframe = _nextSync }));
            return;
        }

        Broadcast(COMMAND.GAME, new GameRes
        {
            result = true,
            syncframe = _nextSync++,
            newbie = [.. requests.SelectMany(request => request.newbie).OrderBy(unit => unit.frame)],
            checksum = requests[0].checksum,
            online = requests.Count == _seats.Length,
        });
        foreach (var seat in senders.Where(seat => OpponentOf(seat).Departure != Departure.Reported))
        {
            seat.CountPlayed();
        }
    }

    private Seat OpponentOf(Seat seat) => seat == _seats[0] ? _seats[1] : _seats[0];

    /// <summary>
    /// Decides the outcome once the relay has seen enough. Both games of an honest match end at the same step, after
    /// the same sync requests, and report the same winner; whoever stops short of the other has left, and loses, and
    /// so does whoever the rules dropped.
    /// </summary>
    private void Judge()
    {
        if (_isDecided || _seats.All(seat => seat.Departure == Departure.Playing))
        {
            return;
        }

        var (up, down) = (_seats[0], _seats[1]);
        SIDE? winner = (up.Departure, down.Departure) switch
        {
            (Departure.Refused, Departure.Refused) => SIDE.NONE,
            (Departure.Refused, _) => SIDE.DOWN,
            (_, Departure.Refused) => SIDE.UP,
            (Departure.Reported, Departure.Reported) when up.Claim == down.Claim => up.Claim,
            (not Departure.Playing, not Departure.Playing) when up.Syncs != down.Syncs => up.Syncs > down.Syncs ? SIDE.UP : SIDE.DOWN,
            (Departure.Reported, Departure.Left) => up.Claim,
            (Departure.Left, Departure.Reported) => down.Claim,
            (not Departure.Playing, not Departure.Playing) => SIDE.NONE,

            // One still plays: a report that concedes is taken at once, and so is a player who has played on past the other's stop.
            (Departure.Reported, Departure.Playing) when up.Claim == SIDE.DOWN || down.Syncs > up.Syncs => SIDE.DOWN,
            (Departure.Left, Departure.Playing) when down.Syncs > up.Syncs => SIDE.DOWN,
            (Departure.Playing, Departure.Reported) when down.Claim == SIDE.UP || up.Syncs > down.Syncs => SIDE.UP,
            (Departure.Playing, Departure.Left) when up.Syncs > down.Syncs => SIDE.UP,
            _ => null,
        };
        if (winner is not { } side)
        {
            return;
        }

        _isDecided = true;
        _results.Record([.. _seats.Select(seat => (seat.User.userid, seat.Entrant, OutcomeFor(seat.Side, side)))]);
    }

    private static CombatOutcome OutcomeFor(SIDE side, SIDE winner) =>
        winner == SIDE.NONE ? CombatOutcome.Draw : winner == side ? CombatOutcome.Won : CombatOutcome.Lost;

    private void Broadcast(COMMAND command, IPackable answer) => Array.ForEach(_seats, seat => seat.Send(command, answer));
}
