namespace Bridgehead.Game.Home;

/// <summary>The sandbox panel: the ways to build, attack and look after user-made battles, and what it shows while offline.</summary>
internal sealed class SandboxPanel
{
    private const float CardWidth = 320;
    private const float CardHeight = 392;
    private const float StripWidth = 992;
    private const float StripHeight = 96;

    public SandboxPanel()
    {
        var myBattles = ModeCard.Build("campaign", "list", "home_my_battles", "home_my_battles_line", SceneLoader.LoadSandboxMyBattles, CardWidth, CardHeight);
        RewardBadge = Ui.Row(Theme.Tight, Ui.Icon("gem", 28), Ui.Text("0", Theme.Heading).Keep(out Label reward))
            .Named("SandboxReward").On(Theme.Pill, Theme.UpperSide).Padding(Theme.Gap, 6).Floating(Anchor.TopRight, Theme.Tight).Inactive();
        RewardValue = reward;
        myBattles.AddChild(RewardBadge);

        var cards = Ui.Row(
            Theme.Gap,
            ModeCard.Build("sandbox", "edit", "home_create_battle", "home_create_battle_line", () => HomeUI.Required.OnSandboxCreateNewBattleButtonClicked(), CardWidth, CardHeight),
            ModeCard.Build("combat", "search", "home_attack", "home_attack_line", SceneLoader.LoadSandboxPlay, CardWidth, CardHeight),
            myBattles).Named("SandboxCards");

        Reconnect = Ui.Button("refresh", "home_reconnect", Theme.Primary, () => HomeUI.Required.OnReconnectServerButtonClicked()).Named("ButtonReconnect");
        NotConnected = Ui.Label("home_offline", Theme.Paragraph.Left).Named("NotConnect");
        Offline = Ui.Row(Theme.Gap, Ui.Icon("online", 48, Theme.Bad), NotConnected.Grow(), Reconnect)
            .Named("InternetNotConnect").On(Theme.Panel).Padding(Theme.Wide, Theme.Gap).Fill().Blocking().Inactive();
        Loading = Ui.Row(Theme.Gap, LoadingObject.Build(Theme.IconSize), Ui.Label("Loading", Theme.Heading))
            .Named("Loading").On(Theme.Glass).Padding(Theme.Wide, Theme.Gap).Inactive();
        User = Ui.Stack().Named("SandboxUser").Anchored(Anchor.TopLeft, HomePanels.CornerMargin);

        // Above the cards, where the sandbox's state is read first.
        Root = Ui.Stack(
            User,
            Ui.Column(Theme.Gap, Ui.Stack(Offline, Loading).Size(StripWidth, StripHeight), cards).Anchored(Anchor.Bottom, HomePanels.FootMargin)).Named("SandboxHome").Fill();
    }

    public SceneObject Root { get; }

    public SceneObject RewardBadge { get; }

    public Label RewardValue { get; }

    public SceneObject Reconnect { get; }

    public SceneObject NotConnected { get; }

    public SceneObject Offline { get; }

    public SceneObject Loading { get; }

    /// <summary>Where the player's sandbox profile goes.</summary>
    public SceneObject User { get; }
}
