namespace Bridgehead.Game.Tests.Home;

/// <summary>A calendar that stands still until it is moved, so that a countdown can be checked to the second however slowly the test runs.</summary>
internal sealed class StoppedClock : TimeProvider
{
    private DateTimeOffset _now = DateTimeOffset.UtcNow;

    /// <summary>Puts the stopped clock in the game's place.</summary>
    public static StoppedClock Install()
    {
        var clock = new StoppedClock();
        Time.Calendar = clock;
        return clock;
    }

    public void Move(TimeSpan span) => _now += span;

    public override DateTimeOffset GetUtcNow() => _now;
}
