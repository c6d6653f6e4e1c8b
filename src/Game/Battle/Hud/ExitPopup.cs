using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Battle.Hud;

/// <summary>Asks before the player leaves a battle early. It opens over a paused battle and answers in real time.</summary>
public sealed class ExitPopup : Popup
{
    private bool _answered;

    public ExitPopup() => Window = Ui.Dialog(
        "exit_battle_title",
        PopupParts.Width,
        OnNoButtonClicked,
        PopupParts.Emblem("exit"),
        Ui.Label("exit_battle_desc", Theme.Paragraph),
        PopupParts.Buttons(Ui.Button("NO", Theme.Plain, OnNoButtonClicked), Ui.Button("YES", Theme.Primary, OnYesButtonClicked)));

    /// <summary>Leaves for the screen of the battle's mode. Leaving a combat gives it up and goes back to the deck.</summary>
    public void OnYesButtonClicked()
    {
        if (GameUI.Instance is { } hud)
        {
            Close();
            hud.GameContinue();
            hud.BackToLobbyByCancel();
            return;
        }

        // The report runs on this popup, which stays until the answer has come.
        if (_answered)
        {
            return;
        }

        _answered = true;
        Time.Scale = 1;
        switch (MatchInfo._gameMode)
        {
            case GAME_MODE.COMBAT_PVP:
                var left = GameManager.Instance?._leftPlayer ?? false;
                Log.Info($"################################ GameManager.Instance._leftPlayer ={left}");
                Run(SandboxNet.MatchEndCombat(
                    SandboxCommon.GetSandboxUID(), SandboxCommon.stage_hash, Placement.Version, left, SandboxCommon.sessionToken, MatchEndCallback));
                break;
            case GAME_MODE.COMBAT_PVE:
                SceneLoader.AsyncLoadCombatDeck();
                break;
        }
    }

    public void OnNoButtonClicked()
    {
        GameUI.Instance?.GameContinue();
        Close();
    }

    public void MatchEndCallback(string err, UserInfo? userInfo)
    {
        if (err == SandboxNet.Success && userInfo is not null)
        {
            Log.Info("################################ MatchEndCallback Success");
            Log.Info($"################>>>>> MatchEndCallback {userInfo}");
            GameData.SyncProperty(userInfo);
        }
        else
        {
            Log.Error($">>>>> MatchEndCallback error:{err}");
        }

        BackToCombatDeck();
    }

    private static void BackToCombatDeck()
    {
        if (Combat.CombatUI.Instance is { } hud)
        {
            hud.BackToCombatDeck();
        }
        else
        {
            SceneManager.Load(Combat.CombatRules.DeckScene);
        }
    }

    /// <summary>Escape means no.</summary>
    protected override void OnBack() => OnNoButtonClicked();
}

/// <summary>Opens the question, pausing the battle.</summary>
public static class ExitPopupOpener
{
    public static void ExitPopup(this PopupManager popups)
    {
        GameUI.Instance?.GameStop();
        popups.OpenPopup<ExitPopup>();
    }
}
