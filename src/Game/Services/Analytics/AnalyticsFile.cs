using System.Text.Json;

namespace Bridgehead.Game.Services.Analytics;

/// <summary>The analytics service: events go, one JSON line each, into a file of bounded size that never leaves the machine.</summary>
public sealed class AnalyticsFile(string folder, string environment)
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileSize = 256 * 1024;

    private const int BatchSize = 16;

    private readonly string _path = Path.Combine(folder, FileName);
    private readonly Queue<string> _unwritten = [];

    /// <summary>Until this is set nothing is written, and only the latest batch of events is kept.</summary>
    public bool IsCollecting { get; set; }

    public void Record(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (_unwritten.Count == BatchSize)
        {
            _unwritten.Dequeue();
        }

        _unwritten.Enqueue(JsonSerializer.Serialize(new { time = Time.UtcNow, environment, name, parameters }));
        if (_unwritten.Count == BatchSize)
        {
            Flush();
        }
    }

    public void Flush()
    {
        if (!IsCollecting || _unwritten.Count == 0)
        {
            return;
        }

        try
        {
            File.AppendAllLines(_path, _unwritten);
            _unwritten.Clear();
            if (new FileInfo(_path).Length > MaxFileSize)
            {
                DropOldest();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics could not be written: {error.Message}");
        }
    }

    /// <summary>Keeps the whole lines of the newest half, so that trimming is rare.</summary>
    private void DropOldest()
    {
        var newest = File.ReadAllBytes(_path).AsSpan(^(MaxFileSize / 2)..);
        SafeFile.Write(_path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }
}
