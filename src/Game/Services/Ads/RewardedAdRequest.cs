namespace Bridgehead.Game.Services.Ads;

/// <summary>
/// Asks for a rewarded advertisement of one zone: shows it when one is ready, else loads it and shows it once loaded.
/// It hears the end of every advertisement for as long as it exists, and grants only a finished one of its own zone.
/// </summary>
public sealed class RewardedAdRequest(string zone, Action granted, Action failed) : Component
{
    private NotificationCenter? _bus;

    /// <summary>Runs when no advertisement is ready and one is about to be loaded.</summary>
    public Action? Loading { get; init; }

    public string Zone => zone;

    public void Request()
    {
        if (AdsManager.Instance.IsReady(zone))
        {
            AdsManager.Instance.ShowAds(zone);
            return;
        }

        if (_bus is null)
        {
            failed();
            return;
        }

        Loading?.Invoke();
        _bus.AddObserver(OnRequestFinished, Message.AdsManager_Ads_RequestFinished);
        AdsManager.Instance.LoadAd(zone);
    }

    protected override void OnCreated()
    {
        _bus = NotificationCenter.Instance;
        _bus?.AddObserver(OnWatchFinished, Message.AdsManager_Ads_WatchFinished);
    }

    protected override void OnDestroyed()
    {
        _bus?.RemoveObserver(OnWatchFinished);
        _bus?.RemoveObserver(OnRequestFinished);
    }

    private void OnRequestFinished(Notification notification)
    {
        // Any answer ends the wait, even one about another zone.
        _bus?.RemoveObserver(OnRequestFinished);
        if (!Equals(notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey), zone))
        {
            return;
        }

        switch (notification.userInfo.GetValueOrDefault(AdsManager.StateKey))
        {
            case EAdsReadyState.Ready when AdsManager.Instance.IsReady(zone):
                AdsManager.Instance.ShowAds(zone);
                break;
            case EAdsReadyState.Ready or EAdsReadyState.NotReady:
                failed();
                break;
        }
    }

    private void OnWatchFinished(Notification notification)
    {
        if (notification.userInfo.GetValueOrDefault(AdsManager.ResultKey) is EAdsResult.Finished
            && Equals(notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey), zone))
        {
            granted();
        }
    }
}
