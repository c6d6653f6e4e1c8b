namespace game;

/// <summary>Whom a unit fights for. The lower side is the local player in single-player modes.</summary>
public enum SIDE
{
    UP = 0,
    DOWN = 1,
    NONE = 2,
    COUNT = 2,
}
