/*
 * Registers and assembles the attack set-up scene: field, manager, level bars and screen.
 */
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
        // Declared before it exists because field and manager need each other: the tap handler
        // calls the manager, whose creation needs the field's maps.
        SandboxGameManager? manager = null;
        var field = SetUpField.Build(point => manager?.AddUnit(point), out _, out var maps);
        manager = SandboxGameManager.Create(bars, maps);
        var canvas = SandboxGameUI.Build();
        return [new SceneObject(nameof(SandboxGameManager)).With(manager), bars, .. field, canvas, SceneKit.Build(canvas)];
    }
}
