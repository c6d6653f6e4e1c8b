namespace d2;

/// <summary>A point of a quadratic curve: x and z on the ground, y the height.</summary>
public sealed class Bezier
{
    public float x;
    public float y;
    public float z;

    public static void Bezier3(Bezier p1, Bezier p2, Bezier p3, float mu, Bezier ret) =>
        ret.Set(Blend(p1.x, p2.x, p3.x, mu), Blend(p1.y, p2.y, p3.y, mu), Blend(p1.z, p2.z, p3.z, mu));

    public void Set(int x, int y, int z) => Set((float)x, y, z);

    public void Set(float x, float y, float z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    // Shells truncate the result, so this grouping is part of a battle's outcome.
    private static float Blend(float p1, float p2, float p3, float mu)
    {
        float rest = 1 - mu;
        return (p1 * (rest * rest)) + ((p2 + p2) * rest * mu) + (p3 * (mu * mu));
    }
}
