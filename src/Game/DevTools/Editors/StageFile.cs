using Bridgehead.Simulation.IO;
using stage;

namespace Bridgehead.Game.DevTools.Editors;

/// <summary>
/// The stage and combat-map files that the editors write and read back, under the game's own resources, so that the
/// lobby and the battles read what was saved at once. A name becomes part of a path, so only letters and digits pass.
/// </summary>
public static class StageFile
{
    public const string StageFolder = "Stage";
    public const string CombatMapFolder = "CombatMap";

    private const string Extension = ".bytes";

    /// <summary>Whether a typed name may stand in a path: one or more ASCII letters and digits, nothing else.</summary>
    public static bool IsSafeName(string name) => name.Length > 0 && name.All(char.IsAsciiLetterOrDigit);

    /// <summary>The file that the game reads as the resource "Data/<paramref name="folder"/>/<paramref name="name"/>".</summary>
    public static string PathOf(string folder, string name) => Path.Join(Resources.Root, "Data", folder, name + Extension);

    /// <summary>Replaces the file whole, or leaves the old one as it was and throws.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Write(string folder, string name, StageData stage)
    {
        var path = PathOf(folder, RequireSafe(name));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Write(path, stage.ToBytes());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Forget(path + ".tmp");
            throw;
        }
    }

    /// <summary>The saved stage, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The file is no stage.</exception>
    public static StageData? Read(string folder, string name)
    {
        if (Resources.ReadBytes($"Data/{folder}/{RequireSafe(name)}") is not { } bytes)
        {
            return null;
        }

        try
        {
            return WireFormat.FromBytes<StageData>(bytes);
        }
        catch (Exception damage) when (damage is EndOfStreamException or IOException)
        {
            throw new InvalidDataException($"Data/{folder}/{name} is no stage file.", damage);
        }
    }

    /// <summary>A draft left behind is harmless, so failing to remove it must not hide why the save failed.</summary>
    private static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{draft} is left over: {failure.Message}");
        }
    }

    private static string RequireSafe(string name) => IsSafeName(name) ? name : throw new ArgumentException($"'{name}' is not a file name.", nameof(name));
}
