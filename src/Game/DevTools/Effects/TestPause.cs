namespace Bridgehead.Game.DevTools.Effects;

/// <summary>A second click within half a second of the first stops time, or starts it again.</summary>
public sealed class TestPause : ClickTester
{
    public const float DoubleTapSeconds = 0.5f;

    public bool stop { get; private set; }

    public int tabCount { get; private set; }

    public double lastTabTime { get; private set; }

    protected override void OnFrame()
    {
        if (!WentDown)
        {
            return;
        }

        if (tabCount == 1 && Time.UnscaledNow - lastTabTime <= DoubleTapSeconds)
        {
            stop = !stop;
            Time.Scale = stop ? 0 : 1;
            tabCount = 0;
            return;
        }

        (tabCount, lastTabTime) = (1, Time.UnscaledNow);
    }

    /// <summary>Time must not stay stopped in the scene that follows.</summary>
    protected override void OnDestroyed() => Time.Scale = 1;
}
