namespace Bridgehead.Game.State;

/// <summary>A front of the campaign.</summary>
public enum LevelType
{
    Unknown,
    EastFront,
    WestFront,
}
