namespace Bridgehead.Engine.Controls;

/// <summary>A way of placing a box's children.</summary>
public abstract class Flow
{
    /// <summary>On top of each other, each at its own anchor.</summary>
    public static readonly Flow Stack = new StackFlow();
    public static readonly Flow Row = new RowFlow();
    public static readonly Flow Column = new ColumnFlow();

    /// <summary>A row that breaks into more lines when its children do not fit side by side.</summary>
    public static readonly Flow WrappingRow = new WrapFlow();

    /// <summary>Equal cells, as large as the largest child; as many to a row as fit if <paramref name="columns"/> is 0.</summary>
    public static Flow Grid(int columns = 0) => new GridFlow(columns);

    internal abstract Vector2 Measure(Box parent, List<Box> children, float width);

    internal abstract void Arrange(Box parent, List<Box> children, Rect room);

    private protected static float Gaps(Box parent, int count) => parent.Gap * Math.Max(0, count - 1);

    private protected static Vector2 Largest(List<Box> children, float width)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            largest = Vector2.Max(largest, child.Measure(width));
        }

        return largest;
    }

    private sealed class StackFlow : Flow
    {
        internal override Vector2 Measure(Box parent, List<Box> children, float width) => Largest(children, width);

        internal override void Arrange(Box parent, List<Box> children, Rect room)
        {
            foreach (var child in children)
            {
                child.Place(room);
            }
        }
    }
}
