using Bridgehead.Simulation.IO;

namespace stage;

/// <summary>A rectangle of a stage in which the player may place units.</summary>
public sealed class SpawnInfo : IPackable
{
    public int minX;
    public int minY;
    public int maxX;
    public int maxY;

    public void Pack(BinaryWriter writer)
    {
        writer.Write(minX);
        writer.Write(minY);
        writer.Write(maxX);
        writer.Write(maxY);
    }

    public void Unpack(BinaryReader reader)
    {
        minX = reader.ReadInt32();
        minY = reader.ReadInt32();
        maxX = reader.ReadInt32();
        maxY = reader.ReadInt32();
    }
}
