/*
 * Runs the inherited step function a different number of times in each update, depending on the
 * HUD's speed.
 */
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Results;

namespace Bridgehead.Game.Battle.Modes;

/// <summary>A stored attack played again, at half, single, double or four times the speed chosen on the HUD.</summary>
public sealed class GameReplay : GameSandbox
{
    private bool _replayHalf;

    public override void Update()
    {
        var speed = GameUI.Instance?.ReplaySpeed ?? 1;
        if (speed == 0)
        {
            // Speed 0 is half speed: the first such call steps, the next skips, and so on by
            // turns.
            var run = !_replayHalf;
            _replayHalf = !_replayHalf;
            if (run)
            {
                _mainLoop();
            }

            return;
        }

        for (var i = 0; i < StepsAt(speed); i++)
        {
            _mainLoop();
        }
    }

    public override void End()
    {
        _matchEnd = true;
        PopupManager.Instance?.SandboxReplayWinPopup();
        MissionData.Increase(DailyMissionType.SandboxReplay, 1);
        Finish(EndTexts.LeftOrRight(_winSide));
    }

    /// <summary>
    /// Any other speed gives zero steps, so the battle stands still for that update.
    /// </summary>
    private static int StepsAt(int speed) => speed is 1 or 2 or 4 ? speed : 0;
}
