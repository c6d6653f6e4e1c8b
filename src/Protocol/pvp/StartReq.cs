using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>Says that the intro is over and the player is ready.</summary>
public sealed class StartReq : IPackable
{
    public int matchid;

    public void Pack(BinaryWriter writer) => writer.Write(matchid);

    public void Unpack(BinaryReader reader) => matchid = reader.ReadInt32();
}
