namespace Bridgehead.Game.Battle.Combat;

/// <summary>The numbers of a combat match that the deck screen and the battle share.</summary>
public static class CombatRules
{
    public const string Scene = "GameCombat";
    public const string DeckScene = "CombatDeck";
    public const string ComputerName = "COM";

    /// <summary>Both players of a match against the computer are rated alike.</summary>
    public const int Rating = 10;
}
