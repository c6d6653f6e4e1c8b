/*
 * Holds a target from Set until the ordered unit's turn, when Do passes it to SetAttackTarget and
 * Release repools the command.
 */
using d2;

namespace game;

/// <summary>An order to pursue one enemy.</summary>
public sealed class AttackUnitCommand : IUnitCommand
{
    private BaseUnit _target = null!;

    public void Set(BaseUnit target) => _target = target;

    public void Do(BaseUnit unit) => unit.SetAttackTarget(_target);

    public void Release() => Pool<AttackUnitCommand>.Instance.Release(this);
}
