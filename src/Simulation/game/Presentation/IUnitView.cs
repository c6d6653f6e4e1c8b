using d2;

namespace game;

/// <summary>
/// Hears everything about one unit that a player can see. Nothing is read back, so a battle runs the same unwatched.
/// Vectors and paths are the unit's own and go on changing: copy what you keep.
/// </summary>
public interface IUnitView
{
    void OnInit(BaseUnit unit, Vector pos, int rotation, int altitude);

    void OnMove(Vector pos, int altitude);

    /// <summary>Comes in every step in which the unit stands, fires or cools down.</summary>
    void OnStop(Vector pos);

    void OnRotate(int rotation, int turretRotation);

    /// <summary>A shot (after <paramref name="fireCount"/> others of its burst), an aircraft's pass, or a shell about to land.</summary>
    void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount);

    void OnDie(ATTACK_TYPE attackType);

    /// <summary>The last notification; the unit's object may soon be another unit.</summary>
    void OnDestroyUnit();

    /// <summary>A projectile arrived, and struck <paramref name="target"/> or nothing.</summary>
    void OnExplode(BaseUnit? target, Vector hitPos, int hitHeight);

    void OnHit(int hp, int curHp, int damage, bool critical);

    void OnSetState(BaseUnit.STATE state);

    void OnPathCreate(d2.Path path);

    void OnPath(d2.Path path);

    void OnPathClear();

    /// <summary>Tells a fixed gun and its crew who holds it, and how far it has reloaded.</summary>
    void OnCapture(BaseUnit? unit, int percent);
}
