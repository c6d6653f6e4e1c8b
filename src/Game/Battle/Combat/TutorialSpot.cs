namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// The dimmed screen of the combat tutorial with a clear spot over the thing explained: four dark panes around the spot,
/// which keep their places as the spot moves. A tap on a pane or on the words and a tap on the spot are told apart.
/// </summary>
public sealed class TutorialSpotTracker : Component
{
    private const float ArrowSize = 64;
    private const float PlateGap = 12;
    private const float ScoreboardClearance = 110;
    private const float DeckClearance = 170;

    private readonly Box _spot;
    private readonly Box[] _panes;
    private readonly Box _arrow;
    private readonly Box _plate;
    private Vector2? _target;
    private Vector2 _centre;
    private Vector2 _size;
    private float _arrowOffset;
    private bool _wordsOnly;

    private TutorialSpotTracker(Box spot, Box[] panes, Box arrow, Box plate) => (_spot, _panes, _arrow, _plate) = (spot, panes, arrow, plate);

    public Vector2 Centre => _centre;

    public Vector2 Size => _size;

    /// <summary>The overlay; <paramref name="dimmed"/> hears the taps on the panes and on the words, <paramref name="spot"/> those on the spot.</summary>
    public static SceneObject Build(Action dimmed, Action spot, out TutorialSpotTracker tracker, out Label text)
    {
        var panes = Enumerable.Range(0, 4)
            .Select(i => Ui.Image(Sprite.Solid, Theme.Scrim).Named($"Dim{i}").Floating().Pressable(dimmed))
            .ToList();
        var hole = Ui.Image(Theme.Selection).Named("Spot").Floating().Pressable(spot);
        var arrow = Ui.Icon("down", ArrowSize, Theme.Amber).Named("Arrow").Floating();
        var desc = Ui.Stack(Ui.Text("", Theme.Heading.Wrapped).Named("TutorialDesc").Keep(out text).Width(620))
            .Named("DescPlate").On(Theme.Panel).Padding(Theme.Wide, Theme.Gap).Floating().Pressable(dimmed);
        tracker = new TutorialSpotTracker(hole.Get<Box>(), [.. panes.Select(pane => pane.Get<Box>())], arrow.Get<Box>(), desc.Get<Box>());
        return Ui.Stack([.. panes, hole, arrow, desc]).Named("TutorialObject").Fill().With(tracker).Inactive();
    }

    /// <summary>Centres the spot on a point in pixels, as the interface and the cameras give them.</summary>
    public void Place(Vector2 screenPoint, Vector2 size)
    {
        _target = screenPoint;
        _size = size;
        _wordsOnly = false;
    }

    public void PlaceAtCentre(Vector2 size)
    {
        _target = null;
        _size = size;
        _wordsOnly = false;
    }

    /// <summary>Only the words, under the scoreboard: the field stays clear and undimmed while the player watches it.</summary>
    public void WordsOnly()
    {
        _target = null;
        _size = Vector2.Zero;
        _wordsOnly = true;
    }

    /// <summary>Above the spot (positive) points down at it; below it (negative) points up; 0 hides the arrow.</summary>
    public void SetArrow(float side) => _arrowOffset = Math.Sign(side);

    /// <summary>The overlay is laid out only once shown, so the point is taken into its frame here, every frame.</summary>
    protected override void OnLateFrame()
    {
        var canvas = Owner.Get<Box>();
        var room = canvas.Size;
        _centre = _target is { } point ? canvas.ToLocal(point) + (room / 2) : room / 2;
        var low = Vector2.Clamp(_centre - (_size / 2), Vector2.Zero, room);
        var high = Vector2.Clamp(_centre + (_size / 2), Vector2.Zero, room);
        PlaceBox(_spot, low, high, room);
        PlaceBox(_panes[0], Vector2.Zero, new Vector2(room.X, low.Y), room);
        PlaceBox(_panes[1], new Vector2(0, high.Y), room, room);
        PlaceBox(_panes[2], new Vector2(0, low.Y), new Vector2(low.X, high.Y), room);
        PlaceBox(_panes[3], new Vector2(high.X, low.Y), new Vector2(room.X, high.Y), room);
        _arrow.Owner.SetActive(_arrowOffset != 0 && _size != Vector2.Zero);

        // An arrow with no room on its side of the spot, as under the deck at the foot of the screen, points from the other side.
        var side = _arrowOffset;
        var reach = (_size.Y + ArrowSize) / 2;
        if (_centre.Y + (side * reach) is var end && (end < ArrowSize / 2 || end > room.Y - (ArrowSize / 2)))
        {
            side = -side;
        }

        var tip = _centre + new Vector2(0, side * reach);
        PlaceBox(_arrow, tip - new Vector2(ArrowSize / 2), tip + new Vector2(ArrowSize / 2), room);
        _arrow.Owner.Get<Image>().Sprite = Theme.Icon(side > 0 ? "down" : "up");
        _spot.Owner.SetActive(!_wordsOnly);
        Array.ForEach(_panes, pane => pane.Owner.SetActive(!_wordsOnly));

        PlacePlate(low, high, room);
    }

    /// <summary>
    /// The words stand beyond the arrow, on the side of the spot with more room, so that they never cover what they
    /// speak of; they keep clear of the scoreboard and the deck wherever they can.
    /// </summary>
    private void PlacePlate(Vector2 low, Vector2 high, Vector2 room)
    {
        var size = _plate.Size;
        var reach = ArrowSize + PlateGap;
        var bottom = _wordsOnly ? room.Y - ScoreboardClearance - size.Y
            : room.Y - high.Y >= low.Y
            ? Math.Min(high.Y + reach, room.Y - ScoreboardClearance - size.Y)
            : Math.Max(low.Y - reach - size.Y, DeckClearance);
        var slack = room.Y - size.Y;
        _plate.Margin = default;
        _plate.Anchor = new Vector2(0.5f, slack <= 0 ? 0 : Math.Clamp(bottom / slack, 0, 1));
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
