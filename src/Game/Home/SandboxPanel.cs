/*
 * Assembles the sandbox view once, in the constructor, and exposes through read-only properties
 * the parts whose state changes later. The home content comes from SandboxHomePanel; a reward
 * badge is added inside it and a status strip is set above it. The badge and both status boxes
 * start inactive, and nothing here turns them on, so the holder of the panel does that.
 */
using Bridgehead.Game.Sandbox.Home;

namespace Bridgehead.Game.Home;

/// <summary>The sandbox panel: the player's box and the ways to attack, look after and build battles, and what it shows while offline.</summary>
internal sealed class SandboxPanel
{
    private const float StripWidth = 992;
    private const float StripHeight = 96;

    public SandboxPanel()
    {
        var content = SandboxHomePanel.Build();
        // Both lookups go by name among the direct children only, and First throws if the name is
        // missing, so renaming or nesting these children breaks the constructor.
        var myBattles = content.Children.First(child => child.Name == "MyBattles");
        RewardBadge = Ui.Row(Theme.Tight, Ui.Icon("gem", 28), Ui.Text("0", Theme.Heading).Keep(out Label reward))
            .Named("SandboxReward").On(Theme.Pill, Theme.UpperSide).Padding(Theme.Gap, 6).Floating(Anchor.TopRight, Theme.Tight).Inactive();
        RewardValue = reward;
        myBattles.AddChild(RewardBadge);
        User = content.Children.First(child => child.Name == nameof(SandboxUserUI));

        Reconnect = Ui.Button("refresh", "home_reconnect", Theme.Primary, () => HomeUI.Required.OnReconnectServerButtonClicked()).Named("ButtonReconnect");
        // Held in its own property, apart from the row around it, so that the message can be
        // reached without searching the tree.
        NotConnected = Ui.Label("home_offline", Theme.Paragraph.Left).Named("NotConnect");
        // Offline and Loading share one strip of fixed size, so showing either leaves the content
        // below where it is.
        Offline = Ui.Row(Theme.Gap, Ui.Icon("online", 48, Theme.Bad), NotConnected.Grow(), Reconnect)
            .Named("InternetNotConnect").On(Theme.Panel).Padding(Theme.Wide, Theme.Gap).Fill().Blocking().Inactive();
        Loading = Ui.Row(Theme.Gap, LoadingObject.Build(Theme.IconSize), Ui.Label("Loading", Theme.Heading))
            .Named("Loading").On(Theme.Glass).Padding(Theme.Wide, Theme.Gap).Inactive();

        // Above the cards, where the sandbox's state is read first.
        Root = Ui.Column(Theme.Gap, Ui.Stack(Offline, Loading).Size(StripWidth, StripHeight), content)
            .Named("SandboxHome").Anchored(Anchor.Bottom, HomePanels.FootMargin);
    }

    public SceneObject Root { get; }

    public SceneObject RewardBadge { get; }

    public Label RewardValue { get; }

    public SceneObject Reconnect { get; }

    public SceneObject NotConnected { get; }

    public SceneObject Offline { get; }

    public SceneObject Loading { get; }

    /// <summary>The player's sandbox profile.</summary>
    public SceneObject User { get; }
}
