using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Sandbox.Attack;

/// <summary>The scene where an attack on a user-made battle is placed.</summary>
public static class SandboxGameLobbyScene
{
    public static void Register() => SceneManager.Register(SandboxRoutes.AttackScene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bars = Ui.Canvas("LevelBars", -1);
        var manager = SandboxGameManager.Create(bars);
        var canvas = SandboxGameUI.Build();
        var field = SetUpField.Build(manager.MapNo, manager.AddUnit, out var framing);
        framing.Stretch = (36, -60, 60);
        return [new SceneObject(nameof(SandboxGameManager)).With(manager), bars, .. field, canvas, SceneKit.Build(canvas)];
    }
}
