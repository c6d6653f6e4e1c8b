/*
 * Lists the daily missions in a dialog, one MissionItem row for each type in Shown, in that order.
 * The constructor builds the window with an empty list, and OnStart fills it and keeps the rows in
 * Items, which is therefore empty until then.
 */
namespace Bridgehead.Game.Menus.Daily;

/// <summary>Today's four missions, with their progress and their rewards.</summary>
public sealed class MissionPopup : Popup
{
    private const float PopupWidth = 720;

    private static readonly DailyMissionType[] Shown =
        [DailyMissionType.LevelWin, DailyMissionType.CustomWin, DailyMissionType.SandboxWin, DailyMissionType.SandboxReplay];

    private readonly SceneObject missionList;
    private readonly List<MissionItem> _items = [];

    public MissionPopup() => Window = Ui.Dialog(
        "daily_mission_title",
        PopupWidth,
        Close,
        Ui.Label("daily_mission_desc", Theme.Small.In(Theme.Muted).Wrapped),
        Ui.Column(Theme.Tight).Named("MissionList").Keep(out missionList).StretchChildren(),
        PopupParts.Buttons(Ui.Button("Close", Theme.Plain, Close)));

    public IReadOnlyList<MissionItem> Items => _items;

    protected override void OnStart()
    {
        // Must come before the rows are built: each row copies its counts and paid state as it is
        // made, and would go on showing what stood before the reset.
        MissionData.CheckReset();
        foreach (var type in Shown)
        {
            missionList.AddChild(MissionItem.Build(type, out var item));
            _items.Add(item);
        }
    }
}

/// <summary>Opens the missions.</summary>
public static class MissionOpener
{
    public static void MissionPopup(this PopupManager popups) => popups.OpenPopup<MissionPopup>();
}
