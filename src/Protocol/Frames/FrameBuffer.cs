using System.Buffers.Binary;

namespace Bridgehead.Protocol.Frames;

/// <summary>Cuts frames out of a byte stream that arrives in arbitrary pieces.</summary>
public sealed class FrameBuffer(int capacity)
{
    private readonly byte[] _bytes = new byte[capacity];

    /// <summary>The bytes of a frame that is not complete yet.</summary>
    public int Held { get; private set; }

    /// <summary>Where the next receive puts its bytes. Never empty.</summary>
    public Memory<byte> Free => _bytes.AsMemory(Held);

    /// <summary>Takes the <paramref name="count"/> bytes just received into <see cref="Free"/> and returns the frames they complete.</summary>
    /// <exception cref="InvalidDataException">A frame's length is negative or more than the buffer can hold.</exception>
    public List<Frame> Cut(int count)
    {
        var frames = new List<Frame>();
        var rest = _bytes.AsSpan(0, Held + count);
        while (rest.Length >= Frame.HeaderSize)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(rest);
            if (length < 0 || length > _bytes.Length - Frame.HeaderSize)
            {
                throw new InvalidDataException($"A frame cannot hold {length} bytes.");
            }

            if (rest.Length < Frame.HeaderSize + length)
            {
                break;
            }

            int command = BinaryPrimitives.ReadInt32LittleEndian(rest[Frame.FieldSize..]);
            frames.Add(new Frame(command, rest.Slice(Frame.HeaderSize, length).ToArray()));
            rest = rest[(Frame.HeaderSize + length)..];
        }

        rest.CopyTo(_bytes);
        Held = rest.Length;
        return frames;
    }
}
