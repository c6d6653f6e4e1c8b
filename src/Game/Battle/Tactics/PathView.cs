/*
 * Turns a path's points, from its current index to its last, into a line just above the ground and
 * sets a pooled selection rectangle on the last one. That rectangle is taken from the pool once
 * and moved far off the field when not wanted.
 */
using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Battle.Tactics;

/// <summary>The line along the rest of a unit's path, with a mark at its end.</summary>
public sealed class PathView : Component
{
    private const float LineHeight = 0.1f;

    private static readonly Vector3 HIDDEN_POS = new(-1000, -1000, -1000);

    private SceneObject? _rect;

    private LineRenderer Line => Owner.Get<LineRenderer>();

    public void Clear()
    {
        Line.Points.Clear();
        Park();
    }

    public void Draw(d2.Path path)
    {
        Line.Points.Clear();
        // A line needs two points: with a length of 5, index 3 still gives points 3 and 4, while
        // index 4 leaves the line empty.
        if (path.Cur >= path.Length - 1)
        {
            return;
        }

        _rect?.Transform.Position = Util.ToVector3(path[path.Length - 1].Pos);
        for (var i = path.Cur; i < path.Length; i++)
        {
            var point = path[i].Pos;
            Line.Points.Add(new Vector3(Util.ToFloat(point._x), LineHeight, Util.ToFloat(point._y)));
        }
    }

    protected override void OnCreated()
    {
        if (Res.GetPrefab(Str.SelectionRect) is { } template)
        {
            _rect = MyPool.Instantiate(template);
        }

        Park();
    }

    private void Park() => _rect?.Transform.Position = HIDDEN_POS;
}
