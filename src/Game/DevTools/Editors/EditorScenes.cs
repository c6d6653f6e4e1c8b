namespace Bridgehead.Game.DevTools.Editors;

/// <summary>The two editor scenes, which no menu opens: ./play --scene names them.</summary>
public static class EditorScenes
{
    public const string StageEditor = "StageEditor";
    public const string CombatMapEditor = "CombatMapEditor";

    /// <summary>Half the height of the first view, in world units: near enough to tell the soldiers apart.</summary>
    private const float BigView = 18;
    private const float SmallView = 14;

    public static void Register()
    {
        SceneManager.Register(StageEditor, BuildStageEditor);
        SceneManager.Register(CombatMapEditor, BuildCombatMapEditor);
    }

    private static IEnumerable<SceneObject> BuildStageEditor() => Roots(new TestLobbyUI(new TestLobbyManager()), BigView);

    private static IEnumerable<SceneObject> BuildCombatMapEditor() => Roots(new MapEditorPvpUI(new MapEditorPvpManager()), SmallView);

    private static SceneObject[] Roots(EditorScreen screen, float view)
    {
        var canvas = screen.Build();
        return [screen.Manager.Build(), TestLobbyCamera.Build(screen, view), canvas, SceneKit.Build(canvas)];
    }
}
