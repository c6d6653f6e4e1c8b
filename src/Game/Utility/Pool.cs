namespace Bridgehead.Game.Utility;

/// <summary>The base of plain objects that are reused instead of allocated. The last one returned is handed out first.</summary>
public abstract class Pool<T> : IDisposable
    where T : class, IDisposable, new()
{
    private static readonly Stack<T> _pool = new();

    public static T Instantiate() => _pool.TryPop(out var pooled) ? pooled : new T();

    public static void Destroy(T pooled)
    {
        if (!_pool.Contains(pooled))
        {
            pooled.Dispose();
            _pool.Push(pooled);
        }
    }

    /// <summary>Blanks the object for its next user.</summary>
    public abstract void Dispose();
}
