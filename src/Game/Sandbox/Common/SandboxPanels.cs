namespace Bridgehead.Game.Sandbox.Common;

/// <summary>Panels that several sandbox screens show: the way back from offline, a sentence for an empty list, a figure with its caption.</summary>
public static class SandboxPanels
{
    private const float NoticeWidth = 560;

    /// <summary>What a list shows when the backend could not be reached, with a button that tries again. Hidden at first.</summary>
    public static SceneObject Offline(Action retry) => Ui.Column(
        Theme.Gap,
        PopupParts.Emblem("online"),
        Ui.Label("sandbox_offline", Theme.Paragraph).Width(NoticeWidth - (2 * Theme.Wide)),
        Ui.Button("refresh", "sandbox_retry", Theme.Primary, retry).Named("Retry"))
        .Named("InternetNotConnect").On(Theme.Panel).Padding(Theme.Wide).Width(NoticeWidth).Anchored(Anchor.Center).Inactive();

    /// <summary>A sentence with an icon, in the middle of an empty list.</summary>
    public static SceneObject Notice(string icon, string key) => Ui.Column(
        Theme.Gap,
        Ui.Icon(icon, 64, Theme.Muted),
        Ui.Label(key, Theme.Paragraph.In(Theme.Muted)).Width(NoticeWidth))
        .Named("Notice").Anchored(Anchor.Center);

    /// <summary>A figure with its icon over its caption, named after the caption's key.</summary>
    public static SceneObject Figure(string icon, string key, Color color, TextStyle style, out Label value) =>
        Ui.Column(2, Ui.Amount(icon, "", style.In(color), out value), Ui.Label(key, Theme.Caption)).Named(key);
}
