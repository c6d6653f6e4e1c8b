namespace Bridgehead.Engine.Scenes;

/// <summary>What a routine yields. Every wait lasts at least until the next frame, except one for a nested routine.</summary>
public readonly struct Wait
{
    private double Due { get; init; }

    private bool Unscaled { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Frame => default;

    internal IEnumerator<Wait>? Nested { get; private init; }

    internal bool IsOver => Condition?.Invoke() ?? (Unscaled ? Time.UnscaledNow : Time.Now) >= Due;

    public static Wait Seconds(float seconds) => new() { Due = Time.Now + seconds };

    /// <summary>Passes even while the battle is paused.</summary>
    public static Wait RealSeconds(float seconds) => new() { Due = Time.UnscaledNow + seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end, as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };
}
