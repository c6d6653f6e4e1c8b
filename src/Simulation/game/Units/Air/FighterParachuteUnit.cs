/*
 * Replaces the inherited splash with a call to Riflemen.Deploy, made once on the 96th update with
 * offsets chosen by side.
 */
namespace game;

/// <summary>A transport that drops four riflemen in a diamond.</summary>
public sealed class FighterParachuteUnit : AirSupportUnit
{
    public const int FIRE_FRAME = 95;

    /// <summary>
    /// The two lists mirror each other in Y: the second entry is 150 for UP and -150 for DOWN.
    /// </summary>
    private static readonly (int X, int Y)[] _upPosList = [(-150, 0), (0, 150), (150, 0), (0, -150)];
    private static readonly (int X, int Y)[] _downPosList = [(-150, 0), (0, -150), (150, 0), (0, 150)];

    protected override int FireFrame => FIRE_FRAME;

    protected override void Attack() => Riflemen.Deploy(this, _side == SIDE.DOWN ? _downPosList : _upPosList);

    protected override void DestroyUnit() => Recycle(this);
}
