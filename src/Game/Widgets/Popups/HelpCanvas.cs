namespace Bridgehead.Game.Widgets;

/// <summary>A sheet of explanations over a screen. A click anywhere, or Escape, puts it away.</summary>
public sealed class HelpCanvas : Component
{
    /// <summary>A hidden sheet; the notes anchor themselves to the window.</summary>
    public static SceneObject Build(out HelpCanvas help, params IEnumerable<SceneObject> notes)
    {
        help = new HelpCanvas();
        var hint = Ui.Label("help_dismiss", Theme.Outlined).Anchored(Anchor.Bottom, Theme.Wide);
        return Ui.Stack([.. notes, hint]).Named(nameof(HelpCanvas)).On(Sprite.Solid, Theme.Ink.WithAlpha(0.75f)).Fill()
            .With(help, new Button(help.Exit) { ShowsState = false }, new BackKey(help.Exit)).Inactive();
    }

    public void Exit() => this.SetActive(false);
}
