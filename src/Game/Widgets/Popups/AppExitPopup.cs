/*
 * Puts a yes/no question before quitting: YES calls Application.Quit, while NO and the handler
 * given to the dialog both reach Close. The opener goes through OpenPopup, which builds and shows
 * the popup in the next frame.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>Asks before the game quits.</summary>
public sealed class AppExitPopup : Popup
{
    public AppExitPopup() => Window = Ui.Dialog(
        "app_exit_title",
        PopupParts.Width,
        OnNoButtonClicked,
        PopupParts.Emblem("exit"),
        Ui.Label("app_exit_desc", Theme.Paragraph),
        PopupParts.Buttons(Ui.Button("NO", Theme.Plain, OnNoButtonClicked), Ui.Button("YES", Theme.Primary, OnYesButtonClicked)));

    public void OnYesButtonClicked() => Application.Quit();

    public void OnNoButtonClicked() => Close();
}

/// <summary>Opens the question.</summary>
public static class AppExitOpener
{
    public static void AppExitPopup(this PopupManager popups) => popups.OpenPopup<AppExitPopup>();
}
