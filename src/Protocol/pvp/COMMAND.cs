namespace pvp;

/// <summary>What a frame on the game port carries. An answer has the command of its request.</summary>
public enum COMMAND
{
    INVALID = -1,
    MATCHMAKING = 100,
    START = 101,
    END = 102,
    GAME = 103,
    TIMEOUT = 104,
    DISCONNECT = 106,
    PING = 200,
}
