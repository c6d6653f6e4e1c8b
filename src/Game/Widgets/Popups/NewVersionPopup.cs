/*
 * Shows the current and the offered version and sends both answers, and Escape, through
 * OnNoButtonClicked. The constructor leaves the texts empty; the opener calls SetVersion right
 * after CreatePopup, before the popup is shown in a later frame. A forced update ends in quitting,
 * an optional one in closing the popup and running the callback.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>Offers a newer version of the game. When the update is forced, either answer quits.</summary>
public sealed class NewVersionPopup : Popup
{
    private readonly Label currentVerText;
    private readonly Label newVerText;
    private readonly SceneObject alertText;
    private bool forceUpdate;
    private Action? callback;

    public NewVersionPopup() => Window = Ui.Dialog(
        "new_version_title",
        PopupParts.Width,
        OnNoButtonClicked,
        Ui.Label("new_version_desc", Theme.Paragraph),
        Ui.Row(
            Theme.Wide,
            Ui.Text("", Theme.Title.In(Theme.Muted)).Keep(out currentVerText),
            Ui.Icon("right"),
            Ui.Text("", Theme.Title.In(Theme.Amber)).Keep(out newVerText))
        .On(Theme.Well).Padding(Theme.Gap),
        Ui.Label("new_version_required", Theme.Paragraph.In(Theme.Bad)).Keep(out alertText),
        PopupParts.Buttons(Ui.Button("NO", Theme.Plain, OnNoButtonClicked), Ui.Button("YES", Theme.Primary, OnYesButtonClicked)));

    public void SetVersion(string curVersion, string newVersion, bool force, Action? onClosed)
    {
        callback = onClosed;
        currentVerText.Text = curVersion;
        newVerText.Text = newVersion;
        forceUpdate = force;
        alertText.SetActive(force);
    }

    public void OnYesButtonClicked()
    {
        // Comes before the shared way out, because that quits the game when the update is forced.
        Application.OpenUrl(GameSettings.Current.StorePage);
        OnNoButtonClicked();
    }

    public void OnNoButtonClicked()
    {
        if (forceUpdate)
        {
            Application.Quit();
            return;
        }

        Close();
        // Runs after Close, so this popup has already left the stack if the callback opens another
        // one.
        callback?.Invoke();
    }

    /// <summary>
    /// The base version calls Close directly, which would let Escape put away a forced update and
    /// would skip the callback.
    /// </summary>
    protected override void OnBack() => OnNoButtonClicked();
}

/// <summary>Opens the offer.</summary>
public static class NewVersionOpener
{
    public static void NewVersionPopup(this PopupManager popups, string curVersion, string newVersion, bool forceUpdate, Action? callback) =>
        popups.CreatePopup<NewVersionPopup>().SetVersion(curVersion, newVersion, forceUpdate, callback);
}
