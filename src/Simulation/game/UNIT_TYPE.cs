namespace game;

/// <summary>What a unit is made of, which decides the damage it takes.</summary>
public enum UNIT_TYPE
{
    /// <summary>Human.</summary>
    H,

    /// <summary>Light armour.</summary>
    L,

    /// <summary>Heavy armour.</summary>
    M,

    /// <summary>Building.</summary>
    B,

    /// <summary>Air.</summary>
    A,

    /// <summary>Anything else.</summary>
    E,
}
