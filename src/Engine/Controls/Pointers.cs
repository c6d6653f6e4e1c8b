namespace Bridgehead.Engine.Controls;

/// <summary>Finds what lies under each finger and the mouse, and turns their movements into presses, drags and clicks.</summary>
public static class Pointers
{
    /// <summary>How far, in interface units, a press moves before it is a drag.</summary>
    private const float DragThreshold = 8;

    private static readonly Dictionary<int, Press> Presses = [];

    /// <summary>Whether the mouse is over the interface, so that its wheel and buttons are not meant for the field.</summary>
    public static bool IsMouseOverUi { get; private set; }

    internal static Control? Hovered { get; private set; }

    /// <summary>Whether a finger came down on the interface or is on it now. Still answers in the frame in which it lifts.</summary>
    public static bool IsOverUi(int fingerId) => Presses.TryGetValue(fingerId, out var press) && (press.BeganOverUi || press.IsOverUi);

    /// <summary>The topmost object that catches the pointer at a point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Hit(Canvas.Shown[i].Owner, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void Route()
    {
        var underMouse = ObjectAt(Input.MousePosition);
        IsMouseOverUi = underMouse is not null;
        Hovered = underMouse?.FindInParents<Control>() is { Answers: true } control ? control : null;
        if (Input.Wheel != 0)
        {
            Nearest(underMouse, static candidate => candidate.OnWheel(Input.Wheel));
        }

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            try
            {
                Route(Input.Touches[i]);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, "a control");
            }
        }
    }

    private static void Route(Touch touch)
    {
        var under = ObjectAt(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            Presses[touch.FingerId] = new Press(touch.Position, under);
        }

        var press = Presses[touch.FingerId];
        press.IsOverUi = under is not null;
        press.Follow(touch, under?.FindInParents<Control>());
    }

    private static SceneObject? Hit(SceneObject item, Vector2 point)
    {
        if (!item.ActiveInScene || item.Find<Box>() is not { } box || item.Find<Group>() is { BlocksPointer: false }
            || (box.Clips && !box.ScreenRect.Contains(point)))
        {
            return null;
        }

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(item.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return (box.BlocksPointer || item.Find<Control>() is { IsShown: true }) && box.ScreenRect.Contains(point) ? item : null;
    }

    private static Control? Nearest(SceneObject? item, Func<Control, bool> wanted) =>
        item is null ? null : item.Find<Control>() is { Answers: true } control && wanted(control) ? control : Nearest(item.Parent, wanted);

    /// <summary>One finger, from landing to lifting.</summary>
    private sealed class Press(Vector2 origin, SceneObject? landedOn)
    {
        private Control? _control = landedOn?.FindInParents<Control>() is { Answers: true } control ? control : null;
        private bool _dragging;

        public bool BeganOverUi => landedOn is not null;

        public bool IsOverUi { get; set; }

        public void Follow(Touch touch, Control? under)
        {
            var delta = touch.Delta;
            if (touch.Phase == TouchPhase.Began)
            {
                TextField.BlurUnless(_control);
                _control?.OnPress(touch.Position);
            }
            else if (!_dragging && Vector2.Distance(origin, touch.Position) > DragThreshold * Canvas.Scale)
            {
                delta = touch.Position - origin;
                BeginDrag(delta);
            }

            if (_control is null)
            {
                return;
            }

            _control.IsPressed = !touch.IsOver && (_dragging || under == _control);
            if (_dragging && _control.Answers)
            {
                _control.OnDrag(touch.Position, delta);
            }

            if (touch.IsOver)
            {
                _control.OnRelease();
                if (touch.Phase == TouchPhase.Ended && !_dragging && under == _control && _control.Answers)
                {
                    _control.OnClick();
                }
            }
        }

        /// <summary>A list takes the press away from the button in it.</summary>
        private void BeginDrag(Vector2 direction)
        {
            if (Nearest(landedOn, candidate => candidate.TakesDrag(direction)) is not { } taker)
            {
                return;
            }

            _dragging = true;
            if (taker != _control)
            {
                _control?.IsPressed = false;
                _control?.OnRelease();
                _control = taker;
                taker.OnPress(origin);
            }
        }
    }
}
