using System.Text;
using game;
using stage;

namespace Bridgehead.Pack.Stages;

/// <summary>Writes a battlefield as the text that <see cref="StageSource"/> reads back unchanged.</summary>
public static class StageWriter
{
    public static string Write(StageData stage)
    {
        StringBuilder text = new($"level {stage.no}\nnation {(NATION)stage.nation}\nmap {stage.mapNo}\ngold {stage.salary}\nsupply {stage.supply}\n");
        foreach (SpawnInfo area in stage.spawnInfos)
        {
            text.Append($"area {Point(area.minX, area.minY)} {Point(area.maxX, area.maxY)}\n");
        }

        return text.Append('\n').Append(WritePieces(stage.unitInfos)).ToString();
    }

    /// <summary>The order of the pieces decides the battle's seed, so only neighbours of one kind share a line.</summary>
    public static string WritePieces(IEnumerable<UnitInfo> pieces)
    {
        StringBuilder text = new();
        int? previous = null;
        foreach (UnitInfo piece in pieces)
        {
            if (piece.uid != previous)
            {
                text.Append($"\n{(UID)piece.uid}");
            }

            text.Append($" {Point(piece.x, piece.y)}");
            previous = piece.uid;
        }

        return text.Append('\n').ToString().TrimStart();
    }

    private static string Point(int x, int y) => FormattableString.Invariant($"{x / StageSource.Hundredths},{y / StageSource.Hundredths}");
}
