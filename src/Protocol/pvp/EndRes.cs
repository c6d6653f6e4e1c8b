/*
 * Carries the result flag and the winning side as five bytes, one then four, which Unpack must
 * read in Pack's order.
 */
using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>Acknowledges the end of a match.</summary>
public sealed class EndRes : IPackable
{
    public bool result;
    public int winside;

    public void Pack(BinaryWriter writer)
    {
        writer.Write(result);
        writer.Write(winside);
    }

    public void Unpack(BinaryReader reader)
    {
        result = reader.ReadBoolean();
        winside = reader.ReadInt32();
    }
}
