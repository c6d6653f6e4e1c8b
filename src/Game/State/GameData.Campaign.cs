/*
 * Keeps how far the player has got on each front, along with flags for videos and tutorials, in
 * the preference store. Calls that take a LevelType go through Front, which turns it into two keys
 * and a cap, so getters and setters do not pick keys themselves. The setters end in Save, so a
 * change is written out at once. The level setters check the cap first and leave the store
 * untouched when it is exceeded.
 */
namespace Bridgehead.Game.State;

// Progress on the fronts, and what the player has been shown on the way.
public static partial class GameData
{
    private const string LastLevel = "1387271089";
    private const string EastLastLevel = "276597212";
    private const string WestLastLevel = "1774743610";
    private const string CurrentLevel = "779684883";
    private const string EastCurrentLevel = "1974955691";
    private const string WestCurrentLevel = "963428108";
    private const string KeyLastLevelType = "1867968847";
    private const string KeyLastPlayedLevelType = "1867968848";
    private const string ClearNotAnimationLevel = "1141235213";
    private const string KeyIntroVideoFlag = "451530251";
    private const string KeyEastFrontVideoFlag = "192735991";
    private const string KeyWestFrontVideoFlag = "647036942";
    private const string LevelNation = "409284690";
    private const string CustomNation = "1993019291";
    private const string KeyProcessPvpTutorial = "194235632";
    private const string KeyCameraTutorial = "1867191946";

    /// <summary>The front last opened on the front map.</summary>
    public static LevelType LastLevelType
    {
        get => GetFront(KeyLastLevelType);
        set => Save(KeyLastLevelType, (int)value);
    }

    public static LevelType LastPlayedLevelType
    {
        get => GetFront(KeyLastPlayedLevelType);
        set => Save(KeyLastPlayedLevelType, (int)value);
    }

    /// <summary>A cleared level still waits for its animation on the front map.</summary>
    public static bool IsExistClearNotAnimationLevel
    {
        // GetFlag reads only a stored 1 as true, so a missing key or another number gives false.
        get => GetFlag(ClearNotAnimationLevel);
        set => Save(ClearNotAnimationLevel, value);
    }

    public static bool IsShowIntroVideo
    {
        get => GetFlag(KeyIntroVideoFlag);
        set => Save(KeyIntroVideoFlag, value);
    }

    public static bool IsShowEastFrontVideo
    {
        get => GetFlag(KeyEastFrontVideoFlag);
        set => Save(KeyEastFrontVideoFlag, value);
    }

    public static bool IsShowWestFrontVideo
    {
        get => GetFlag(KeyWestFrontVideoFlag);
        set => Save(KeyWestFrontVideoFlag, value);
    }

    public static bool IsShowCameraTutorial
    {
        get => GetFlag(KeyCameraTutorial);
        set => Save(KeyCameraTutorial, value);
    }

    public static bool IsCompletedPvpTutorial
    {
        get => GetFlag(KeyProcessPvpTutorial);
        set => Save(KeyProcessPvpTutorial, value);
    }

    /// <summary>The highest cleared level.</summary>
    public static int GetLastLevel(LevelType levelType) => Preferences.GetInt(Front(levelType).ClearedKey);

    /// <summary>
    /// The cap itself is accepted; a level above it is dropped without an error. The level is not
    /// compared with the stored one, so a lower level replaces a higher one.
    /// </summary>
    public static void SetLastLevel(int level, LevelType levelType)
    {
        if (level <= GetLevelCap(levelType))
        {
            Log.Info($"Last Level -> {GetLastLevel(levelType)}");
            Log.Info($"level -> {level}");
            Save(Front(levelType).ClearedKey, level);
        }
    }

    /// <summary>The selected level.</summary>
    public static int GetCurrentLevel(LevelType levelType) => Preferences.GetInt(Front(levelType).SelectedKey, 1);

    /// <summary>
    /// Cleared and selected levels have separate keys, so selecting level 5 leaves the cleared
    /// level alone, and this method does not check that 5 has been reached.
    /// </summary>
    public static void SetCurrentLevel(int level, LevelType levelType)
    {
        if (level <= GetLevelCap(levelType))
        {
            Save(Front(levelType).SelectedKey, level);
        }
    }

    /// <summary>How many levels a front has.</summary>
    public static int GetLevelCap(LevelType levelType) => Front(levelType).Cap;

    /// <summary>Counted from 0: a <see cref="NATION"/> minus one.</summary>
    public static int GetLevelNation() => Preferences.GetInt(LevelNation);

    /// <summary>
    /// Expects the index already reduced by one: a NATION numbered 2 is passed as 1.
    /// </summary>
    public static void SetLevelNation(int index) => Save(LevelNation, index);

    /// <summary>Counted from 0: a <see cref="NATION"/> minus one.</summary>
    public static int GetCustomNation() => Preferences.GetInt(CustomNation);

    public static void SetCustomNation(int index) => Save(CustomNation, index);

    /// <summary>
    /// A negative stored number is raised to 0 before the cast, so -1 reads as the LevelType
    /// numbered 0. There is no upper limit; Front sends an unknown number to its default arm.
    /// </summary>
    private static LevelType GetFront(string key) => (LevelType)Math.Max(0, Preferences.GetInt(key));

    /// <summary>
    /// A new front needs its own arm here; without one it would share the default arm's keys and
    /// cap, and progress on one would show on the other.
    /// </summary>
    private static (string ClearedKey, string SelectedKey, int Cap) Front(LevelType levelType) => levelType switch
    {
        LevelType.EastFront => (EastLastLevel, EastCurrentLevel, VIEW_CONSTANT.EAST_LAST_LEVEL),
        LevelType.WestFront => (WestLastLevel, WestCurrentLevel, VIEW_CONSTANT.WEST_LAST_LEVEL),
        _ => (LastLevel, CurrentLevel, VIEW_CONSTANT.LAST_LEVEL),
    };
}
