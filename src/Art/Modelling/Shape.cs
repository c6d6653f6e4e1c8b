namespace Bridgehead.Art.Modelling;

/// <summary>
/// A flat-shaded solid in the making. Shapes never change: each operation gives a new one, and <c>+</c> joins two.
/// <see cref="Solids"/> makes the first ones.
/// </summary>
public sealed class Shape(IEnumerable<Face> faces)
{
    public static readonly Shape Empty = new([]);

    private const float Downward = -0.95f;

    /// <summary>A far form made by leaving out small parts and plainer stand-ins may be drawn this many times larger than others.</summary>
    private const float FarFormReach = 2;

    public IReadOnlyList<Face> Faces { get; } = [.. faces.Where(face => face.Points.Length > 2)];

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    /// <summary>Joins the shapes made for 0 up to <paramref name="count"/>.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warped(point => point + offset);

    /// <summary>Degrees about the origin, as in <see cref="Rotations"/>: a positive pitch dips the front.</summary>
    public Shape Turned(float pitch, float yaw, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(pitch, yaw, roll)));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Warped(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    /// <summary>This shape and its mirror image on the other side of x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Shape Around(int count) => Repeat(count, i => Turned(0, 360f * i / count));

    /// <summary>Copies, each one step further than the last.</summary>
    public Shape Row(int count, float x, float y, float z) => Repeat(count, i => At(i * x, i * y, i * z));

    public Shape Warped(Func<Vector3, Vector3> move) =>
        new(Faces.Select(face => face with { Points = Array.ConvertAll(face.Points, move.Invoke) }));

    public Shape InsideOut() => new(Faces.Select(face => face.Flipped()));

    /// <summary>For thin things that are seen from both sides.</summary>
    public Shape TwoSided() => this + InsideOut();

    public Shape Where(Func<Face, bool> keep) => new(Faces.Where(keep));

    /// <summary>Marks a small part, left out where the model is drawn small.</summary>
    public Shape CloseUp() => Seen(Detail.Near);

    /// <summary>Marks a plainer stand-in, drawn only where the model is small and in place of what is marked <see cref="CloseUp"/>.</summary>
    public Shape FromAfar() => Seen(Detail.Far);

    /// <summary>The faces of the mesh that stands in where the model is small on the screen.</summary>
    public Shape Distant => Where(face => face.Detail != Detail.Near);

    private Shape Seen(Detail detail) => new(Faces.Select(face => face with { Detail = detail }));

    /// <summary>Without the faces that look straight down, which nobody sees.</summary>
    public Shape Bottomless() => Where(face => face.Normal.Y > Downward);

    /// <summary>Cuts away what lies short of a plane. The cut is left open.</summary>
    public Shape Beyond(Vector3 direction, float offset) => new(Faces.Select(face => face.Beyond(direction, offset)));

    public Shape Painted(Color color) => Painted(_ => color);

    public Shape Painted(Func<Face, Color> colorOf) => new(Faces.Select(face => face with { Color = colorOf(face) }));

    /// <summary>Recolours the faces that look upward at least as much as <paramref name="flatness"/>: snow, moss, a roof.</summary>
    public Shape Topped(Color color, float flatness = 0.5f) => Painted(face => face.Normal.Y >= flatness ? color : face.Color);

    /// <summary>Makes each face a little lighter or darker.</summary>
    public Shape Mottled(float amount, int seed = 0) => Painted(face => face.Color.Shade(1 + (amount * Scatter.At(face.Center, seed))));

    /// <summary>Shifts every corner by chance, without tearing the surface. Corners on the ground stay on it.</summary>
    public Shape Roughened(float amount, int seed = 0) => Triangulated().Warped(point => point + (amount * new Vector3(
        Scatter.At(point, seed),
        Math.Abs(point.Y) < 1e-4f ? 0 : Scatter.At(point, seed + 101),
        Scatter.At(point, seed + 202))));

    public Shape Triangulated() => new(Faces.SelectMany(face => Enumerable.Range(2, face.Points.Length - 2)
        .Select(i => face with { Points = [face.Points[0], face.Points[i - 1], face.Points[i]] })));

    /// <summary>
    /// The faces not marked <see cref="FromAfar"/>. Where some faces are marked for one distance only, the mesh's
    /// <see cref="Mesh.Far"/> form is made from the <see cref="Distant"/> faces, unless <paramref name="far"/> is given.
    /// </summary>
    /// <param name="colorAt">Gives each corner its colour from its place and its face's colour: for gradients.</param>
    /// <param name="far">The same thing in fewer triangles, to be drawn where it is small on the screen.</param>
    public Mesh ToMesh(Func<Vector3, Color, Color>? colorAt = null, Mesh? far = null)
    {
        var near = Faces.Where(face => face.Detail != Detail.Far);
        return far is not null || Faces.All(face => face.Detail == Detail.Both)
            ? Meshed(near, colorAt, far)
            : Meshed(near, colorAt, Meshed(Distant.Faces, colorAt), FarFormReach);
    }

    private static Mesh Meshed(IEnumerable<Face> faces, Func<Vector3, Color, Color>? colorAt, Mesh? far = null, float farFormReach = 1)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var face in faces)
        {
            var (first, normal) = (vertices.Count, face.Normal);
            if (normal == Vector3.Zero)
            {
                continue;
            }

            foreach (var point in face.Points)
            {
                vertices.Add(new MeshVertex(point, normal, (colorAt?.Invoke(point, face.Color) ?? face.Color).Packed));
            }

            for (var i = 2; i < face.Points.Length; i++)
            {
                indices.AddRange(first, first + i - 1, first + i);
            }
        }

        return new Mesh([.. vertices], [.. indices]) { Far = far, FarFormReach = farFormReach };
    }
}
