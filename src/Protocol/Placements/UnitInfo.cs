using d2;
using game;

namespace Bridgehead.Protocol.Placements;

/// <summary>One placed unit. It keeps its own copy of the position.</summary>
public class UnitInfo(UID uid, Vector pos, int level, SIDE side)
{
    public UID uid = uid;
    public Vector pos = new(pos._x, pos._y);
    public int level = level;
    public SIDE side = side;
}
