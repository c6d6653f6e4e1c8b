using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>A unit or air strike that a player asked for.</summary>
public sealed class Unit : IPackable
{
    public int id = -1;

    /// <summary>The simulation step at which it was asked for.</summary>
    public int frame;
    public int side;
    public int uid;
    public Vec pos = new();

    public void Pack(BinaryWriter writer)
    {
        writer.Write(id);
        writer.Write(frame);
        writer.Write(side);
        writer.Write(uid);
        pos.Pack(writer);
    }

    public void Unpack(BinaryReader reader)
    {
        id = reader.ReadInt32();
        frame = reader.ReadInt32();
        side = reader.ReadInt32();
        uid = reader.ReadInt32();
        pos = reader.Read<Vec>();
    }
}
