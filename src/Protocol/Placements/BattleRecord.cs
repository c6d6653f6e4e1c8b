using Bridgehead.Simulation.IO;
using game;

namespace Bridgehead.Protocol.Placements;

/// <summary>Everything needed to play an attack again, and its byte form. The attacker is the lower side.</summary>
public sealed record BattleRecord(int MapNo, NATION DownNation, NATION UpNation, List<UnitInfo> DownUnits, List<UnitInfo> UpUnits, int GameMode)
{
    /// <summary>Each unit is written with the level that its side's look-up gives its kind.</summary>
    public byte[] ToBytes(Func<UID, int> downLevelOf, Func<UID, int> upLevelOf) => WireFormat.ToBytes(writer =>
    {
        writer.Write(MapNo);
        writer.Write((sbyte)DownNation);
        writer.Write((sbyte)UpNation);
        PlacementFormat.WriteUnits(writer, DownUnits, downLevelOf);
        PlacementFormat.WriteUnits(writer, UpUnits, upLevelOf);
        writer.Write((sbyte)GameMode);
    });

    public int SizeOf(int version) =>
        sizeof(int) + (3 * sizeof(sbyte)) + PlacementFormat.SizeOf(DownUnits.Count, version) + PlacementFormat.SizeOf(UpUnits.Count, version);

    /// <exception cref="InvalidDataException">The bytes are no battle that could be played.</exception>
    public static BattleRecord FromBytes(byte[] bytes, int version, Action<string>? log = null) => PlacementFormat.Read(bytes, reader =>
        new BattleRecord(
            ReadMap(reader),
            ReadNation(reader),
            ReadNation(reader),
            PlacementFormat.ReadUnits(reader, version),
            PlacementFormat.ReadUnits(reader, version),
            PlacementFormat.ReadGameMode(reader, log)));

    private static int ReadMap(BinaryReader reader)
    {
        int map = reader.ReadInt32();
        return map is >= 0 and < Placement.MapCount ? map : throw new InvalidDataException($"There is no map {map}.");
    }

    private static NATION ReadNation(BinaryReader reader)
    {
        var nation = (NATION)reader.ReadSByte();
        return Enum.IsDefined(nation) ? nation : throw new InvalidDataException($"There is no nation {nation}.");
    }
}
