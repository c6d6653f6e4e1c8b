namespace Bridgehead.Art.Units;

/// <summary>What sets a variant apart from the model it shares.</summary>
public enum Paint
{
    Standard,
    Winter,
    Desert,
    Camo,
    Autumn,
    Night,
    Parade,
    Veteran,
    Burnt,
}
