namespace d2;

/// <summary>Knows every pool, so that a new battle starts with no object left over from the last.</summary>
public static class PoolManager
{
    private static readonly List<IPool> _pools = [];

    public static void Add(IPool pool) => _pools.Add(pool);

    public static void ClearAll() => _pools.ForEach(pool => pool.Clear());
}
