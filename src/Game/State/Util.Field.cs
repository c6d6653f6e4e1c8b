/*
 * Draws the set-up grid as line objects under one shared root, and gives placed pieces the boxes
 * that taps hit. The three public grid methods differ only in the depth range, colour and steps
 * that they pass to DrawGrid, which removes the lines in the list it is given before drawing anew.
 * The upper half and the entire field share one list, so drawing either replaces the other, while
 * the lower half keeps its own.
 */
namespace Bridgehead.Game.State;

// What the set-up screens draw on the field, and the boxes by which taps find placed pieces.
public static partial class Util
{
    private const string GridName = "Grid";
    private const float LineHeight = 0.1f;
    /// <summary>
    /// Puts the halves' middle borders at z -0.1 and 0.1. They are 0.2 apart, equal to BorderWidth,
    /// so lines centred there meet without overlapping.
    /// </summary>
    private const float HalfGap = 0.1f;
    private const float BorderWidth = 0.2f;
    private const float InnerWidth = 0.05f;

    // The inner lines are fainter than the border, so that the grid guides the eye without standing over the pieces.
    private const float InnerShare = 0.45f;
    /// <summary>
    /// A whole day, so in practice grid lines last until the next redraw removes them.
    /// </summary>
    private const float GridSeconds = 86400;
    private const short LineOrder = 50;

    private static readonly List<SceneObject> _downGrids = [];
    private static readonly List<SceneObject> _upGrids = [];

    /// <summary>
    /// Half the field's width in view units; the integer division drops any remainder.
    /// </summary>
    private static int HalfWidth => d2.Grid.MaxX / (int)Hundred;

    private static int HalfDepth => d2.Grid.MaxY / (int)Hundred;

    public static SceneObject DrawLine(Vector3 start, Vector3 end, Color color, float duration, float startWidth, float endWidth)
    {
        // The root is found by name and made again if it is gone, for instance after a change of
        // scene.
        var grid = SceneManager.Roots.FirstOrDefault(root => root.Name == GridName) ?? SceneManager.Add(new SceneObject(GridName));
        var line = grid.AddChild(new SceneObject(nameof(DrawLine)).At(start));
        var renderer = new LineRenderer
        {
            Points = [start, end],
            StartColor = color,
            EndColor = color,
            StartWidth = startWidth,
            EndWidth = endWidth,
            SortingOrder = LineOrder,
            OnGround = true,
        };
        // The line removes itself when the duration is over; the caller may destroy it sooner
        // through the returned object.
        line.Add(renderer).After(duration, line.Destroy);
        return line;
    }

    /// <summary>Outlines the lower half, which has no inner lines.</summary>
    public static void DrawDownGrid() => DrawGrid(_downGrids, VIEW_CONSTANT.DOWN_LINE_COLOR, -HalfDepth, -HalfGap, 0, 0);

    /// <summary>Outlines the upper half, with inner lines so many view units apart; 0 draws none.</summary>
    public static void DrawUpGrid(int xStep, int yStep) => DrawGrid(_upGrids, VIEW_CONSTANT.UP_LINE_COLOR, HalfGap, HalfDepth, xStep, yStep);

    /// <summary>As <see cref="DrawUpGrid"/>, over the whole field.</summary>
    public static void DrawUpEntireGrid(int xStep, int yStep) => DrawGrid(_upGrids, VIEW_CONSTANT.UP_LINE_COLOR, -HalfDepth, HalfDepth, xStep, yStep);

    public static void AddCollider(SceneObject obj, UID uid)
    {
        // The arms are tried in order, so an obstacle of type H or L gets that type's box, and
        // other obstacles get the M box. Any remaining type gets a unit cube at the object's
        // origin.
        var (centre, size) = Stat.Get(uid, false)._type switch
        {
            UNIT_TYPE.H => (VIEW_CONSTANT.H_COL_CENTER, VIEW_CONSTANT.H_COL_SIZE),
            UNIT_TYPE.L => (VIEW_CONSTANT.L_COL_CENTER, VIEW_CONSTANT.L_COL_SIZE),
            var type when type == UNIT_TYPE.M || uid.CheckObstacle() => (VIEW_CONSTANT.M_COL_CENTER, VIEW_CONSTANT.M_COL_SIZE),
            _ => (Vector3.Zero, Vector3.One),
        };
        obj.Add(new BoxCollider { Center = centre, Size = size });
    }

    private static void DrawGrid(List<SceneObject> lines, Color color, float near, float far, int xStep, int yStep)
    {
        lines.ForEach(line => line.Destroy());
        lines.Clear();
        AlongZ(-HalfWidth, BorderWidth);
        AlongZ(HalfWidth, BorderWidth);
        AlongX(near, BorderWidth);
        AlongX(far, BorderWidth);
        // A step of 0 must skip the loop, since x would never advance. With a half width of 10 and
        // a step of 4, lines fall at -10, -6, -2, 2, 6 and 10.
        for (var x = -HalfWidth; xStep > 0 && x <= HalfWidth; x += xStep)
        {
            AlongZ(x, InnerWidth, InnerShare);
        }

        // Counted from the near edge, so the last inner line meets the far border only if the step
        // divides the depth.
        for (var z = near; yStep > 0 && z <= far; z += yStep)
        {
            AlongX(z, InnerWidth, InnerShare);
        }

        void AlongZ(float x, float width, float share = 1) => Line(new(x, LineHeight, near), new(x, LineHeight, far), width, share);
        void AlongX(float z, float width, float share = 1) => Line(new(-HalfWidth, LineHeight, z), new(HalfWidth, LineHeight, z), width, share);
        void Line(Vector3 start, Vector3 end, float width, float share) => lines.Add(DrawLine(start, end, color.WithAlpha(color.A * share), GridSeconds, width, width));
    }
}
