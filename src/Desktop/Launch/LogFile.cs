namespace Bridgehead.Desktop.Launch;

/// <summary>
/// Writes the game's log to a file, beside that of the run before. The terminal hears only what the file cannot take:
/// a failure's stack is for whoever mends it, and the person who started the game gets one sentence at the end.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A failure that repeats every frame must not fill the disk.</summary>
    private const long LongestLog = 8_000_000;

    private readonly Lock _gate = new();
    private readonly string _path;
    private long _written;

    public LogFile(string folder)
    {
        _path = Path.Join(folder, "log.txt");
        if (File.Exists(_path))
        {
            File.Move(_path, Path.Join(folder, "log.previous.txt"), overwrite: true);
        }

        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}{Environment.NewLine}");
        lock (_gate)
        {
            _written += line.Length;
            if (_written > LongestLog)
            {
                return;
            }

            if (!TryAppend(line))
            {
                Console.Error.Write(line);
            }
        }
    }

    private bool TryAppend(string line)
    {
        try
        {
            // A folder removed while the game runs is made again, as the profile's next save does.
            if (!File.Exists(_path))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            }

            File.AppendAllText(_path, line);
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
