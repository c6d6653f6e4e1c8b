namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>Until the combat tutorial is done, dims the deck screen and leaves only the battle button above the dim.</summary>
public sealed class CombatDeckTutorialManager : SceneSingleton<CombatDeckTutorialManager>
{
    private const float HintWidth = 400;
    private const float ArrowSize = 48;

    private readonly SceneObject tutorialDimmedObj;
    private readonly SceneObject battleButton;

    public CombatDeckTutorialManager(SceneObject dimmed, SceneObject battle) => (tutorialDimmedObj, battleButton) = (dimmed, battle);

    /// <summary>
    /// The dim, with a word on what to press. It lies over the whole screen below the top bar and takes every other press:
    /// the way back stays open.
    /// </summary>
    /// <remarks>
    /// The hint stands level with the battle button, just left of it, with the arrow pointing across at it: above the
    /// button is the online button, which an arrow from there would seem to mean.
    /// </remarks>
    public static SceneObject BuildDim(Insets battleButton, Vector2 battleSize) => Ui.Stack(
        Ui.Image(Sprite.Solid, Theme.Scrim).Named("Dim").Fill().Blocking(),
        Ui.Stack(
                Ui.Row(
                    Theme.Tight,
                    Ui.Stack(Ui.Label("combat_deck_tutorial_desc", Theme.Body.Wrapped.Left).Width(HintWidth))
                        .Named("Callout").On(Theme.Panel).Padding(Theme.Gap, Theme.Tight + 4),
                    Ui.Icon("right", ArrowSize, Theme.Amber).Named("Arrow")))
            .Named("Hint").Height(battleSize.Y)
            .Anchored(Anchor.BottomRight, new Insets(0, 0, battleButton.Right + battleSize.X + Theme.Tight, battleButton.Bottom)),
        Ui.Image(Theme.Selection).Named("Ring").Size(battleSize.X + Theme.Tight, battleSize.Y + Theme.Tight)
            .Anchored(Anchor.BottomRight, new Insets(0, 0, battleButton.Right - (Theme.Tight / 2), battleButton.Bottom - (Theme.Tight / 2))))
        .Named("TutorialDimmed").Fill().Margin(new Insets(0, Theme.TopBarHeight, 0, 0)).Inactive();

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
