using Bridgehead.Simulation.IO;
using game;

namespace stage;

/// <summary>
/// A prepared battlefield: a campaign level or a combat map. Positions are as the editors place them,
/// so a level's army stands on the lower side and the lobby mirrors it.
/// </summary>
public sealed class StageData : IPackable
{
    public int no;

    /// <summary>The <see cref="NATION"/> of the stage's army.</summary>
    public int nation;

    /// <summary>The gold the player may spend.</summary>
    public int salary;
    public List<UnitInfo> unitInfos = [];
    public List<SpawnInfo> spawnInfos = [];
    public int mapNo;

    /// <summary>The supply limit of the player's army. A file may leave it out; it then equals the stage's own.</summary>
    public int supply;

    public void Pack(BinaryWriter writer)
    {
        writer.Write(no);
        writer.Write(nation);
        writer.Write(salary);
        writer.WriteList(unitInfos);
        writer.WriteList(spawnInfos);
        writer.Write(mapNo);
        writer.Write(supply);
    }

    public void Unpack(BinaryReader reader)
    {
        no = reader.ReadInt32();
        nation = reader.ReadInt32();
        salary = reader.ReadInt32();
        unitInfos = reader.ReadList<UnitInfo>();
        spawnInfos = reader.ReadList<SpawnInfo>();
        mapNo = reader.ReadInt32();
        supply = reader.Remaining() > 0
            ? reader.ReadInt32()
            : unitInfos.Sum(piece => Stat.Get((UID)piece.uid, opposite: false)._supply);
    }
}
