using Bridgehead.Pack;
using Bridgehead.Pack.Stages;
using Bridgehead.Simulation.IO;
using game;
using stage;

namespace Bridgehead.Trials;

/// <summary>The data of the repository in which this program was built.</summary>
public static class Shipped
{
    private const int LevelsPerFront = 15;

    public static Packer Packer { get; } = new(FindRepository());

    /// <summary>The keys of the campaign's levels: W1 to W15, then E1 to E15.</summary>
    public static IEnumerable<string> Levels => "WE".SelectMany(front => Enumerable.Range(1, LevelsPerFront).Select(level => $"{front}{level}"));

    public static void LoadBalance() => Stat.LoadData(Bytes("balance"));

    /// <summary>A packed battlefield, such as "Stage/W3" or "CombatMap/0".</summary>
    public static StageData Stage(string resource) => WireFormat.FromBytes<StageData>(Bytes(resource));

    /// <summary>The stored winning army of a level, in the order in which it is placed.</summary>
    public static List<UnitInfo> Solution(string level) => StageSource.Parse(Packer.Lines(SolutionFile(level))).unitInfos;

    public static HashSet<string> TextKeys() => [.. File.ReadLines(Path.Combine(Packer.DataFolder, "lang.txt")).Select(row => row.Split('\t')[0])];

    internal static string SolutionFile(string level) => $"Solutions/{level}.txt";

    private static byte[] Bytes(string resource) => File.ReadAllBytes(Path.Combine(Packer.DataFolder, $"{resource}.bytes"));

    private static string FindRepository()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Bridgehead.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("This program runs only inside the repository.");
    }
}
