namespace vornik;

/// <summary>The answer to a request that the time port cannot serve.</summary>
public sealed class Error : IPacket
{
    public const uint Id = 0x9C1C9375;

    /// <summary>An <see cref="ErrorCode"/>.</summary>
    public int err;
    public uint originalCmd;

    public uint Cmd => Id;

    public string CmdString => nameof(Error);

    public void Pack(BinaryWriter writer)
    {
        writer.Write(err);
        writer.Write(originalCmd);
    }

    public void Unpack(BinaryReader reader)
    {
        err = reader.ReadInt32();
        originalCmd = reader.ReadUInt32();
    }
}
