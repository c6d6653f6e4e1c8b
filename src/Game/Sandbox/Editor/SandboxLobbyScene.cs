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
        var manager = SandboxManager.Create(bars);
        var canvas = SandboxUI.Build();
        var field = SetUpField.Build(MatchInfo._mapNo, manager.AddUnit, out var framing);
        framing.Stretch = (36, -40, 70);

        // The screen shows the map itself, so that its arrows can change it.
        return [new SceneObject(nameof(SandboxManager)).With(manager), bars, field[1], canvas, SceneKit.Build(canvas)];
    }
}
