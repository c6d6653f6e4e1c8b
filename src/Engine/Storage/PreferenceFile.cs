using System.Text.Json;

namespace Bridgehead.Engine.Storage;

/// <summary>The preferences on disk: one JSON object of integers and strings, and a copy to fall back on.</summary>
internal sealed class PreferenceFile(string path)
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private string LastGoodPath => path + ".good";

    /// <summary>The damaged files set aside by the last <see cref="Read"/>, where they now lie.</summary>
    public List<string> SetAside { get; } = [];

    /// <summary>
    /// The main file, unless it is damaged, then the copy. Both are written together, so the main file may only be ahead of
    /// its copy: one that has lost what the copy holds, the player's <paramref name="identity"/> or all of it, or that
    /// holds a value of another kind than the copy's, was damaged since.
    /// </summary>
    public Dictionary<string, object> Read(string? identity = null)
    {
        var main = TryRead(path);
        var copy = TryRead(LastGoodPath);
        if (main is not null && copy is not null && WhyBehind(main, copy, identity) is { } damage)
        {
            PutAside(path, damage);
            return copy;
        }

        return main ?? copy ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        // The user id is among the values, and it is the player's only credential.
        var content = JsonSerializer.SerializeToUtf8Bytes(values, Readable);

        // The whole profile is in memory, so a folder removed while the game runs is only made again.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }
        SafeFile.Write(path, content, ownerOnly: true);
        SafeFile.Write(LastGoodPath, content, ownerOnly: true);
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ToValue(entry.Value));
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            PutAside(file, damage.Message);
            return null;
        }
    }

    private static string? WhyBehind(Dictionary<string, object> main, Dictionary<string, object> copy, string? identity)
    {
        if (identity is not null && copy.ContainsKey(identity) && !main.ContainsKey(identity))
        {
            return "it lacks the player's identity";
        }

        if (main.Count == 0 && copy.Count > 0)
        {
            return "it is empty";
        }

        return main.FirstOrDefault(entry => copy.TryGetValue(entry.Key, out var copied) && copied.GetType() != entry.Value.GetType()) is { Key: { } key } wrong
            ? $"{key} holds {wrong.Value.GetType().Name} where its copy holds {copy[key].GetType().Name}"
            : null;
    }

    private void PutAside(string file, string damage)
    {
        var aside = $"{file}.damaged-{Guid.NewGuid():N}";
        try
        {
            File.Move(file, aside);
            Log.Warning($"{file} is damaged ({damage}), and was set aside as {aside}.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            aside = file;
            Log.Warning($"{file} is damaged ({damage}), and cannot be set aside: {refusal.Message}");
        }

        SetAside.Add(aside);
    }

    private static object ToValue(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
}
