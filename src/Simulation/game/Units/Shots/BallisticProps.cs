using d2;

namespace game;

/// <summary>The record of one shell, which flies to a point and hits whatever is there by then.</summary>
public sealed class BallisticProps : FlightProps
{
    public BALLISTIC_ANGLE _angle = BALLISTIC_ANGLE.QUARTER;

    public void Init(UID uid, Damage damageObj, int speed, int radius, int firePosHeight, Vector dest, bool immediate, BALLISTIC_ANGLE angle)
    {
        InitFlight(uid, damageObj, speed, firePosHeight, dest, immediate);
        _radius = radius;
        _angle = angle;
    }

    internal override void Release() => Pool<BallisticProps>.Instance.Release(this);
}
