namespace Bridgehead.Game.DevTools.Editors;

/// <summary>The combat-map editor's field: the small field of combat matches, whose maps it keeps under Data/CombatMap.</summary>
public sealed class MapEditorPvpManager() : EditorManager(bigField: false)
{
    public override (int X, int Z) Half => (VIEW_CONSTANT.MaxXSim / 100, VIEW_CONSTANT.MaxYSim / 100);

    public override string Folder => StageFile.CombatMapFolder;
}
