/*
 * Gives the inherited mission logic its storage by reading and writing the record in
 * GameData.DailyLevelPlay.
 */
namespace Bridgehead.Game.State;

/// <summary>Counts campaign levels won.</summary>
public sealed class LevelWinMission() : BaseMissionItem("Win level mode")
{
    protected override string Record
    {
        get => GameData.DailyLevelPlay;
        set => GameData.DailyLevelPlay = value;
    }
}
