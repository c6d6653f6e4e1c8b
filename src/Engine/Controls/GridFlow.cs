/*
 * Measure and Arrange both take their numbers from Shape, so for the same width the size asked for
 * matches the cells laid out.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>Rows of equal cells. A grid with a set number of columns that stretches its children shares out its whole width.</summary>
internal sealed class GridFlow(int columns) : Flow
{
    internal override Vector2 Measure(Box parent, List<Box> children, float width) => Shape(parent, children, width).Extent;

    internal override void Arrange(Box parent, List<Box> children, Rect room)
    {
        var (across, cell, extent) = Shape(parent, children, room.Width);
        var spare = Vector2.Max(room.Size - extent, default);
        var topLeft = new Vector2(room.Min.X + (spare.X * parent.ChildAnchor.X), room.Max.Y - (spare.Y * (1 - parent.ChildAnchor.Y)));
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            // Rows step downwards and min is a lower corner, hence the extra cell height: with
            // cells 40 high and a gap of 10, row 1 begins 90 below the top.
            var min = topLeft + new Vector2(column * (cell.X + parent.Gap), (-row * (cell.Y + parent.Gap)) - cell.Y);
            children[i].Place(new Rect(min, min + cell), parent.StretchesChildren, parent.StretchesChildren);
        }
    }

    private (int Across, Vector2 Cell, Vector2 Extent) Shape(Box parent, List<Box> children, float width)
    {
        var share = columns > 0 ? (width - Gaps(parent, columns)) / columns : width;
        var cell = Largest(children, share);
        if (columns > 0 && parent.StretchesChildren)
        {
            cell.X = share;
        }

        // Each cell but the last brings a gap, so one is added to the width: 320 with cells of 100
        // and gaps of 10 gives 330.5 / 110, so 3. At least 1 keeps the divisions by it valid.
        var across = columns > 0 ? columns : (int)Math.Clamp((width + parent.Gap + 0.5f) / Math.Max(1, cell.X + parent.Gap), 1, 1000);
        // Rounds up, so 7 children in 3 columns take 3 rows.
        var down = (children.Count + across - 1) / across;
        return (across, cell, new Vector2((across * cell.X) + Gaps(parent, across), (down * cell.Y) + Gaps(parent, down)));
    }
}
