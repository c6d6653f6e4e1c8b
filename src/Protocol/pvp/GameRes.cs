/*
 * Turns the answer to a sync point into bytes and back. The stream holds values without names, so
 * Pack and Unpack must visit the fields in one order; a field moved or added in only one of them
 * shifts each read after it.
 */
using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>Confirms a sync point with the units that both players asked for.</summary>
public sealed class GameRes : IPackable
{
    public bool result;
    public int syncframe;
    public List<Unit> newbie = [];
    public int checksum;

    /// <summary>False once the opponent has left.</summary>
    public bool online = true;
    /// <summary>
    /// Starts at -1, not 0, so an untouched field cannot be taken for emoticon number 0.
    /// </summary>
    public sbyte emoticon1 = MatchRules.NoEmoticon;
    public sbyte emoticon2 = MatchRules.NoEmoticon;

    public void Pack(BinaryWriter writer)
    {
        writer.Write(result);
        writer.Write(syncframe);
        writer.WriteList(newbie);
        writer.Write(checksum);
        writer.Write(online);
        writer.Write(emoticon1);
        writer.Write(emoticon2);
    }

    public void Unpack(BinaryReader reader)
    {
        result = reader.ReadBoolean();
        syncframe = reader.ReadInt32();
        newbie = reader.ReadList<Unit>();
        checksum = reader.ReadInt32();
        online = reader.ReadBoolean();
        emoticon1 = reader.ReadSByte();
        emoticon2 = reader.ReadSByte();
    }
}
