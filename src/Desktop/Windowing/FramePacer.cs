using System.Diagnostics;

namespace Bridgehead.Desktop.Windowing;

/// <summary>Spaces frames evenly at the rate that the game asks for.</summary>
internal sealed class FramePacer
{
    private const int FastestRate = 240;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the one before.</summary>
    public float WaitForFrame(int rate)
    {
        var period = TimeSpan.FromSeconds(1.0 / (rate > 0 ? rate : FastestRate));
        var now = _clock.Elapsed;

        // A little lateness is made up by the next frame; a stall is not.
        _due = now - _due > period * 2 ? now : _due + period;
        if (_due > now)
        {
            Thread.Sleep(_due - now);
        }

        var previous = _lastFrame;
        _lastFrame = _clock.Elapsed;
        return (float)(_lastFrame - previous).TotalSeconds;
    }
}
