using d2;
using game;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>A battle set up as a game mode would, with a record of everything that its views and receivers hear.</summary>
internal sealed class Skirmish : IUnitViewFactory, IReceiver
{
    public Skirmish(BaseUnit.STATE lower, BaseUnit.STATE upper, int seed = 0)
    {
        FrozenBalance.Load();
        Begin(this, lower, upper, seed);
        GameLogic.AddReceiver(MESSAGE_TYPE.ON_DIE, this);
    }

    public static bool IsDecided => GameLogic.GetUnitCount(SIDE.DOWN) == 0 || GameLogic.GetUnitCount(SIDE.UP) == 0;

    public List<Notice> Notices { get; } = [];

    /// <summary>Starts a battle on the small field, with whatever balance is loaded.</summary>
    public static void Begin(IUnitViewFactory views, BaseUnit.STATE lower, BaseUnit.STATE upper, int seed)
    {
        Grid.Create(-2600, -4000);
        TileMap.Create(Grid.MinX, Grid.MinY, Grid.MaxX, Grid.MaxY, 65);
        AStar.Create();
        GameLogic.Init(views, seed);
        Damage.ClearAllDamageObj();
        BaseUnit.SetStartState(SIDE.DOWN, lower);
        BaseUnit.SetStartState(SIDE.UP, upper);
    }

    /// <summary>Places a unit, with its own copy of the record when that is to be changed.</summary>
    public static BaseUnit Add(UID uid, SIDE side, int x, int y, Action<Props>? change = null)
    {
        var props = new Props();
        props.Copy(Stat.Get(uid, side == SIDE.UP));
        change?.Invoke(props);
        return GameLogic.CreateUnit(uid, side, props, new Vector(x, y));
    }

    public static void Run(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            GameLogic.Update();
        }
    }

    /// <summary>Has the unit die in its next turn.</summary>
    public static void Kill(BaseUnit unit)
    {
        var command = new DamageUnitCommand();
        command.Set(new Damage(new Props { _damageH = unit.Hp, _damageL = unit.Hp, _damageM = unit.Hp, _level = 1 }));
        unit.EnqueueCommand(command);
    }

    public IEnumerable<Notice> Of(BaseUnit unit, string what) => Notices.Where(notice => notice.Id == unit.Id && notice.What == what);

    public IEnumerable<Notice> Of(UID kind, string what) => Notices.Where(notice => notice.Kind == kind && notice.What == what);

    public IUnitView OnCreate(UID uid) => new RecordingView(uid, Notices);

    public void OnMessage(MESSAGE_TYPE messageType, object obj)
    {
        int[] death = (int[])obj;
        Notices.Add(new Notice(GameLogic.Frame, death[0], (UID)death[2], "Message", $"{GameLogic.GetUnitCount((SIDE)death[1])} left"));
    }
}
