namespace Bridgehead.Game.State;

/// <summary>The kinds of battle.</summary>
public enum GAME_MODE
{
    NONE,
    LEVEL,
    CUSTOM,
    SANDBOX,
    REPLAY,
    TACTICS,
    COMBAT_PVE,
    COMBAT_PVP,
}
