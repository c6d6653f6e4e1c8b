namespace Bridgehead.Game.Widgets;

/// <summary>The general message box.</summary>
public sealed class MessageAlertPopup : Popup
{
    private const float LongestMessage = 360;

    private readonly Label messageText;

    public MessageAlertPopup() => Window = Ui.Dialog(
        "Notice",
        PopupParts.Width,
        Close,
        PopupParts.Emblem("info"),
        Ui.Text("", Theme.Paragraph).Keep(out messageText).MaxSize(float.PositiveInfinity, LongestMessage),
        PopupParts.Buttons(Ui.Button("OK", Theme.Primary, Close)));

    public void Set(string message) => messageText.Text = message;
}

/// <summary>Opens the message box.</summary>
public static class MessageAlertOpener
{
    /// <summary>Shows a text that is already translated.</summary>
    public static void MessageAlertPopup(this PopupManager popups, string message) => popups.CreatePopup<MessageAlertPopup>().Set(message);

    /// <summary>Tells the player that the backend refused a request, or could not be reached.</summary>
    public static void ServerErrorPopup(this PopupManager popups, string code) => popups.MessageAlertPopup(ServerErrorText(code));

    public static string ServerErrorText(string code) => $"{Lang.Get("internal_server_error")}\n\n[Error Code : {code}]";
}
