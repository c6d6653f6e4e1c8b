namespace Bridgehead.Game.Battle.Results;

/// <summary>The result of a custom battle: which side won, and what each has left.</summary>
public sealed class CustomWinPopup() : SidesResultPopup(withNames: false);

/// <summary>Opens the custom battle's result, which shows after a moment.</summary>
public static class CustomWinPopupOpener
{
    public static CustomWinPopup CustomWinPopup(this PopupManager popups) => popups.CreatePopup<CustomWinPopup>(PopupManager.ResultDelay);
}
