namespace Bridgehead.Game.Menus.Settings;

/// <summary>The languages the game speaks, in the order of the settings list, each with its name in its own tongue.</summary>
public static class Languages
{
    // Each native name is the one its speakers use for their language, not a word for its people or a loose translation.
    public static IReadOnlyList<(string Key, string Native)> All { get; } =
    [
        ("English", "English"),
        ("Korean", "한국어"),
        ("Russian", "Русский"),
        ("Spanish", "Español"),
        ("German", "Deutsch"),
        ("Portuguese", "Português"),
        ("French", "Français"),
        ("Japanese", "日本語"),
        ("Ukraine", "Українська"),
        ("Slovak", "Slovenčina"),
        ("Croatian", "Hrvatski"),
        ("Italian", "Italiano"),
        ("Chinese Traditional", "繁體中文"),
        ("Chinese Simplified", "简体中文"),
        ("Thai", "ไทย"),
        ("Vietnamese", "Tiếng Việt"),
    ];

    /// <summary>
    /// Makes a language the player's and loads its texts. A language that the table lacks is refused: the previous one
    /// stays stored and loaded, so that the next start does not fail on it.
    /// </summary>
    public static bool Apply(string lang)
    {
        var previous = GameData.GetLang();
        GameData.SetLang(lang);
        if (Lang.Init(lang))
        {
            Preferences.Save();
            return true;
        }

        Log.Error("load from local langstr FAILED !!!");
        GameData.SetLang(previous);
        Lang.Init(previous);
        Preferences.Save();
        return false;
    }
}
