using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>Asks for an opponent who plays the same version.</summary>
public sealed class MatchMakingReq : IPackable
{
    public int version;
    public User user = new();

    public void Pack(BinaryWriter writer)
    {
        writer.Write(version);
        user.Pack(writer);
    }

    public void Unpack(BinaryReader reader)
    {
        version = reader.ReadInt32();
        user = reader.Read<User>();
    }
}
