namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>
/// Asks a player without a backend name for one, which an online match shows to the opponent. The popup that asks
/// belongs to a later part of the game, which hands it in here.
/// </summary>
public static class UserName
{
    public static Action? Asking { get; set; }

    public static void Ask() => Asking?.Invoke();
}
