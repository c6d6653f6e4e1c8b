/*
 * Answers each notification with an empty body and keeps no state, which lets OnCreate hand the
 * same object to all units whatever their id. Only OnInit and OnPathCreate are virtual, so a
 * subclass can react to those two and stays silent otherwise.
 */
using d2;

namespace game;

/// <summary>A view that ignores everything, and its own factory: for battles that nobody watches.</summary>
public class SilentView : IUnitView, IUnitViewFactory
{
    public static SilentView Instance { get; } = new();

    /// <summary>
    /// Units made through a subclass instance share that instance in the same way.
    /// </summary>
    public IUnitView OnCreate(UID uid) => this;

    public virtual void OnInit(BaseUnit unit, Vector pos, int rotation, int altitude) { }

    public void OnMove(Vector pos, int altitude) { }

    public void OnStop(Vector pos) { }

    public void OnRotate(int rotation, int turretRotation) { }

    public void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount) { }

    public void OnDie(ATTACK_TYPE attackType) { }

    public void OnDestroyUnit() { }

    public void OnExplode(BaseUnit? target, Vector hitPos, int hitHeight) { }

    public void OnHit(int hp, int curHp, int damage, bool critical) { }

    public void OnSetState(BaseUnit.STATE state) { }

    public virtual void OnPathCreate(d2.Path path) { }

    public void OnPath(d2.Path path) { }

    public void OnPathClear() { }

    public void OnCapture(BaseUnit? unit, int percent) { }
}
