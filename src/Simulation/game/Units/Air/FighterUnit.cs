/*
 * Runs the inherited splash attack once, on the 25th update after Init.
 */
namespace game;

/// <summary>A strafing run.</summary>
public sealed class FighterUnit : AirSupportUnit
{
    public const int FIRE_FRAME = 24;

    protected override int FireFrame => FIRE_FRAME;

    protected override void DestroyUnit() => Recycle(this);
}
