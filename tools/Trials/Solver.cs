using Bridgehead.Pack.Stages;
using game;
using stage;

namespace Bridgehead.Trials;

/// <summary>Plays levels with armies made up at random, to measure how hard they are and to find winning ones.</summary>
public static class Solver
{
    private const int MaxKinds = 4;
    private const int MaxAttempts = 2000;

    /// <summary>An endless, repeatable series of armies of up to four kinds that spend the level's gold.</summary>
    public static IEnumerable<List<UnitInfo>> Attempts(Level level)
    {
        UID[] cards = [.. Armies.FreeUnits(level.Nation).Where(uid => !uid.CheckNestUnit() && Armies.Price(uid) <= level.Gold)];
        Random random = new(level.Number);
        while (true)
        {
            List<UID> army = Armies.Buy(random.GetItems(cards, random.Next(MaxKinds) + 1), level.Gold);
            yield return Armies.DrawUp(army, level.Areas[random.Next(level.Areas.Count)], random);
        }
    }

    /// <summary>Replaces the stored solutions that no longer hold, and tells whether every level now has one.</summary>
    public static bool RepairSolutions(TextWriter output)
    {
        bool allSolved = true;
        foreach (Level level in Shipped.Levels.Select(Level.Load))
        {
            string path = Path.Combine(Shipped.Packer.SourceFolder, Shipped.SolutionFile(level.Key));
            if (File.Exists(path) && level.IsSolvedBy(Shipped.Solution(level.Key)))
            {
                continue;
            }

            List<UnitInfo>? army = Attempts(level).Take(MaxAttempts).FirstOrDefault(level.IsSolvedBy);
            output.WriteLine(army == null ? $"{level.Key}: no winning army in {MaxAttempts} attempts" : $"{level.Key}: new solution");
            allSolved &= army != null;
            if (army != null)
            {
                File.WriteAllText(path, StageWriter.WritePieces(army));
            }
        }

        return allSolved;
    }

    public static void PrintDifficulty(TextWriter output, int attempts)
    {
        output.WriteLine($"Share of {attempts} random armies that win, and the median length of their battles");
        foreach (Level level in Shipped.Levels.Select(Level.Load))
        {
            Outcome[] outcomes = [.. Attempts(level).Take(attempts).Select(level.Fight).OrderBy(outcome => outcome.Steps)];
            output.WriteLine($"{level.Key,-4}{level.Gold,6} gold{outcomes.Average(outcome => outcome.Won ? 1 : 0),7:P0}{outcomes[attempts / 2].Seconds,5} s");
        }
    }
}
