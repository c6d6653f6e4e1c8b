namespace Bridgehead.Engine.Hosting;

/// <summary>The frame clock, which only <see cref="GameLoop"/> moves, and the calendar clock, which a test may replace.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall the game carries on from where it was instead of leaping ahead.</summary>
    private const float LongestFrame = 1 / 3f;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the game began.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>The only source of dates in the game.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += seconds;
        Now += Delta;
        FrameCount++;
    }
}
