namespace Bridgehead.Game.Battle.Combat;

/// <summary>What the combat tutorial hands a tap to: the mode that buys units where the player taps.</summary>
public interface ICombatTaps
{
    void OnClick(Vector2 point);
}
