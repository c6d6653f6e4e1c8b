namespace Bridgehead.Game.Sandbox.Common;

/// <summary>The state of one of the four slots for the player's own battles.</summary>
public enum EMapSlotStatus
{
    /// <summary>Owned, and holding a battle.</summary>
    Saved = 0,

    /// <summary>Owned, and free.</summary>
    Empty = 1,

    /// <summary>Not bought yet.</summary>
    NotBuy = 2,
}
