/*
 * Shows the free reward of the current local hour and leads on to its advertisement. The
 * constructor builds the window with empty texts, and OnStart fills them from the entry that
 * FreeRewardWindows finds for the hour. The go button closes the popup and passes the position on
 * to Init as a number.
 */
namespace Bridgehead.Game.Home;

/// <summary>The offer of the hour: a picture of the time of day, what it pays, and the way to the advertisement that pays it.</summary>
public sealed class FreeRewardAdPopup : Popup
{
    private const float PictureHeight = 200;

    /// <summary>
    /// Indexed by the number of the EAdPosition, which works because its values run from 0 without
    /// gaps: Evening is 2 and takes the third sky.
    /// </summary>
    private static readonly Sprite[] adList = [.. Enum.GetValues<EAdPosition>().Select(FreeRewardArt.Sky)];

    private readonly Image bgImage;
    private readonly Label title;
    private readonly Label desc;
    private readonly Label rewardTime;
    private readonly Label reward;

    public FreeRewardAdPopup() => Window = Ui.Dialog(
        "Free Reward",
        PopupParts.Width,
        OnCloseBanner,
        Ui.Stack(
            Ui.Stack().Named("Background").With(bgImage = new Image(adList[0]) { Fit = ImageFit.Cover }).Fill(),
            Ui.Icon("gift", 96).Named("Gift")).FillX().Height(PictureHeight).Clipped(),
        Ui.Text("", Theme.Heading.In(Theme.Amber)).Named("Title").Keep(out title),
        Ui.Text("", Theme.Paragraph).Named("Description").Keep(out desc),
        Ui.Row(
            Theme.Gap,
            Ui.Row(Theme.Tight, Ui.Icon("clock", 24, Theme.Muted), Ui.Text("", Theme.Small.In(Theme.Muted)).Named("Hours").Keep(out rewardTime)),
            Ui.Spacer(),
            Ui.Row(Theme.Tight, Ui.Icon("gift", 28), Ui.Text("", Theme.Heading.In(Theme.Amber)).Named("Reward").Keep(out reward))),
        PopupParts.Buttons(Ui.Button("ad", "free_reward_go", Theme.Primary, OnGoButtonClicked).Named("Go")));

    public EAdPosition adPosition { get; private set; }

    public void OnGoButtonClicked()
    {
        GameUISound.Instance?.PlaySound(EUISound.ButtonClick);
        Close();
        // The position is still held by this object after Close. With no Init instance the popup
        // closes and nothing else happens.
        Init.Instance?.ViewAdMovie((int)adPosition);
    }

    public void OnCloseBanner() => Close();

    protected override void OnStart()
    {
        // Outside all the windows At gives null: the texts stay empty and adPosition keeps its
        // default, Morning, which also picks the picture below.
        if (FreeRewardWindows.At(Time.LocalNow.Hour) is { } window)
        {
            adPosition = window.Position;
            title.Text = Lang.Get(window.TitleKey);
            desc.Text = Lang.Get(window.DescKey);
            rewardTime.Text = window.Hours;
            reward.Text = window.Reward;
        }

        bgImage.Sprite = adList[(int)adPosition];
    }
}

/// <summary>Opens the offer of the hour.</summary>
public static class FreeRewardAdOpener
{
    public static void FreeRewardAdPopup(this PopupManager popups) => popups.OpenPopup<FreeRewardAdPopup>();
}
