using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>A field position in hundredths; <see cref="z"/> is the simulation's y.</summary>
public sealed class Vec : IPackable
{
    public int x;
    public int z;

    public void Pack(BinaryWriter writer)
    {
        writer.Write(x);
        writer.Write(z);
    }

    public void Unpack(BinaryReader reader)
    {
        x = reader.ReadInt32();
        z = reader.ReadInt32();
    }
}
