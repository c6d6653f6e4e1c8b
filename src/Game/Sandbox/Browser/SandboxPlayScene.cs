/*
 * Builds the browser's object tree and wires it to a SandboxPlaySceneManager, which holds the
 * behaviour. Register hands Build to SceneManager under the browser scene's name. Build creates
 * the widgets first, then the manager that needs them, then the canvas that carries the manager
 * and its back key.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Sandbox.Browser;

/// <summary>The browser's screen: tabs for recent, popular and random battles over one list.</summary>
public static class SandboxPlayScene
{
    private const float RandomWidth = 620;

    public static void Register() => SceneManager.Register(Navigation.BrowserScene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // Declared before the widgets because their click handlers capture this variable, while
        // the manager's constructor needs the finished widgets. The handlers read it at click
        // time, and their null check makes a click before the assignment do nothing.
        SandboxPlaySceneManager? manager = null;
        // The order must match PlayTab, since the manager casts the index to it: 0 is Recented, 1
        // Popular, 2 Random.
        var tabs = Ui.Tabs(
            index => manager?.TabButtonClicked(index),
            ("clock", "sandbox_tab_recent"),
            ("like", "sandbox_tab_popular"),
            ("dice", "sandbox_tab_random"));
        var list = Ui.Scroll(Ui.Column(Theme.Tight).Named("Content").StretchChildren().Keep(out var content)).Named("List").Fill();
        var random = Ui.Column(
            Theme.Wide,
            PopupParts.Emblem("dice"),
            Ui.Label("sandbox_random_title", Theme.Title),
            Ui.Label("sandbox_random_desc", Theme.Paragraph).Width(RandomWidth - (2 * Theme.Wide)),
            Ui.Button("search", "sandbox_random_search", Theme.Primary, () => manager?.OnSearchFastBattleButtonClicked()).Named("RandomSearch"))
            .Named("RandomMatch").On(Theme.Panel).Padding(Theme.Wide).Width(RandomWidth).Anchored(Anchor.Center);
        var offline = SandboxPanels.Offline(() => manager?.OnReconnectServerButtonClicked());
        var empty = SandboxPanels.Notice("list", "sandbox_no_battles").Named("EmptyList").Inactive();
        var body = Ui.Column(
            Theme.Gap,
            tabs,
            Ui.Stack(list, random, empty, offline).Named("Body").On(Theme.Well).Padding(Theme.Tight).Grow().FillX())
            .BelowTopBar().StretchChildren();
        manager = new SandboxPlaySceneManager(content, list, random, offline, empty, tabs.Get<TabBar>());
        var canvas = Ui.Canvas(
            "Canvas",
            Ui.Backdrop(),
            body,
            Ui.TopBar("sandbox_browse_title", manager.OnBackKeyButtonClicked, GoldActivator.Build()))
            .With(manager, new BackKey(manager.OnBackKeyButtonClicked));
        return [canvas, SceneKit.Build(canvas)];
    }
}
