/*
 * Fights seeded battles on static game state, measuring the time and allocations of each update,
 * then times path searches towards a walled-in target. Run sorts the measured steps into crowded
 * and warm ones and checks the figures against budgets, returning 1 if one is exceeded. SetField
 * rebuilds the map and game state before each battle or search, so these must run one after
 * another, each to its end. The watcher, handed to the game as its view factory, tells Fight which
 * steps brought in something new.
 */
using System.Diagnostics;
using Bridgehead.Trials;
using d2;
using game;
using Vector = d2.Vector;

namespace Bridgehead.Bench;

/// <summary>Times the steps of very large battles, and the search that cannot succeed, against their budgets.</summary>
internal static class SimulationBench
{
    private const int Battles = 5;
    private const int UnitsPerSide = 500;
    private const int UnitsPerRank = 40;
    private const int Spacing = 230;
    private const int FrontLine = 3000;
    private const int Obstacles = 60;
    private const int StepLimit = 10_000;

    /// <summary>Later steps have fewer units, and would flatter the figures.</summary>
    private const int CrowdedUnits = UnitsPerSide * 3 / 2;

    private static readonly UID[] Scenery = [UID.Tree01, UID.Building01, UID.Rock03, UID.Ruin01, UID.Barricade01, UID.Ruin_Tiger];
    /// <summary>
    /// Both armies list nine kinds, so 500 units make 56 of each of the first five and 55 of each
    /// of the rest.
    /// </summary>
    private static readonly UID[] LowerArmy = [UID.U_Rifle, UID.U_SMG, UID.U_Bar, UID.U_MG, UID.U_AT, UID.U_Sniper, UID.U_Sherman, UID.U_HalfTrack, UID.U_Priest];
    private static readonly UID[] UpperArmy = [UID.G_Rifle, UID.G_SMG, UID.G_StG44, UID.G_MG, UID.G_AT, UID.G_Sniper, UID.G_PanzerIV, UID.G_Hanomag, UID.G_Wespe];

    public static int Run()
    {
        Shipped.LoadBalance();

        // The first battles only give the compiler time to settle.
        Step[] steps = [.. Enumerable.Range(0, 2 * Battles).Select(Fight).ToList().Skip(Battles).SelectMany(battle => battle)];
        Step[] crowded = [.. steps.Where(step => step.Units >= CrowdedUnits)];
        Step[] warm = [.. steps.Where(step => step.IsWarm)];
        Console.WriteLine($"{Battles} battles of {UnitsPerSide} units a side among {Obstacles} obstacles: {steps.Length} steps, {crowded.Length} with {CrowdedUnits} units or more");
        // The array evaluates each report before the verdict, so one exceeded budget does not hide
        // the figures after it.
        bool[] met =
        [
            Report("median step, ms", Percentile(steps, 0.5), 0.15),
            Report("99th percentile, ms", Percentile(steps, 0.99), 0.5),
            Report("median crowded step, ms", Percentile(crowded, 0.5), 0.15),
            Report("99th percentile of those, ms", Percentile(crowded, 0.99), 0.5),
            Report("walled-in target on a new map, ms", Enumerable.Range(0, Battles).Select(SearchWalledIn).Order().ElementAt(Battles / 2), 4),
            Report($"allocating steps of {warm.Length} warm ones", warm.Count(step => step.Bytes > 0), 0),
        ];
        return met.Contains(false) ? 1 : 0;
    }

    /// <summary>
    /// A figure equal to its budget passes, so a budget of 0 tolerates not a single allocating
    /// step.
    /// </summary>
    private static bool Report(string what, double figure, double budget)
    {
        Console.WriteLine($"{what,-40}{figure,8:0.###}   budget {budget,-5}{(figure <= budget ? "" : "  OVER")}");
        return figure <= budget;
    }

    /// <summary>
    /// Takes the sorted value at the truncated index: of 250 steps, 0.99 gives index 247, the third
    /// slowest. The steps must not be empty and the share must stay below 1, or ElementAt throws.
    /// </summary>
    private static double Percentile(Step[] steps, double share) => steps.Select(step => step.Milliseconds).Order().ElementAt((int)(steps.Length * share));

    private static List<Step> Fight(int seed)
    {
        var watcher = new Watcher();
        SetField(watcher, seed);
        for (int i = 0; i < UnitsPerSide; i++)
        {
            // Columns run from -4600 to 4370 and ranks from 3000 to 5760; negating both
            // coordinates for one side turns the formation about the origin.
            int x = ((i % UnitsPerRank) - (UnitsPerRank / 2)) * Spacing;
            int y = FrontLine + (i / UnitsPerRank * Spacing);
            Place(LowerArmy[i % LowerArmy.Length], SIDE.DOWN, x, -y);
            Place(UpperArmy[i % UpperArmy.Length], SIDE.UP, -x, y);
        }

        List<Step> steps = new(StepLimit);
        while (steps.Count < StepLimit && GameLogic.GetUnitCount(SIDE.DOWN) > 0 && GameLogic.GetUnitCount(SIDE.UP) > 0)
        {
            // Placing the armies, or the step before, may have set the flag, so it is cleared to
            // speak for this update alone.
            watcher.SawNewObject = false;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            GameLogic.Update();
            double milliseconds = (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
            // Counted after the clock is read, so the counting is not timed; the figure is the
            // number of units left after the step.
            int units = GameLogic.GetUnitCount(SIDE.DOWN) + GameLogic.GetUnitCount(SIDE.UP);
            steps.Add(new Step(milliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, units, !watcher.SawNewObject));
        }

        return steps;
    }

    private static double SearchWalledIn(int seed)
    {
        const int Wall = 4;
        SetField(SilentView.Instance, seed);
        Tile target = TileMap.GetTile(new Vector(0, 2 * FrontLine));
        // One unit fills a closed square ring, nine tiles wide, around the target.
        var wall = new Unit();
        for (int along = -Wall; along <= Wall; along++)
        {
            TileMap.Set(target.X + along, target.Y - Wall, wall);
            TileMap.Set(target.X + along, target.Y + Wall, wall);
            TileMap.Set(target.X - Wall, target.Y + along, wall);
            TileMap.Set(target.X + Wall, target.Y + along, wall);
        }

        long start = Stopwatch.GetTimestamp();
        AStar.Find(TileMap.GetTile(new Vector(0, -2 * FrontLine)), target, TileMap.MaxFootprint);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void SetField(IUnitViewFactory views, int seed)
    {
        // The grid comes first because the tile map takes its bounds from it.
        Grid.Create(-5200, -8000);
        TileMap.Create(Grid.MinX, Grid.MinY, Grid.MaxX, Grid.MaxY, 65);
        AStar.Create();
        GameLogic.Init(views, seed);
        Damage.ClearAllDamageObj();
        BaseUnit.SetStartState(SIDE.DOWN, BaseUnit.STATE.STOP);
        BaseUnit.SetStartState(SIDE.UP, BaseUnit.STATE.STOP);
        var random = new Random(seed);
        for (int i = 0; i < Obstacles; i++)
        {
            // Heights stay from -2770 up to 2769, one spacing short of both front ranks.
            Place(Scenery[i % Scenery.Length], SIDE.NONE, random.Next(Grid.MinX, Grid.MaxX), random.Next(Spacing - FrontLine, FrontLine - Spacing));
        }
    }

    private static void Place(UID uid, SIDE side, int x, int y) => GameLogic.CreateUnit(uid, side, Stat.GetDefault(uid), new Vector(x, y));

    /// <summary>A warm step is one that makes no path, brings no soldier onto the field, and finds its shots in the pools.</summary>
    private readonly record struct Step(double Milliseconds, long Bytes, int Units, bool IsWarm);

    private sealed class Watcher : SilentView
    {
        private readonly HashSet<object> _shots = new(UnitsPerSide, ReferenceEqualityComparer.Instance);

        public bool SawNewObject { get; set; }

        /// <summary>
        /// The operator |= does not short-circuit, so a shot is recorded even when the flag is
        /// already set. Add returns false for an instance seen earlier in this battle, which leaves
        /// a reused shot's step warm; anything but a FlyingUnit counts as new.
        /// </summary>
        public override void OnInit(BaseUnit unit, Vector pos, int rotation, int altitude) =>
            SawNewObject |= unit is not FlyingUnit || _shots.Add(unit);

        public override void OnPathCreate(d2.Path path) => SawNewObject = true;
    }
}
