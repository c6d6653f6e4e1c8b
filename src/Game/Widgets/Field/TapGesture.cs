namespace Bridgehead.Game.Widgets;

/// <summary>Tells a tap on the field from a drag, a second finger and a press on the interface. Ask it once in every frame.</summary>
public sealed class TapGesture
{
    private const float ScreenHeightsPerThreshold = 100;

    private Vector2? _oldTouchPosition;

    /// <summary>How many pixels a finger may stray and still tap.</summary>
    public static float THRESHOLD => Application.ScreenSize.Y / ScreenHeightsPerThreshold;

    /// <summary>Where the tap began, in the frame in which it ends; otherwise null.</summary>
    public Vector2? Poll()
    {
        if (Input.Touches is not [var touch] || Pointers.IsOverUi(touch.FingerId))
        {
            return _oldTouchPosition = null;
        }

        var began = _oldTouchPosition;
        _oldTouchPosition = touch.Phase switch
        {
            TouchPhase.Began => touch.Position,
            TouchPhase.Moved when began is { } start && Vector2.Distance(start, touch.Position) > THRESHOLD => null,
            TouchPhase.Ended => null,
            _ => began,
        };
        return touch.Phase == TouchPhase.Ended ? began : null;
    }
}
