/*
 * Registers the editor scene and assembles its objects: the canvas for level bars, the field, the
 * manager that owns the pieces, and the screen.
 */
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Sandbox.Editor;

/// <summary>The scene where a user-made battle is built.</summary>
public static class SandboxLobbyScene
{
    public static void Register() => SceneManager.Register(SandboxRoutes.EditorScene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bars = Ui.Canvas("LevelBars", -1);
        SandboxManager? manager = null;
        // The field needs a tap handler and the manager needs the maps that the field hands out,
        // so the handler captures a variable that is filled on the next line.
        var field = SetUpField.Build(point => manager?.AddUnit(point), out var framing, out var maps);
        manager = SandboxManager.Create(bars, maps);
        var canvas = SandboxUI.Build();
        framing.Stretch = (36, -40, 70);
        return [new SceneObject(nameof(SandboxManager)).With(manager), bars, .. field, canvas, SceneKit.Build(canvas)];
    }
}
