using Bridgehead.Game.Battle.Modes;
using Bridgehead.Game.Battle.Online;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Battle.Hud;

/// <summary>Asks before the player leaves a battle early. It opens over a paused battle and answers in real time.</summary>
public sealed class ExitPopup : Popup
{
    private const float NoticeSeconds = 3;

    private readonly Label _description;
    private readonly SceneObject _buttons;
    private bool _answered;

    public ExitPopup() => Window = Ui.Dialog(
        "exit_battle_title",
        PopupParts.Width,
        OnNoButtonClicked,
        PopupParts.Emblem("exit"),
        Ui.Text(Lang.Get(DescriptionKey()), Theme.Paragraph).Named("Description").Keep(out _description),
        PopupParts.Buttons(Ui.Button("NO", Theme.Plain, OnNoButtonClicked), Ui.Button("YES", Theme.Primary, OnYesButtonClicked)).Keep(out _buttons));

    /// <summary>What leaving does: an online match counts, as a loss, or as a win once the opponent has gone; any other battle ends without a result.</summary>
    public static string DescriptionKey() => MatchInfo._gameMode != GAME_MODE.COMBAT_PVP
        ? "exit_battle_desc"
        : GameManager.Instance?._leftPlayer == true ? "exit_online_win_desc" : "exit_online_loss_desc";

    public string Description => _description.Text;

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
            case GAME_MODE.COMBAT_PVP when GameManager.Instance?._game is GameCombatPvp mode && mode.ClaimWin():
                // The opponent has gone: the match ends here as a win, with its result and reward like any other end.
                Close();
                break;
            case GAME_MODE.COMBAT_PVP:
                var left = GameManager.Instance?._leftPlayer ?? false;
                Log.Info($"################################ GameManager.Instance._leftPlayer ={left}");
                var uid = SandboxCommon.GetSandboxUID();
                var hash = SandboxCommon.stage_hash;
                var report = ResultOutbox.Instance.Send(SandboxNet.CombatEnd(uid, hash, Placement.Version, left));
                Run(LeaveOnAnswer(report, left));
                break;
            case GAME_MODE.COMBAT_PVE:
                SceneLoader.AsyncLoadCombatDeck();
                break;
        }
    }

    public void OnNoButtonClicked()
    {
        // Once the quit is on its way, the popup stays until it has been answered.
        if (_answered)
        {
            return;
        }

        GameUI.Instance?.GameContinue();
        Close();
    }

    /// <summary>
    /// The popup says that the quit is on its way, then how the match ended for the player, and goes back to the deck.
    /// A quit that could not be sent says so, and goes out again from the deck until the backend answers.
    /// </summary>
    private IEnumerator<Wait> LeaveOnAnswer(ResultReport report, bool won)
    {
        // Nothing can take the quit back: no control stays that would do nothing.
        _buttons.SetActive(false);
        Window.FindChild("Header/Close")?.SetActive(false);
        _description.Text = ResultPopup.ReportText(report);
        yield return Wait.Until(() => report.Status != ResultReport.State.Sending);
        _description.Text = report.Status == ResultReport.State.Accepted ? Lang.Get(won ? EndTexts.YouWin : EndTexts.YouLose) : ResultPopup.ReportText(report);
        yield return Wait.RealSeconds(NoticeSeconds);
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

    /// <summary>The opponent may leave while the question is open, which changes what leaving does.</summary>
    protected override void OnFrame()
    {
        if (!_answered)
        {
            _description.Text = Lang.Get(DescriptionKey());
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
