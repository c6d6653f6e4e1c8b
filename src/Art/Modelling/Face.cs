namespace Bridgehead.Art.Modelling;

/// <summary>A flat convex polygon of one colour, clockwise seen from its front.</summary>
public readonly record struct Face(Vector3[] Points, Color Color)
{
    private const float OnPlane = 1e-5f;

    /// <summary>Whether the face belongs to the close view, the distant one, or both.</summary>
    public Detail Detail { get; init; }

    public Vector3 Center => Points.Aggregate(Vector3.Add) / Points.Length;

    /// <summary>Zero for a face without area.</summary>
    public Vector3 Normal
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Points.Length; i++)
            {
                sum += Vector3.Cross(Points[i - 1] - Points[0], Points[i] - Points[0]);
            }

            return sum.LengthSquared() > 1e-16f ? Vector3.Normalize(sum) : Vector3.Zero;
        }
    }

    public Face Flipped() => this with { Points = [.. Enumerable.Reverse(Points)] };

    /// <summary>The part whose distance along <paramref name="direction"/> is at least <paramref name="offset"/>; it may be empty.</summary>
    public Face Beyond(Vector3 direction, float offset)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < Points.Length; i++)
        {
            var (from, to) = (Points[i], Points[(i + 1) % Points.Length]);
            var (a, b) = (Vector3.Dot(from, direction) - offset, Vector3.Dot(to, direction) - offset);
            if (a >= -OnPlane)
            {
                kept.Add(from);
            }

            if (Math.Min(a, b) < -OnPlane && Math.Max(a, b) > OnPlane)
            {
                kept.Add(Vector3.Lerp(from, to, a / (a - b)));
            }
        }

        return this with { Points = [.. kept] };
    }
}
