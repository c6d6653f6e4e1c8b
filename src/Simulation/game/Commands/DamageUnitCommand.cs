using d2;

namespace game;

/// <summary>A hit that the unit has yet to take.</summary>
public sealed class DamageUnitCommand : IUnitCommand
{
    private Damage _damage = null!;

    public void Set(Damage damage) => _damage = damage;

    public void Do(BaseUnit unit) => unit.Hit(_damage);

    public void Release() => Pool<DamageUnitCommand>.Instance.Release(this);
}
