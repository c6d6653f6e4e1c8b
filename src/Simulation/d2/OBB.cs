/*
 * Keeps a turned rectangle as four corners and tests points and segments against it. Init stores
 * the half diagonal as a length and an angle, from which Set places the corners, so the calls must
 * come in that order. Both queries answer for the last Set and overwrite one scratch vector.
 */
namespace d2;

/// <summary>A box that turns with its owner.</summary>
public sealed class OBB
{
    private readonly Vector _a = new();
    private readonly Vector _b = new();
    private readonly Vector _c = new();
    private readonly Vector _d = new();
    private readonly Vector _ab = new();
    private readonly Vector _bc = new();
    private readonly Vector _scratch = new();
    private int _distance;
    private int _rotation;

    public void Init(int width, int height)
    {
        _a.Set(0, 0);
        _b.Set(width / 2, height / 2);
        _distance = _a.Distance(_b);
        _rotation = Physics.LookRotation(_a, _b);
    }

    public void Set(Vector pos, int rotation)
    {
        // For a 400 by 300 box at heading 0, the corners lie at (200,150), (-200,150), (-200,-150)
        // and (200,-150) from pos.
        _a.SetByRotation(Math.WrapTo360(rotation + _rotation), _distance, pos);
        _b.SetByRotation(Math.WrapTo360(rotation - _rotation + Math.D180), _distance, pos);
        _c.SetByRotation(Math.WrapTo360(rotation + _rotation + Math.D180), _distance, pos);
        _d.SetByRotation(Math.WrapTo360(rotation - _rotation), _distance, pos);
        _ab.SetByDiff(_b, _a);
        _bc.SetByDiff(_c, _b);
    }

    public bool InRect(Vector pos) => ProjectsOnto(_ab, _a, pos) && ProjectsOnto(_bc, _b, pos);

    /// <summary>Finds the crossing of the outline that is nearest to <paramref name="start"/>.</summary>
    public bool CheckLineIntersect(Vector start, Vector end, Vector collision)
    {
        ReadOnlySpan<Vector> outline = [_a, _b, _c, _d, _a];
        int nearest = int.MaxValue;
        for (int i = 1; i < outline.Length; i++)
        {
            // On a tie the earlier edge wins; without a hit, collision keeps its old value.
            if (LineSegments.CheckIntersect(start, end, outline[i - 1], outline[i], _scratch) && start.Distance(_scratch) < nearest)
            {
                nearest = start.Distance(_scratch);
                collision.Set(_scratch);
            }
        }

        return nearest != int.MaxValue;
    }

    private bool ProjectsOnto(Vector edge, Vector corner, Vector pos)
    {
        // The dot product grows from 0 at the corner to the edge's squared length at its far end,
        // so no root is needed.
        int along = edge.Dot(_scratch.SetByDiff(pos, corner));
        return along >= 0 && along <= edge.Dot(edge);
    }
}
