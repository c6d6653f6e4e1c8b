namespace Bridgehead.Game.State;

/// <summary>Who drives a side.</summary>
public enum PLAYER_MODE
{
    NONE,

    /// <summary>The local player's taps.</summary>
    INPUT,

    /// <summary>Nobody</summary>
    AI,

    /// <summary>The computer player of combat.</summary>
    INPUT_AI,

    /// <summary>The match server.</summary>
    NETWORK,
    REPLAY,
}
