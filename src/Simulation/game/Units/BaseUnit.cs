using d2;

namespace game;

/// <summary>
/// One simulated unit: a body with statistics, a view, a target and a state. Objects are pooled and live many lives,
/// so whoever remembers one also remembers its id, and asks <see cref="Physics.Exist"/> before using it.
/// </summary>
public abstract partial class BaseUnit : Unit
{
    /// <summary>Room for the hits of a busy step, so that being shot at allocates nothing.</summary>
    private const int ExpectedCommands = 16;

    private static readonly int[] onDieParam = new int[3];
    private static readonly STATE[] startState = new STATE[(int)SIDE.NONE + 1];

    // Set by Init, before anything can read them.
    protected IUnitView _view = null!;
    protected Props _props = null!;
    protected Damage _damage = null!;

    protected SIDE _side;
    protected int _altitude;
    protected int _lastAttackFrame;

    private int _curHp;
    private Roster? _roster;
    private int _rosterSlot;

    public IUnitView View => _view;

    public SIDE Side => _side;

    public SIDE OppSide => CONSTANT.OPP_SIDES[(int)_side];

    public int OppLayerMask => CONSTANT.OPP_LAYER_MASK[(int)_side];

    /// <summary>What stops this unit's shots: enemies and neutral bodies, never its own side.</summary>
    public int TargetLayerMask => TargetLayerMaskOf(_side);

    public int CurHp => _curHp;

    public UID Uid => _props._uid;

    public UNIT_TYPE Type => _props._type;

    public ATTACK_TYPE AttackType => _props._attackType;

    public int Hp => _props.HP;

    public int MinRange => _props._minRange;

    public int MaxRange => _props._maxRange;

    public int MultiFireSize => _props._multiFireSize;

    public int Radius => _props._radius;

    public int Coin => _props._coin;

    public NATION Nation => _props._nation;

    public Damage Damage => _damage;

    protected STATE StartState => startState[(int)_side];

    /// <summary>The steps since the last shot, throw or death.</summary>
    protected int StepsSinceAttack => GameLogic.Frame - _lastAttackFrame;

    public static void SetStartState(SIDE side, STATE state) => startState[(int)side] = state;

    public static int GetRotationBySide(SIDE side) => side == SIDE.DOWN ? d2.Math.D90 : d2.Math.D270;

    public void InvokeInit(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        Init(id, pos, side, props, view);
        _view.OnInit(this, _pos, _rotation, _altitude);
        OnInitEnd();
    }

    public virtual void Hit(Damage damage)
    {
        if (_curHp <= 0)
        {
            return;
        }

        int dealt = int.Min(_curHp, damage.Calc(this, out bool critical));
        _curHp -= dealt;
        _view.OnHit(Hp, _curHp, dealt, critical);
        if (_curHp <= 0)
        {
            Die(damage.AttackType);
        }
    }

    /// <summary>Moves the unit at once; its box and cell follow at its next move.</summary>
    public void SetPosition(Vector rhs)
    {
        _pos.Set(rhs);
        OnMoved();
    }

    /// <summary>Tells the unit where its side keeps the copy of its position.</summary>
    internal void Enrol(Roster? roster, int slot)
    {
        _roster = roster;
        _rosterSlot = slot;
        OnMoved();
    }

    /// <summary>Removes a unit and hands its object back to the pool of its class.</summary>
    protected static void Recycle<T>(T unit)
        where T : BaseUnit, new()
    {
        unit.DestroyBase();
        Pool<T>.Instance.Release(unit);
    }

    protected sealed override void OnMoved() => _roster?.Track(_rosterSlot, _pos);

    protected virtual void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        BeginLife(id, side, props, view);
        InitGroundBody(pos, props._width, physics: true, colDist: props._speed);
        InitFirePos();
        InitRanges();
    }

    protected virtual void OnInitEnd()
    {
    }

    /// <summary>Forgets the object's last life. Every class starts its <see cref="Init"/> here.</summary>
    protected void BeginLife(int id, SIDE side, Props props, IUnitView view)
    {
        _id = id;
        _view = view;
        _props = props;
        _side = side;
        _state = STATE.NONE;

        // A tank may fire on a forced move before it has ever stopped, and needs a state to come back to.
        _lastStopState = StartState;
        _altitude = 0;
        _lastAttackFrame = 0;
        _fireCount = 0;
        _rotDir = 0;
        _checkFrameMod = id % CHECK_FRAME_MOD;
        SetTarget(null);
        DropCommands();
    }

    protected void InitBody(Vector pos, int rotation, int width, int height, bool physics, int colDist = 1)
    {
        Initialize(_id, 1 << (int)_side, pos, rotation, width, height, physics, colDist);
        _forward.SetByRotation(_rotation, _props._speed);
        _turretRotation = _rotation;
    }

    /// <summary>A body that stands on the field facing the enemy, with hit points and a weight.</summary>
    protected void InitGroundBody(Vector pos, int height, bool physics, int colDist = 1)
    {
        InitBody(pos, GetRotationBySide(_side), _props._width, height, physics, colDist);
        _curHp = Hp;
        _weight = _props._weight;
        _damage = Damage.GetDamageObj(_props, _side);
        _commandList.EnsureCapacity(ExpectedCommands);
    }

    protected virtual void Die(ATTACK_TYPE attackType)
    {
        _lastAttackFrame = GameLogic.Frame;
        SetState(STATE.DEAD);
        OnDie(attackType);
        AnnounceDeath();
        RemovePhysics();
        OnDead();
    }

    protected virtual void OnDie(ATTACK_TYPE attackType) => _view.OnDie(attackType);

    protected virtual void AnnounceDeath()
    {
        onDieParam[0] = _id;
        onDieParam[1] = (int)_side;
        onDieParam[2] = (int)Uid;
        GameLogic.SendMessage(MESSAGE_TYPE.ON_DIE, onDieParam);
    }

    /// <summary>Each class answers with <see cref="Recycle{T}"/>, which needs to know it by name.</summary>
    protected abstract void DestroyUnit();

    private static int TargetLayerMaskOf(SIDE side) => CONSTANT.OPP_LAYER_MASK[(int)side] | CONSTANT.NONE_LAYER_MASK;

    private void DestroyBase()
    {
        SetState(STATE.DESTROY);
        _view.OnDestroyUnit();
        Destroy();
        DropCommands();
    }
}
