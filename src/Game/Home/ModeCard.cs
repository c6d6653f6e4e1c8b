namespace Bridgehead.Game.Home;

/// <summary>A large illustrated card that leads to a mode: its picture, its icon, its name and a line under it.</summary>
internal static class ModeCard
{
    private const float ShadeHeight = 200;
    private const float IconSize = 40;
    private const float HelpSize = 40;

    /// <summary>
    /// A card named after its title key; <paramref name="helpKey"/> gives it a help button that fades in a longer description.
    /// </summary>
    public static SceneObject Build(string picture, string icon, string titleKey, string lineKey, Action clicked, float width, float height, string? helpKey = null)
    {
        var words = Ui.Column(
            2,
            Ui.Label(titleKey, Theme.Title.Left.Wrapped.In(Theme.Paper) with { Outline = Theme.Ink }).Named("Title"),
            Ui.Label(lineKey, Theme.Small.Left.Wrapped.In(Theme.Paper.Shade(0.9f))).Named("Line")).StretchChildren().FillX();
        List<SceneObject> parts =
        [
            Ui.Cover(Resources.Load<Sprite>($"Textures/Modes/{picture}")),
            Ui.Image(Theme.Shade).FillX().Height(ShadeHeight).Floating(Anchor.Bottom),
            Ui.Icon(icon, IconSize).Floating(Anchor.TopLeft, Theme.Gap),
            words.Floating(Anchor.Bottom, new Insets(Theme.Gap, Theme.Gap)),
            Ui.Image(Theme.Selection, Theme.Brass.WithAlpha(0.6f)).Named("Frame").Fill().Floating(),
        ];
        if (helpKey is not null)
        {
            var description = Ui.Stack(Ui.Label(helpKey, Theme.Small.Wrapped).FillX())
                .Named("Description").On(Theme.Glass).Padding(Theme.Gap, Theme.Gap).FillX().Floating(Anchor.Center, new Insets(Theme.Gap, 0));
            var helper = new ModeDescriptionHelper(description);
            parts.Add(description);
            parts.Add(Ui.IconButton("help", Theme.Plain.Small, helper.OnHelpButtonClicked).Named("Help").Size(HelpSize).With(helper)
                .Floating(Anchor.TopRight, Theme.Tight));
        }

        return Ui.Stack(parts).Named(titleKey).On(Theme.Card).Padding(4).Size(width, height).Clipped().Pressable(clicked);
    }
}
