/*
 * Builds and updates one cell of the attendance calendar. Build creates the cell and hands back
 * both its tree and its component; the caller then fills it with SetData, ticks it with SetCheck
 * and, for the day just counted, calls SetBlink last. A dark mask and a tick lie over the content,
 * and these two overlays carry the cell's whole state.
 */
namespace Bridgehead.Game.Menus.Daily;

/// <summary>One day of the attendance calendar: its number, its gems, and a tick once it is counted.</summary>
public sealed class AttendanceDay : Component
{
    public const float Width = 160;
    public const float Height = 146;

    private static readonly Sprite BigDay = new Plate(Color.Hex(0x7A6330), Color.Hex(0x4F3E1B), 8) { Edge = Theme.Amber, EdgeWidth = 2.5f, Bevel = 0.3f };

    private readonly SceneObject Mask;
    private readonly SceneObject Check;
    private readonly Label DayText;
    private readonly Label RewardText;
    private readonly SceneObject _tree;

    private AttendanceDay(bool big)
    {
        // The big cell is as wide as two ordinary cells and the gap between them, so it keeps to
        // the column grid.
        _tree = Ui.Stack(
            Ui.Column(
                Theme.Tight / 2,
                Ui.Text("", Theme.Small.In(Theme.Amber)).Named("Day").Keep(out DayText),
                Ui.Icon(big ? "chest" : "gem", big ? 64 : 48),
                Ui.Text("", Theme.Heading).Named("Reward").Keep(out RewardText)),
            Ui.Image(Theme.Pill, Theme.Ink.WithAlpha(0.55f)).Named("Mask").Fill().Floating().Keep(out Mask),
            Ui.Stack(Ui.Icon("check", 56, Theme.Good)).Named("Check").Floating().Keep(out Check))
            .Named(big ? "BigDay" : "Day").On(big ? BigDay : Theme.Card).Size(big ? (Width * 2) + Theme.Tight : Width, Height).With(this);
        SetCheck(false);
    }

    public static SceneObject Build(bool big, out AttendanceDay day)
    {
        day = new AttendanceDay(big);
        return day._tree;
    }

    public bool IsChecked => Check.Active;

    public void SetData(int day, int reward)
    {
        var word = Lang.Get("Day");
        DayText.Text = Lang.Language == "Korean" ? $"{day} {word}" : $"{word} {day}";
        RewardText.Text = Util.Thousands(reward);
        _tree.Named($"Day{day}");
    }

    public void SetCheck(bool v)
    {
        Mask.SetActive(v);
        Check.SetActive(v);
    }

    /// <summary>Today's day: ticked, but bright, and swelling into place.</summary>
    public void SetBlink()
    {
        // SetCheck(true) puts the mask up as well, so calling it after this would darken today's
        // cell again.
        Mask.SetActive(false);
        // Swell activates the tick itself, then scales it from 2.5 times its size down to 1 in 0.4
        // seconds.
        DropIn.Swell(Check, 2.5f, 1, 0.4f);
    }
}
