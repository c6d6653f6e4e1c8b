using Bridgehead.Game.Services.Ads;

namespace Bridgehead.Game.Battle.Hud;

/// <summary>
/// Asks for an advertisement of one zone: shows it when one is ready, else loads it and shows it once it has come.
/// Whoever asks learns how it went through the two callbacks.
/// </summary>
public sealed class AdRequest(string zoneId)
{
    /// <summary>No advertisement of the zone could be had.</summary>
    public Action? Unavailable { get; init; }

    /// <summary>A shown advertisement came to its end, with how it ended.</summary>
    public Action<EAdsResult>? Watched { get; init; }

    /// <summary>Whether one was on show at once; otherwise it is asked for, if the scene has a bus to hear the answer on.</summary>
    public bool Show()
    {
        var bus = NotificationCenter.Instance;
        bus?.AddObserver(OnWatchFinished, Message.AdsManager_Ads_WatchFinished);
        if (AdsManager.Instance.IsReady(zoneId))
        {
            AdsManager.Instance.ShowAds(zoneId);
            return true;
        }

        if (bus is null)
        {
            Unavailable?.Invoke();
            return false;
        }

        bus.AddObserver(OnRequestFinished, Message.AdsManager_Ads_RequestFinished);
        AdsManager.Instance.LoadAd(zoneId);
        return false;
    }

    /// <summary>Shows one if it is ready; otherwise asks for one for a later time, and says false.</summary>
    public bool ShowIfReady()
    {
        if (!AdsManager.Instance.IsReady(zoneId))
        {
            AdsManager.Instance.LoadAd(zoneId);
            return false;
        }

        NotificationCenter.Instance?.AddObserver(OnWatchFinished, Message.AdsManager_Ads_WatchFinished);
        AdsManager.Instance.ShowAds(zoneId);
        return true;
    }

    private void OnRequestFinished(Notification notification)
    {
        NotificationCenter.Instance?.RemoveObserver(OnRequestFinished);
        if (!IsForMe(notification))
        {
            return;
        }

        var state = (EAdsReadyState)notification.userInfo[AdsManager.StateKey];
        if (state == EAdsReadyState.Ready && AdsManager.Instance.IsReady(zoneId))
        {
            AdsManager.Instance.ShowAds(zoneId);
        }
        else if (state is EAdsReadyState.Ready or EAdsReadyState.NotReady)
        {
            Unavailable?.Invoke();
        }
    }

    private void OnWatchFinished(Notification notification)
    {
        if (IsForMe(notification))
        {
            NotificationCenter.Instance?.RemoveObserver(OnWatchFinished);
            Watched?.Invoke((EAdsResult)notification.userInfo[AdsManager.ResultKey]);
        }
    }

    private bool IsForMe(Notification notification) => notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey) as string == zoneId;
}
