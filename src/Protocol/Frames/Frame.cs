using System.Buffers.Binary;

namespace Bridgehead.Protocol.Frames;

/// <summary>What the game port and the time port carry: a payload length, a command and the payload.</summary>
public readonly record struct Frame(int Command, byte[] Payload)
{
    public const int HeaderSize = 8;
    public const int FieldSize = 4;

    public byte[] ToBytes()
    {
        var bytes = new byte[HeaderSize + Payload.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, Payload.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(FieldSize), Command);
        Payload.CopyTo(bytes, HeaderSize);
        return bytes;
    }
}
