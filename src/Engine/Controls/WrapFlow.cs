namespace Bridgehead.Engine.Controls;

/// <summary>
/// A row while its children fit side by side at their own widths; past that, as few lines as hold them, with the
/// children shared out evenly among the lines in their order. Children that grow share out what each line leaves.
/// </summary>
internal sealed class WrapFlow : Flow
{
    /// <summary>How far a line may squeeze its children, as a row does, before it breaks instead.</summary>
    private const float Squeeze = 0.97f;

    internal override Vector2 Measure(Box parent, List<Box> children, float width)
    {
        var across = Across(parent, children, width);
        if (across >= children.Count)
        {
            return Row.Measure(parent, children, width);
        }

        var size = new Vector2(0, -parent.Gap);
        for (var first = 0; first < children.Count; first += across)
        {
            var line = Line(parent, children, first, across, width);
            size = new Vector2(Math.Max(size.X, line.X), size.Y + line.Y + parent.Gap);
        }

        return size with { X = Math.Min(size.X, width) };
    }

    internal override void Arrange(Box parent, List<Box> children, Rect room)
    {
        var across = Across(parent, children, room.Width);
        if (across >= children.Count)
        {
            Row.Arrange(parent, children, room);
            return;
        }

        var spare = Math.Max(0, room.Height - Measure(parent, children, room.Width).Y);
        var top = room.Max.Y - (spare * (1 - parent.ChildAnchor.Y));
        for (var first = 0; first < children.Count; first += across)
        {
            var end = Math.Min(children.Count, first + across);
            var line = Line(parent, children, first, across, room.Width);
            var weight = 0f;
            for (var i = first; i < end; i++)
            {
                weight += children[i].Grow;
            }

            var gaps = Gaps(parent, end - first);
            var squeeze = Math.Min(1, (room.Width - gaps) / Math.Max(1, line.X - gaps));
            var left = Math.Max(0, room.Width - line.X);
            var x = room.Min.X + (weight > 0 ? 0 : left * parent.ChildAnchor.X);
            for (var i = first; i < end; i++)
            {
                var width = (children[i].Measure(room.Width).X * squeeze) + (weight > 0 ? left * children[i].Grow / weight : 0);
                children[i].Place(new Rect(new Vector2(x, top - line.Y), new Vector2(x + width, top)), fillX: true, fillY: parent.StretchesChildren);
                x += width + parent.Gap;
            }

            top -= line.Y + parent.Gap;
        }
    }

    /// <summary>How many children go on each line: all of them if they fit on one.</summary>
    private static int Across(Box parent, List<Box> children, float width)
    {
        for (var lines = 1; lines < children.Count; lines++)
        {
            var across = (children.Count + lines - 1) / lines;
            var fits = true;
            for (var first = 0; first < children.Count && fits; first += across)
            {
                fits = Needs(parent, children, first, across, width) * Squeeze <= width;
            }

            if (fits)
            {
                return across;
            }
        }

        return 1;
    }

    /// <summary>The width a line needs; children that grow share alike, so the widest of them sets every share.</summary>
    private static float Needs(Box parent, List<Box> children, int first, int across, float width)
    {
        var end = Math.Min(children.Count, first + across);
        var rigid = Gaps(parent, end - first);
        var weight = 0f;
        var widestShare = 0f;
        for (var i = first; i < end; i++)
        {
            var natural = children[i].Measure(width).X;
            if (children[i].Grow > 0)
            {
                weight += children[i].Grow;
                widestShare = Math.Max(widestShare, natural / children[i].Grow);
            }
            else
            {
                rigid += natural;
            }
        }

        return rigid + (widestShare * weight);
    }

    private static Vector2 Line(Box parent, List<Box> children, int first, int across, float width)
    {
        var end = Math.Min(children.Count, first + across);
        var size = new Vector2(Gaps(parent, end - first), 0);
        for (var i = first; i < end; i++)
        {
            var child = children[i].Measure(width);
            size = new Vector2(size.X + child.X, Math.Max(size.Y, child.Y));
        }

        return size;
    }
}
