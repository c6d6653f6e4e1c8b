/*
 * Builds a screen with two cards side by side, whose buttons start the testers' battles. Register
 * hands Build to the SceneManager; from then on control passes only through the buttons, the top
 * bar and the back key, the last two of which lead home.
 */
namespace Bridgehead.Game.DevTools.Testers;

/// <summary>The scene of the two battle launchers: the tactics battle, and a combat against the computer with a fixed deck.</summary>
public static class LauncherScene
{
    public const string Name = "TestLauncher";

    private const float CardWidth = 420;
    private const float PictureHeight = 150;

    public static void Register() => SceneManager.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // The buttons call these same instances, which are also attached to the canvas below as
        // components, so that their OnCreated hook can run Initializer.Awake.
        var tactics = new TacticsTester();
        var combat = new CombatTester();
        var cards = Ui.Row(
            Theme.Wide,
            Card("swords", "test_tactics_title", "test_tactics_desc", Ui.Button("play", "test_start", Theme.Primary, tactics.StartTacticsTest).Named("Tactics")),
            Card("combat", "test_combat_title", "test_combat_desc", Ui.Button("play", "test_start", Theme.Primary, combat.StartCombatTest).Named("Combat")))
            .StretchChildren().Anchored(Anchor.Center, new Insets(0, Theme.TopBarHeight, 0, 0));
        var canvas = Ui.Canvas("Canvas", Ui.Backdrop(), Ui.TopBar("test_launcher_title", SceneLoader.LoadHome), cards)
            .With(tactics, combat, new SandboxTest(), new BackKey(SceneLoader.LoadHome));
        return [canvas, SceneKit.Build(canvas)];
    }

    /// <summary>
    /// The description grows to take the spare height, which keeps the start buttons level when the
    /// texts differ in length. An icon with colours of its own gets no brass tint.
    /// </summary>
    private static SceneObject Card(string icon, string titleKey, string descriptionKey, SceneObject start) =>
        Ui.Panel(
            Ui.Stack(Ui.Icon(icon, 96, Theme.IsColourIcon(icon) ? null : Theme.Brass)).Named("Picture").On(Theme.Well).Height(PictureHeight),
            Ui.Label(titleKey, Theme.Title.Left),
            Ui.Label(descriptionKey, Theme.Paragraph.Left.In(Theme.Muted)).Grow(),
            start)
        .Named(titleKey).StretchChildren().Width(CardWidth);
}
