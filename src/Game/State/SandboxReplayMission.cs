namespace Bridgehead.Game.State;

/// <summary>Counts replays watched to their end.</summary>
public sealed class SandboxReplayMission() : BaseMissionItem("Play sandbox replay")
{
    protected override string Record
    {
        get => GameData.DailySandboxReplay;
        set => GameData.DailySandboxReplay = value;
    }
}
