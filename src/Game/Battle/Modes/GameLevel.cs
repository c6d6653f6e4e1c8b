using Bridgehead.Game.Battle.Results;

namespace Bridgehead.Game.Battle.Modes;

/// <summary>A campaign level: the player's army below against the level's above. A first win marks the level cleared.</summary>
public class GameLevel : GameBase
{
    public override void End()
    {
        _matchEnd = true;
        PopupManager.Instance?.WinPopup();
        var front = GameData.LastLevelType;
        var current = GameData.GetCurrentLevel(front);
        GameData.IsRetryLevel = GameData.GetLastLevel(front) >= current;

        // A kill keeps the first clear and the report that pays it together, or neither.
        GameData.Batch(() =>
        {
            if (_winSide == SIDE.DOWN)
            {
                RecordWin(front, current);
            }

            GameManager.Instance?.SendEndReport();
        });
        Finish(EndTexts.ForLowerPlayer(_winSide));
    }

    /// <summary>Whether a first win here clears the campaign level that the front has chosen.</summary>
    protected virtual bool ClearsCampaignLevel => true;

    private void RecordWin(LevelType front, int current)
    {
        MissionData.Increase(DailyMissionType.LevelWin, 1);
        if (ClearsCampaignLevel && GameData.GetLastLevel(front) < current)
        {
            GameData.Batch(() =>
            {
                GameData.SetLastLevel(current, front);
                GameData.IsExistClearNotAnimationLevel = true;
                GameData.LastPlayedLevelType = front;
            });
        }
    }
}
