namespace Bridgehead.Game.Battle.Results;

/// <summary>The end of a replay: the attacker on the left, the attacked battle on the right, under the names their players gave them.</summary>
public sealed class SandboxReplayWinPopup() : SidesResultPopup(withNames: true)
{
    protected override void OnStart() => SetNames(MatchInfo._sandboxReplay?.name, MatchInfo._sandboxMatch?.name);
}

/// <summary>Opens the replay's end, which shows after a moment.</summary>
public static class SandboxReplayWinPopupOpener
{
    public static SandboxReplayWinPopup SandboxReplayWinPopup(this PopupManager popups) => popups.CreatePopup<SandboxReplayWinPopup>(PopupManager.ResultDelay);
}
