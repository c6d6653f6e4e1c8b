namespace Bridgehead.Game.Tests.Widgets;

/// <summary>A menu with nothing of its own but a button and a counter, for trying the shared widgets on.</summary>
internal static class KitScene
{
    public const string Name = "Menu";
    public const string Button = "Next";

    public static SceneObject Open(Player player, params IEnumerable<Component> components)
    {
        SceneObject? canvas = null;
        SceneManager.Register(Name, () =>
        {
            canvas = Ui.Canvas(
                "Canvas",
                Ui.Backdrop(),
                Ui.TopBar("Home", null, Ui.Amount("gem", "3,000", Theme.Heading, out _).Named("Counter")),
                Ui.Button(Button, Theme.Primary, () => { }).Anchored(Anchor.BottomRight, Theme.Wide));
            return [canvas.With([.. components]), SceneKit.Build(canvas)];
        });
        SceneManager.Load(Name);
        player.WaitForScene(Name);
        return canvas!;
    }
}
