namespace Bridgehead.Engine.Controls;

/// <summary>
/// The rectangle of an interface object: what it asks of its parent, how it places its children, and the size it got.
/// Without a size of its own it is as large as its content. The object's origin is the rectangle's centre.
/// </summary>
public sealed class Box : Component
{
    private readonly List<Box> _flowing = [];
    private (int Pass, float Width, Vector2 Size) _measured;

    public float? Width { get; set; }

    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Its share of what is left over along a row or column; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    public bool StretchX { get; set; }

    public bool StretchY { get; set; }

    /// <summary>Where it sits in the room it is given; its parent's <see cref="ChildAnchor"/> if null.</summary>
    public Vector2? Anchor { get; set; }

    public Insets Margin { get; set; }

    /// <summary>Takes no room in its parent, and is anchored in the parent's whole rectangle: a badge, an overlay.</summary>
    public bool Floats { get; set; }

    public Flow Flow { get; set; } = Flow.Stack;

    public float Gap { get; set; }

    public Insets Padding { get; set; }

    public Vector2 ChildAnchor { get; set; } = Controls.Anchor.Center;

    /// <summary>Makes children as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Masks everything under it to its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Catches the pointer, so that it reaches neither what lies behind nor the field. A control always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>From the last layout, in interface units.</summary>
    public Vector2 Size { get; private set; }

    public Rect LocalRect => Rect.Around(default, Size);

    /// <summary>In pixels from the screen's lower left corner.</summary>
    public Rect ScreenRect => Rect.Spanning(ToScreen(-Size / 2), ToScreen(Size / 2));

    /// <summary>Counts layouts, so that a measurement is known to be fresh.</summary>
    internal static int Pass { get; set; }

    internal Vector2 PlacedAnchor => Anchor ?? (Floats ? null : Owner.Parent?.Find<Box>()?.ChildAnchor) ?? Controls.Anchor.Center;

    public Vector2 ToLocal(Vector2 screenPoint) => Transform.ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    public Vector2 ToScreen(Vector2 localPoint) => Transform.ToWorld(new Vector3(localPoint, 0)).AsVector2();

    /// <summary>The size it would like, margin included, when it may be at most this wide.</summary>
    internal Vector2 Measure(float room)
    {
        if (_measured.Pass != Pass || _measured.Width != room)
        {
            var size = Width is { } width && Height is { } height ? new Vector2(width, height) : MeasureContent(room - Margin.Total.X);
            _measured = (Pass, room, Vector2.Clamp(size, MinSize, MaxSize) + Margin.Total);
        }

        return _measured.Size;
    }

    /// <summary>Takes its place within the room that its parent gives it.</summary>
    internal void Place(Rect room, bool fillX = false, bool fillY = false)
    {
        var inside = Margin.Shrink(room);
        var wanted = Measure(room.Width) - Margin.Total;
        var size = new Vector2(
            fillX || StretchX ? inside.Width : Width ?? Math.Min(wanted.X, inside.Width),
            fillY || StretchY ? inside.Height : Height ?? (Floats ? wanted.Y : Math.Min(wanted.Y, inside.Height)));
        size = Vector2.Clamp(size, MinSize, MaxSize);
        Transform.LayoutOrigin = inside.Min + ((inside.Size - size) * PlacedAnchor) + (size / 2);
        Arrange(size);
    }

    internal void Arrange(Vector2 size)
    {
        Size = size;
        Flow.Arrange(this, Flowing(), Padding.Shrink(LocalRect));
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Find<Box>() is { Floats: true } child)
            {
                child.Place(LocalRect);
            }
        }
    }

    private Vector2 MeasureContent(float room)
    {
        var inside = Math.Max(0, Math.Min(Width ?? room, MaxSize.X) - Padding.Total.X);
        var children = Flowing();
        var content = children.Count > 0 ? Flow.Measure(this, children, inside) : Owner.Find<Graphic>()?.Measure(inside) ?? default;
        return new Vector2(Width ?? (content.X + Padding.Total.X), Height ?? (content.Y + Padding.Total.Y));
    }

    private List<Box> Flowing()
    {
        _flowing.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Find<Box>() is { Floats: false } child)
            {
                _flowing.Add(child);
            }
        }

        return _flowing;
    }
}
