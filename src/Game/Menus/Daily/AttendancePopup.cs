/*
 * Shows the attendance calendar as rows of day cells, built when the popup starts from the reward
 * list and the stored count. The popup only reads that count; Attendance raises it and sets
 * GameData.IsAttendance before the calendar opens, and the flag is cleared here once the new day
 * has been shown.
 */
namespace Bridgehead.Game.Menus.Daily;

/// <summary>The ten days of attendance and their gems, with the days counted so far ticked off.</summary>
public sealed class AttendancePopup : Popup
{
    private const int Columns = 4;
    private const float PopupWidth = (Columns * AttendanceDay.Width) + ((Columns - 1) * Theme.Tight) + (2 * Theme.Wide) + 8;

    private readonly SceneObject RewardList;
    private readonly List<AttendanceDay> _days = [];

    public AttendancePopup() => Window = Ui.Dialog(
        "attendance_title",
        PopupWidth,
        Close,
        Ui.Label("attendance_desc", Theme.Small.In(Theme.Muted).Wrapped),
        Ui.Column(Theme.Tight).Named("RewardList").Keep(out RewardList).AlignChildren(Anchor.Left),
        PopupParts.Buttons(Ui.Button("OK", Theme.Primary, Close)));

    public IReadOnlyList<AttendanceDay> Days => _days;

    protected override void OnStart()
    {
        var rewards = AttendanceRewrd.RewardList;
        var counted = GameData.AttendanceRewardCount;
        SceneObject? row = null;
        for (var i = 0; i < rewards.Count; i++)
        {
            // Starts a row at index 0, 4 and 8, so a row exists before the first cell is added.
            if (i % Columns == 0)
            {
                RewardList.AddChild(row = Ui.Row(Theme.Tight));
            }

            row!.AddChild(AttendanceDay.Build(big: i == rewards.Count - 1, out var day));
            day.SetData(i + 1, rewards[i]);
            day.SetCheck(i < counted);
            _days.Add(day);
            // With three days counted, indexes 0 to 2 are ticked and index 2 blinks. Clearing the
            // flag makes a later opening show a plain tick.
            if (GameData.IsAttendance && i + 1 == counted)
            {
                day.SetBlink();
                GameData.IsAttendance = false;
            }
        }
    }
}

/// <summary>Opens the calendar.</summary>
public static class AttendanceOpener
{
    public static void AttendancePopup(this PopupManager popups) => popups.OpenPopup<AttendancePopup>();
}
