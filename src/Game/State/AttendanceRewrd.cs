namespace Bridgehead.Game.State;

/// <summary>The gems for each day of the attendance calendar.</summary>
public static class AttendanceRewrd
{
    public const int RewardMax = 10;

    public static IReadOnlyList<int> RewardList { get; } = [100, 120, 140, 160, 500, 100, 120, 140, 160, 1000];
}
