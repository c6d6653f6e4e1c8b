/*
 * Gives the menus one call for each destination and passes them to LoadingSceneManager. Where a
 * scene serves several purposes, the choice is first written to Navigation or GameData, and then
 * Open plays the click and starts the load. The choice travels in that shared state because the
 * load takes only a scene name.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>The ways from one menu to another, all through the loading screen.</summary>
public static class SceneLoader
{
    public const string Home = "Home";

    public static void AsyncLoadLevel() => OpenSetUp("Level", "Lobby");

    public static void AsyncLoadEastLevel() => OpenFront(LevelType.EastFront);

    public static void AsyncLoadWestLevel() => OpenFront(LevelType.WestFront);

    public static void AsyncLoadCustom() => OpenSetUp("Custom", "Custom");

    public static void AsyncLoadSandboxLobby() => OpenSetUp("Sandbox", "SandboxLobby");

    /// <summary>
    /// Goes past Open, so no click is played here.
    /// </summary>
    public static void AsyncLoadCombatDeck() => LoadingSceneManager.LoadSceneAsync("CombatDeck");

    public static void LoadStat() => Open("Stat");

    public static void LoadHome() => OpenHome(HomeUIMode.MainHome);

    public static void LoadSandbox()
    {
        Log.Info("############# LoadSandbox #################");
        OpenHome(HomeUIMode.SandboxHome);
    }

    public static void LoadSandboxPlay() => Open(Navigation.BrowserScene);

    public static void LoadSandboxMyBattles() => Open(Navigation.MyBattlesScene);

    private static void OpenSetUp(string mode, string scene)
    {
        Navigation.Mode = mode;
        Open(scene);
    }

    /// <summary>
    /// Both fronts load the same scene, and LastLevelType tells them apart.
    /// </summary>
    private static void OpenFront(LevelType front)
    {
        GameData.LastLevelType = front;
        Open("Warmarch");
    }

    /// <summary>
    /// The main and the sandbox home are likewise one scene, told apart by HomeUIMode.
    /// </summary>
    private static void OpenHome(HomeUIMode panel)
    {
        Navigation.HomeUIMode = panel;
        Open(Home);
    }

    private static void Open(string scene)
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        LoadingSceneManager.LoadSceneAsync(scene);
    }
}
