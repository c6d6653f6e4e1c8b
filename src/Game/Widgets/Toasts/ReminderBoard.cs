/*
 * Holds reminders by identifier and checks them against the local clock in each frame. One that is
 * due leaves the dictionary and becomes a card, which a routine removes after six seconds unless a
 * press does so first. The cards hang on a canvas under the board's own object.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>Something to tell the player at a local date and time.</summary>
internal sealed record Reminder(DateTime Due, string Title, string Message);

/// <summary>Keeps the reminders across scenes, and pins each under the top bar for a while when it is due.</summary>
internal sealed class ReminderBoard : Singleton<ReminderBoard>
{
    private const float Width = 380;
    private const float SecondsShown = 6;

    private readonly Dictionary<int, Reminder> _scheduled = [];
    private readonly SceneObject _cards = Ui.Column(Theme.Tight).Anchored(Anchor.TopRight, new Insets(Theme.Gap, Theme.TopBarHeight + Theme.Gap));

    public void Schedule(int id, Reminder reminder) => _scheduled[id] = reminder;

    public void Clear()
    {
        // Cards already on screen go too, not just reminders still waiting.
        _cards.DestroyChildren();
        _scheduled.Clear();
    }

    protected override void OnCreated() => Owner.AddChild(Ui.Canvas("Reminders", SceneKit.Order + 1, _cards));

    protected override void OnFrame()
    {
        foreach (var (id, reminder) in _scheduled)
        {
            if (reminder.Due <= Time.LocalNow)
            {
                // Removed before it is shown, or the next frame would show it again. Dictionary
                // allows Remove during enumeration.
                _scheduled.Remove(id);
                Run(Show(reminder));
            }
        }
    }

    private IEnumerator<Wait> Show(Reminder reminder)
    {
        var words = Ui.Column(0, Ui.Text(reminder.Title, Theme.Body.Left.In(Theme.Amber)), Ui.Text(reminder.Message, Theme.Small.Wrapped.Left));
        var card = Ui.Row(Theme.Gap, Ui.Icon("bell", tint: Theme.Amber), words.StretchChildren().Grow()).On(Theme.Panel).Padding(Theme.Gap).Width(Width);
        _cards.AddChild(card.Named(nameof(Reminder)).Pressable(card.Destroy));
        yield return Wait.RealSeconds(SecondsShown);
        card.Destroy();
    }
}
