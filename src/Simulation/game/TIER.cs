namespace game;

/// <summary>The rank of a unit card.</summary>
public enum TIER
{
    /// <summary>Normal.</summary>
    N,

    /// <summary>Special.</summary>
    S,

    /// <summary>Veteran.</summary>
    V,

    /// <summary>Epic.</summary>
    E,
}
