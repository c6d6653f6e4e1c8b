namespace Bridgehead.Server.Tests.Support;

/// <summary>A clock that stands still until a test moves it. Its timers still tick in real time, and a test can wait for their ticks.</summary>
public sealed class TestClock : TimeProvider
{
    private readonly Lock _gate = new();
    private readonly List<(long Tick, TaskCompletionSource Done)> _waiting = [];
    private long _ticks = System.GetUtcNow().AddHours(-1).UtcTicks;
    private long _timerTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(double seconds) => Interlocked.Add(ref _ticks, TimeSpan.FromSeconds(seconds).Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    /// <summary>Completes once the server's timers (the relay's watches) have run this many more times.</summary>
    public Task Ticks(int count)
    {
        lock (_gate)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _waiting.Add((_timerTicks + count, done));
            return done.Task;
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(
            tickState =>
            {
                callback(tickState);
                lock (_gate)
                {
                    _timerTicks++;
                    foreach (var waiting in _waiting.FindAll(waiting => waiting.Tick <= _timerTicks))
                    {
                        _waiting.Remove(waiting);
                        waiting.Done.SetResult();
                    }
                }
            },
            state,
            dueTime,
            period);
}
