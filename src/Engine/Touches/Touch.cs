namespace Bridgehead.Engine.Touches;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in pixels from the screen's lower left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
