/*
 * Asks the player to confirm raising a unit one level, and reports the answer through a callback.
 * The constructor lays out the dialog with empty labels and stat rows, and Set then fills them for
 * one unit and remembers whom to tell. Both ways of answering end in Answer, which dismisses the
 * popup and passes on the choice with the unit's id. Nothing is spent or levelled here; that is
 * left to the callback.
 */
namespace Bridgehead.Game.Menus.Stats;

/// <summary>Asks before a unit is raised a level, with the price and what the level adds.</summary>
public sealed class UnitLevelUpConfirmPopup : Popup
{
    private const int RowCount = 4;

    private readonly Label title;
    private readonly Label price;
    private readonly Label curLv;
    private readonly Label nextLv;
    private readonly StatRow[] _rows = new StatRow[RowCount];
    private UID _uid;
    private CALLBACK? _callback;

    public UnitLevelUpConfirmPopup()
    {
        var grid = Ui.Column(Theme.Tight).Named("UnitStatGrid").StretchChildren();
        for (var i = 0; i < RowCount; i++)
        {
            grid.AddChild(StatRow.Build($"UnitStat{i}", out _rows[i]));
        }

        Window = Ui.Dialog(
            "level_up_confirm_title",
            PopupParts.Width,
            Close,
            Ui.Text("", Theme.Title.In(Theme.Amber)).Keep(out title),
            Ui.Row(
                Theme.Gap,
                Ui.Text("", Theme.Heading).Keep(out curLv),
                Ui.Icon("right", Theme.IconSize, Theme.Amber),
                Ui.Text("", Theme.Heading.In(Theme.Good)).Keep(out nextLv)),
            grid.On(Theme.Well).Padding(Theme.Gap, Theme.Gap),
            PopupParts.Buttons(
                Ui.Button("Cancel", Theme.Plain, Close),
                Ui.Button(Theme.Primary, OnOK, Ui.Label("Level Up", Theme.Primary.Text), Ui.Amount("gem", "", Theme.Primary.Text, out price)).Named("LevelUp")));
    }

    public delegate void CALLBACK(bool response, UID uid);

    public void Set(UID uid, CALLBACK? callback)
    {
        _uid = uid;
        _callback = callback;
        var props = Stat.Get(uid, false);
        title.Text = Lang.Get($"UNIT_{uid}");
        price.Text = Util.Thousands(props._levelGem);
        curLv.Text = $"Lv.{props._level}";
        nextLv.Text = $"Lv.{props._level + 1}";
        // The result needs at least RowCount entries, one for each row built in the constructor; a
        // shorter one would throw in the loop, and entries past the fourth would not be shown.
        var rows = StatDisplay.GetNextLevelStat(uid);
        for (var i = 0; i < RowCount; i++)
        {
            _rows[i].Show(rows[i]);
        }
    }

    public void OnOK() => Answer(true);

    /// <summary>
    /// Cancel and the dialog's own close action both come here, so leaving the popup counts as a
    /// refusal and the caller still gets an answer.
    /// </summary>
    public override void Close() => Answer(false);

    /// <summary>
    /// Dismisses before invoking the callback, so the callback runs with this popup already told to
    /// go. A null callback just closes it.
    /// </summary>
    private void Answer(bool response)
    {
        Dismiss();
        _callback?.Invoke(response, _uid);
    }
}

/// <summary>Opens the question.</summary>
public static class UnitLevelUpConfirmOpener
{
    public static void UnitLevelUpConfirmPopup(this PopupManager popups, UID uid, UnitLevelUpConfirmPopup.CALLBACK callback) =>
        popups.CreatePopup<UnitLevelUpConfirmPopup>().Set(uid, callback);
}
