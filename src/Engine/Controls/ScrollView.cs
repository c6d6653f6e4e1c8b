/*
 * Keeps one offset along one axis and places the content shifted by it. Drags, wheel and momentum
 * change the offset through MoveBy, which holds it within Range; layout reaches PlaceContent
 * through the nested Window flow, which moves the content, cuts an offset that has become too
 * large and updates the thumb. Range depends on sizes from the last layout, so code that needs it
 * exact lays out first.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>A window on content that is longer than itself, moved by dragging, by its own momentum and by the wheel.</summary>
public sealed class ScrollView(SceneObject content, bool horizontal) : Control
{
    private const float WheelStep = 96;
    private const float Friction = 5;
    private const float RestingSpeed = 4;
    private const float ShortestThumb = 32;

    private float _offset;
    private float _velocity;

    /// <summary>The row, column or grid to put entries in.</summary>
    public SceneObject Content => content;

    /// <summary>A floating child that shows which part is in view.</summary>
    public Box? Thumb { get; init; }

    /// <summary>
    /// Called from MoveBy only, when the offset really changed; setting Offset or Position, or
    /// calling ScrollTo, does not raise it.
    /// </summary>
    public Action? Scrolled { get; set; }

    /// <summary>How far the content has moved from its beginning, in interface units.</summary>
    public float Offset
    {
        get => _offset;
        // Stops any momentum. Only the lower end is checked here; PlaceContent cuts a value beyond
        // the end at the next layout.
        set
        {
            _velocity = 0;
            _offset = Math.Max(0, value);
        }
    }

    /// <summary>The largest offset.</summary>
    public float Range => Math.Max(0, Along(content.Get<Box>().Size - Box.Size + Box.Padding.Total));

    /// <summary>0 at the beginning, 1 at the end.</summary>
    public float Position
    {
        get => Range > 0 ? Math.Min(1, _offset / Range) : 0;
        set
        {
            Canvas.LayOutAll();
            Offset = value * Range;
        }
    }

    /// <summary>Brings an entry as near to the middle as it can come.</summary>
    public void ScrollTo(SceneObject entry)
    {
        // Both the entry's place on screen and Range must be current before the distance is taken.
        Canvas.LayOutAll();
        var fromCentre = Box.ToLocal(entry.Get<Box>().ScreenRect.Center);
        Offset = Math.Clamp(_offset + (horizontal ? fromCentre.X : -fromCentre.Y), 0, Range);
    }

    /// <summary>
    /// The comparison of the two axes is made before the test against horizontal, so a list answers
    /// only to drags along its own axis, and an exact diagonal counts as vertical. Refusing lets a
    /// control further up take the drag.
    /// </summary>
    protected internal override bool TakesDrag(Vector2 direction) => Range > 0 && Math.Abs(direction.X) > Math.Abs(direction.Y) == horizontal;

    protected internal override void OnPress(Vector2 point) => _velocity = 0;

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        var moved = (horizontal ? -delta.X : delta.Y) / Canvas.Scale;
        // Averaging with the previous speed keeps one uneven frame from deciding the throw; the
        // floor on the time avoids division by zero.
        _velocity = float.Lerp(_velocity, moved / Math.Max(Time.UnscaledDelta, 0.001f), 0.5f);
        MoveBy(moved);
    }

    /// <summary>
    /// A list that can scroll keeps the wheel even at its end; one that cannot passes it to the
    /// controls above.
    /// </summary>
    protected internal override bool OnWheel(float notches)
    {
        _velocity = 0;
        MoveBy(-notches * WheelStep);
        return Range > 0;
    }

    protected override void OnCreated()
    {
        ShowsState = false;
        Box.Clips = true;
        Box.Flow = new Window(this);
    }

    protected internal override void OnFrame()
    {
        if (!IsPressed && Math.Abs(_velocity) > RestingSpeed)
        {
            MoveBy(_velocity * Time.UnscaledDelta);
            // Exponential decay makes the slowdown independent of frame rate: under 1% of the
            // speed is left after a second.
            _velocity *= MathF.Exp(-Friction * Time.UnscaledDelta);
        }
    }

    private float Along(Vector2 size) => horizontal ? size.X : size.Y;

    private void MoveBy(float distance)
    {
        var before = _offset;
        _offset = Math.Clamp(_offset + distance, 0, Range);
        if (_offset != before)
        {
            Scrolled?.Invoke();
        }
    }

    private Vector2 MeasureContent(float width) => content.Get<Box>().Measure(horizontal ? float.MaxValue : width);

    private void PlaceContent(Rect room)
    {
        // Content shorter than the room is stretched to fill it, which makes the largest offset 0.
        // Content of 1000 in a room of 300 allows 700.
        var length = Math.Max(Along(MeasureContent(room.Width)), Along(room.Size));
        _offset = Math.Min(_offset, length - Along(room.Size));
        var place = horizontal
            ? new Rect(room.Min with { X = room.Min.X - _offset }, room.Max with { X = room.Min.X - _offset + length })
            : new Rect(room.Min with { Y = room.Max.Y + _offset - length }, room.Max with { Y = room.Max.Y + _offset });
        content.Get<Box>().Place(place, fillX: true, fillY: true);
        if (Thumb is not null)
        {
            // Without padding, a box of 300 over content of 1200 gives a thumb of 75. With nothing
            // to scroll its length is 0.
            var thumb = Range < 1 ? 0 : Math.Max(ShortestThumb, Along(Box.Size) * Along(room.Size) / length);
            (Thumb.Width, Thumb.Height) = horizontal ? (thumb, Thumb.Height) : (Thumb.Width, (float?)thumb);
            Thumb.Anchor = horizontal ? new Vector2(Position, 0) : new Vector2(1, 1 - Position);
        }
    }

    private sealed class Window(ScrollView view) : Flow
    {
        internal override Vector2 Measure(Box parent, List<Box> children, float width)
        {
            var size = view.MeasureContent(width);
            return size with { X = Math.Min(size.X, width) };
        }

        internal override void Arrange(Box parent, List<Box> children, Rect room) => view.PlaceContent(room);
    }
}
