namespace Bridgehead.Game.Widgets;

/// <summary>The layout that the splash and the loading screen share: a picture, with a few words at its darkened foot.</summary>
internal static class TitleScreen
{
    private const float FootHeight = 280;
    private const float FootMargin = 56;

    public static SceneObject Build(string backdrop, SceneObject foot, params IEnumerable<SceneObject> middle) => Ui.Canvas(
        "Canvas",
        [
            Ui.Cover(Resources.Load<Sprite>($"Textures/Backdrops/{backdrop}")),
            Ui.Image(Theme.Shade).FillX().Height(FootHeight).Anchored(Anchor.Bottom),
            .. middle,
            foot.Anchored(Anchor.Bottom, FootMargin),
        ]);
}
