namespace game;

/// <summary>A troop carrier. When it is knocked out, four riflemen climb down beside and behind it.</summary>
public sealed class HalfTrackUnit : ProjectileSpawnerUnit
{
    private static readonly (int X, int Y)[] _upPosList = [(-100, 0), (100, 0), (-100, 150), (100, 150)];
    private static readonly (int X, int Y)[] _downPosList = [(-100, 0), (100, 0), (-100, -150), (100, -150)];

    protected override void OnDie(ATTACK_TYPE attackType)
    {
        base.OnDie(attackType);
        Riflemen.Deploy(this, _side == SIDE.DOWN ? _downPosList : _upPosList);
    }

    protected override void DestroyUnit() => Recycle(this);
}
