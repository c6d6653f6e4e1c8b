/*
 * Writes the flag, the match and map numbers and then the players, and reads them back in that
 * order.
 */
using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>Announces a match. The first user takes the upper side.</summary>
public sealed class MatchMakingRes : IPackable
{
    public bool result;
    public int matchid;
    public int mapno;
    public List<User> users = [];

    public void Pack(BinaryWriter writer)
    {
        writer.Write(result);
        writer.Write(matchid);
        writer.Write(mapno);
        // No field names a side, so the list's order has to carry it.
        writer.WriteList(users);
    }

    public void Unpack(BinaryReader reader)
    {
        result = reader.ReadBoolean();
        matchid = reader.ReadInt32();
        mapno = reader.ReadInt32();
        users = reader.ReadList<User>();
    }
}
