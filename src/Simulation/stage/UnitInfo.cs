using Bridgehead.Simulation.IO;

namespace stage;

/// <summary>One piece of a stage: a <see cref="game.UID"/> value and a position in hundredths.</summary>
public sealed class UnitInfo : IPackable
{
    public int uid;
    public int x;
    public int y;

    public void Pack(BinaryWriter writer)
    {
        writer.Write(uid);
        writer.Write(x);
        writer.Write(y);
    }

    public void Unpack(BinaryReader reader)
    {
        uid = reader.ReadInt32();
        x = reader.ReadInt32();
        y = reader.ReadInt32();
    }
}
