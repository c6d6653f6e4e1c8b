namespace game;

/// <summary>What the battle tells its receivers.</summary>
public enum MESSAGE_TYPE
{
    /// <summary>A unit died. The payload is an array of three integers: its id, its side and its kind.</summary>
    ON_DIE,
}
