using Bridgehead.Simulation.IO;
using game;

namespace Bridgehead.Protocol.Placements;

/// <summary>The defence of a user-made battle, and its byte form.</summary>
public sealed record Placement(List<UnitInfo> Units, int GameMode)
{
    /// <summary>The format version that is written today. It travels beside the bytes, not in them.</summary>
    public const int Version = 6;
    public const int NormalMode = 1;
    public const int DefenseMode = 2;
    public const int MapCount = 5;

    /// <summary>Each unit is written with the level that <paramref name="levelOf"/> gives its kind.</summary>
    public byte[] ToBytes(Func<UID, int> levelOf) => WireFormat.ToBytes(writer =>
    {
        PlacementFormat.WriteUnits(writer, Units, levelOf);
        writer.Write((sbyte)GameMode);
    });

    public int SizeOf(int version) => PlacementFormat.SizeOf(Units.Count, version) + sizeof(sbyte);

    /// <exception cref="InvalidDataException">The bytes are no placement that could be played.</exception>
    public static Placement FromBytes(byte[] bytes, int version, Action<string>? log = null) => PlacementFormat.Read(bytes, reader =>
        new Placement(PlacementFormat.ReadUnits(reader, version), PlacementFormat.ReadGameMode(reader, log)));
}
