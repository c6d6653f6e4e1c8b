namespace Bridgehead.Game.State;

/// <summary>Counts attacks on user-made battles, won or not.</summary>
public sealed class SandboxWinMission() : BaseMissionItem("Play sandbox mode")
{
    protected override string Record
    {
        get => GameData.DailySandboxPlay;
        set => GameData.DailySandboxPlay = value;
    }
}
