using System.Text;
using Bridgehead.Pack.Balance;
using Bridgehead.Pack.Stages;
using Bridgehead.Simulation.IO;
using stage;

namespace Bridgehead.Pack;

/// <summary>Makes the files of Assets/Resources/Data from those of Assets/Source.</summary>
public sealed class Packer(string repositoryRoot)
{
    private const string StageFolder = "Stage";
    private const string CombatMapFolder = "CombatMap";
    private const string StarterFolder = "Starter";

    public string SourceFolder { get; } = Path.Combine(repositoryRoot, "Assets", "Source");

    public string DataFolder { get; } = Path.Combine(repositoryRoot, "Assets", "Resources", "Data");

    /// <summary>The contents of every packed file, by its path within the data folder. Writes nothing.</summary>
    public Dictionary<string, byte[]> Build()
    {
        stat.Stats balance = BalanceSource.Parse(Lines("balance.txt"));
        BalanceRules.Check(balance);
        Dictionary<string, byte[]> files = new()
        {
            ["balance.bytes"] = balance.ToBytes(),
            ["lang.txt"] = Encoding.UTF8.GetBytes(LangTable.Join(ReadLanguage)),
        };
        foreach (string table in Directory.GetFiles(SourceFolder, "*.csv", SearchOption.AllDirectories))
        {
            files[Path.GetRelativePath(SourceFolder, table).Replace('\\', '/')] = File.ReadAllBytes(table);
        }

        foreach (string folder in new[] { StageFolder, CombatMapFolder, StarterFolder })
        {
            foreach (string name in Names(folder))
            {
                StageData stage = StageSource.Parse(Lines($"{folder}/{name}.txt"));
                files[$"{folder}/{name}.bytes"] = Reframe(folder, stage).ToBytes();
            }
        }

        return files;
    }

    /// <summary>Writes the files that differ from their sources and counts them. A refused source changes nothing.</summary>
    public int WriteAll()
    {
        int changed = 0;
        foreach ((string name, byte[] bytes) in Build())
        {
            string path = Path.Combine(DataFolder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(bytes))
            {
                Write(path, bytes);
                changed++;
            }
        }

        return changed;
    }

    /// <summary>Replaces the source of a stage or combat map by what an editor saved, and returns its path.</summary>
    public string Unpack(string resource)
    {
        if (resource.Split('/') is not [string folder and (StageFolder or CombatMapFolder), _])
        {
            throw new SourceException(resource, $"expected {StageFolder}/NAME or {CombatMapFolder}/NAME");
        }

        // A stage file without a supply limit takes it from the balance.
        game.Stat.LoadData(File.ReadAllBytes(Path.Combine(DataFolder, "balance.bytes")));
        var stage = WireFormat.FromBytes<StageData>(File.ReadAllBytes(Path.Combine(DataFolder, $"{resource}.bytes")));
        string path = Path.Combine(SourceFolder, $"{resource}.txt");
        IEnumerable<string> heading = File.Exists(path) ? File.ReadAllLines(path).TakeWhile(line => line.StartsWith('#')) : [];
        string text = string.Concat(heading.Select(line => line + "\n")) + StageWriter.Write(Reframe(folder, stage));
        Write(path, Encoding.UTF8.GetBytes(text));
        return path;
    }

    public IEnumerable<SourceLine> Lines(string source) =>
        SourceLine.Split(source, File.ReadAllText(Path.Combine(SourceFolder, source)));

    // Sources show the field as the player sees it, while a level is stored as its own army sees it.
    private static StageData Reframe(string folder, StageData stage) => folder == StageFolder ? stage.Mirrored() : stage;

    private static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private IEnumerable<string> Names(string folder)
    {
        string path = Path.Combine(SourceFolder, folder);
        string[] files = Directory.Exists(path) ? Directory.GetFiles(path, "*.txt") : [];
        return files.Select(file => Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>A language's texts: its main file followed by the files of its folder, one for each part of the game, in name order.</summary>
    public string ReadLanguage(string language)
    {
        string folder = Path.Combine(SourceFolder, "Lang");
        string main = Path.Combine(folder, $"{language}.tsv");
        string parts = Path.Combine(folder, language);
        IEnumerable<string> files = Directory.Exists(parts) ? Directory.GetFiles(parts, "*.tsv").Order(StringComparer.Ordinal) : [];
        IEnumerable<string> texts = (File.Exists(main) ? files.Prepend(main) : files).Select(File.ReadAllText);
        return string.Join("\n", texts);
    }
}
