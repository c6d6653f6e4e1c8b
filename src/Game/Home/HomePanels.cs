/*
 * Builds the story and free reward panels of the home screen and keeps the margins that allow for
 * the lift of the panels. Story makes a card with its progress for each front, and FreeRewards
 * makes one card for each entry of FreeRewardWindows. HomeScene hands both panels to HomeUI, which
 * shows, hides and slides them. Each reward card carries a FreeRewardButton, which opens or shuts
 * the card by the hour and the last use.
 */
namespace Bridgehead.Game.Home;

/// <summary>Measures that every panel of the home screen keeps, and the panels that only lead on.</summary>
internal static class HomePanels
{
    private const int LevelsPerFront = 15;
    private const float FrontWidth = 400;
    private const float FrontHeight = 460;
    private const float RewardWidth = 320;
    private const float RewardHeight = 400;
    private const float SkyHeight = 216;

    /// <summary>From the foot of the window, allowing for the lift of every panel.</summary>
    public static Insets FootMargin => new(0, 0, 0, Theme.Wide - HomeUI.TOP_OFFSET);

    /// <summary>Below the top bar at the left, allowing for the lift.</summary>
    public static Insets CornerMargin => new(Theme.Wide, Theme.TopBarHeight + Theme.Gap + HomeUI.TOP_OFFSET, 0, 0);

    /// <summary>The two fronts of the campaign.</summary>
    public static SceneObject Story() => Ui.Row(
        Theme.Wide,
        Front("west", "home_west", LevelType.WestFront, SceneLoader.AsyncLoadWestLevel),
        Front("east", "home_east", LevelType.EastFront, SceneLoader.AsyncLoadEastLevel))
        .Named("StoryHome").Anchored(Anchor.Bottom, FootMargin);

    /// <summary>A card for each window of the day's free rewards.</summary>
    public static SceneObject FreeRewards() => Ui.Row(Theme.Wide, FreeRewardWindows.All.Select(RewardCard)).Named("FreeRewardHome").Anchored(Anchor.Bottom, FootMargin);

    /// <summary>
    /// The key serves twice: "home_west" names the first text and "home_west_line" the second, so a
    /// new front needs both in the language data.
    /// </summary>
    private static SceneObject Front(string picture, string key, LevelType front, Action open)
    {
        var card = ModeCard.Build(picture, "map", key, $"{key}_line", open, FrontWidth, FrontHeight);
        // Keeps the figure between 0 and 15 whatever is stored: a last level of 17 shows as 15 /
        // 15, and a negative one as 0 / 15.
        var cleared = Math.Clamp(GameData.GetLastLevel(front), 0, LevelsPerFront);
        var progress = Ui.Row(
            Theme.Tight,
            Ui.Icon("star", 24),
            Ui.Text($"{cleared} / {LevelsPerFront}", Theme.Body)).Named("Progress").On(Theme.Glass).Padding(Theme.Gap, 6);
        return card.WithChildren(progress.Floating(Anchor.TopRight, Theme.Gap));
    }

    private static SceneObject RewardCard(FreeRewardWindows.Window window)
    {
        // The click does not say which card was pressed. The popup finds its window from the local
        // hour by itself, and FreeRewardButton opens this card only when its check finds the hour
        // inside the card's own window.
        var button = new Button(() =>
        {
            UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
            PopupManager.Required.FreeRewardAdPopup();
        });
        // The status starts empty and is written by FreeRewardButton when it starts. The evening
        // card shows fuel instead of a gem because its reward is a time of unlimited fuel.
        var words = Ui.Column(
            Theme.Tight,
            Ui.Label(window.TitleKey, Theme.Heading.Left.Wrapped).FillX(),
            Ui.Text("", Theme.Small.Left.In(Theme.Good)).Named("Status").Keep(out Label status),
            Ui.Text(window.Hours, Theme.Small.Left.In(Theme.Muted)).Named("Hours"),
            Ui.Row(Theme.Tight, Ui.Icon(window.Position == EAdPosition.Evening ? "fuel" : "gem", 28), Ui.Text(window.Reward, Theme.Heading.In(Theme.Amber)).Named("Reward")))
            .StretchChildren().FillX();
        // The same button is attached to the card and given to FreeRewardButton, which sets
        // whether it can be pressed.
        return Ui.Stack(
                Ui.Stack(Ui.Image(FreeRewardArt.Sky(window.Position)).Fill(), Ui.Icon("gift", 88)).Named("Sky").FillX().Height(SkyHeight).Anchored(Anchor.Top).Clipped(),
                words.Anchored(Anchor.Bottom, Theme.Gap),
                Ui.Icon("ad", 28).Floating(Anchor.TopRight, Theme.Tight))
            .Named(window.Position.ToString()).On(Theme.Card).Padding(4).Size(RewardWidth, RewardHeight).Clipped()
            .With(button, new FreeRewardButton { adButton = button, openHour = window.OpenHour, closeHour = window.CloseHour, adPosition = window.Position, status = status });
    }
}
