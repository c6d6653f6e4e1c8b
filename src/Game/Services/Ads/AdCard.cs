/*
 * Builds the game's own advertisements from a mode name, which picks the picture or icon and the
 * texts. Show opens a card that can't be closed at first and runs CountDown on its screen, which
 * releases the closing after three seconds; Banner returns a strip without a countdown for the
 * caller to place. Both take their mode from NextMode, so cards and banners advance one shared
 * rotation.
 */
namespace Bridgehead.Game.Services.Ads;

/// <summary>The look of the game's own advertisements: each presents one of its modes, as a full card or as a banner.</summary>
internal static class AdCard
{
    private const int CountdownSeconds = 3;
    private const float CardWidth = 860;
    private const float PictureWidth = 336;
    private const float PictureHeight = 420;
    private const float BannerWidth = 640;
    private const float BannerHeight = 56;

    /// <summary>
    /// Each name is part of several keys: combat needs Textures/Modes/combat, ad_combat_title,
    /// ad_combat_text and an icon called combat.
    /// </summary>
    private static readonly string[] Modes = ["campaign", "combat", "sandbox", "custom"];

    private static int _shown;

    public static void Show(EAdsType kind, Action closed)
    {
        string mode = NextMode();
        var screen = new ServiceScreen(closed) { MayClose = false };
        var picture = Ui.Stack(Ui.Cover(Resources.Load<Sprite>($"Textures/Modes/{mode}"))).Size(PictureWidth, PictureHeight).Clipped();
        var story = Ui.Column(
            Theme.Gap,
            Ui.Row(Theme.Tight, Ui.Icon("ad"), Ui.Label("ad_label", Theme.Caption.Left).Grow()),
            Ui.Label($"ad_{mode}_title", Theme.Title.Left.In(Theme.Amber)),
            Ui.Label($"ad_{mode}_text", Theme.Paragraph.Left),
            Ui.Spacer(),
            Ui.Progress(Theme.Amber, Theme.Gap, out var progress),
            Ui.Button(kind == EAdsType.RewardedVideo ? "ad_close_for_reward" : "ad_close", Theme.Primary, screen.Close).Named("CloseAd").Keep(out Button close)
                .WithChildren(Ui.Text("", Theme.Primary.Text).Named("Countdown").Keep(out Label countdown)));
        screen.Open(Theme.Ink.WithAlpha(0.9f), Ui.Panel(Ui.Row(Theme.Wide, picture, story.StretchChildren().Grow()).StretchChildren()).StretchChildren().Width(CardWidth));
        screen.Run(CountDown(screen, progress, countdown, close));
    }

    public static SceneObject Banner()
    {
        string mode = NextMode();
        return Ui.Row(Theme.Gap, Ui.Icon(mode), Ui.Label($"ad_{mode}_title", Theme.Body.Left).Grow(), Ui.Label("ad_label", Theme.Caption))
            .Named("Banner").On(Theme.Glass).Padding(Theme.Gap, 0).Size(BannerWidth, BannerHeight);
    }

    /// <summary>
    /// The remainder wraps the counter: counts 0 to 3 give campaign to custom, and 4 gives campaign
    /// again.
    /// </summary>
    private static string NextMode() => Modes[_shown++ % Modes.Length];

    /// <summary>In real seconds, because a battle may be paused underneath.</summary>
    private static IEnumerator<Wait> CountDown(ServiceScreen screen, Image progress, Label countdown, Button close)
    {
        close.Interactable = false;
        for (float passed = 0; passed < CountdownSeconds; passed += Time.UnscaledDelta)
        {
            progress.FillAmount = passed / CountdownSeconds;
            // After 1.2 seconds the bar stands at 0.4 and the cast drops the fraction, which gives
            // (2).
            countdown.Text = $"({CountdownSeconds - (int)passed})";
            yield return Wait.Frame;
        }

        // The loop ends before it draws a full bar, so that is done here.
        progress.FillAmount = 1;
        countdown.SetActive(false);
        close.Interactable = true;
        screen.MayClose = true;
    }
}
