namespace d2;

/// <summary>A battle's only source of chance: a fixed table read in a cycle. Every draw takes one entry.</summary>
public static class Rand
{
    private static int _index = -1;

    public static void Init(int seed) => _index = seed % RandTable.Values.Length;

    public static int Next()
    {
        _index = (_index + 1) % RandTable.Values.Length;
        return RandTable.Values[_index];
    }

    /// <summary>A value from 0 to <paramref name="max"/> - 1.</summary>
    public static int Next(int max) => Next() % max;

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/> - 1.</summary>
    public static int Next(int min, int max) => min + Next(max - min);
}
