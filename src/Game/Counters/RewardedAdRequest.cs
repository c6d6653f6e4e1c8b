using Bridgehead.Game.Services.Ads;

namespace Bridgehead.Game.Counters;

/// <summary>
/// Asks for an advertisement of one zone: shows it when it is ready, else loads it and shows it when the load succeeds.
/// A watch of that zone to its end pays <see cref="Rewarded"/>; a skipped or failed one pays nothing, unless every end counts.
/// </summary>
public sealed class RewardedAdRequest(string zone)
{
    public string Zone => zone;

    /// <summary>No advertisement could be had.</summary>
    public required Action Failed { get; init; }

    /// <summary>The advertisement was watched to its end, or with <see cref="AnyEndCounts"/>, it ended at all.</summary>
    public required Action Rewarded { get; init; }

    /// <summary>
    /// For an advertisement that only stands between two screens and pays nothing: the game goes on however the watch ended.
    /// </summary>
    public bool AnyEndCounts { get; init; }

    /// <summary>Before the zone is loaded, when it was not ready.</summary>
    public Action? BeforeLoading { get; init; }

    /// <summary>Every answer to a load while this request waits, for any zone: the state and the zone.</summary>
    public Action<EAdsReadyState, string>? Answered { get; init; }

    /// <summary>Listens for the end of the zone's advertisements, for as long as the scene lasts.</summary>
    public void Listen() => NotificationCenter.Instance?.AddObserver(OnWatchFinished, Message.AdsManager_Ads_WatchFinished);

    /// <summary>Stops listening, as its owner goes before the scene does.</summary>
    public void Forget()
    {
        NotificationCenter.Instance?.RemoveObserver(OnWatchFinished);
        NotificationCenter.Instance?.RemoveObserver(OnRequestFinished);
    }

    /// <summary>Shows the advertisement, or loads it and shows it once it has come.</summary>
    public void Request()
    {
        var ads = AdsManager.Instance;
        if (ads.IsReady(zone))
        {
            ads.ShowAds(zone);
            return;
        }

        if (NotificationCenter.Instance is not { } bus)
        {
            Failed();
            return;
        }

        BeforeLoading?.Invoke();
        bus.RemoveObserver(OnRequestFinished);
        bus.AddObserver(OnRequestFinished, Message.AdsManager_Ads_RequestFinished);
        ads.LoadAd(zone);
    }

    /// <summary>Shows the advertisement if it is ready; otherwise loads it for a later time and fails at once.</summary>
    public void ShowIfReady()
    {
        var ads = AdsManager.Instance;
        if (ads.IsReady(zone))
        {
            ads.ShowAds(zone);
            return;
        }

        ads.LoadAd(zone);
        Failed();
    }

    private void OnRequestFinished(Notification notification)
    {
        var state = notification.userInfo.GetValueOrDefault(AdsManager.StateKey) as EAdsReadyState? ?? EAdsReadyState.NotInitialized;
        var answeredZone = notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey) as string ?? "";
        NotificationCenter.Instance?.RemoveObserver(OnRequestFinished);
        Answered?.Invoke(state, answeredZone);
        if (answeredZone != zone)
        {
            return;
        }

        switch (state)
        {
            case EAdsReadyState.Ready when AdsManager.Instance.IsReady(zone):
                AdsManager.Instance.ShowAds(zone);
                break;
            case EAdsReadyState.Ready or EAdsReadyState.NotReady:
                Failed();
                break;
        }
    }

    private void OnWatchFinished(Notification notification)
    {
        var result = notification.userInfo.GetValueOrDefault(AdsManager.ResultKey);
        if ((AnyEndCounts || result is EAdsResult.Finished) && notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey) as string == zone)
        {
            Rewarded();
        }
    }
}
