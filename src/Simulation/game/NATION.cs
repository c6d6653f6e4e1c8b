namespace game;

/// <summary>The three armies.</summary>
public enum NATION
{
    NONE,
    USA,
    GER,
    SOV,
}
