namespace Bridgehead.Game.Menus.Daily;

/// <summary>The home screen's way to the missions, with the mark that a reward waits.</summary>
public static class MissionButton
{
    /// <summary>Named "ButtonMission", with its mark "Notify", which the mission table shows and hides.</summary>
    public static SceneObject Build() => Ui.Button("mission", "Missions", Theme.Plain, () => PopupManager.Required.MissionPopup())
        .Named("ButtonMission")
        .WithChildren(Ui.Badge(out _).Named("Notify").Inactive());
}
