using Bridgehead.Simulation.IO;

namespace stat;

/// <summary>The balance file: a list of records and nothing else.</summary>
public sealed class Stats : IPackable
{
    public List<Stat> stats = [];

    public void Pack(BinaryWriter writer) => writer.WriteList(stats);

    public void Unpack(BinaryReader reader) => stats.AddRange(reader.ReadList<Stat>());
}
