/*
 * Asks for a battle's name and passes it, with the id and hash of the chosen slot, to
 * SandboxManager.SaveBattle. The opener creates the popup and then sets its texts and its slot,
 * which OnOK relies on. A blank name keeps the popup open; otherwise OnOK starts the save and
 * dismisses the popup without waiting, and the manager reports the result.
 */
namespace Bridgehead.Game.Sandbox.Editor;

/// <summary>Asks for the battle's name before it is saved into the chosen slot.</summary>
public sealed class SandboxSaveConfirmPopup : Popup
{
    private readonly TextField battleNameInput;
    private readonly Label saveDesc;
    /// <summary>
    /// NewBattle here or in the hash makes SaveBattle insert a record; two real values from
    /// SetSaveInfo make it update that record.
    /// </summary>
    private int id = SandboxCommon.NewBattle;
    private int hash = SandboxCommon.NewBattle;

    public SandboxSaveConfirmPopup() => Window = Ui.Dialog(
        "sandbox_save_title",
        PopupParts.Width,
        Close,
        Ui.Text("", Theme.Paragraph).Keep(out saveDesc),
        Ui.Field("sandbox_battle_name_hint", WebProtocol.MaxTitleLength).Named("BattleName").Keep(out battleNameInput),
        PopupParts.Buttons(Ui.Button("Cancel", Theme.Plain, Close), Ui.Button("save", "sandbox_save", Theme.Primary, OnOK).Named("Save")));

    public enum ESaveType
    {
        EmptySlotSave = 0,
        OverwriteSave = 1,
    }

    public void SetBattleTitleAndType(string battleTitle, ESaveType saveType)
    {
        battleNameInput.Text = battleTitle;
        saveDesc.Text = Lang.Get(saveType == ESaveType.OverwriteSave ? "save_overwrite_desc" : "save_empty_slot_desc");
    }

    public void SetSaveInfo(int id, int hash) => (this.id, this.hash) = (id, hash);

    public void OnOK()
    {
        // Trimmed before the length test, so a name of nothing but spaces counts as empty, and "
        // Fort " is saved as "Fort".
        string title = battleNameInput.Text.Trim();
        if (title.Length == 0)
        {
            PopupManager.Instance?.MessageAlertPopup(Lang.Get("Input the battle name"));
            return;
        }

        var screen = SandboxUI.Required;
        // Both texts are escaped here because SaveBattle passes them on as they come; "My map"
        // becomes "My%20map".
        SandboxManager.Instance?.SaveBattle(
            id,
            hash,
            Uri.EscapeDataString(SandboxCommon.GetSandboxUserName()),
            Uri.EscapeDataString(title),
            screen.GetNation(),
            screen.SandboxGameMode,
            screen.GetDifficulty());
        Dismiss();
    }
}

/// <summary>Opens the naming of a battle to be saved.</summary>
public static class SandboxSaveConfirmOpener
{
    public static void SandboxSaveConfirmPopup(this PopupManager popups, string battleTitle, SandboxSaveConfirmPopup.ESaveType saveType, int id, int hash)
    {
        var popup = popups.CreatePopup<SandboxSaveConfirmPopup>();
        popup.SetBattleTitleAndType(battleTitle, saveType);
        popup.SetSaveInfo(id, hash);
    }
}
