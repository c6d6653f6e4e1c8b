namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>Asks a player without a backend name for one, which an online match shows to the opponent.</summary>
internal static class UserName
{
    public static void Ask() => Log.Info("The player has no name yet.");
}
