namespace Bridgehead.Game.Home;

/// <summary>The scene that the game opens on.</summary>
public static class HomeScene
{
    public static void Register() => SceneManager.Register(SceneLoader.Home, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var canvas = Ui.Canvas("Canvas", Ui.Backdrop(), Ui.TopBar("Home", null, Ui.Amount("gem", GameData.GetGemStr(), Theme.Heading, out _)))
            .With(new BackKey(() => PopupManager.Required.AppExitPopup()));
        return [canvas, SceneKit.Build(canvas)];
    }
}
