namespace Bridgehead.Game.Widgets;

/// <summary>Says that no rewarded advertisement can be shown just now.</summary>
public sealed class NoAdPopup : Popup
{
    public NoAdPopup() => Window = Ui.Dialog(
        "Notice",
        PopupParts.Width,
        Close,
        PopupParts.Emblem("ad"),
        Ui.Label("no_ad_desc", Theme.Paragraph),
        PopupParts.Buttons(Ui.Button("OK", Theme.Primary, Close)));
}

/// <summary>Opens the notice.</summary>
public static class NoAdOpener
{
    public static void NoAdPopup(this PopupManager popups) => popups.OpenPopup<NoAdPopup>();
}
