/*
 * Steps iterators through their waits. Start runs an iterator at once up to its first wait, then
 * AdvanceAll moves on those whose wait is over. The static Running list drives the routines of all
 * components, while the owner's Routines list lets a component stop its own.
 */
namespace Bridgehead.Engine.Scenes;

/// <summary>A running iterator that belongs to a component; the handle with which to stop it.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);
    private Wait _wait;
    private long _waitingSinceFrame;

    private Routine(Component owner) => _owner = owner;

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Removal from the owner's list is what ends the loop in Component.StopRoutines. The entry in
    /// Running stays until AdvanceAll next begins, so a stop in mid-pass shifts no indexes.
    /// </summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Routines?.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner);
        if (owner.Owner.ActiveInScene && !owner.IsDestroyed)
        {
            routine.IsRunning = true;
            routine._steps.Push(steps);
            (owner.Routines ??= []).Add(routine);
            Running.Add(routine);
            routine.Advance();
        }

        return routine;
    }

    internal static void AdvanceAll()
    {
        Running.RemoveAll(static routine => !routine.IsRunning);
        for (var i = 0; i < Running.Count; i++)
        {
            // A routine started during this pass is appended and reached by the loop, but its wait
            // began in this frame, so it is passed over.
            if (Running[i]._waitingSinceFrame != Time.FrameCount)
            {
                Running[i].Advance();
            }
        }
    }

    private void Advance()
    {
        try
        {
            if (IsRunning && _wait.IsOver)
            {
                RunToNextWait();
            }
        }
        catch (Exception failure)
        {
            Stop();
            Log.Failure(failure, $"a routine of {_owner.GetType().Name}");
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                // The nested iterator begins in this same call, and once it ends the outer one
                // resumes without a further wait.
                _steps.Push(nested);
            }
            else
            {
                _wait = steps.Current;
                _waitingSinceFrame = Time.FrameCount;
                return;
            }
        }

        Stop();
    }
}
