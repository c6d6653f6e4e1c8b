using System.Text.Json;

namespace Bridgehead.Engine.Storage;

/// <summary>The preferences on disk: one JSON object of integers and strings, and a copy to fall back on.</summary>
internal sealed class PreferenceFile(string path)
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private string LastGoodPath => path + ".good";

    /// <summary>The damaged files set aside by the last <see cref="Read"/>, where they now lie.</summary>
    public List<string> SetAside { get; } = [];

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(LastGoodPath) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        // The user id is among the values, and it is the player's only credential.
        var content = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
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
            var aside = $"{file}.damaged-{Guid.NewGuid():N}";
            try
            {
                File.Move(file, aside);
                Log.Warning($"{file} is damaged, and was set aside as {aside}.");
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                aside = file;
                Log.Warning($"{file} is damaged, and cannot be set aside: {refusal.Message}");
            }

            SetAside.Add(aside);
            return null;
        }
    }

    private static object ToValue(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
}
