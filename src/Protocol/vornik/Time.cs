/*
 * Packs to zero bytes and reads none, so the command id alone carries the request.
 */
namespace vornik;

/// <summary>Asks for the server's time.</summary>
public sealed class Time : IPacket
{
    public const uint Id = 0xCFA6377B;

    public uint Cmd => Id;

    public string CmdString => nameof(Time);

    public void Pack(BinaryWriter writer)
    {
    }

    public void Unpack(BinaryReader reader)
    {
    }
}
