namespace Bridgehead.Engine.Storage;

/// <summary>The key/value store of the player's profile. Until a folder is opened it lives in memory alone.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>How often a save that the disk refused is tried again while nothing else saves.</summary>
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private static Dictionary<string, object> _values = [];
    private static PreferenceFile? _file;
    private static bool _unsaved;
    private static int _batches;
    private static double _nextRetry;

    /// <summary>
    /// The damaged files that were set aside when no copy of the preferences could be read at the last <see cref="Open"/>,
    /// so that they began anew; empty when a copy was read, or when there was none.
    /// </summary>
    public static IReadOnlyList<string> Lost { get; private set; } = [];

    /// <summary>Why the last save was refused, or null once one has succeeded. The values wait in memory for the next try.</summary>
    public static string? SaveRefusal { get; private set; }

    /// <summary>Opens the preferences kept in <paramref name="folder"/>, of which none is known to be needed.</summary>
    public static void Open(string folder) => Open(folder, identity: null);

    /// <param name="folder">Where the preferences are kept.</param>
    /// <param name="identity">The key that every saved profile holds once it has begun: a file without it is damaged.</param>
    public static void Open(string folder, string? identity)
    {
        _file = new PreferenceFile(Path.Combine(folder, FileName));
        _values = _file.Read(identity);
        _unsaved = false;
        Lost = _values.Count == 0 ? [.. _file.SetAside] : [];
        SaveRefusal = null;
    }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => _unsaved |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _unsaved = true;
    }

    /// <summary>
    /// Makes several changes that must reach the disk together: the saves asked for inside wait, and one save follows
    /// at the end. If the changes fail half-way, the store is put back as it was before them.
    /// </summary>
    public static void Batch(Action changes)
    {
        var before = new Dictionary<string, object>(_values);
        var unsavedBefore = _unsaved;
        _batches++;
        try
        {
            changes();
        }
        catch
        {
            _values = before;
            _unsaved = unsavedBefore;
            throw;
        }
        finally
        {
            _batches--;
        }

        Save();
    }

    /// <summary>
    /// A save that the disk refuses is logged, and tried again by the next, or by <see cref="RetryWhenDue"/>. Inside a batch
    /// it waits for the batch's end.
    /// </summary>
    public static void Save()
    {
        if (!_unsaved || _batches > 0)
        {
            return;
        }

        try
        {
            _file?.Write(_values);
            _unsaved = false;
            SaveRefusal = null;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {refusal.Message}");
            SaveRefusal = refusal.Message;
            _nextRetry = Time.UnscaledNow + RetryInterval.TotalSeconds;
        }
    }

    /// <summary>Called every frame: a refused save is tried again now and then, so that it lands once the disk takes it.</summary>
    public static void RetryWhenDue()
    {
        if (SaveRefusal is not null && Time.UnscaledNow >= _nextRetry)
        {
            Save();
        }
    }

    private static void Set(string key, object value)
    {
        _unsaved |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
