/*
 * Asks for the player's name, sends it to the backend and keeps the accepted name locally. The
 * opener creates the popup and calls Set; OnOK checks the input and hands it to SaveUserName,
 * whose request ends in SaveUserNameCallback. A failed save leaves the popup open with its text,
 * so the player can press OK again.
 */
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.Home;

/// <summary>Sets the name under which the player's battles and attacks are shown to others. The backend has the last word on it.</summary>
public sealed class SandboxUserNamePopup : Popup
{
    private readonly TextField userNameInput;
    private readonly SceneObject closeButton;

    public SandboxUserNamePopup()
    {
        Window = Ui.Dialog(
            "sandbox_name_title",
            PopupParts.Width,
            Close,
            PopupParts.Emblem("user"),
            Ui.Label("sandbox_name_desc", Theme.Paragraph),
            Ui.Field("sandbox_name_hint", WebProtocol.MaxNameLength).Named("UserName").Keep(out userNameInput),
            PopupParts.Buttons(Ui.Button("OK", Theme.Primary, OnOK)));
        // First throws when nothing matches, so the dialog has to contain a node named "Close".
        closeButton = Window.Tree().First(node => node.Name == "Close");
    }

    /// <summary>
    /// An empty name leaves the field untouched. Hiding the cross also disables the back key, since
    /// OnBack reads the cross's state.
    /// </summary>
    public void Set(string userName, bool showCloseButton)
    {
        closeButton.SetActive(showCloseButton);
        if (userName.Length > 0)
        {
            userNameInput.Text = userName;
        }
    }

    public void OnOK()
    {
        // Trimming comes before the length check, so a name of blanks counts as empty.
        string name = userNameInput.Text.Trim();
        if (name.Length == 0)
        {
            PopupManager.Instance?.MessageAlertPopup(Lang.Get("Input the user name"));
            return;
        }

        SaveUserName(SandboxCommon.GetSandboxUID(), Uri.EscapeDataString(name));
    }

    /// <summary>
    /// Expects a name that is already escaped, as OnOK passes it: "Ann Lee" arrives as "Ann%20Lee".
    /// </summary>
    public void SaveUserName(string uid, string name)
    {
        LoadingWindow.Instance?.Set(Lang.Get("Loading"));
        Run(SandboxNet.UpdateUserName(uid, name, SandboxCommon.sessionToken, SaveUserNameCallback));
    }

    public void SaveUserNameCallback(string code, UserInfo? user)
    {
        LoadingWindow.Instance?.Close();
        if (code != SandboxNet.Success)
        {
            Log.Error(">>>>> SaveUserNameCallback error:" + code);
            PopupManager.Instance?.MessageAlertPopup(Lang.Get("Failed to save nickname"));
            return;
        }

        // The name is taken from the answer, not from the field, and must be stored before
        // UpdateUserName, which reads it back from SandboxCommon.
        SandboxCommon.SetSandboxUserName(user!.name ?? "");
        Preferences.Save();
        Dismiss();
        SandboxUserUI.Instance?.UpdateUserName();
        PopupManager.Instance?.MessageAlertPopup(Lang.Get("Succeeded to save nickname"));
    }

    /// <summary>Without its cross the popup can be left only by naming oneself.</summary>
    protected override void OnBack()
    {
        if (closeButton.Active)
        {
            Close();
        }
    }
}

/// <summary>Opens the naming.</summary>
public static class SandboxUserNameOpener
{
    public static void SandboxUserNamePopup(this PopupManager popups, string name, bool showCloseButton) =>
        popups.CreatePopup<SandboxUserNamePopup>().Set(name, showCloseButton);
}
