namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// The dimmed screen of the combat tutorial with a clear spot over the thing explained: four dark panes around the spot,
/// which keep their places as the spot moves. A tap on a pane and a tap on the spot are told apart.
/// </summary>
public sealed class TutorialSpotTracker : Component
{
    private const float ArrowSize = 64;

    private readonly Box _spot;
    private readonly Box[] _panes;
    private readonly Box _arrow;
    private Vector2 _centre;
    private Vector2 _size;
    private float _arrowOffset;

    private TutorialSpotTracker(Box spot, Box[] panes, Box arrow) => (_spot, _panes, _arrow) = (spot, panes, arrow);

    public Vector2 Centre => _centre;

    public Vector2 Size => _size;

    /// <summary>The overlay; <paramref name="dimmed"/> and <paramref name="spot"/> hear the taps.</summary>
    public static SceneObject Build(Action dimmed, Action spot, out TutorialSpotTracker tracker, out Label text)
    {
        var panes = Enumerable.Range(0, 4)
            .Select(i => Ui.Image(Sprite.Solid, Theme.Scrim).Named($"Dim{i}").Floating().Pressable(dimmed))
            .ToList();
        var hole = Ui.Image(Theme.Selection).Named("Spot").Floating().Pressable(spot);
        var arrow = Ui.Icon("down", ArrowSize, Theme.Amber).Named("Arrow").Floating();
        var desc = Ui.Stack(Ui.Text("", Theme.Heading.Wrapped).Named("TutorialDesc").Keep(out text).Width(620))
            .Named("DescPlate").On(Theme.Panel).Padding(Theme.Wide, Theme.Gap).Anchored(Anchor.Top, new Insets(0, 130, 0, 0)).Blocking();
        tracker = new TutorialSpotTracker(hole.Get<Box>(), [.. panes.Select(pane => pane.Get<Box>())], arrow.Get<Box>());
        return Ui.Stack([.. panes, hole, arrow, desc]).Named("TutorialObject").Fill().With(tracker).Inactive();
    }

    /// <summary>Centres the spot on a point in pixels, as the interface and the cameras give them.</summary>
    public void Place(Vector2 screenPoint, Vector2 size)
    {
        var canvas = Owner.Get<Box>();
        _centre = canvas.ToLocal(screenPoint) + (canvas.Size / 2);
        _size = size;
    }

    public void PlaceAtCentre(Vector2 size)
    {
        _centre = Owner.Get<Box>().Size / 2;
        _size = size;
    }

    /// <summary>Above the spot (positive) points down at it; below it (negative) points up; 0 hides the arrow.</summary>
    public void SetArrow(float offset) => _arrowOffset = offset;

    protected override void OnLateFrame()
    {
        var room = Owner.Get<Box>().Size;
        var low = Vector2.Clamp(_centre - (_size / 2), Vector2.Zero, room);
        var high = Vector2.Clamp(_centre + (_size / 2), Vector2.Zero, room);
        PlaceBox(_spot, low, high, room);
        PlaceBox(_panes[0], Vector2.Zero, new Vector2(room.X, low.Y), room);
        PlaceBox(_panes[1], new Vector2(0, high.Y), room, room);
        PlaceBox(_panes[2], new Vector2(0, low.Y), new Vector2(low.X, high.Y), room);
        PlaceBox(_panes[3], new Vector2(high.X, low.Y), new Vector2(room.X, high.Y), room);
        _arrow.Owner.SetActive(_arrowOffset != 0 && _size != Vector2.Zero);
        var tip = _centre + new Vector2(0, _arrowOffset);
        PlaceBox(_arrow, tip - new Vector2(ArrowSize / 2), tip + new Vector2(ArrowSize / 2), room);
        _arrow.Owner.Get<Image>().Sprite = Theme.Icon(_arrowOffset > 0 ? "down" : "up");
    }

    /// <summary>Sets a floating box to a rectangle of its parent, from the lower left corner, by size and anchor.</summary>
    private static void PlaceBox(Box box, Vector2 low, Vector2 high, Vector2 room)
    {
        var size = Vector2.Max(high - low, Vector2.Zero);
        box.Width = size.X;
        box.Height = size.Y;
        var slack = room - size;
        box.Anchor = new Vector2(slack.X <= 0 ? 0 : low.X / slack.X, slack.Y <= 0 ? 0 : low.Y / slack.Y);
    }
}
