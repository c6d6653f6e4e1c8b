namespace Bridgehead.Engine.Hosting;

/// <summary>Random numbers for everything but the battle's rules, which have their own.</summary>
public static class Chance
{
    private static Random _source = new();

    /// <summary>Makes what follows repeatable.</summary>
    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, _source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
