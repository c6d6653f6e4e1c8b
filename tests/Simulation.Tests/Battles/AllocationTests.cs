using Bridgehead.Trials;
using d2;
using game;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>Once its pools and lists have grown, a step of a battle allocates nothing but the paths it finds.</summary>
public sealed class AllocationTests
{
    private const int UnitsPerSide = 80;
    private const int UnitsPerRank = 20;
    private const int Spacing = 230;
    private const int FrontLine = 300;
    private const int StepLimit = 3000;
    private const int FewestWarmSteps = 300;

    private static readonly UID[] Scenery = [UID.Tree01, UID.Building01, UID.Rock03, UID.Ruin01, UID.Barricade01];
    private static readonly UID[] LowerArmy = [UID.U_Rifle, UID.U_MG, UID.U_Mortar, UID.U_Sniper, UID.U_Sherman, UID.U_HalfTrack, UID.U_Priest];
    private static readonly UID[] UpperArmy = [UID.G_Rifle, UID.G_MG, UID.G_Grenade, UID.G_AT, UID.G_PanzerIV, UID.G_Hanomag, UID.G_Nest_MG];

    public AllocationTests() => Shipped.LoadBalance();

    [Fact]
    public void A_warm_step_allocates_nothing()
    {
        // The same battle fought before grows every shared list to what this one needs.
        Fight(seed: 2);

        List<(int Step, long Bytes)> warm = Fight(seed: 2);

        Assert.True(warm.Count >= FewestWarmSteps, $"Only {warm.Count} of {GameLogic.Frame} steps were warm.");
        Assert.All(warm, step => Assert.Equal(0, step.Bytes));
    }

    /// <summary>The bytes allocated by each warm step of one battle.</summary>
    private static List<(int Step, long Bytes)> Fight(int seed)
    {
        var watcher = new Watcher();
        Skirmish.Begin(watcher, BaseUnit.STATE.STOP, BaseUnit.STATE.STOP, seed);
        for (int i = 0; i < Scenery.Length * 4; i++)
        {
            Place(Scenery[i % Scenery.Length], SIDE.NONE, ((i * 1700) % 4600) - 2300, ((i * 900) % 3000) - 1500);
        }

        for (int i = 0; i < UnitsPerSide; i++)
        {
            int x = ((i % UnitsPerRank) - (UnitsPerRank / 2)) * Spacing;
            int y = FrontLine + (i / UnitsPerRank * Spacing);
            Place(LowerArmy[i % LowerArmy.Length], SIDE.DOWN, x, -y);
            Place(UpperArmy[i % UpperArmy.Length], SIDE.UP, -x, y);
        }

        List<(int Step, long Bytes)> warm = new(StepLimit);
        while (GameLogic.Frame < StepLimit && GameLogic.GetUnitCount(SIDE.DOWN) > 0 && GameLogic.GetUnitCount(SIDE.UP) > 0)
        {
            watcher.SawNewObject = false;
            long before = GC.GetAllocatedBytesForCurrentThread();
            GameLogic.Update();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (!watcher.SawNewObject)
            {
                warm.Add((GameLogic.Frame, bytes));
            }
        }

        return warm;
    }

    private static void Place(UID uid, SIDE side, int x, int y) => GameLogic.CreateUnit(uid, side, Stat.GetDefault(uid), new Vector(x, y));

    /// <summary>Tells the steps that find a path, bring a unit onto the field or miss a pool from the others.</summary>
    private sealed class Watcher : SilentView
    {
        private readonly HashSet<object> _shots = new(ReferenceEqualityComparer.Instance);

        public bool SawNewObject { get; set; }

        public override void OnInit(BaseUnit unit, Vector pos, int rotation, int altitude) =>
            SawNewObject |= unit is not FlyingUnit || _shots.Add(unit);

        public override void OnPathCreate(d2.Path path) => SawNewObject = true;
    }
}
