using d2;

namespace game;

/// <summary>The record of one shot in flight: that of its kind, with what the unit that fired it decided.</summary>
public abstract class FlightProps : Props
{
    public readonly Vector _dest = new();
    public Damage _damageObj = null!;

    /// <summary>Whether it goes off in its first step, however far it has to go.</summary>
    public bool _immediate;

    /// <summary>Hands the record back to its pool.</summary>
    internal abstract void Release();

    protected void InitFlight(UID uid, Damage damageObj, int speed, int firePosHeight, Vector dest, bool immediate)
    {
        Copy(Stat.Get(uid, false));
        _damageObj = damageObj;
        _speed = speed;
        _firePosHeight = firePosHeight;
        _dest.Set(dest);
        _immediate = immediate;
    }
}
