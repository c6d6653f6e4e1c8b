namespace Bridgehead.Game.Tests.Harness;

/// <summary>The real date and time, plus whatever a journey has skipped.</summary>
public sealed class MovableCalendar : TimeProvider
{
    public TimeSpan Skipped { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Skipped;
}
