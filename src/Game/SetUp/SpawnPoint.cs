namespace Bridgehead.Game.SetUp;

/// <summary>
/// The outline of one area on the field where pieces may be placed: blue where the player places an army,
/// red with a light fill where an editor marks one out. Its corners are whole view units.
/// </summary>
public sealed class SpawnPoint : Component
{
    public const float LINE_WIDTH = 0.2f;

    private const float LineHeight = 0.1f;
    private const short LineOrder = 50;
    private const float FlatPitch = 90;

    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);
    private static readonly Color RedFill = new(1, 0, 0, 0.5f);

    public Vector3 _min = new(-1, 0, -1);
    public Vector3 _max = new(1, 0, 1);
    public List<Vector3> _pos = [];

    public int MinX => Util.ToInt100(_min.X);

    public int MinZ => Util.ToInt100(_min.Z);

    public int MaxX => Util.ToInt100(_max.X);

    public int MaxZ => Util.ToInt100(_max.Z);

    /// <summary>A marker under a parent, or as a root of the scene, set to the rectangle between two corners in any order.</summary>
    public static SpawnPoint Make(Vector3 a, Vector3 b, bool redColor, SceneObject? parent = null)
    {
        var fill = new SceneObject("Rect").With(new SpriteRenderer(Sprite.Solid, Vector2.One));
        fill.Transform.LocalRotation = Rotations.FromEuler(FlatPitch, 0);
        var marker = new SceneObject(nameof(SpawnPoint), fill).With(new SpawnPoint());
        var placed = parent is null ? SceneManager.Add(marker) : parent.AddChild(marker);
        var point = placed.Get<SpawnPoint>();
        point.Init(a, b, redColor);
        return point;
    }

    public void Init(Vector3 a, Vector3 b, bool redColor)
    {
        _min = new Vector3(MathF.Floor(MathF.Min(a.X, b.X)), 0, MathF.Floor(MathF.Min(a.Z, b.Z)));
        _max = new Vector3(MathF.Ceiling(MathF.Max(a.X, b.X)), 0, MathF.Ceiling(MathF.Max(a.Z, b.Z)));
        Transform.Position = new Vector3((a.X + b.X) / 2, 0, (a.Z + b.Z) / 2);
        _pos =
        [
            new(_min.X, LineHeight, _min.Z),
            new(_min.X, LineHeight, _max.Z),
            new(_max.X, LineHeight, _max.Z),
            new(_max.X, LineHeight, _min.Z),
        ];

        var color = redColor ? Red : Blue;
        Owner.Add(new LineRenderer
        {
            Points = [.. _pos, _pos[0]],
            StartColor = color,
            EndColor = color,
            StartWidth = LINE_WIDTH,
            EndWidth = LINE_WIDTH,
            SortingOrder = LineOrder,
            OnGround = true,
        });

        var rect = Owner.Child("Rect");
        rect.Transform.LocalScale = new Vector3(b.X - a.X, b.Z - a.Z, 1);
        rect.Transform.LocalPosition = new Vector3(0, LineHeight, 0);
        rect.Get<SpriteRenderer>().Tint = RedFill;
        rect.SetActive(redColor);
    }

    /// <summary>Whether the rectangle from <paramref name="min"/> to <paramref name="max"/> overlaps this one; a shared edge counts.</summary>
    public bool CheckDuplicate(Vector3 min, Vector3 max) =>
        !(_max.X < min.X || max.X < _min.X || min.Z > _max.Z || max.Z < _min.Z);

    /// <summary>Whether a ground point lies inside, edges included.</summary>
    public bool CheckInRect(Vector3 pos) => pos.X >= _min.X && pos.X <= _max.X && pos.Z >= _min.Z && pos.Z <= _max.Z;
}
