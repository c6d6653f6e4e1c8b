namespace Bridgehead.Game.Widgets;

/// <summary>The pieces that the small popups have in common.</summary>
public static class PopupParts
{
    public const float Width = 560;

    private const float EmblemSize = 96;

    /// <summary>A large icon in a halo, above a popup's words.</summary>
    public static SceneObject Emblem(string icon) => Ui.Stack(
        Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.22f)).Size(EmblemSize * 1.5f).Floating(),
        Ui.Icon(icon, EmblemSize * 0.75f, Theme.IsColourIcon(icon) ? null : Theme.Amber)).Height(EmblemSize * 0.75f);

    /// <summary>A popup's buttons, sharing out its width.</summary>
    public static SceneObject Buttons(params IEnumerable<SceneObject> buttons) => Ui.WrappingRow(Theme.Gap, buttons.Select(button => button.Grow()));

    /// <summary>A picture or a model on show in a lit hollow.</summary>
    public static SceneObject Showcase(float height, params IEnumerable<SceneObject> content) =>
        Ui.Stack([Ui.Image(Theme.Glow, Theme.Brass.WithAlpha(0.5f)).Size(height * 1.4f).Floating(), .. content]).On(Theme.Well).Height(height).Clipped();
}
