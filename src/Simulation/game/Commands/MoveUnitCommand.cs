using d2;

namespace game;

/// <summary>An order to go somewhere; a forced move does not stop for enemies.</summary>
public sealed class MoveUnitCommand : IUnitCommand
{
    private int _x100;
    private int _y100;
    private bool _force;

    public void Set(int x100, int y100, bool force) => (_x100, _y100, _force) = (x100, y100, force);

    public void Do(BaseUnit unit) => unit.SetMoveTarget(_x100, _y100, _force);

    public void Release() => Pool<MoveUnitCommand>.Instance.Release(this);
}
