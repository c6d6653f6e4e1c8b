using Bridgehead.Game.Services.Ads;

namespace Bridgehead.Game.SetUp;

/// <summary>
/// The advertisement of a set-up screen that lends one elite unit for the visit: shown when ready, else loaded and shown when
/// it arrives, and paid when it was watched to the end. It pays once for each time <see cref="Reset"/> allows.
/// </summary>
public sealed class EpicAdOffer(string zoneId, Action paid) : Component
{
    private const string RequestFinished = "AdsManager_Ads_RequestFinished";
    private const string WatchFinished = "AdsManager_Ads_WatchFinished";

    public bool IsPaid { get; private set; }

    public void Reset() => IsPaid = false;

    public void ViewAdMovie()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        if (IsPaid)
        {
            return;
        }

        if (AdsManager.Instance.IsReady(zoneId))
        {
            AdsManager.Instance.ShowAds(zoneId);
        }
        else if (NotificationCenter.Instance is { } bus)
        {
            bus.AddObserver(On_AdsManager_Ads_RequestFinished, RequestFinished);
            AdsManager.Instance.LoadAd(zoneId);
        }
        else
        {
            PopupManager.Instance?.NoAdPopup();
        }
    }

    public void On_AdsManager_Ads_RequestFinished(Notification message)
    {
        if (ZoneOf(message) == zoneId && message.userInfo.GetValueOrDefault(AdsManager.StateKey) is EAdsReadyState state)
        {
            if (state == EAdsReadyState.Ready && AdsManager.Instance.IsReady(zoneId))
            {
                AdsManager.Instance.ShowAds(zoneId);
            }
            else if (state is EAdsReadyState.Ready or EAdsReadyState.NotReady)
            {
                PopupManager.Instance?.NoAdPopup();
            }
        }

        NotificationCenter.Instance?.RemoveObserver(On_AdsManager_Ads_RequestFinished);
    }

    public void On_AdsManager_Ads_WatchFinished(Notification message)
    {
        if (!IsPaid && ZoneOf(message) == zoneId && message.userInfo.GetValueOrDefault(AdsManager.ResultKey) is EAdsResult.Finished)
        {
            IsPaid = true;
            paid();
        }
    }

    protected override void OnStart() => NotificationCenter.Instance?.AddObserver(On_AdsManager_Ads_WatchFinished, WatchFinished);

    protected override void OnDestroyed() => NotificationCenter.Instance?.RemoveObserver(On_AdsManager_Ads_WatchFinished);

    private static string? ZoneOf(Notification message) => message.userInfo.GetValueOrDefault(AdsManager.ZoneKey) as string;
}
