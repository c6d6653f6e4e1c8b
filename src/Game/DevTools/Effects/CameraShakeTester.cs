using Bridgehead.Game.Battle.Effects;

namespace Bridgehead.Game.DevTools.Effects;

/// <summary>Gives the camera its smallest shake each time the left button goes down.</summary>
public sealed class CameraShakeTester : ClickTester
{
    protected override void OnFrame()
    {
        if (WentDown)
        {
            CameraShake.ShakeTiny();
        }
    }
}
