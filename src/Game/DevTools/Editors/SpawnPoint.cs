/*
 * Keeps one rectangle on the ground plane, draws it and tests points and other rectangles against
 * it. Build makes the object with its flat child sprite; Init must then run on it to store the
 * rounded corners, which the bounds properties and both checks read. Height plays no part in the
 * checks.
 */
namespace Bridgehead.Game.DevTools.Editors;

/// <summary>The marker of one spawn rectangle: its outline, and in the editors a red fill.</summary>
public sealed class SpawnPoint : Component
{
    private const float LINE_WIDTH = 0.2f;
    private const float Height = 0.1f;

    private Vector3 _min = new(-1, 0, -1);
    private Vector3 _max = new(1, 0, 1);

    public int MinX => Util.ToInt100(_min.X);

    public int MinZ => Util.ToInt100(_min.Z);

    public int MaxX => Util.ToInt100(_max.X);

    public int MaxZ => Util.ToInt100(_max.Z);

    public static SceneObject Build() =>
        new SceneObject("SpawnPoint", new SceneObject("Rect").Turned(90, 0).With(new SpriteRenderer(Sprite.Solid, Vector2.One) { SortingOrder = 49 })).With(new SpawnPoint());

    /// <summary>
    /// The corners may come in either order, and the stored bounds grow outwards to whole units:
    /// (2.3, 0, 5.1) and (-1.2, 0, 3.7) give X -2 to 3 and Z 3 to 6. Call it once per marker, since
    /// each call adds another LineRenderer.
    /// </summary>
    public void Init(Vector3 min, Vector3 max, bool redColor)
    {
        _min = new Vector3(MathF.Floor(Math.Min(min.X, max.X)), 0, MathF.Floor(Math.Min(min.Z, max.Z)));
        _max = new Vector3(MathF.Ceiling(Math.Max(min.X, max.X)), 0, MathF.Ceiling(Math.Max(min.Z, max.Z)));
        Transform.Position = new Vector3((min.X + max.X) / 2, 0, (min.Z + max.Z) / 2);
        var colour = redColor ? new Color(1, 0, 0) : new Color(0, 0, 1);
        Owner.Add(new LineRenderer
        {
            Points = [new(_min.X, Height, _min.Z), new(_min.X, Height, _max.Z), new(_max.X, Height, _max.Z), new(_max.X, Height, _min.Z), new(_min.X, Height, _min.Z)],
            StartColor = colour,
            EndColor = colour,
            StartWidth = LINE_WIDTH,
            EndWidth = LINE_WIDTH,
            SortingOrder = 50,
            OnGround = true,
        });
        var rect = Owner.Child("Rect");
        // The child lies turned by 90 degrees, so its local Y carries the depth along Z.
        rect.Transform.LocalScale = new Vector3(max.X - min.X, max.Z - min.Z, 1);
        rect.Get<SpriteRenderer>().Tint = new Color(1, 0, 0).WithAlpha(0.5f);
        rect.SetActive(redColor);
    }

    /// <summary>
    /// Shared edges count as overlap: bounds that end at X 1 meet a min.X of 1. The arguments are
    /// not sorted here, so min must not exceed max.
    /// </summary>
    public bool CheckDuplicate(Vector3 min, Vector3 max) => !(_max.X < min.X || max.X < _min.X || min.Z > _max.Z || max.Z < _min.Z);

    public bool CheckInRect(Vector3 pos) => pos.X >= _min.X && pos.X <= _max.X && pos.Z >= _min.Z && pos.Z <= _max.Z;
}
