/*
 * Presents the gift box and pays out its gems. DailyBoxPopup opens the window and passes the
 * reward to SetItemExternal, which hides the offer and starts Reveal; that coroutine drops the
 * window in, opens the box and enables the button. A press goes straight to Grant or first through
 * an advertisement request, whose callbacks lead to Grant or NoAdvertisement. Grant pays, restarts
 * the box's timer and closes the popup.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Services.Ads;
using Bridgehead.Game.Services.Analytics;

namespace Bridgehead.Game.Menus.Daily;

/// <summary>The daily box drops in, opens and offers its gold bars, at once or after an advertisement.</summary>
public sealed class DailyBoxPopup : Popup
{
    public const string Zone = "DailyAd";
    public const int BigReward = 600;

    private const float BoxSize = 200;
    private const float ItemSize = 72;
    private const float IdleSeconds = 2;

    private static readonly Sprite goldbarIcon = Theme.Icon("gem");
    private static readonly Sprite goldbarBigIcon = Resources.Load<Sprite>("Textures/icon_buygold");

    private readonly SceneObject windowObject;
    private readonly BoxMotion animator;
    private readonly SceneObject buttonObject;
    private readonly Image itemImage;
    private readonly Label itemName;
    private readonly SceneObject coverCanvas;
    private readonly Button buttonGet;
    private readonly Label buttonGetText;
    private readonly RewardedAdRequest _ad;

    public DailyBoxPopup()
    {
        var box = Ui.Image(Theme.Icon("chest")).Size(BoxSize);
        animator = new BoxMotion(box.Get<Image>(), Theme.Icon("chest"), Theme.Icon("chest_open"));
        // The lambda names buttonObject before the dialog below assigns it; this works because it
        // reads the field when it runs, not when it is created.
        _ad = new RewardedAdRequest(Zone) { Rewarded = Grant, Failed = NoAdvertisement, BeforeLoading = () => buttonObject!.SetActive(true) };
        Window = Ui.Dialog(
            "daily_box_title",
            PopupParts.Width,
            Close,
            Ui.Stack(
                Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.35f)).Size(BoxSize * 1.8f).Floating(),
                box,
                Ui.Row(Theme.Tight, Ui.Image(null).Keep(out itemImage).Size(ItemSize), Ui.Text("", Theme.Title.In(Theme.Amber) with { Outline = Theme.Ink }).Keep(out itemName))
                    .Named("Item").Floating(Anchor.Bottom, Theme.Tight).Keep(out coverCanvas))
            .On(Theme.Well).Height(BoxSize + 64).Clipped(),
            Ui.Label("daily_box_desc", Theme.Paragraph),
            Ui.Row(
                Theme.Gap,
                Ui.Button(Theme.Primary, OnGetButtonClicked, Ui.Icon("ad", 28).Named("AdIcon"), Ui.Text("", Theme.Primary.Text).Keep(out buttonGetText))
                    .Named("Get").Keep(out buttonGet).Grow())
            .Named("Buttons").Keep(out buttonObject))
            .With(animator);
        windowObject = Window;
    }

    public int gold { get; private set; }

    /// <summary>
    /// May be null: the gold is then still paid, but no timer is started.
    /// </summary>
    public DailyBoxButton? dailyBoxButton { get; private set; }

    public bool showAds { get; private set; }

    /// <summary>
    /// Both parts are needed: during the reveal the button is disabled, and while an advertisement
    /// is requested the whole row is hidden.
    /// </summary>
    public bool IsOffering => buttonObject.Active && buttonGet.Interactable;

    /// <summary>
    /// Has to be called once the popup is open, as the constructor leaves the item and button texts
    /// empty. It puts everything in the closed state before starting Reveal, which undoes that step
    /// by step.
    /// </summary>
    public void SetItemExternal(int gold, DailyBoxButton? dailyBoxButton, bool showAds)
    {
        (this.gold, this.dailyBoxButton, this.showAds) = (gold, dailyBoxButton, showAds);
        // The big picture starts at 600 exactly; the default reward of 200 gets the small one.
        itemImage.Sprite = gold >= BigReward ? goldbarBigIcon : goldbarIcon;
        buttonGet.Interactable = false;
        itemName.Text = $"{gold} {Lang.Get("Goldbar")}";
        coverCanvas.SetActive(false);
        buttonObject.SetActive(false);
        buttonGetText.Text = Lang.Get(showAds ? "reward_collect_button_ad" : "reward_collect_button_free");
        buttonGet.Owner.Child("AdIcon").SetActive(showAds);
        Run(Reveal());
    }

    public void OnGetButtonClicked()
    {
        if (!showAds)
        {
            Grant();
            return;
        }

        // Hidden so that a second press can't send another request. The row comes back through
        // BeforeLoading or OnWatchFinished.
        buttonObject.SetActive(false);
        _ad.Request();
    }

    /// <summary>Closes without granting: the box stays ready.</summary>
    public void ClosePopupExternal() => Close();

    protected override void OnCreated()
    {
        _ad.Listen();

        // An advertisement that was shown but not finished leaves the box on offer, so its buttons come back.
        Owner.Add(new NotificationObserver(Message.AdsManager_Ads_WatchFinished, OnWatchFinished));
    }

    /// <summary>
    /// Pairs with Listen in OnCreated, so the request stops listening when the popup is gone.
    /// </summary>
    protected override void OnDestroyed() => _ad.Forget();

    private IEnumerator<Wait> Reveal()
    {
        DropIn.Play(windowObject);
        // The box opens about 2.5 seconds after the start: 0.5 for the drop and 2 at rest. The
        // waits are in real time because the drop ignores the time scale too.
        yield return Wait.RealSeconds(DropIn.Seconds);
        animator.Play(BoxMotion.Idle);
        yield return Wait.RealSeconds(IdleSeconds);
        animator.Play(BoxMotion.Open);
        coverCanvas.SetActive(true);
        buttonObject.SetActive(true);
        UISoundManager.PlayGameSceneSound(EUISound.DailyBoxOpen);
        yield return Wait.Frame;
        // Last step of the reveal, one frame after the row appears; from here on IsOffering is
        // true.
        buttonGet.Interactable = true;
    }

    private void OnWatchFinished(Notification notification)
    {
        // A notification without a result counts as unfinished too, so the buttons return. A popup
        // that is already closing is left as it is.
        if (notification.userInfo.GetValueOrDefault(AdsManager.ResultKey) is not EAdsResult.Finished && !IsClosing)
        {
            buttonObject.SetActive(true);
        }
    }

    private void NoAdvertisement()
    {
        // The request may fail after the player has closed the popup; no notice is opened then.
        if (IsClosing || IsDestroyed)
        {
            return;
        }

        Close();
        PopupManager.Required.NoAdPopup();
    }

    private void Grant()
    {
        // A reward callback that arrives while the popup is closing or destroyed pays nothing.
        if (IsClosing || IsDestroyed)
        {
            return;
        }

        Log.Info(">>>>> DailyboxItemCallback");
        // The gems and the box's next time go to the disk together: a gift whose wait was never stored could be taken again.
        GameData.Batch(() =>
        {
            GameData.AddGem(gold);
            dailyBoxButton?.StartTimer();
        });
        // Follows the payment, so the flying pieces stand for gems already in the balance.
        GemFlight.Fly(gold);
        // The balance is read after the payment and so includes the gift, unlike the one reported
        // when the box is pressed. Without a box, the index is sent as -1 and the reward as 0.
        AnalyticsCustomEvent.ObtainDailyReward(dailyBoxButton?.Index ?? -1, dailyBoxButton?.Reward ?? 0, GameData.GetGem());
        Close();
    }
}

/// <summary>Opens the box.</summary>
public static class DailyBoxOpener
{
    public static DailyBoxPopup DailyBoxPopup(this PopupManager popups, int gold, DailyBoxButton? box, bool ads)
    {
        // The popup is needed at once, because its contents are filled in on the next line.
        var popup = popups.NoWaitOpen<DailyBoxPopup>();
        popup.SetItemExternal(gold, box, ads);
        return popup;
    }
}
