namespace Bridgehead.Game.State;

/// <summary>What a daily mission counts. The two real-time kinds have no mission.</summary>
public enum DailyMissionType
{
    LevelWin,
    CustomWin,
    SandboxWin,
    SandboxReplay,
    PvERealTimeWin,
    PvPRealTimeWin,
}
