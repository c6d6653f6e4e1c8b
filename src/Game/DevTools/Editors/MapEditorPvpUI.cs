using stage;

namespace Bridgehead.Game.DevTools.Editors;

/// <summary>
/// The combat-map editor's screen: the neutral pieces of a combat map, which it can place twice, the second mirrored
/// through the centre, so that both sides find the same field.
/// </summary>
public sealed class MapEditorPvpUI(MapEditorPvpManager manager) : EditorScreen(manager)
{
    public override (string Title, string NameCaption, string NameHint) Captions => ("editor_map_title", "editor_map_file", "editor_number_hint");

    public override bool Mirrors => true;

    /// <summary>The same cards for every nation: the obstacles and the two capturable guns.</summary>
    public override void MakeCardList(string nationPrefix) =>
        SetCards(Enum.GetValues<UID>().Where(uid => uid.CheckObstacle() || uid is UID.Cannon or UID.MachineGun));

    public override void AddUnit(Vector3 point)
    {
        if (Selected == UID.None || !Accepts(point))
        {
            return;
        }

        Manager.AddUnit(Selected, point);
        if (Layout.MirrorOn)
        {
            Manager.AddUnit(Selected, -point);
        }
    }

    /// <summary>The map is neutral: it has no number, gold or supply of its own, only the nation chosen and the map to stand on.</summary>
    protected override StageData? ReadStage(string name) =>
        RequireNumber("editor_map", Layout.MapNo.Text) is { } mapNo ? Manager.ToStage(0, Nation, 0, mapNo, 0) : null;
}
