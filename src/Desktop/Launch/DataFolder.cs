namespace Bridgehead.Desktop.Launch;

/// <summary>The player's folder, held against a second game for as long as this one runs, and the log that is kept in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream _lock;
    private readonly LogFile _log;

    /// <summary>Opens a folder, or for null the user's own place for application data.</summary>
    public DataFolder(string? path)
    {
        Location = Create(path);
        try
        {
            _lock = TakeLock();
            _log = new LogFile(Location);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            throw Unusable(Location, refusal);
        }
    }

    public string Location { get; }

    private static string UsersPlace => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Where the folder is, or for null would be, made or not.</summary>
    public static string PathOf(string? path) => Path.GetFullPath(path ?? Path.Join(UsersPlace, Program.Name));

    /// <summary>Makes the folder without holding it, so that a stand-alone server can share it with a game.</summary>
    public static string Create(string? path)
    {
        var location = PathOf(path);
        try
        {
            return Directory.CreateDirectory(location).FullName;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            throw Unusable(location, refusal);
        }
    }

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }

    private static LaunchException Unusable(string location, Exception refusal) => new($"The data folder {location} cannot be used: {refusal.Message}");

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private FileStream TakeLock()
    {
        var file = Path.Join(Location, LockName);
        try
        {
            return File.Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new LaunchException($"{Program.Name} is already running on {Location}; give a second game its own folder with --data.");
        }
    }
}
