/*
 * Prefills the field with the stored name when the popup is created, and on OK stores the trimmed
 * text if any is left, then runs the close callback and dismisses the popup.
 */
namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>Changes the name that the profile keeps for the player. It refuses an empty name by keeping the old one.</summary>
public sealed class NameChangePopup : Popup
{
    private readonly TextField inputField;

    public NameChangePopup() => Window = Ui.Dialog(
        "name_change_title",
        PopupParts.Width,
        Close,
        PopupParts.Emblem("user"),
        Ui.Field("name_change_hint", WebProtocol.MaxNameLength).Named("Name").Keep(out inputField),
        PopupParts.Buttons(Ui.Button("Cancel", Theme.Plain, Close), Ui.Button("OK", Theme.Primary, OnOk)));

    public delegate void NameChangePopupClose();

    public NameChangePopupClose? onNameChangePopupClose { get; set; }

    public void OnOk()
    {
        var name = inputField.Text.Trim();
        if (name.Length > 0)
        {
            GameData.SetName(name);
        }

        // Runs even when the trimmed text was empty and nothing was stored, so a listener can't
        // take the call as proof that the name changed.
        onNameChangePopupClose?.Invoke();
        Dismiss();
    }

    protected override void OnCreated()
    {
        if (GameData.GetName() is { Length: > 0 } name)
        {
            inputField.Text = name;
        }
    }
}
