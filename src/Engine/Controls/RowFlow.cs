/*
 * Lays out a row in two passes: Shares sums what the children ask for, then RoomFor turns that
 * into a width for each child. Measure and Arrange both go through Shares, so for the same row
 * width a child is given the width its height was measured at.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>Left to right. When the row is too narrow, the children without a width of their own give way in proportion.</summary>
internal sealed class RowFlow : Flow
{
    internal override Vector2 Measure(Box parent, List<Box> children, float width)
    {
        var shares = Shares.Of(parent, children, width);
        var size = new Vector2(Gaps(parent, children.Count), 0);
        foreach (var child in children)
        {
            size.X += child.Measure(width).X;
        }

        // Heights come second, since a squeezed child may wrap and become taller than it is at the
        // full width.
        foreach (var child in children)
        {
            size.Y = Math.Max(size.Y, child.Measure(shares.RoomFor(child, width)).Y);
        }

        return size with { X = Math.Min(size.X, width) };
    }

    internal override void Arrange(Box parent, List<Box> children, Rect room)
    {
        var shares = Shares.Of(parent, children, room.Width);
        var left = room.Min.X + (shares.Unused * parent.ChildAnchor.X);
        foreach (var child in children)
        {
            // A growing child takes its whole share; any other takes no more than it measures,
            // however much RoomFor allows.
            var width = Math.Min(shares.RoomFor(child, room.Width), child.Grow > 0 ? room.Width : child.Measure(room.Width).X);
            var cell = new Rect(new Vector2(left, room.Min.Y), new Vector2(left + width, room.Max.Y));
            child.Place(cell, fillX: true, fillY: parent.StretchesChildren && child.Height is null);
            left += width + parent.Gap;
        }
    }

    private readonly record struct Shares(float PerWeight, float Squeeze, float Unused)
    {
        public static Shares Of(Box parent, List<Box> children, float width)
        {
            var rigid = Gaps(parent, children.Count);
            var pliant = 0f;
            var weight = 0f;
            foreach (var child in children)
            {
                weight += child.Grow;
                if (child.Grow == 0)
                {
                    (child.Width is null ? ref pliant : ref rigid) += child.Measure(width).X;
                }
            }

            var spare = Math.Max(0, width - rigid - pliant);
            // With width 300, rigid 100 and pliant 400 the squeeze is 0.5, so a child that
            // measures 240 gets 120.
            var squeeze = pliant > 0 ? Math.Clamp((width - rigid) / pliant, 0, 1) : 1;
            return weight > 0 ? new Shares(spare / weight, squeeze, 0) : new Shares(0, squeeze, spare);
        }

        /// <summary>
        /// A child that is not squeezed is allowed at least the whole row, so a fixed width larger
        /// than the row is kept.
        /// </summary>
        public float RoomFor(Box child, float width) =>
            child.Grow > 0 ? child.Grow * PerWeight
            : child.Width is null && Squeeze < 0.999f ? child.Measure(width).X * Squeeze
            : Math.Max(width, child.Measure(width).X);
    }
}
