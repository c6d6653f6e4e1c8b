using d2;

namespace game;

/// <summary>Air support, as a countdown at the chosen point that acts once. The aircraft itself exists only in the view.</summary>
public abstract class AirSupportUnit : BaseUnit
{
    public const int LIFE_FRAME = 100;

    private int _curFrame;

    /// <summary>The steps that pass before the one in which it acts.</summary>
    protected abstract int FireFrame { get; }

    public sealed override void Update()
    {
        _view.OnMove(_pos, 0);
        if (_curFrame >= LIFE_FRAME)
        {
            Die(ATTACK_TYPE.N);
        }
        else if (_curFrame++ == FireFrame)
        {
            Attack();
            _view.OnAttack(0, 0, 0, 0);
        }
    }

    protected sealed override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        BeginLife(id, side, props, view);
        InitBody(pos, GetRotationBySide(side), props._width, props._width, physics: false);
        _curFrame = 0;
        _damage = Damage.GetDamageObj(props, side);
    }

    protected override void Attack() => SplashDamage(_pos, Radius, OppLayerMask);
}
