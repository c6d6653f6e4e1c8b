using System.Text;

namespace Bridgehead.Simulation.IO;

/// <summary>
/// The strings and lists of every file and message: a little-endian int32 count, then the contents.
/// A count is never trusted: one that the remaining bytes cannot hold is an <see cref="EndOfStreamException"/>,
/// like any other truncation, and allocates nothing. Readers need a seekable stream.
/// </summary>
public static class WireFormat
{
    public static long Remaining(this BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    /// <summary>Reads the count of items that each take at least <paramref name="minItemSize"/> bytes.</summary>
    public static int ReadCount(this BinaryReader reader, int minItemSize = 1)
    {
        int count = reader.ReadInt32();
        if (count < 0 || (long)count * minItemSize > reader.Remaining())
        {
            throw new EndOfStreamException($"A count of {count} does not fit the {reader.Remaining()} bytes that are left.");
        }

        return count;
    }

    public static string ReadText(this BinaryReader reader) => Encoding.UTF8.GetString(reader.ReadBytes(reader.ReadCount()));

    public static void WriteText(this BinaryWriter writer, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    public static List<T> ReadList<T>(this BinaryReader reader, Func<BinaryReader, T> readItem)
    {
        int count = reader.ReadCount();
        List<T> items = [];
        for (int i = 0; i < count; i++)
        {
            items.Add(readItem(reader));
        }

        return items;
    }

    public static List<T> ReadList<T>(this BinaryReader reader)
        where T : IPackable, new() => reader.ReadList(Read<T>);

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<BinaryWriter, T> writeItem)
    {
        writer.Write(items.Count);
        foreach (T item in items)
        {
            writeItem(writer, item);
        }
    }

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items)
        where T : IPackable => writer.WriteList(items, static (to, item) => item.Pack(to));

    public static T Read<T>(this BinaryReader reader)
        where T : IPackable, new()
    {
        T value = new();
        value.Unpack(reader);
        return value;
    }

    public static T FromBytes<T>(byte[] bytes)
        where T : IPackable, new()
    {
        using BinaryReader reader = new(new MemoryStream(bytes, writable: false));
        return reader.Read<T>();
    }

    public static byte[] ToBytes(this IPackable value) => ToBytes(value.Pack);

    public static byte[] ToBytes(Action<BinaryWriter> write)
    {
        using MemoryStream stream = new();
        using BinaryWriter writer = new(stream);
        write(writer);
        return stream.ToArray();
    }
}
