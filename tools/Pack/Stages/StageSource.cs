/*
 * Turns the lines of a stage source into a StageData, and can turn a battlefield round for the
 * other side. Each line is matched by its first word and number of words: settings overwrite a
 * field, areas and pieces are appended. A line that fits no setting is read as a unit's name
 * followed by points or rows of points. Order matters, because mirror works on the pieces read so
 * far and pieces keep the order in which they are written.
 */
using System.Globalization;
using game;
using stage;

namespace Bridgehead.Pack.Stages;

/// <summary>Reads a battlefield from text, in the form that Assets/Source/README.md describes.</summary>
public static class StageSource
{
    /// <summary>Sources count in world units, files in hundredths.</summary>
    internal const decimal Hundredths = 100;

    /// <summary>
    /// Limits in world units, counted from the middle of the field and inclusive: x may run from
    /// -52 to 52, stored as -5200 to 5200.
    /// </summary>
    private const int FieldHalfWidth = 52;
    private const int FieldHalfLength = 80;

    public static StageData Parse(IEnumerable<SourceLine> lines)
    {
        StageData stage = new();
        foreach (SourceLine line in lines)
        {
            Read(line, stage);
        }

        return stage;
    }

    /// <summary>The same battlefield as the other side sees it.</summary>
    public static StageData Mirrored(this StageData stage) => new()
    {
        no = stage.no,
        nation = stage.nation,
        salary = stage.salary,
        mapNo = stage.mapNo,
        supply = stage.supply,
        unitInfos = [.. stage.unitInfos.Select(Mirrored)],
        spawnInfos = [.. stage.spawnInfos.Select(area => new SpawnInfo { minX = -area.maxX, minY = -area.maxY, maxX = -area.minX, maxY = -area.minY })],
    };

    /// <summary>
    /// Negating both axes is a half turn about the middle of the field, so doing it twice gives the
    /// first position again.
    /// </summary>
    private static UnitInfo Mirrored(UnitInfo piece) => new() { uid = piece.uid, x = -piece.x, y = -piece.y };

    private static void Read(SourceLine line, StageData stage)
    {
        switch (line.Words)
        {
            case ["level", string number]:
                stage.no = line.Number(number);
                break;
            case ["nation", string nation]:
                stage.nation = (int)line.Name<NATION>(nation);
                break;
            case ["gold", string gold]:
                stage.salary = line.Number(gold);
                break;
            case ["supply", string supply]:
                stage.supply = line.Number(supply);
                break;
            case ["map", string map]:
                stage.mapNo = line.Number(map);
                break;
            case ["area", string corner, string oppositeCorner]:
                // The first corner fills the minimum and the second the maximum, just as written.
                SpawnInfo area = new();
                (area.minX, area.minY) = Point(line, corner);
                (area.maxX, area.maxY) = Point(line, oppositeCorner);
                stage.spawnInfos.Add(area);
                break;
            case ["mirror"]:
                // The mirrored pieces are gathered into a collection of their own first, since a
                // list cannot grow while it is being enumerated. Pieces on later lines get no
                // counterpart.
                stage.unitInfos.AddRange([.. stage.unitInfos.Select(Mirrored)]);
                break;
            default:
                // A setting with the wrong number of words also ends up here, and is refused
                // because its first word is no UID.
                stage.unitInfos.AddRange(Pieces(line));
                break;
        }
    }

    private static IEnumerable<UnitInfo> Pieces(SourceLine line)
    {
        UID uid = line.Name<UID>(line.Words[0]);
        // Cannon and MachineGun are let in by name, whatever Check says of them.
        bool placeable = uid is UID.Cannon or UID.MachineGun || (uid.Check() && !uid.CheckSkill() && uid != UID.SpawnPoint);
        if (!placeable)
        {
            throw line.Error($"{uid} cannot be placed on a field");
        }

        return line.Words.Skip(1).SelectMany(word => Points(line, word)).Select(at => new UnitInfo { uid = (int)uid, x = at.X, y = at.Y });
    }

    private static IEnumerable<(int X, int Y)> Points(SourceLine line, string word)
    {
        // A row such as 0,0..10,0*3 splits into its first point, last point and count; a word that
        // does not give three parts must be a single point.
        if (word.Split(["..", "*"], StringSplitOptions.None) is not [string first, string last, string count])
        {
            return [Point(line, word)];
        }

        (int X, int Y) from = Point(line, first);
        (int X, int Y) to = Point(line, last);
        // Three pieces have two gaps, and a count of 1 would leave none to divide by.
        int gaps = line.Number(count) - 1;
        // Multiplying before dividing puts the last piece exactly on the end point. Four pieces
        // from x 0 to 1000 stand at 0, 333, 666 and 1000, the fractions being dropped.
        return gaps > 0
            ? Enumerable.Range(0, gaps + 1).Select(i => (from.X + ((to.X - from.X) * i / gaps), from.Y + ((to.Y - from.Y) * i / gaps)))
            : throw line.Error($"the row '{word}' needs at least two pieces");
    }

    private static (int X, int Y) Point(SourceLine line, string word) => word.Split(',') is [string x, string y]
        ? (Coordinate(line, x, FieldHalfWidth), Coordinate(line, y, FieldHalfLength))
        : throw line.Error($"'{word}' is not a point x,y");

    /// <summary>
    /// Decimal keeps hundredths exact: 0.29 becomes 29, where a double would give 28 after the
    /// cast. Further digits are cut off, so 1.239 becomes 123.
    /// </summary>
    private static int Coordinate(SourceLine line, string word, int limit) =>
        decimal.TryParse(word, CultureInfo.InvariantCulture, out decimal value) && Math.Abs(value) <= limit
            ? (int)(value * Hundredths)
            : throw line.Error($"'{word}' is not a number from -{limit} to {limit}");
}
