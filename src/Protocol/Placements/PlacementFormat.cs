/*
 * Converts lists of placed units to and from bytes for Placement and BattleRecord, which add their
 * own fields around them. Their FromBytes methods pass a callback to Read, which supplies the
 * reader and turns a premature end into InvalidDataException; within it ReadUnits and ReadGameMode
 * consume the stream in the order it was written. The version comes from the caller and only
 * decides whether units carry a level.
 */
using d2;
using game;

namespace Bridgehead.Protocol.Placements;

/// <summary>The pieces that placements and battle records share. The bytes come from strangers, so reading checks every value.</summary>
public static class PlacementFormat
{
    public const int MaxUnits = 2000;
    public const int MaxLevel = 100;
    /// <summary>
    /// A unit takes 12 bytes before this version and 16 from it on, so two units with their count
    /// take 28 or 36.
    /// </summary>
    public const int FirstVersionWithLevels = 4;

    /// <summary>
    /// Both limits are inclusive and match FieldMinX and FieldMinY in DefenceRules.
    /// </summary>
    private const int FieldHalfWidth = 5200;
    private const int FieldHalfDepth = 8000;

    /// <summary>Whether a player can put this kind on the field: a fighting unit, a nest or scenery.</summary>
    public static bool IsPlaceable(UID uid) => uid is > UID.None and < UID.Size and not UID.SpawnPoint && uid.Check() && !uid.CheckSkill();

    /// <summary>The length of a list of units, its count included.</summary>
    public static int SizeOf(int units, int version) => sizeof(int) * (1 + (units * (version >= FirstVersionWithLevels ? 4 : 3)));

    internal static T Read<T>(byte[] bytes, Func<BinaryReader, T> read)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        try
        {
            return read(reader);
        }
        catch (EndOfStreamException error)
        {
            throw new InvalidDataException("The battle ends inside a record.", error);
        }
    }

    /// <summary>
    /// Always writes levels, so the bytes must be read back with version 4 or later. The field
    /// order must match ReadUnit.
    /// </summary>
    internal static void WriteUnits(BinaryWriter writer, List<UnitInfo> units, Func<UID, int> levelOf)
    {
        writer.Write(units.Count);
        foreach (var unit in units)
        {
            writer.Write((int)unit.uid);
            writer.Write(unit.pos._x);
            writer.Write(unit.pos._y);
            writer.Write(levelOf(unit.uid));
        }
    }

    internal static List<UnitInfo> ReadUnits(BinaryReader reader, int version)
    {
        int count = reader.ReadInt32();
        // Checked before the loop, so a corrupt count cannot drive it; zero gives an empty list.
        if (count is < 0 or > MaxUnits)
        {
            throw new InvalidDataException($"{count} units are no number that a side can hold.");
        }

        var units = new List<UnitInfo>();
        while (units.Count < count)
        {
            units.Add(ReadUnit(reader, version));
        }

        return units;
    }

    /// <summary>The oldest battles end before this byte; they are normal battles.</summary>
    internal static int ReadGameMode(BinaryReader reader, Action<string>? log)
    {
        try
        {
            // Must be the last read, since running out of bytes here means a default and not an
            // error.
            return reader.ReadSByte();
        }
        catch (EndOfStreamException error)
        {
            log?.Invoke(">>>>> FromBytes:" + error.Message);
            return Placement.NormalMode;
        }
    }

    private static UnitInfo ReadUnit(BinaryReader reader, int version)
    {
        var uid = (UID)reader.ReadInt32();
        var pos = new Vector(reader.ReadInt32(), reader.ReadInt32());
        // Older units get level 1, which passes the range check below.
        int level = version >= FirstVersionWithLevels ? reader.ReadInt32() : 1;
        if (!IsPlaceable(uid))
        {
            throw new InvalidDataException($"Unit {uid} cannot be placed.");
        }

        if (pos._x is < -FieldHalfWidth or > FieldHalfWidth || pos._y is < -FieldHalfDepth or > FieldHalfDepth)
        {
            throw new InvalidDataException($"Position {pos} is off the field.");
        }

        if (level is < 1 or > MaxLevel)
        {
            throw new InvalidDataException($"There is no level {level}.");
        }

        // The bytes hold no side, so it stays NONE.
        return new UnitInfo(uid, pos, level, SIDE.NONE);
    }
}
