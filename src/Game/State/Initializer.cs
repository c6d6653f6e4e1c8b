namespace Bridgehead.Game.State;

/// <summary>Loads what every screen reads. Any scene may be the first, so it is called before each is built, and acts once.</summary>
public static class Initializer
{
    private const int FrameRate = 30;

    private static bool _awaked;
    private static bool _inited;

    public static void Awake()
    {
        if (!_awaked)
        {
            _awaked = true;
            Application.VerticalSync = false;
            Application.TargetFrameRate = FrameRate;
        }
    }

    /// <summary>The game cannot run without its tables: a failure ends it with the failure's message, and is passed on.</summary>
    public static void Init()
    {
        if (_inited)
        {
            return;
        }

        _inited = true;
        try
        {
            Load();
        }
        catch (Exception failure)
        {
            Application.Abort($"The game's own data cannot be read ({failure.Message}); installing the game again should mend it.");
            throw;
        }
    }

    private static void Load()
    {
        GameSettings.Load();
        Require(() => Resources.ReadBytes("Data/balance") is { } balance && Stat.LoadData(balance), "load from local statFile FAILED !!!");
        Stat.SyncLevel(GameData.GetUnitLevel);
        Require(() => Lang.Init(GameData.GetLang()), "load from local langstr FAILED !!!");
        WarmarchData.Init();
        SandboxAchievementDataLoader.Init();
    }

    private static void Require(Func<bool> load, string message)
    {
        try
        {
            if (!load())
            {
                throw new InvalidDataException(message);
            }
        }
        catch (Exception cause) when (cause is IOException or ArgumentException)
        {
            throw new InvalidDataException(message, cause);
        }
    }
}
