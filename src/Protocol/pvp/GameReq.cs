using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>One player's share of a sync point.</summary>
public sealed class GameReq : IPackable
{
    public int matchid;
    public int syncframe;

    /// <summary>The units asked for since the previous sync point.</summary>
    public List<Unit> newbie = [];

    /// <summary>Adler-32 of the ids of the units that died since the previous sync point.</summary>
    public int checksum;
    public sbyte emoticon = MatchRules.NoEmoticon;

    public void Pack(BinaryWriter writer)
    {
        writer.Write(matchid);
        writer.Write(syncframe);
        writer.WriteList(newbie);
        writer.Write(checksum);
        writer.Write(emoticon);
    }

    public void Unpack(BinaryReader reader)
    {
        matchid = reader.ReadInt32();
        syncframe = reader.ReadInt32();
        newbie = reader.ReadList<Unit>();
        checksum = reader.ReadInt32();
        emoticon = reader.ReadSByte();
    }
}
