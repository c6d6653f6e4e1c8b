using System.Collections.Concurrent;

namespace Bridgehead.Engine.Hosting;

/// <summary>The way back from other threads: posted work runs at the beginning of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void RunPosted()
    {
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var work); waiting--)
        {
            Log.Guard(work, "posted work");
        }
    }
}
