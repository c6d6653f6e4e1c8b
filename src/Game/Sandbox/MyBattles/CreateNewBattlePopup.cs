/*
 * Puts a confirmation in front of the sandbox lobby, which OnOK loads for a new battle.
 */
namespace Bridgehead.Game.Sandbox.MyBattles;

/// <summary>Asks before the editor opens on a new, empty battle.</summary>
public sealed class CreateNewBattlePopup : Popup
{
    public CreateNewBattlePopup() => Window = Ui.Dialog(
        "sandbox_create_title",
        PopupParts.Width,
        Close,
        PopupParts.Emblem("edit"),
        Ui.Label("sandbox_create_desc", Theme.Paragraph),
        PopupParts.Buttons(Ui.Button("Cancel", Theme.Plain, Close), Ui.Button("OK", Theme.Primary, OnOK)));

    public void OnOK()
    {
        // Id and hash must both be set before loading: editing a saved battle opens the same lobby
        // with that battle's own values, and these would otherwise remain from an earlier edit.
        SandboxCommon.SetId(SandboxCommon.NewBattle);
        SandboxCommon.SetHash(SandboxCommon.NewBattle);
        Navigation.LastSceneName = Navigation.MyBattlesScene;
        SceneLoader.AsyncLoadSandboxLobby();
    }
}

/// <summary>Opens the question.</summary>
public static class CreateNewBattleOpener
{
    public static void CreateNewBattlePopup(this PopupManager popups) => popups.OpenPopup<CreateNewBattlePopup>();
}
