namespace Bridgehead.Game.DevTools.Effects;

/// <summary>The base of the testers that fire on a click of the left button on the field, as it goes down or comes up.</summary>
public abstract class ClickTester : Component
{
    /// <summary>The left button, which is the first finger, went down in this frame on the field.</summary>
    protected static bool WentDown => Phase() == TouchPhase.Began;

    /// <summary>The left button came up in this frame, from a press that began on the field.</summary>
    protected static bool CameUp => Phase() == TouchPhase.Ended;

    private static TouchPhase? Phase()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId == 0 && !Pointers.IsOverUi(touch.FingerId))
            {
                return touch.Phase;
            }
        }

        return null;
    }
}
