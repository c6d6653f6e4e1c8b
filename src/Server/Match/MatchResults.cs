using System.Collections.Concurrent;
using Bridgehead.Server.Storage;

namespace Bridgehead.Server.Match;

/// <summary>
/// Where the relay's view of a match meets the player records. The relay records each outcome for both players, and a
/// game's own end report waits for that record, which comes within moments of the game's own end.
/// </summary>
internal sealed class MatchResults(CombatStore store, Action<string> log)
{
    private readonly ConcurrentDictionary<string, TaskCompletionSource> _undecided = new();
    private readonly ConcurrentDictionary<Task, bool> _recording = new();
    private volatile bool _isStopping;

    public CombatEntrant? FindEntrant(string userId) => store.FindEntrant(userId);

    /// <summary>From the pairing on, a report of this player waits for the outcome.</summary>
    public void Expect(string userId)
    {
        var decided = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (_undecided.TryGetValue(userId, out var earlier))
        {
            earlier.TrySetResult();
        }

        _undecided[userId] = decided;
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

    /// <summary>Returns once the player's match under way is decided, or when the time is up.</summary>
    public void AwaitOutcome(string userId, TimeSpan limit)
    {
        if (_undecided.TryGetValue(userId, out var waiting))
        {
            waiting.Task.Wait(limit);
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
            foreach (var (userId, _, _) in outcomes)
            {
                if (_undecided.TryGetValue(userId, out var waiting))
                {
                    _undecided.TryRemove(new KeyValuePair<string, TaskCompletionSource>(userId, waiting));
                    waiting.TrySetResult();
                }
            }
        }
    }
}
