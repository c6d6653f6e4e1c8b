using System.Collections.Concurrent;
using Bridgehead.Server.Storage;

namespace Bridgehead.Server.Match;

/// <summary>
/// Where the relay's view of a match meets the player records. The relay records each outcome for both players, and a
/// game's own end report waits for that record, which comes within moments of the game's own end.
/// </summary>
internal sealed class MatchResults(CombatStore store, Action<string> log)
{
    /// <summary>A game sends its report again while the first still waits, so a few wait at once for one player.</summary>
    private const int MaxWaitersPerPlayer = 4;

    /// <summary>Far more reports than end at one moment; past it a report is answered with what is known.</summary>
    private const int MaxWaiters = 4096;

    private readonly ConcurrentDictionary<string, Undecided> _undecided = new();
    private readonly ConcurrentDictionary<Task, bool> _recording = new();
    private int _waiters;
    private volatile bool _isStopping;

    public CombatEntrant? FindEntrant(string userId) => store.FindEntrant(userId);

    /// <summary>Whether the start of this entrant has been played in a match already: one start admits one match.</summary>
    public bool HasMatch(string userId, CombatEntrant entrant) =>
        _undecided.TryGetValue(userId, out var undecided) && undecided.StageHash == entrant.StageHash;

    /// <summary>From the pairing on, a report of this player waits for the outcome of that match.</summary>
    public void Expect(string userId, CombatEntrant entrant, LiveMatch match)
    {
        if (_undecided.TryGetValue(userId, out var earlier))
        {
            earlier.Decided.TrySetResult();
        }

        _undecided[userId] = new Undecided(entrant.StageHash, match);
    }

    /// <summary>The game reports a quit while its connection is still open: the player gives up the match of that start at once.</summary>
    public void Concede(string userId, int stageHash)
    {
        if (_undecided.TryGetValue(userId, out var undecided) && undecided.StageHash == stageHash)
        {
            undecided.Match.Concede(userId);
        }
    }

    /// <summary>Stores the outcomes away from the match's lock, then lets the waiting reports go.</summary>
    public void Record(IReadOnlyList<(string UserId, CombatEntrant Entrant, CombatOutcome Outcome)> outcomes)
    {
        if (_isStopping)
        {
            // A stop hangs up on everyone, which is nobody's loss.
            return;
        }

        var recording = new Task(() => Store(outcomes));
        _recording[recording] = true;
        recording.ContinueWith(done => _recording.TryRemove(done, out _), TaskScheduler.Default);
        recording.Start(TaskScheduler.Default);
    }

    /// <summary>Records nothing more, and completes once every outcome decided so far is stored.</summary>
    public Task StopAsync()
    {
        _isStopping = true;
        return Task.WhenAll(_recording.Keys);
    }

    /// <summary>Completes once the player's match under way is decided, or when the time is up; no thread waits meanwhile.</summary>
    public async Task AwaitOutcomeAsync(string userId, TimeSpan limit)
    {
        if (!_undecided.TryGetValue(userId, out var undecided))
        {
            return;
        }

        bool mayWait = Interlocked.Increment(ref undecided.Waiters) <= MaxWaitersPerPlayer;
        mayWait &= Interlocked.Increment(ref _waiters) <= MaxWaiters;
        try
        {
            if (mayWait)
            {
                await undecided.Decided.Task.WaitAsync(limit).ConfigureAwait(false);
            }
        }
        catch (TimeoutException)
        {
            // The report is answered with what is known by now.
        }
        finally
        {
            Interlocked.Decrement(ref _waiters);
            Interlocked.Decrement(ref undecided.Waiters);
        }
    }

    private void Store(IReadOnlyList<(string UserId, CombatEntrant Entrant, CombatOutcome Outcome)> outcomes)
    {
        try
        {
            store.Record([.. outcomes.Select(outcome => (outcome.Entrant, outcome.Outcome))]);
        }
        catch (Exception error)
        {
            log($"The outcome of a combat match could not be recorded, and failed: {error.Message}");
        }
        finally
        {
            foreach (var (userId, entrant, _) in outcomes)
            {
                if (_undecided.TryGetValue(userId, out var waiting) && waiting.StageHash == entrant.StageHash)
                {
                    _undecided.TryRemove(new KeyValuePair<string, Undecided>(userId, waiting));
                    waiting.Decided.TrySetResult();
                }
            }
        }
    }

    /// <summary>A player's match that the relay has not decided yet, under the start that it was paired with.</summary>
    private sealed class Undecided(int stageHash, LiveMatch match)
    {
        public int Waiters;

        public int StageHash { get; } = stageHash;

        public LiveMatch Match { get; } = match;

        public TaskCompletionSource Decided { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
