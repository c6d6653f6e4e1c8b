namespace game;

/// <summary>How high a shell climbs: by all, a half or a quarter of the way to the middle of its flight.</summary>
public enum BALLISTIC_ANGLE
{
    HIGH,
    HALF,
    QUARTER,
}
