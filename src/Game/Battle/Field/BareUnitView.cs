namespace Bridgehead.Game.Battle.Field;

/// <summary>Moves and turns a model that came without a view of its own, and gives it back to the pool when its unit is gone.</summary>
public sealed class BareUnitView : Component, IUnitView
{
    public void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        Transform.Position = Util.ToVector3(pos, altitude);
        Transform.Rotation = Util.ToQuaternion(rotation);
    }

    public void OnMove(d2.Vector pos, int altitude) => Transform.Position = Util.ToVector3(pos, altitude);

    public void OnStop(d2.Vector pos) => Transform.Position = Util.ToVector3(pos);

    public void OnRotate(int rotation, int turretRotation) => Transform.Rotation = Util.ToQuaternion(rotation);

    public void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount) => OnRotate(rotation, turretRotation);

    public void OnDie(ATTACK_TYPE attackType)
    {
    }

    public void OnDestroyUnit() => MyPool.Destroy(Owner);

    public void OnExplode(BaseUnit? target, d2.Vector hitPos, int hitHeight)
    {
    }

    public void OnHit(int hp, int curHp, int damage, bool critical)
    {
    }

    public void OnSetState(BaseUnit.STATE state)
    {
    }

    public void OnPathCreate(d2.Path path)
    {
    }

    public void OnPath(d2.Path path)
    {
    }

    public void OnPathClear()
    {
    }

    public void OnCapture(BaseUnit? unit, int percent)
    {
    }
}
