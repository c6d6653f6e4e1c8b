namespace Bridgehead.Game.Sandbox.Editor;

/// <summary>How to build a battle, shown when the editor opens.</summary>
public sealed class SandboxCreateBattleNotiPopup : Popup
{
    public SandboxCreateBattleNotiPopup() => Window = Ui.Dialog(
        "sandbox_editor_title",
        PopupParts.Width,
        Close,
        PopupParts.Emblem("edit"),
        Ui.Label("sandbox_editor_notice", Theme.Paragraph.Left),
        PopupParts.Buttons(Ui.Button("OK", Theme.Primary, Close)));
}

/// <summary>Opens the notice.</summary>
public static class SandboxCreateBattleNotiOpener
{
    public static void SandboxCreateBattleNotiPopup(this PopupManager popups) => popups.OpenPopup<SandboxCreateBattleNotiPopup>();
}
