/*
 * Renames a battle in two chained requests. Set stores the battle and the callback; OnOK downloads
 * the battle's data with GetData and, only if that succeeds, sends everything back with
 * UpdateArena. Saved then finishes the work, while Failed serves both requests. The loading
 * overlay stays up across the two and is closed in whichever of these ends the chain.
 */
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.MyBattles;

/// <summary>
/// Gives one of the player's battles a new title. The backend changes a battle only as a whole, so its placement is
/// downloaded and saved again, unchanged, under the new title.
/// </summary>
public sealed class BattleNameChangePopup : Popup
{
    private readonly TextField battleNameInput;
    private Arena? _arena;
    /// <summary>
    /// Run only after a successful save; null when the caller has nothing to refresh.
    /// </summary>
    private Action? _renamed;

    public BattleNameChangePopup() => Window = Ui.Dialog(
        "sandbox_rename_title",
        PopupParts.Width,
        Close,
        Ui.Label("sandbox_rename_desc", Theme.Paragraph),
        Ui.Field("sandbox_battle_name_hint", WebProtocol.MaxTitleLength).Named("BattleName").Keep(out battleNameInput),
        PopupParts.Buttons(Ui.Button("Cancel", Theme.Plain, Close), Ui.Button("OK", Theme.Primary, OnOK)));

    private static string Me => SandboxCommon.GetSandboxUID();

    public void Set(Arena arena, Action? renamed)
    {
        _arena = arena;
        _renamed = renamed;
        battleNameInput.Text = arena.title ?? "";
    }

    public void OnOK()
    {
        string title = battleNameInput.Text.Trim();
        // The local variable is what both answers use, so they stay with this battle whatever the
        // field holds by then. Before Set there is no battle and OK does nothing.
        if (_arena is not { } arena)
        {
            return;
        }

        if (title.Length == 0)
        {
            PopupManager.Instance?.MessageAlertPopup(Lang.Get("Input the battle name"));
            return;
        }

        LoadingWindow.Instance?.Set(Lang.Get("Loading"));
        Run(SandboxNet.GetData(Me, arena.id, (code, data) =>
        {
            if (code != SandboxNet.Success)
            {
                Failed(code);
                return;
            }

            // Apart from the title, the values are those of the battle itself. Both free texts are
            // escaped for sending: "Hill 60" goes out as "Hill%2060".
            Run(SandboxNet.UpdateArena(
                Me,
                arena.id,
                arena.hash,
                Uri.EscapeDataString(SandboxCommon.GetSandboxUserName()),
                Uri.EscapeDataString(title),
                arena.nation,
                arena.gameMode,
                arena.mapType,
                arena.difficulty,
                data!,
                arena.version,
                (saved, _) => Saved(saved, arena, title)));
        }));
    }

    private void Saved(string code, Arena arena, string title)
    {
        if (code != SandboxNet.Success)
        {
            Failed(code);
            return;
        }

        LoadingWindow.Instance?.Close();
        // The plain, unescaped title goes into the battle before the callback runs, because the
        // callback may redraw the summary from that battle.
        arena.title = title;
        SandboxData.Instance.RefreshBattleData();
        _renamed?.Invoke();
        Dismiss();
    }

    /// <summary>
    /// Does not dismiss the popup, so the typed title remains and OK can be tried again.
    /// </summary>
    private static void Failed(string code)
    {
        Log.Error(">>>>> BattleNameChange error:" + code);
        LoadingWindow.Instance?.Close();
        PopupManager.Instance?.ServerErrorPopup(code);
    }
}

/// <summary>Opens the renaming of a battle.</summary>
public static class BattleNameChangeOpener
{
    public static void BattleNameChangePopup(this PopupManager popups, Arena arena, Action? renamed) =>
        popups.CreatePopup<BattleNameChangePopup>().Set(arena, renamed);
}
