namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>Until the combat tutorial is done, dims the deck screen and leaves only the battle button above the dim.</summary>
public sealed class CombatDeckTutorialManager : SceneSingleton<CombatDeckTutorialManager>
{
    private readonly SceneObject tutorialDimmedObj;
    private readonly SceneObject battleButton;

    public CombatDeckTutorialManager(SceneObject dimmed, SceneObject battle) => (tutorialDimmedObj, battleButton) = (dimmed, battle);

    /// <summary>The dim, with a word on what to press. It lies over the whole screen and takes every other press.</summary>
    public static SceneObject BuildDim() => Ui.Stack(
        Ui.Image(Sprite.Solid, Theme.Scrim).Named("Dim").Fill().Blocking(),
        Ui.Column(
            Theme.Tight,
            Ui.Label("combat_deck_tutorial_desc", Theme.Heading.Wrapped).Width(520),
            Ui.Icon("down", 48, Theme.Amber))
        .Named("Hint").Anchored(Anchor.BottomRight, new Insets(0, 0, Theme.Wide, 150)))
        .Named("TutorialDimmed").Fill().Inactive();

    public void StartTutorial()
    {
        tutorialDimmedObj.SetActive(true);
        battleButton.SetParent(tutorialDimmedObj);
        battleButton.BringToFront();
    }

    protected override void OnStart()
    {
        if (GameData.IsCompletedPvpTutorial)
        {
            tutorialDimmedObj.SetActive(false);
        }
        else
        {
            StartTutorial();
        }
    }
}
