using d2;

namespace game;

/// <summary>Sets down the riflemen that a half-track or a transport carries. They are always of level 1.</summary>
internal static class Riflemen
{
    private static readonly Vector _spot = new();

    public static void Deploy(BaseUnit carrier, (int X, int Y)[] offsets)
    {
        UID uid = carrier.Nation switch
        {
            NATION.GER => UID.G_Rifle,
            NATION.SOV => UID.S_Rifle,
            _ => UID.U_Rifle,
        };
        foreach ((int x, int y) in offsets)
        {
            _spot.Set(carrier.Pos._x + x, carrier.Pos._y + y);
            GameLogic.EnqueueCreateUnit(uid, carrier.Side, Stat.GetDefault(uid), _spot);
        }
    }
}
