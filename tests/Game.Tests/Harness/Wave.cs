/*
 * Writes the 44-byte header of a RIFF file and then one 16-bit value per sample, replacing a file
 * that is already there.
 */
namespace Bridgehead.Game.Tests.Harness;

/// <summary>Writes samples as a 16-bit mono wave file, for people to listen to.</summary>
internal static class Wave
{
    public static void Save(string path, IReadOnlyCollection<float> samples)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Count * sizeof(short);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 of the 44 header bytes, hence 36.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
        {
            // Clamped first, so a peak of 1.5 becomes 32767 instead of overflowing the cast.
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
