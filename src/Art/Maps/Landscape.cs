using Bridgehead.Art.Modelling;

namespace Bridgehead.Art.Maps;

/// <summary>
/// The recipe of one map: the lie and colour of its land, and what stands on it. The playing field is level and bare
/// of anything taller than a boot; everything else is placed by its distance from the field, so one recipe serves both sizes.
/// </summary>
internal abstract class Landscape
{
    /// <summary>Ground below this is under water, and left out.</summary>
    public const float SeaBed = -1.2f;

    /// <summary>Ways run on in level valleys to about here.</summary>
    protected const float WayEnd = 215;

    private const int Blades = 4;
    private const int Clods = 6;

    /// <summary>The flank view looks across the field from beyond its right edge; nearer the field than this, a tree is in its way.</summary>
    private const float FlankSight = 53;

    private const float FlankBreadth = 30;

    /// <summary>Behind each end the views of a combat match look up the field; nearer the field than this, a house is in their way.</summary>
    private const float EndSight = 61;

    private const float TallerThanCover = 2.4f;

    // Half the width of the gap left in the fence behind each headquarters, which is 2.5 wide.
    private const float GateHalfWidth = 4;

    /// <summary>The share of houses with someone at home after dark, and how high their windows are.</summary>
    private const float LitHouses = 0.6f;

    private const float WindowHeight = 1.45f;

    private static readonly Mesh Shadow = SoftShadow.Round(1, 1, sides: 6);
    private static readonly Vector2 ShadowFall = new(-0.17f, 0.2f);

    private readonly ChunkedMesh _solid = new();
    private readonly List<(Vector3 At, float Size)> _lamps = [];
    private readonly ChunkedMesh _shadows = new();
    private int _draws;

    protected Landscape(Vector2 half)
    {
        Half = half;
        Paint = new GroundPainter(this, _solid);
    }

    public abstract Weather Weather { get; }

    /// <summary>The lit windows and lamps, which show only after dark.</summary>
    public IReadOnlyList<(Vector3 At, float Size)> Lamps => _lamps;

    /// <summary>From the middle of the playing field to its corner.</summary>
    protected Vector2 Half { get; }

    protected GroundPainter Paint { get; }

    /// <summary>The roads and rivers, which hills and scenery keep clear of.</summary>
    protected abstract Course[] Ways { get; }

    public (Mesh[] Solid, Mesh[] Shadows) Build()
    {
        // What lies on top comes first, so that the renderer need not colour what it hides.
        Dress();
        new Terrain(this, _solid).Build();
        return (_solid.ToMeshes(), _shadows.ToMeshes());
    }

    /// <summary>How far a point is beyond the edge of the playing field; 0 on it.</summary>
    public float Outside(Vector2 point) => Vector2.Max(Vector2.Abs(point) - Half, Vector2.Zero).Length();

    public Color GroundColor(Vector2 point) => Cover(point, 1).Over(Soil(point));

    public abstract float Height(Vector2 point);

    /// <summary>The ground's colour, blended smoothly across facets.</summary>
    public abstract Color Soil(Vector2 point);

    /// <summary>A translucent colour for the whole facet at a point: a crop, or rock where the slope is steep.</summary>
    public virtual Color Cover(Vector2 point, float flatness) => Color.Clear;

    /// <summary>Fresh objects for whatever moves on this map.</summary>
    public virtual IEnumerable<SceneObject> Life() => [];

    protected abstract void Dress();

    /// <summary>Rolling land that begins beyond a level margin and rises to a ridge on the horizon.</summary>
    protected float Hills(Vector2 point, float near, float ridge, float margin = 26)
    {
        var outside = Outside(point);
        if (outside < margin)
        {
            return 0;
        }

        var rolling = near * Noise.Ramp(outside, margin, margin + 40) * (0.55f + (0.5f * Noise.At(point, 34, 3)));
        var far = ridge * Noise.Ramp(point.Length(), 150, 215) * (0.55f + (0.55f * Noise.Ragged(point, 46, 4)));
        return (rolling + far) * float.Lerp(Noise.Ramp(FromWays(point), 11, 38), 1, Noise.Ramp(point.Length(), WayEnd - 30, WayEnd));
    }

    protected float FromWays(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var way in Ways)
        {
            nearest = MathF.Min(nearest, way.Distance(point));
        }

        return nearest;
    }

    protected float Roll(float min, float max) => float.Lerp(min, max, (Scatter.Of(_draws++, 77) + 1) / 2);

    protected T Pick<T>(params ReadOnlySpan<T> choices) => choices[Math.Min((int)Roll(0, choices.Length), choices.Length - 1)];

    protected Vector2 Near(Vector2 point, float reach) => point + new Vector2(Roll(-reach, reach), Roll(-reach, reach));

    /// <summary>Points by chance on the playing field and a margin around it, one to each square of the given side.</summary>
    protected IEnumerable<Vector2> Sprinkle(float spacing, float margin = 12)
    {
        for (var x = -Half.X - margin; x < Half.X + margin; x += spacing)
        {
            for (var z = -Half.Y - margin; z < Half.Y + margin; z += spacing)
            {
                yield return new Vector2(x + Roll(0, spacing), z + Roll(0, spacing));
            }
        }
    }

    /// <summary>Points by chance in a belt around the playing field, clear of the ways.</summary>
    protected IEnumerable<Vector2> Belt(float spacing, float from, float to) => Sprinkle(spacing, to)
        .Where(point => Outside(point) > from && Outside(point) < to && point.Length() < Terrain.Radius - 20 && FromWays(point) > 6);

    /// <summary>
    /// Sets sections of fence, each of the given length along its z axis, around the playing field. Each end keeps a gate
    /// in its middle, where a headquarters stands with its door to the fence.
    /// </summary>
    protected void Enclose(Mesh section, float length, Func<Vector2, bool> stands)
    {
        var reach = Half + new Vector2(2);
        Vector2[] corners = [-reach, new(-reach.X, reach.Y), reach, new(reach.X, -reach.Y)];
        for (var side = 0; side < corners.Length; side++)
        {
            var posts = Paths.Straight(corners[side], corners[(side + 1) % corners.Length], length);
            foreach (var middle in posts.Zip(posts.Skip(1), (a, b) => (a + b) / 2).Where(middle => stands(middle) && !InGate(middle)))
            {
                Place(section, middle, (side * 90) + Roll(-4, 4));
            }
        }
    }

    private bool InGate(Vector2 middle) => MathF.Abs(middle.X) < GateHalfWidth && MathF.Abs(middle.Y) > Half.Y;

    protected void Place(Mesh model, Vector2 point, float yaw, float scale = 1, Color? tint = null) =>
        Place(model, point, yaw, new Vector3(scale), tint);

    protected void Place(Mesh model, Vector2 point, float yaw, Vector3 scale, Color? tint = null) =>
        _solid.Add(model, point.Raised(MathF.Max(Height(point), 0) + GroundPainter.Bedrock), yaw, scale, tint ?? Color.White);

    /// <summary>
    /// Whether something tall here would stand between a fixed view and the field. Those views sit at the same places
    /// whatever the size of the field, beyond its right edge and behind each end; only the small field lies near them.
    /// </summary>
    private bool BlocksAView(Vector2 point)
    {
        var (across, along) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        var beforeFlank = point.X > Half.X && point.X < FlankSight && along < FlankBreadth;
        var beforeEnd = along > Half.Y && along < EndSight && across < Half.X + 4;
        return beforeFlank || beforeEnd;
    }

    /// <summary>Places a model with a shadow, where the ground is level enough to take one; but nothing tall where it would hide the field.</summary>
    protected bool Stand(Mesh model, Vector2 point, float yaw, float scale = 1, Color? tint = null)
    {
        if (model.Max.Y * scale > TallerThanCover && BlocksAView(point))
        {
            return false;
        }

        Place(model, point, yaw, scale, tint);
        if (Outside(point) < 30 && Height(point) is >= 0 and < 0.05f)
        {
            var size = (model.Max - model.Min) * scale;
            var spread = new Vector3(size.X * 1.5f, 1, size.Z * 1.5f);
            _shadows.Add(Shadow, (point + (ShadowFall * MathF.Min(size.X, size.Y))).Raised(0), yaw, spread, Color.White);
        }

        return true;
    }

    /// <summary>Places something that grew: any way round, and no two of a size or shade.</summary>
    protected void Grow(Mesh model, Vector2 point, float scale = 1) =>
        Stand(model, point, Roll(0, 360), scale * Roll(0.75f, 1.25f), new Color(Roll(0.86f, 1.12f), Roll(0.92f, 1.06f), Roll(0.88f, 1.04f)));

    /// <summary>A few blades of grass, lit like the ground they stand on.</summary>
    protected void Tuft(Vector2 point, Color tip, float height = 0.38f)
    {
        var foot = point.Raised(Height(point) + GroundPainter.Bedrock);
        var root = GroundColor(point).Shade(0.78f).Packed;
        var yaw = Roll(0, 360);

        // Blades that stand more than they lean, so that from overhead a tuft is a few fine strokes rather than a star.
        for (var blade = 0; blade < Blades; blade++)
        {
            var lean = Paths.Heading(yaw + (blade * 360f / Blades) + Roll(-25, 25)).Raised(0) * height;
            var side = Vector3.Cross(Vector3.UnitY, lean) * 0.2f;
            _solid.Add(
                new MeshVertex(foot - side, Vector3.UnitY, root),
                new MeshVertex(foot + (lean * Roll(0.3f, 0.55f)) + (Vector3.UnitY * height * Roll(0.75f, 1.25f)), Vector3.UnitY, tip.Packed),
                new MeshVertex(foot + side, Vector3.UnitY, root));
        }
    }

    /// <summary>Houses on both sides of a way, facing it, between two distances along it. Where people still live, many have a lit window at night.</summary>
    protected void Street(Course way, float from, float to, Mesh[] houses, bool lived = true)
    {
        var plots = way.Points(from, to, 8.5f);
        for (var i = 0; i < plots.Length * 2; i++)
        {
            var outward = plots.RightAt(i / 2) * (i % 2 == 0 ? 1 : -1);
            var tint = new Color(Roll(0.94f, 1.04f), Roll(0.92f, 1.02f), Roll(0.86f, 1.02f));
            var (plot, yaw, scale) = (Near(plots[i / 2] + (outward * 8), 1.2f), Paths.Yaw(-outward) + Roll(-8, 8), Roll(0.9f, 1.12f));
            if (Stand(Pick(houses), plot, yaw, scale, tint) && lived && Roll(0, 1) < LitHouses)
            {
                Lamp(plot + (Paths.Heading(yaw + Roll(-25, 25)) * ((Buildings.HalfDepth * scale) + 0.3f)), WindowHeight * scale, Roll(4, 5.5f));
            }
        }
    }

    /// <summary>A light that shows after dark, so high above the ground at a point.</summary>
    protected void Lamp(Vector2 point, float height, float size) => _lamps.Add((point.Raised(MathF.Max(Height(point), 0) + height), size));

    /// <summary>A little stone, too small to look like cover.</summary>
    protected void Stone(Vector2 point, Color color) => Place(Plants.Pebble, point, Roll(0, 360), Roll(0.7f, 1.6f), color.Shade(Roll(0.85f, 1.1f)));

    /// <summary>An old shell hole, level with the ground: its spoil on one coat, its pit on the next, and clods thrown round its lip.</summary>
    protected void ShellHole(Vector2 point, float radius, Color spoil, Color pit, int coat = 4)
    {
        Paint.Blot(coat + 1, point, new Vector2(radius * 0.62f), 0, pit, Color.Lerp(pit, spoil, 0.3f), 8);
        Paint.Blot(coat, point, new Vector2(radius * 1.25f), 0, spoil.Shade(1.25f), spoil.WithAlpha(0.1f), 8);
        for (var clod = 0; clod < Clods; clod++)
        {
            var lip = point + (Paths.Heading((clod * 360f / Clods) + Roll(-20, 20)) * radius * Roll(0.75f, 1.15f));
            Stone(lip, spoil.Shade(Roll(0.8f, 1.15f)));
        }
    }

    /// <summary>The two lines that a vehicle left along a stretch of a course.</summary>
    protected void Ruts(int coat, Course course, float length, Color color)
    {
        var path = course.Points(-length, length, 4);
        Paint.Line(coat, path, 0.42f, color, -0.75f, 0.08f);
        Paint.Line(coat, path, 0.42f, color, 0.75f, 0.08f);
    }

    /// <summary>An unpaved road with two wheel tracks.</summary>
    protected void Track(int coat, Course way, Color surface, Color rut, Color crown)
    {
        var edge = surface.WithAlpha(0.15f);
        Paint.Ribbon(
            coat,
            way.Points(-WayEnd, WayEnd, 4),
            0.22f,
            [(-2.8f, edge), (-2.1f, surface), (-1.05f, rut), (-0.55f, surface), (0, crown), (0.55f, surface), (1.05f, rut), (2.1f, surface), (2.8f, edge)]);
    }
}
