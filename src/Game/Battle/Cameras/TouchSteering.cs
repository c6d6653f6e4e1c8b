namespace Bridgehead.Game.Battle.Cameras;

/// <summary>One finger scrolls the rig; two zoom, turn and pan it; three tilt it.</summary>
internal sealed class TouchSteering(MyCamera rig) : Component
{
    /// <summary>A drag must travel this share of the screen's height before it scrolls, so that a tap never does.</summary>
    private const float ScrollThreshold = 0.1f;

    /// <summary>Degrees for a swipe over the whole height of the screen.</summary>
    private const float TiltPerScreen = 100;

    private (Vector2 First, Vector2 Second) _oldTouchPositions;
    private int _oldTouchCount;
    private bool _scroll;

    protected override void OnShown() => _scroll = false;

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        if (!rig.CanBeSteered || (touches.Count == 1 && !Scroll(touches[0])) || (touches.Count > 2 && !rig.ENABLE_TILE))
        {
            return;
        }

        if (touches.Count > 1)
        {
            FollowFingers(touches[0].Position, touches[1].Position, touches.Count);
        }

        _oldTouchCount = touches.Count;
        rig.CheckPosition();
    }

    private static float SignedAngle(Vector2 now, Vector2 before) =>
        float.RadiansToDegrees(MathF.Atan2((now.Y * before.X) - (now.X * before.Y), Vector2.Dot(now, before)));

    /// <summary>False while the finger is not, or not yet, a scroll.</summary>
    private bool Scroll(Touch touch)
    {
        if (touch.IsOver || (rig._checkOverUI && Pointers.IsOverUi(touch.FingerId)))
        {
            _scroll = false;
            return false;
        }

        // A new finger may follow the last one's lifting with no empty frame between them.
        if (_oldTouchCount == 1 && touch.Phase != TouchPhase.Began)
        {
            var movement = _oldTouchPositions.First - touch.Position;
            if (!rig.ENABLE_SCROLL || (!_scroll && movement.Length() < Application.ScreenSize.Y * ScrollThreshold))
            {
                return false;
            }

            _scroll = true;
            rig.Pan(movement, touch.Position);
        }

        _oldTouchPositions.First = touch.Position;
        return true;
    }

    private void FollowFingers(Vector2 first, Vector2 second, int count)
    {
        var (oldFirst, oldSecond) = _oldTouchPositions;
        _oldTouchPositions = (first, second);
        var centreMoved = ((first + second) - (oldFirst + oldSecond)) / 2;
        if (count > 2 && _oldTouchCount == 3)
        {
            rig.TiltBy(-centreMoved.Y * TiltPerScreen / rig.Camera.PixelHeight);
        }

        // Shift and the mouse make two fingers for a selection box, which is no pinch.
        if (count != 2 || _oldTouchCount != 2 || Input.IsHeld(Key.Shift))
        {
            return;
        }

        if (rig.ENABLE_ROTATE)
        {
            rig.Turn(SignedAngle(first - second, oldFirst - oldSecond));
        }

        if (rig.ENABLE_ZOOM)
        {
            rig.Pinch(Vector2.Distance(first, second) - Vector2.Distance(oldFirst, oldSecond));
            rig.Pan(-centreMoved);
        }
    }
}
