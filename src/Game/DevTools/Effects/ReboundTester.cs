using Bridgehead.Game.Battle.Effects;

namespace Bridgehead.Game.DevTools.Effects;

/// <summary>Rocks <paramref name="obj"/> as a shot would, each time the left button goes down.</summary>
public sealed class ReboundTester(SceneObject obj) : ClickTester
{
    public SceneObject obj { get; } = obj;

    protected override void OnFrame()
    {
        if (WentDown)
        {
            obj.FindInTree<Recoil>()?.StartRebound();
        }
    }
}
