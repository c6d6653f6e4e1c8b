namespace Bridgehead.Game.DevTools.Editors;

/// <summary>The stage editor's field: the big field of the campaign, whose stages it keeps under Data/Stage.</summary>
public sealed class TestLobbyManager() : EditorManager(bigField: true)
{
    public override (int X, int Z) Half => (VIEW_CONSTANT.MaxXSimBig / Hundredths, VIEW_CONSTANT.MaxYSimBig / Hundredths);

    public override string Folder => StageFile.StageFolder;
}
