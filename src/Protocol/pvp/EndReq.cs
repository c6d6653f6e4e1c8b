using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>Reports the side that won, or none for a draw.</summary>
public sealed class EndReq : IPackable
{
    public int matchid;
    public int winside;

    public void Pack(BinaryWriter writer)
    {
        writer.Write(matchid);
        writer.Write(winside);
    }

    public void Unpack(BinaryReader reader)
    {
        matchid = reader.ReadInt32();
        winside = reader.ReadInt32();
    }
}
