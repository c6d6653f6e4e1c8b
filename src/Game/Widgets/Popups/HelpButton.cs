namespace Bridgehead.Game.Widgets;

/// <summary>The question mark that brings up a screen's <see cref="HelpCanvas"/>.</summary>
public sealed class HelpButton(HelpCanvas helpCanvas) : Component
{
    public static SceneObject Build(HelpCanvas helpCanvas)
    {
        var button = new HelpButton(helpCanvas);
        return Ui.IconButton("help", Theme.Plain, button.OnClick).With(button);
    }

    public void OnClick() => helpCanvas.SetActive(true);
}
