namespace Bridgehead.Game.DevTools.Editors;

/// <summary>The combat-map editor's field: the small field of combat matches, whose maps it keeps under Data/CombatMap.</summary>
public sealed class MapEditorPvpManager() : EditorManager(bigField: false)
{
    public override (int X, int Z) Half => (VIEW_CONSTANT.MaxXSim / Hundredths, VIEW_CONSTANT.MaxYSim / Hundredths);

    public override string Folder => StageFile.CombatMapFolder;
}
