namespace Bridgehead.Game.State;

// The byte forms of placements and replays. A unit is written at the level that its kind has in the statistics tables.
public static partial class Util
{
    public static byte[] ToBytes(IEnumerable<UnitInfo> unitInfoObj, int gameMode) => new Placement([.. unitInfoObj], gameMode).ToBytes(OwnLevel);

    /// <summary>Reads a placement in the form of the version that came with it; the oldest have no levels.</summary>
    /// <exception cref="InvalidDataException">The bytes are no battle that could be played.</exception>
    public static List<UnitInfo> FromBytes(byte[] bytes, int version, out int gameMode)
    {
        (var units, gameMode) = Placement.FromBytes(bytes, version, Log.Info);
        return units;
    }

    public static byte[] ReplayToBytes(int mapNo, NATION downNation, NATION upNation, List<UnitInfo> downUnitInfos, List<UnitInfo> upUnitInfos, int gameMode) =>
        new BattleRecord(mapNo, downNation, upNation, downUnitInfos, upUnitInfos, gameMode).ToBytes(OwnLevel, uid => Stat.Get(uid, true)._level);

    /// <inheritdoc cref="FromBytes" path="/exception"/>
    public static BattleRecord ReplayFromBytes(byte[] bytes, int version) => BattleRecord.FromBytes(bytes, version, Log.Info);

    private static int OwnLevel(UID uid) => Stat.Get(uid, false)._level;
}
