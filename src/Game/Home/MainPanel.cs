/*
 * Builds the home screen's main layer in one call: mode cards along the foot, a column of buttons
 * at the top left and the daily box at the top right, stacked under one root. It keeps no state,
 * and the presses wired here go on to HomeUI, SceneLoader or PopupManager.
 */
using Bridgehead.Game.Menus.Daily;

namespace Bridgehead.Game.Home;

/// <summary>The main panel: a card for each mode along the foot of the screen, under the diorama, and the smaller ways at the side.</summary>
internal static class MainPanel
{
    /// <summary>
    /// Four cards take 4 × 272 = 1088 units across, plus three gaps.
    /// </summary>
    private const float CardWidth = 272;
    private const float CardHeight = 392;
    private const float SideButtonWidth = 220;

    public static SceneObject Build()
    {
        // HomeUI.Required is read inside the lambdas, at the press, so building the panel does not
        // need HomeUI to exist yet.
        var cards = Ui.Row(
            Theme.Gap,
            ModeCard.Build("campaign", "campaign", "home_campaign", "home_campaign_line", () => HomeUI.Required.OnStoryModeButtonClicked(), CardWidth, CardHeight, "home_campaign_help"),
            ModeCard.Build("combat", "combat", "home_combat", "home_combat_line", SceneLoader.AsyncLoadCombatDeck, CardWidth, CardHeight, "home_combat_help"),
            ModeCard.Build("sandbox", "sandbox", "home_sandbox", "home_sandbox_line", () => HomeUI.Required.OnSandboxModeButtonClicked(), CardWidth, CardHeight, "home_sandbox_help"),
            ModeCard.Build("custom", "custom", "home_custom", "home_custom_line", SceneLoader.AsyncLoadCustom, CardWidth, CardHeight, "home_custom_help"))
            .Named("ModeCards").Anchored(Anchor.Bottom, HomePanels.FootMargin);
        var side = Ui.Column(
            Theme.Tight,
            Ui.Button("gift", "Free Reward", Theme.Secondary, () => HomeUI.Required.OnFreeRewardButtonClicked()).Named("ButtonFreeReward").Width(SideButtonWidth),
            MissionButton.Build().Width(SideButtonWidth),
            Ui.Button("calendar", "home_attendance", Theme.Plain, () => PopupManager.Required.AttendancePopup()).Named("ButtonAttendance").Width(SideButtonWidth))
            .Named("Side").StretchChildren().Anchored(Anchor.TopLeft, HomePanels.CornerMargin);
        // Replaces only the left and right of the shared corner margin; its top still applies, as
        // it does to the side column.
        var box = DailyBoxButton.Build().Anchored(Anchor.TopRight, HomePanels.CornerMargin with { Left = 0, Right = Theme.Wide });
        return Ui.Stack(side, box, cards).Named("MainHome").Fill();
    }
}
