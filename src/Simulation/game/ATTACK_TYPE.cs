namespace game;

/// <summary>The kind of weapon, which decides how its victims die.</summary>
public enum ATTACK_TYPE
{
    /// <summary>None.</summary>
    N,

    /// <summary>Gun.</summary>
    G,

    /// <summary>Cannon.</summary>
    C,

    /// <summary>Explosive.</summary>
    E,

    /// <summary>Flame.</summary>
    F,

    /// <summary>Grenade.</summary>
    D,

    /// <summary>Sniper.</summary>
    S,
}
