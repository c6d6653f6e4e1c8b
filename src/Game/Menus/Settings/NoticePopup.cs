/*
 * Shows three notices in one window, with a column of tabs that switches between them.
 * OnNoticeButtonClicked is the single place that redraws the window: it stores the chosen index
 * and sets the texts, the icon and which buttons can be seen. The action button is shared, so
 * OnGetButtonClicked reads currentNoticeIndex to choose between opening the store page and paying
 * the welcome gift. A stored flag limits the gift to one payment, and OnStart hides its tab once
 * that flag is set.
 */
using Bridgehead.Game.Services.Analytics;

namespace Bridgehead.Game.Menus.Settings;

/// <summary>Three notices: a request to review the game, an invitation to follow it, and the welcome gift, which is given once.</summary>
public sealed class NoticePopup : Popup
{
    /// <summary>
    /// The amount added to the stored gems, and also the amount passed to the flight animation.
    /// </summary>
    public const int WelcomeGift = 3000;

    private const float PopupWidth = 820;
    private const float TabWidth = 248;
    private const float IconSize = 112;
    private const int ReviewTab = 0;
    private const int FollowTab = 1;
    private const int GiftTab = 2;

    /// <summary>
    /// Indexed by the tab constants, so the order must stay review, follow, gift.
    /// </summary>
    private static readonly string[] noticeIcons = ["star", "link", "gift"];

    /// <summary>
    /// Filled by Tab while the constructor builds the window. It has to be created in this
    /// initializer, which runs before the constructor's body.
    /// </summary>
    private readonly SceneObject[] _tabs = new SceneObject[3];
    private readonly SceneObject noticeIcon;
    private readonly SceneObject _iconStand;
    private readonly Label noticeTitle;
    private readonly Label noticeDesc;
    private readonly Label buttonTitle;
    private readonly SceneObject buttonFollow;
    private readonly SceneObject buttonGet;

    public NoticePopup() => Window = Ui.Dialog(
        "Notice",
        PopupWidth,
        Close,
        Ui.Row(
            Theme.Wide,
            Ui.Column(
                Theme.Tight,
                Tab(ReviewTab, "star", "notice_review_tab"),
                Tab(FollowTab, "link", "notice_youtube_tab"),
                Tab(GiftTab, "gift", "notice_104_tab"))
            .StretchChildren().Width(TabWidth).FillY().AlignChildren(Anchor.Top),
            Ui.Column(
                Theme.Gap,
                Ui.Stack(Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.25f)).Size(IconSize * 1.6f).Floating(), Ui.Icon("star", IconSize).Keep(out noticeIcon))
                    .Height(IconSize).Keep(out _iconStand),
                Ui.Text("", Theme.Title.In(Theme.Amber)).Keep(out noticeTitle),
                Ui.Text("", Theme.Paragraph).Keep(out noticeDesc).Grow(),
                Ui.WrappingRow(
                    Theme.Gap,
                    FollowButton("user", "Community", GameSettings.Current.CommunityPage, OnFollowFacebookButtonClicked),
                    FollowButton("bell", "News", GameSettings.Current.NewsPage, OnFollowInstagramButtonClicked),
                    FollowButton("play", "Videos", GameSettings.Current.VideoChannel, OnYoutubeButtonClicked))
                .Named("Follow").Keep(out buttonFollow),
                Ui.Button(Theme.Primary, OnGetButtonClicked, Ui.Text("", Theme.Primary.Text.Wrapped).Keep(out buttonTitle)).Named("Action").Keep(out buttonGet))
            .StretchChildren().Grow()).Height(360),
        PopupParts.Buttons(Ui.Button("Close", Theme.Plain, Close)));

    public int currentNoticeIndex { get; private set; }

    public void OnNoticeButtonClicked(int noticeIndex)
    {
        currentNoticeIndex = noticeIndex;
        // Leaves before the index is used on noticeIcons, which has entries for 0 to 2 only.
        if (noticeIndex is < ReviewTab or > GiftTab)
        {
            return;
        }

        for (var i = 0; i < _tabs.Length; i++)
        {
            _tabs[i].Get<Image>().Sprite = i == noticeIndex ? Theme.Secondary.Face : Theme.Card;
        }

        // The range check above has ruled out other values, so the last arm stands for the gift
        // tab.
        var (title, desc, action) = noticeIndex switch
        {
            ReviewTab => ("notice_review_title", "notice_review_desc", "review"),
            FollowTab => ("notice_youtube_title", "notice_youtube_desc", "YES"),
            _ => ("notice_104_title", "notice_104_desc", "Get"),
        };
        noticeTitle.Text = Lang.Get(title);
        noticeDesc.Text = Lang.Get(desc);
        buttonTitle.Text = Lang.Get(action);
        // The follow notice shows its row of links in place of the large icon; the other two show
        // the icon and hide the row.
        _iconStand.SetActive(noticeIndex != FollowTab);
        noticeIcon.Get<Image>().Sprite = Theme.Icon(noticeIcons[noticeIndex]);
        buttonFollow.SetActive(noticeIndex == FollowTab);

        // A review needs the store's address; without one there is nothing to press.
        buttonGet.SetActive(noticeIndex == GiftTab || (noticeIndex == ReviewTab && GameSettings.Current.StorePage.Length > 0));
    }

    public void OnGetButtonClicked()
    {
        switch (currentNoticeIndex)
        {
            // The guard makes a second press pay nothing, even if the button can still be reached
            // after the gift was taken.
            case GiftTab when !GameData.IsWelcomeGiftReceived:
                // The flag and the gems are changed in one batch because they belong together: the
                // flag alone would lose the player the gift, and the gems alone would let it be
                // taken again.
                GameData.Batch(() =>
                {
                    GameData.IsWelcomeGiftReceived = true;
                    GameData.AddGem(WelcomeGift);
                });
                Daily.GemFlight.Fly(WelcomeGift);
                // The gift tab is hidden and the review notice selected, so the shared button no
                // longer stands for a gift that has been taken.
                _tabs[GiftTab].SetActive(false);
                OnNoticeButtonClicked(ReviewTab);
                break;
            case ReviewTab:
                Application.OpenUrl(GameSettings.Current.StorePage);
                break;
        }
    }

    public void OnFollowFacebookButtonClicked() => Application.OpenUrl(GameSettings.Current.CommunityPage);

    public void OnFollowInstagramButtonClicked() => Application.OpenUrl(GameSettings.Current.NewsPage);

    public void OnYoutubeButtonClicked()
    {
        AnalyticsCustomEvent.ClickYouTube();
        Application.OpenUrl(GameSettings.Current.VideoChannel);
    }

    protected override void OnStart()
    {
        // Set before a notice is chosen. The window starts on the review notice, so hiding the
        // gift tab never leaves a hidden tab selected.
        _tabs[GiftTab].SetActive(!GameData.IsWelcomeGiftReceived);
        OnNoticeButtonClicked(ReviewTab);
    }

    private static SceneObject FollowButton(string icon, string key, string address, Action clicked)
    {
        var button = Ui.Button(icon, key, Theme.Blue, clicked).Grow();
        // A link without a configured address is hidden, so a press has a page to open.
        button.SetActive(address.Length > 0);
        return button;
    }

    /// <summary>
    /// The lambda captures the index, and Keep stores the button in the slot of the same index,
    /// which is how the highlight and the hiding of the gift tab find it.
    /// </summary>
    private SceneObject Tab(int index, string icon, string key) =>
        Ui.Button(icon, key, Theme.Plain, () => OnNoticeButtonClicked(index)).Keep(out _tabs[index]);
}

/// <summary>Opens the notices.</summary>
public static class NoticeOpener
{
    public static void NoticePopup(this PopupManager popups) => popups.OpenPopup<NoticePopup>();
}
