/*
 * Measure adds up the heights the children ask for, and Arrange cuts the room into cells from the
 * top down, y pointing up.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>Top to bottom.</summary>
internal sealed class ColumnFlow : Flow
{
    internal override Vector2 Measure(Box parent, List<Box> children, float width)
    {
        var height = Gaps(parent, children.Count);
        foreach (var child in children)
        {
            height += child.Measure(width).Y;
        }

        return Largest(children, width) with { Y = height };
    }

    internal override void Arrange(Box parent, List<Box> children, Rect room)
    {
        var spare = room.Height - Gaps(parent, children.Count);
        var weight = 0f;
        foreach (var child in children)
        {
            weight += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.Measure(room.Width).Y;
        }

        // Children that do not fit start at the top and run out below.
        spare = Math.Max(0, spare);
        var top = room.Max.Y - (weight > 0 ? 0 : spare * (1 - parent.ChildAnchor.Y));
        foreach (var child in children)
        {
            // A growing child's own height is ignored: 100 spare with weights 1 and 3 gives 25 and
            // 75.
            var height = child.Grow > 0 ? spare * child.Grow / weight : child.Measure(room.Width).Y;
            var cell = new Rect(new Vector2(room.Min.X, top - height), new Vector2(room.Max.X, top));
            // The cell's height was settled above, margin included, so the child just fills it.
            child.Place(cell, fillX: parent.StretchesChildren && child.Width is null, fillY: true);
            top -= height + parent.Gap;
        }
    }
}
