namespace Bridgehead.Art.Modelling;

/// <summary>The shapes that models are put together from. Unless it says otherwise, each stands on y = 0, centred on the y axis.</summary>
public static class Solids
{
    public static Shape Box(float width, float height, float depth, Color color) => Taper(width, height, depth, width, depth, color);

    /// <summary>A box whose top has another size, and may be shifted ahead. A top of no width makes a roof.</summary>
    public static Shape Taper(float width, float height, float depth, float topWidth, float topDepth, Color color, float shift = 0) =>
        Loft(color, Rectangle(width, 0, -depth / 2, depth / 2), Rectangle(topWidth, height, shift - (topDepth / 2), shift + (topDepth / 2)));

    /// <summary>A ramp, high at the back.</summary>
    public static Shape Wedge(float width, float height, float depth, Color color) => Taper(width, height, depth, width, 0, color, -depth / 2);

    /// <summary>A side view, drawn out across x.</summary>
    public static Shape Profile(float width, Color color, params (float Z, float Y)[] outline) => Loft(
        color,
        [.. outline.Select(point => new Vector3(-width / 2, point.Y, point.Z))],
        [.. outline.Select(point => new Vector3(width / 2, point.Y, point.Z))]);

    /// <summary>A plan, raised to a height, where it has shrunk by <paramref name="topScale"/>.</summary>
    public static Shape Prism(float height, float topScale, Color color, params (float X, float Z)[] outline) => Loft(
        color,
        [.. outline.Select(point => new Vector3(point.X, 0, point.Z))],
        [.. outline.Select(point => new Vector3(point.X * topScale, height, point.Z * topScale))]);

    public static Shape Cylinder(float radius, float height, Color color, int sides = 8) => Lathe(sides, color, (radius, 0), (radius, height));

    public static Shape Cone(float radius, float height, Color color, int sides = 8) => Lathe(sides, color, (radius, 0), (0, height));

    /// <summary>An outline turned about the y axis.</summary>
    public static Shape Lathe(int sides, Color color, params (float Radius, float Y)[] outline) =>
        Loft(color, [.. outline.Select(point => Ring(point.Radius, point.Y, sides))]);

    /// <summary>Centred on the origin.</summary>
    public static Shape Ball(float radius, Color color, int sides = 6, int bands = 4) => Lathe(sides, color, [.. Enumerable.Range(0, bands + 1)
        .Select(i => (radius * float.SinPi((float)i / bands), -radius * float.CosPi((float)i / bands)))]);

    /// <summary>A bar between two points, which may taper to <paramref name="endRadius"/>.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 4, float? endRadius = null) =>
        Lathe(sides, color, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to)))
            .Turned(90, 0)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from)))
            .At(from);

    /// <summary>A flat polygon that faces up.</summary>
    public static Shape Flat(Color color, params (float X, float Z)[] outline)
    {
        var shape = Polygon(color, [.. outline.Select(point => new Vector3(point.X, 0, point.Z))]);
        return shape.Faces.Sum(face => face.Normal.Y) < 0 ? shape.InsideOut() : shape;
    }

    /// <summary>A rectangle that faces up.</summary>
    public static Shape Tile(float width, float depth, Color color) => Polygon(color, Rectangle(width, 0, -depth / 2, depth / 2));

    /// <summary>A circle that faces up.</summary>
    public static Shape Disc(float radius, Color color, int sides = 8) => Polygon(color, Ring(radius, 0, sides));

    /// <summary>Seen from the side on which its points run clockwise.</summary>
    public static Shape Polygon(Color color, params Vector3[] points) => new(Outlines.Fill(points, color));

    /// <summary>A closed skin over cross-sections of equally many points. It faces outward whichever way they run.</summary>
    public static Shape Loft(Color color, params Vector3[][] sections)
    {
        List<Face> faces = [.. Cap([.. Enumerable.Reverse(sections[0])], color), .. Cap(sections[^1], color)];
        foreach (var (lower, upper) in sections.Zip(sections.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                faces.Add(new Face([.. new[] { lower[i], lower[next], upper[next], upper[i] }.Distinct()], color));
            }
        }

        var skin = new Shape(faces);
        return skin.Faces.Sum(Volume) < 0 ? skin.InsideOut() : skin;
    }

    /// <summary>A level cross-section for <see cref="Loft"/>.</summary>
    public static Vector3[] Rectangle(float width, float y, float back, float front) =>
        [new(-width / 2, y, back), new(-width / 2, y, front), new(width / 2, y, front), new(width / 2, y, back)];

    /// <summary>A level, round cross-section for <see cref="Loft"/>, with a flat side ahead.</summary>
    public static Vector3[] Ring(float radius, float y, int sides) => [.. Enumerable.Range(0, sides)
        .Select(i => ((2 * i) + 1f) / sides)
        .Select(turn => new Vector3(radius * float.SinPi(turn), y, radius * float.CosPi(turn)))];

    private static IEnumerable<Face> Cap(Vector3[] section, Color color) => Outlines.Fill([.. section.Distinct()], color);

    private static float Volume(Face face) => Enumerable.Range(2, face.Points.Length - 2)
        .Sum(i => Vector3.Dot(face.Points[0], Vector3.Cross(face.Points[i - 1], face.Points[i])));
}
