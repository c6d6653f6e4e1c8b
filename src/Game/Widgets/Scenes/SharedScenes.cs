namespace Bridgehead.Game.Widgets;

/// <summary>Registers the scenes and templates that belong to no screen.</summary>
public static class SharedScenes
{
    public const string Splash = "Splash";

    public static void Register()
    {
        SceneManager.Register(Splash, SplashInitializer.Build);
        SceneManager.Register(LoadingSceneManager.Scene, LoadingSceneManager.Build);
        Resources.Register($"Prefabs/{Str.LevelBar}", () => LevelBar.Template);
    }
}
