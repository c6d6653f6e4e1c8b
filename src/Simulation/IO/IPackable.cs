namespace Bridgehead.Simulation.IO;

/// <summary>A record with a binary form.</summary>
public interface IPackable
{
    void Pack(BinaryWriter writer);

    void Unpack(BinaryReader reader);
}
