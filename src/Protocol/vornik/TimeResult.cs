/*
 * Carries the seconds as one signed 32-bit value, four little-endian bytes on the wire, so it
 * cannot exceed 2147483647.
 */
namespace vornik;

/// <summary>The server's time in seconds since 1970 (UTC).</summary>
public sealed class TimeResult : IPacket
{
    public const uint Id = 0x94D1CA15;

    public int time;

    public uint Cmd => Id;

    public string CmdString => nameof(TimeResult);

    public void Pack(BinaryWriter writer) => writer.Write(time);

    public void Unpack(BinaryReader reader) => time = reader.ReadInt32();
}
