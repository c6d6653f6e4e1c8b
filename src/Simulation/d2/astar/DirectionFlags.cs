namespace d2;

/// <summary>The eight directions as flags: a diagonal is the sum of its two parts. Up is +y.</summary>
public static class DIRECTION
{
    public const int UP = 1;
    public const int DOWN = 2;
    public const int LEFT = 4;
    public const int RIGHT = 8;
    public const int UP_LEFT = UP | LEFT;
    public const int DOWN_LEFT = DOWN | LEFT;
    public const int UP_RIGHT = UP | RIGHT;
    public const int DOWN_RIGHT = DOWN | RIGHT;

    /// <summary>22.5 degrees: half the sector that each direction owns.</summary>
    public const int D225 = 2250;

    private static ReadOnlySpan<int> ROTATION_TO_FLAG =>
    [
        RIGHT, UP_RIGHT, UP_RIGHT, UP, UP, UP_LEFT, UP_LEFT, LEFT,
        LEFT, DOWN_LEFT, DOWN_LEFT, DOWN, DOWN, DOWN_RIGHT, DOWN_RIGHT, RIGHT,
    ];

    public static int GetRotationToFlag(int rotation) => ROTATION_TO_FLAG[rotation / D225];

    internal static int Opposite(int direction) => ((direction & UP_LEFT) << 1) | ((direction & DOWN_RIGHT) >> 1);
}
