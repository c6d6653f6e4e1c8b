namespace Bridgehead.Server.Tests.Support;

/// <summary>A clock that stands still until a test moves it. Its timers still tick in real time.</summary>
public sealed class TestClock : TimeProvider
{
    private long _ticks = System.GetUtcNow().AddHours(-1).UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(double seconds) => Interlocked.Add(ref _ticks, TimeSpan.FromSeconds(seconds).Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);
}
