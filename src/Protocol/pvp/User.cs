/*
 * Describes a player to the other end as two texts, four integers and three integer lists, read
 * back in the order written. Both matchmaking messages embed this layout, so a change to it alters
 * the two of them.
 */
using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>One player of a match.</summary>
public sealed class User : IPackable
{
    public string userid = "";
    public string name = "";
    public int nation;
    public int win;
    public int loss;
    public int draw;
    public List<int> deck = [];

    /// <summary>The level of the deck's unit at the same index.</summary>
    public List<int> level = [];

    /// <summary>The air strikes that the player may call.</summary>
    public List<int> skill = [];

    public void Pack(BinaryWriter writer)
    {
        writer.WriteText(userid);
        writer.WriteText(name);
        writer.Write(nation);
        writer.Write(win);
        writer.Write(loss);
        writer.Write(draw);
        // Deck and level travel as separate lists tied only by position: the level of deck[2] is
        // level[2]. Sort or trim one and the other must follow.
        writer.WriteList(deck, static (to, value) => to.Write(value));
        writer.WriteList(level, static (to, value) => to.Write(value));
        writer.WriteList(skill, static (to, value) => to.Write(value));
    }

    public void Unpack(BinaryReader reader)
    {
        userid = reader.ReadText();
        name = reader.ReadText();
        nation = reader.ReadInt32();
        win = reader.ReadInt32();
        loss = reader.ReadInt32();
        draw = reader.ReadInt32();
        // Replaces the three lists instead of adding to them, so earlier entries do not remain.
        deck = reader.ReadList(static from => from.ReadInt32());
        level = reader.ReadList(static from => from.ReadInt32());
        skill = reader.ReadList(static from => from.ReadInt32());
    }
}
