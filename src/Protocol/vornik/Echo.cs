namespace vornik;

/// <summary>A number that the time port sends straight back.</summary>
public sealed class Echo : IPacket
{
    public const uint Id = 0xB7369F0C;

    public int a;

    public uint Cmd => Id;

    public string CmdString => nameof(Echo);

    public void Pack(BinaryWriter writer) => writer.Write(a);

    public void Unpack(BinaryReader reader) => a = reader.ReadInt32();
}
