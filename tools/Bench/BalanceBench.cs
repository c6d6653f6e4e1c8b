using Bridgehead.Trials;

namespace Bridgehead.Bench;

/// <summary>The designer's view of the packed data: who beats whom, and how hard each level is.</summary>
internal static class BalanceBench
{
    private const int FightsPerMatchup = 100;
    private const int AttemptsPerLevel = 50;

    public static int Print()
    {
        Shipped.LoadBalance();
        Matchups.Print(Console.Out, FightsPerMatchup);
        Console.WriteLine();
        Solver.PrintDifficulty(Console.Out, AttemptsPerLevel);
        return 0;
    }

    public static int Solve()
    {
        Shipped.LoadBalance();
        return Solver.RepairSolutions(Console.Out) ? 0 : 1;
    }
}
