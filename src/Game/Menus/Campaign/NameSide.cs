namespace Bridgehead.Game.Menus.Campaign;

/// <summary>Where a level's name stands beside its button; each side and the one across from it differ in the lowest bit.</summary>
public enum NameSide
{
    Below,
    Above,
    Right,
    Left,
}
