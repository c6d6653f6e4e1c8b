namespace Bridgehead.Game.Battle;

/// <summary>What a battle scene shows when it was opened with no battle to play: a word to say so, and the way home.</summary>
public static class NoBattle
{
    public static SceneObject Build() => Ui.Canvas(
        "Canvas",
        Ui.Backdrop(),
        Ui.Column(
                Theme.Wide,
                PopupParts.Emblem("warning"),
                Ui.Label("no_battle_desc", Theme.Paragraph),
                Ui.Button("home", "Home", Theme.Primary, SceneLoader.LoadHome).Named("ButtonHome"))
            .Named("NoBattle").On(Theme.Panel).Padding(Theme.Wide).Width(PopupParts.Width).StretchChildren().Anchored(Anchor.Center)
            .With(new BackKey(SceneLoader.LoadHome)));
}
