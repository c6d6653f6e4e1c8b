namespace Bridgehead.Game.Menus.Campaign;

/// <summary>The scene of the front map, for the front that the player last opened.</summary>
public static class WarmarchScene
{
    public const string Name = "Warmarch";

    public static void Register()
    {
        FrontArt.Register();
        BattleSketch.Register();
        SceneManager.Register(Name, Build);
    }

    private static IEnumerable<SceneObject> Build()
    {
        Initializer.Init();
        var canvas = WarmarchManager.Build(GameData.LastLevelType);
        return [canvas, SceneKit.Build(canvas)];
    }
}
