/*
 * Runs the inherited splash attack once, on the 66th update after Init.
 */
namespace game;

/// <summary>A bombing run.</summary>
public sealed class FighterBombUnit : AirSupportUnit
{
    public const int FIRE_FRAME = 65;

    protected override int FireFrame => FIRE_FRAME;

    protected override void DestroyUnit() => Recycle(this);
}
