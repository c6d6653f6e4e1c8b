namespace Bridgehead.Game.State;

/// <summary>The preferences that steer where a change of scene leads.</summary>
public static class Navigation
{
    public const string MyBattlesScene = "SandboxMyBattles";
    public const string BrowserScene = "SandboxPlay";

    /// <summary>The panel on which the home screen opens.</summary>
    public static HomeUIMode HomeUIMode
    {
        get => (HomeUIMode)Preferences.GetInt(nameof(HomeUIMode));
        set => Preferences.SetInt(nameof(HomeUIMode), (int)value);
    }

    /// <summary>The kind of set-up last opened from a menu.</summary>
    public static string Mode
    {
        get => Preferences.GetString(nameof(Mode));
        set => Preferences.SetString(nameof(Mode), value);
    }

    /// <summary>The list from which a user-made battle was opened.</summary>
    public static string LastSceneName
    {
        get => Preferences.GetString(nameof(LastSceneName), "Home");
        set => Preferences.SetString(nameof(LastSceneName), value);
    }

    /// <summary>Whether the way back leads to the player's own battles rather than to the browser.</summary>
    public static bool CameFromMyBattles => LastSceneName == MyBattlesScene;
}
