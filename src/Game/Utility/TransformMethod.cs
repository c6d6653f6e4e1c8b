namespace Bridgehead.Game.Utility;

/// <summary>The easing curves of <see cref="TransformData"/>.</summary>
public enum TransformMethod
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,

    /// <summary>There and back: it ends where it began.</summary>
    Bounce,
    EaseOutElastic,
    EaseOutBack,
}
