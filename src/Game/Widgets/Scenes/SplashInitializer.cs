using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Widgets;

/// <summary>The first scene: it grants a new player's gems and opens the home screen.</summary>
public sealed class SplashInitializer : Component
{
    public const int InitialGems = 3000;

    private const string GameTitle = "BRIDGEHEAD";
    private const float LogoSize = 280;
    private const float Pause = 0.11f;

    public static IEnumerable<SceneObject> Build()
    {
        var title = Ui.Column(Theme.Tight, Ui.Image(Resources.Load<Sprite>("Textures/Logo")).Size(LogoSize), Ui.Text(GameTitle, Theme.Banner))
            .Margin(new Insets(0, 0, 0, Theme.TopBarHeight));
        var foot = Ui.Row(Theme.Gap, LoadingObject.Build(Theme.IconSize), Ui.Label("Loading", Theme.Heading));
        return [TitleScreen.Build("menu", foot, title).With(new SplashInitializer()), SceneKit.Build()];
    }

    protected override void OnStart() => Run(Splash());

    private static IEnumerator<Wait> Splash()
    {
        yield return Wait.For(LocalNotification.RequestNotificationPermission());
        yield return Wait.Seconds(Pause);
        if (!GameData.InitialGemReceived)
        {
            GameData.Batch(() =>
            {
                GameData.AddGem(InitialGems - GameData.GetGem());
                GameData.InitialGemReceived = true;
            });
        }

        // What the last run could not report goes out now, as soon as a session with the server can be opened.
        ResultOutbox.Instance.Resume();
        GameData.IsAttendance = false;
        Navigation.HomeUIMode = HomeUIMode.MainHome;
        SceneManager.Load(SceneLoader.Home);
    }
}
