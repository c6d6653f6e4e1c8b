/*
 * Registers the home scene and builds its objects. The top bar and the four panels are made first,
 * because HomeUI takes their parts as required properties; HomeUI then sits on the stack that
 * holds the panels and decides which of them shows. The canvas adds the bar, the version and any
 * debug tools, and is returned together with the diorama.
 */
namespace Bridgehead.Game.Home;

/// <summary>The hub of the game: the live diorama, the top bar with the balances, and the four panels over it.</summary>
public static class HomeScene
{
    public static void Register() => SceneManager.Register(SceneLoader.Home, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bar = new HomeTopBar();
        var main = MainPanel.Build();
        // The main panel gets its lift here because HomeUI.UpdateUI places only the sub-panels and
        // merely switches this one on or off.
        main.Transform.LocalPosition = new Vector3(0, HomeUI.TOP_OFFSET, 0);
        var sandbox = new SandboxPanel();
        var story = HomePanels.Story();
        var rewards = HomePanels.FreeRewards();
        var version = Ui.Text("home_version", Theme.Tiny.In(Theme.Muted)).Named("Version").Anchored(Anchor.BottomLeft, Theme.Tight);
        var home = new HomeUI
        {
            mainHomeObject = main,
            sandboxHomeObject = sandbox.Root,
            freeRewardHomeObject = rewards,
            storyHomeObject = story,
            homeButton = bar.HomeButton,
            homeButtonText = bar.HomeButtonText,
            sandboxRewardObject = sandbox.RewardBadge,
            sandboxRewardValue = sandbox.RewardValue,
            sandboxUserObject = sandbox.User,
            topBarBg = bar.MainBar,
            topBarBgSandbox = bar.SandboxBar,
            internetNotConnectObject = sandbox.Offline,
            notConnectObject = sandbox.NotConnected,
            buttonReconnect = sandbox.Reconnect,
            loadingObject = sandbox.Loading,
            unitBtnObject = bar.UnitButton,
        };
        var panels = Ui.Stack(main, sandbox.Root, story, rewards).Named("HomeUI").Fill().With(home);
        // The back key looks HomeUI up when it is pressed, not while the scene is being built.
        var canvas = Ui.Canvas("Canvas", [panels, bar.Root, version, .. DebugControls.Build()])
            .With(new Init(bar.GoldLabel, version.Get<Label>()), new BackKey(() => HomeUI.Required.OnBackKeyButtonClicked()));
        return [.. HomeDiorama.Build(), canvas, SceneKit.Build(canvas)];
    }
}
