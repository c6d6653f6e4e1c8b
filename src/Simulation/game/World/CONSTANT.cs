namespace game;

/// <summary>The battle's pace and its layers. A body's layer is one shifted left by its side.</summary>
public static class CONSTANT
{
    public const int FPS = 25;
    public const int ALL_MASK = -1;
    public const int NONE_LAYER_MASK = 1 << (int)SIDE.NONE;

    public static ReadOnlySpan<SIDE> OPP_SIDES => [SIDE.DOWN, SIDE.UP, SIDE.NONE];

    public static ReadOnlySpan<int> OPP_LAYER_MASK => [1 << (int)SIDE.DOWN, 1 << (int)SIDE.UP, 0];
}
