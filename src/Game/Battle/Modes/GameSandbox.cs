using Bridgehead.Game.Battle.Results;

namespace Bridgehead.Game.Battle.Modes;

/// <summary>An attack on a battle that a player made. Lost or won, it counts for the day's sandbox mission.</summary>
public class GameSandbox : GameBase
{
    /// <summary>A defence holds its ground when it was set up to.</summary>
    public override void SetStartState()
    {
        BaseUnit.SetStartState(SIDE.DOWN, BaseUnit.STATE.STOP);
        BaseUnit.SetStartState(SIDE.UP, MatchInfo._sandboxDefense ? BaseUnit.STATE.STOP_STATIC : BaseUnit.STATE.STOP);
    }

    public override void End()
    {
        _matchEnd = true;
        PopupManager.Instance?.SandboxWinPopup();
        GameData.Batch(() =>
        {
            MissionData.Increase(DailyMissionType.SandboxWin, 1);
            GameManager.Instance?.SendEndReport();
        });
        Finish(EndTexts.ForLowerPlayer(_winSide));
    }
}
