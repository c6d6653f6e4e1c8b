using d2;

namespace game;

/// <summary>
/// The one battle of the process. Create the grid, the tile map and the path finder, call <see cref="Init"/>, set the
/// start states, empty the damage cache and place the units; then every <see cref="Update"/> is a step of 40 ms.
/// </summary>
public static class GameLogic
{
    private static readonly int MESSAGE_TYPE_SIZE = Enum.GetValues<MESSAGE_TYPE>().Length;
    private static readonly List<IReceiver>[] _receivers = [.. Enumerable.Range(0, MESSAGE_TYPE_SIZE).Select(_ => new List<IReceiver>())];
    private static readonly List<CreateUnitRequest> _createUnitReqs = [];
    private static readonly UnitsBySide _unitsBySide = new();
    private static readonly Vector _requestPos = new();
    private static IUnitViewFactory _factory = SilentView.Instance;
    private static int _unitId;

    /// <summary>The number of the current step; the first is 1.</summary>
    public static int Frame { get; private set; }

    public static void Init(IUnitViewFactory factory, int randSeed)
    {
        PoolManager.ClearAll();
        Rand.Init(randSeed);
        Frame = 0;
        _unitId = 0;
        _factory = factory;
        _createUnitReqs.Clear();
        Grid.Clear();
        Physics.Clear();
        Array.ForEach(_receivers, receivers => receivers.Clear());
        _unitsBySide.Init();
        PathFinder.Clear();
    }

    public static void Update()
    {
        Frame++;
        PathFinder.Update();
        Physics.Update();
        ProcessCreateUnitReqs();
    }

    /// <summary>Makes a unit at once, which is allowed only between steps.</summary>
    /// <exception cref="ArgumentException">No class of unit goes with the id.</exception>
    public static BaseUnit CreateUnit(UID uid, SIDE side, Props props, Vector pos)
    {
        BaseUnit unit = UnitFactory.Acquire(uid);
        InitUnit(unit, uid, side, props, pos, _factory.OnCreate(uid));
        return unit;
    }

    /// <summary>Brings into the battle a unit that the caller took from its pool.</summary>
    public static void InitUnit(BaseUnit unit, UID uid, SIDE side, Props props, Vector pos, IUnitView view)
    {
        unit.InvokeInit(GetNextUnitId(), pos, side, props, view);
        if (props._physics)
        {
            _unitsBySide.Add(unit);
        }
    }

    /// <summary>Has a unit made at the end of the current step.</summary>
    public static void EnqueueCreateUnit(UID uid, SIDE side, Props props, Vector pos) =>
        _createUnitReqs.Add(new CreateUnitRequest(uid, side, props, pos._x, pos._y));

    public static void ProcessCreateUnitReqs()
    {
        foreach (CreateUnitRequest request in _createUnitReqs)
        {
            _requestPos.Set(request.X, request.Y);
            CreateUnit(request.Uid, request.Side, request.Props, _requestPos);
        }

        _createUnitReqs.Clear();
    }

    public static int GetCreateUnitReqsCount() => _createUnitReqs.Count;

    public static void AddReceiver(MESSAGE_TYPE messageType, IReceiver receiver) => _receivers[(int)messageType].Add(receiver);

    public static void SendMessage(MESSAGE_TYPE messageType, object o)
    {
        foreach (IReceiver receiver in _receivers[(int)messageType])
        {
            receiver.OnMessage(messageType, o);
        }
    }

    /// <summary>The living units of a playing side, oldest first. The list is live: do not change it.</summary>
    public static List<BaseUnit> GetUnitList(SIDE side) => _unitsBySide.GetUnitList(side);

    public static int GetUnitCount(SIDE side) => _unitsBySide.GetUnitCount(side);

    public static bool IsExistNotNestUnit(SIDE side) => _unitsBySide.IsExistNotNestUnit(side);

    public static void GetUnitsInArea(SIDE side, Vector min, Vector max, List<BaseUnit> ret)
    {
        ret.Clear();
        ret.AddRange(GetUnitList(side).Where(unit => unit.Pos.Between(min, max)));
    }

    public static void Clear() => _unitsBySide.Clear();

    internal static BaseUnit? FindNearest(SIDE side, Vector pos) => _unitsBySide.FindNearest(side, pos);

    private static int GetNextUnitId()
    {
        _unitId = _unitId == int.MaxValue ? 1 : _unitId + 1;
        return _unitId;
    }

    private readonly record struct CreateUnitRequest(UID Uid, SIDE Side, Props Props, int X, int Y);
}
