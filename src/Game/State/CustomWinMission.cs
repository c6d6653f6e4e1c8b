namespace Bridgehead.Game.State;

/// <summary>Counts custom battles, won or not.</summary>
public sealed class CustomWinMission() : BaseMissionItem("Play custom mode")
{
    protected override string Record
    {
        get => GameData.DailyCustomPlay;
        set => GameData.DailyCustomPlay = value;
    }
}
