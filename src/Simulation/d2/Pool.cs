namespace d2;

/// <summary>The idle objects of one class. The one released last is handed out first.</summary>
public sealed class Pool<T> : IPool
    where T : class, new()
{
    private readonly Stack<T> _pool = new();

    private Pool() => PoolManager.Add(this);

    public static Pool<T> Instance { get; } = new();

    public T Acquire() => _pool.TryPop(out T? idle) ? idle : new T();

    public void Release(T obj) => _pool.Push(obj);

    public void Clear() => _pool.Clear();
}
