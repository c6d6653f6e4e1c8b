using d2;

namespace game;

// No unit changes another: it queues a command there, and the other carries its queue out, newest first, in its own turn.
public abstract partial class BaseUnit
{
    private static readonly List<Unit> _splashed = [];

    private readonly Stack<IUnitCommand> _commandList = new();

    public virtual void EnqueueCommand(IUnitCommand command) => _commandList.Push(command);

    public void EnqueueMoveTarget(int x100, int y100, bool forceMove)
    {
        MoveUnitCommand command = Pool<MoveUnitCommand>.Instance.Acquire();
        command.Set(d2.Math.Clamp(x100, Grid.MinX, Grid.MaxX), d2.Math.Clamp(y100, Grid.MinY, Grid.MaxY), forceMove);
        EnqueueCommand(command);
    }

    public void EnqueueAttackTarget(BaseUnit target)
    {
        AttackUnitCommand command = Pool<AttackUnitCommand>.Instance.Acquire();
        command.Set(target);
        EnqueueCommand(command);
    }

    public void GiveDamage(BaseUnit target)
    {
        DamageUnitCommand command = Pool<DamageUnitCommand>.Instance.Acquire();
        command.Set(_damage);
        target.EnqueueCommand(command);
    }

    /// <summary>Gives full damage to every body of these layers that the circle reaches.</summary>
    protected void SplashDamage(Vector pos, int radius, int mask)
    {
        Physics.OverlapCirclePrecise(pos, radius, mask, _splashed);
        foreach (Unit body in _splashed)
        {
            GiveDamage((BaseUnit)body);
        }
    }

    private void ProcessCommand()
    {
        while (!IsGone && _commandList.TryPop(out IUnitCommand? command))
        {
            command.Do(this);
            command.Release();
        }
    }

    private void DropCommands()
    {
        while (_commandList.TryPop(out IUnitCommand? command))
        {
            command.Release();
        }
    }
}
