using Bridgehead.Protocol.Placements;
using Bridgehead.Protocol.Tables;
using Bridgehead.Protocol.Web;
using Bridgehead.Simulation.IO;
using game;

namespace Bridgehead.Server.Content;

/// <summary>The game's tables, as far as the backend charges and pays by them.</summary>
/// <param name="Levels">The campaign levels of both fronts.</param>
/// <param name="Milestones">The medal road.</param>
/// <param name="Units">The balance records, for the price of a level-up.</param>
/// <param name="StarterBattles">What a new database is filled with.</param>
public sealed record Catalog(
    IReadOnlyList<BattleData> Levels,
    IReadOnlyList<SandboxAchievementData> Milestones,
    IReadOnlyList<stat.Stat> Units,
    IEnumerable<StarterBattle> StarterBattles)
{
    public static Catalog LoadShipped(Action<string> log) => new(
        [.. ReadTable<BattleData>("east_battle", log), .. ReadTable<BattleData>("west_battle", log)],
        ReadTable<SandboxAchievementData>("sandbox_achievement", log),
        WireFormat.FromBytes<stat.Stats>(ReadBytes("balance")).stats,
        ReadTable<StarterRow>("Starter/battles", log).Select(ToBattle));

    private static StarterBattle ToBattle(StarterRow row)
    {
        var stage = WireFormat.FromBytes<stage.StageData>(ReadBytes("Starter/" + row.stage));
        var units = stage.unitInfos.ConvertAll(piece => new UnitInfo((UID)piece.uid, new d2.Vector(piece.x, piece.y), level: 1, SIDE.NONE));
        var arena = new Arena
        {
            name = row.name,
            title = row.title,
            nation = stage.nation,
            gameMode = row.gameMode,
            mapType = stage.mapNo,
            difficulty = row.difficulty,
            version = Placement.Version,
        };
        return new StarterBattle(arena, new Placement(units, row.gameMode).ToBytes(_ => 1));
    }

    private static List<T> ReadTable<T>(string name, Action<string> log)
        where T : class, new()
    {
        using var reader = new StreamReader(Open(name));
        return CSVReader.Read<T>(name, reader.ReadToEnd(), log);
    }

    private static byte[] ReadBytes(string name)
    {
        using var stream = Open(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static Stream Open(string name) =>
        typeof(Catalog).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"It was built without the table {name}.");

    /// <summary>A row of the list of starter battles; nation and map come from the stage that it names.</summary>
    private sealed class StarterRow
    {
        public string stage = "";
        public string name = "";
        public string title = "";
        public int gameMode = Placement.NormalMode;
        public int difficulty = 0;
    }
}
