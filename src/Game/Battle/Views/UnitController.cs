using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Tactics;

namespace Bridgehead.Game.Battle.Views;

/// <summary>
/// Shows one simulated unit: turns what the simulation tells it into places, headings, animations, effects and sounds.
/// Every kind of view derives from it and changes only what its kind shows differently. Nothing here is read back by the battle.
/// </summary>
public class UnitController : Component, IUnitView
{
    /// <summary>Above the ground, so that a mark is never hidden by it.</summary>
    private const float MarkHeight = 0.01f;

    /// <summary>Set on the template: the parts that are shown and hidden together.</summary>
    public IReadOnlyList<SceneObject> _objs = [];

    /// <summary>Set on the template: the template thrown in the model's place by a blast, or empty.</summary>
    public string _ragdoll = "";

    protected int _id;
    protected BaseUnit? _unit;
    protected Vector3 _newPos;
    protected List<Renderer>? _renderers;
    private BoxCollider? _boxCollider;
    private SceneObject? _selMark;
    private SpriteRenderer? _selRenderer;
    private SceneObject? _levelBar;

    public int Id => _id;

    public SIDE Side => Unit.Side;

    public d2.Vector Pos => Unit.Pos;

    public BaseUnit BaseUnit => Unit;

    /// <summary>The unit being shown. Only read: the simulation owns it.</summary>
    protected BaseUnit Unit => _unit ?? throw new InvalidOperationException($"{Owner.Name} shows no unit yet.");

    protected UID Uid => Unit.Uid;

    /// <summary>Whether the local player picks this unit with taps and the selection box.</summary>
    public bool IsSelectable => _boxCollider is not null;

    public bool HasSelectionMark => _selMark is not null;

    protected override void OnCreated() => SetAllRenderers();

    public virtual void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        Bind(unit);
        Show();
        SetPosition(pos);
        SetRotation(rotation);
        AddControlled();
    }

    public virtual void OnMove(d2.Vector pos, int altitude) => SetPosition(pos);

    public virtual void OnStop(d2.Vector pos) => SetPosition(pos);

    public virtual void OnRotate(int rotation, int turretRotation) => SetRotation(rotation);

    public virtual void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount) => SetRotation(rotation);

    public virtual void OnDie(ATTACK_TYPE attackType) => RemoveControlled();

    public virtual void OnDestroyUnit() => Release();

    public virtual void OnExplode(BaseUnit? target, d2.Vector hitPos, int hitHeight)
    {
    }

    public virtual void OnHit(int hp, int curHp, int damage, bool critical)
    {
    }

    public virtual void OnSetState(BaseUnit.STATE state)
    {
    }

    public virtual void OnPathCreate(d2.Path path)
    {
    }

    public virtual void OnPath(d2.Path path)
    {
    }

    public virtual void OnPathClear()
    {
    }

    public virtual void OnCapture(BaseUnit? unit, int percent)
    {
    }

    public void SetPosition(d2.Vector pos) => Transform.Position = _newPos = Util.ToVector3(pos);

    public void SetPosition(d2.Vector pos, int altitude) => Transform.Position = _newPos = Util.ToVector3(pos, altitude);

    public void SetRotation(int rotation) => Transform.Rotation = Util.ToQuaternion(rotation);

    /// <summary>
    /// Turns the body to its heading and the part that aims to its own. Both headings are the world's, so the body goes
    /// first: the part hangs from it and would otherwise be carried round.
    /// </summary>
    protected void SetRotation(Transform? turningPart, int rotation, int turretRotation)
    {
        SetRotation(rotation);
        turningPart?.Rotation = Util.ToQuaternion(turretRotation);
    }

    /// <summary>Collects the renderers of the shown parts; once, when the object is first made.</summary>
    public void SetAllRenderers() =>
        _renderers = _objs.Count == 0 ? null : [.. _objs.SelectMany(static part => part.AllInTree<Renderer>())];

    public void Show() => SetRenderers(true);

    public void Hide() => SetRenderers(false);

    public AudioSource CreateAudioSource() => Owner.Add(new AudioSource());

    public void Release() => MyPool.Destroy(Owner);

    public virtual void ShowCritical()
    {
    }

    public void Select() => SetMarkShown(true);

    public void Unselect() => SetMarkShown(false);

    /// <summary>Orders the unit to a point in hundredths; the marker shows where the player pointed, before the field's bounds apply.</summary>
    public void SetMoveTarget(int x, int y, bool forceMove) => UnitOrders.SetMoveTarget(Unit, x, y, forceMove);

    public void SetAttackTarget(BaseUnit target) => UnitOrders.SetAttackTarget(Unit, target);

    public void AddLevelBar()
    {
        if (!IsCommandable(Unit.Type) || SceneManager.Find("Canvas") is not { } canvas || Res.GetPrefab(Str.LevelBar) is not { } template)
        {
            return;
        }

        var bar = GameObjectPool.Instantiate(template, canvas);
        var combat = MatchInfo._gameMode is GAME_MODE.COMBAT_PVE or GAME_MODE.COMBAT_PVP;
        bar.Find<LevelBar>()?.SetUnit(
            Uid,
            Owner,
            combat ? Side == MatchInfo._oppSide : Side == SIDE.UP,
            combat && MatchInfo._mySide == SIDE.UP);
        bar.SetActive(true);
        bar.SetSiblingIndex(0);
        _levelBar = bar;
    }

    public void RemoveLevelBar()
    {
        if (_levelBar is { } bar)
        {
            GameObjectPool.Destroy(bar);
            _levelBar = null;
        }
    }

    /// <summary>Keeps the unit. Views of units that no player commands bind without the rest of <see cref="OnInit"/>.</summary>
    protected void Bind(BaseUnit unit)
    {
        _unit = unit;
        _id = unit.Id;
    }

    /// <summary>Gives a unit that a player commands the box by which taps find it, and the local player's units their mark.</summary>
    protected void AddControlled()
    {
        _boxCollider = null;
        _selMark = null;
        if (Side == SIDE.NONE)
        {
            return;
        }

        var mode = MatchInfo.Info(Side)._playerMode;
        var type = Stat.Get(Uid, false)._type;
        if (mode is not (PLAYER_MODE.INPUT or PLAYER_MODE.INPUT_AI) || !IsCommandable(type))
        {
            return;
        }

        var (center, size, mark) = type switch
        {
            UNIT_TYPE.H => (VIEW_CONSTANT.H_COL_CENTER, VIEW_CONSTANT.H_COL_SIZE, Str.SelectionMark01),
            UNIT_TYPE.L => (VIEW_CONSTANT.L_COL_CENTER, VIEW_CONSTANT.L_COL_SIZE, Str.SelectionMark02),
            _ => (VIEW_CONSTANT.M_COL_CENTER, VIEW_CONSTANT.M_COL_SIZE, Str.SelectionMark02),
        };
        Owner.Layer = mode == PLAYER_MODE.INPUT ? VIEW_CONSTANT.UNIT_LAYER : VIEW_CONSTANT.ENEMY_LAYER;
        _boxCollider = Owner.Add(new BoxCollider { Center = center, Size = size });
        if (mode == PLAYER_MODE.INPUT && Res.GetPrefab(mark) is { } template)
        {
            AddMark(template);
        }
    }

    /// <summary>A fallen unit can no longer be picked, but stays in sight until its view hides it.</summary>
    protected void RemoveControlled()
    {
        if (Side == SIDE.NONE)
        {
            return;
        }

        var mode = MatchInfo.Info(Side)._playerMode;
        if (mode is not (PLAYER_MODE.INPUT or PLAYER_MODE.INPUT_AI))
        {
            return;
        }

        Owner.Layer = VIEW_CONSTANT.DEFAULT_LAYER;
        _boxCollider?.Remove();
        _boxCollider = null;
        if (mode == PLAYER_MODE.INPUT && _selMark is { } mark)
        {
            MyPool.Destroy(mark);
            _selMark = null;
            _selRenderer = null;
        }
    }

    /// <summary>A pooled copy of an effect, which takes itself back when it has played.</summary>
    protected static SceneObject? Spawn(string? effect, Vector3 position, Quaternion rotation) =>
        effect is not null && Res.GetPrefab(effect) is { } template ? MyPool.Instantiate(template, position, rotation) : null;

    /// <summary>An effect at a point of the model, looking the way that point looks.</summary>
    protected static SceneObject? Spawn(string? effect, SceneObject? at) =>
        at is null ? null : Spawn(effect, at.Transform.Position, at.Transform.Rotation);

    private static bool IsCommandable(UNIT_TYPE type) => type is UNIT_TYPE.H or UNIT_TYPE.L or UNIT_TYPE.M;

    private void AddMark(Template template)
    {
        var mark = MyPool.Instantiate(template);
        mark.SetParent(Owner);
        mark.Transform.LocalPosition = new Vector3(0, MarkHeight, 0);
        mark.Transform.Rotation = Rotations.FromEuler(90, 0);
        _selMark = mark;
        _selRenderer = mark.Find<SpriteRenderer>();
        SetMarkShown(false);
    }

    private void SetMarkShown(bool shown)
    {
        if (_selRenderer is { } renderer)
        {
            renderer.Enabled = shown;
        }
    }

    private void SetRenderers(bool shown)
    {
        if (_renderers is null)
        {
            return;
        }

        foreach (var renderer in _renderers)
        {
            renderer.Enabled = shown;
        }
    }
}
