namespace Bridgehead.Game.Services.Ads;

/// <summary>Adapts <see cref="HouseAds"/> to the manager: keeps every unit loaded, and retries a failed one with a growing delay.</summary>
public sealed class AdsMediation : Component, IAdsPlatform
{
    public const string PlatformName = "House";

    /// <summary>The delay doubles up to 64 seconds.</summary>
    private const int MaxRetryExponent = 6;

    private readonly HouseAds _service = new();
    private readonly Dictionary<string, EAdsType> _units = [];
    private readonly Dictionary<string, int> adFailRetryCountDic = [];
    private readonly Dictionary<string, Routine> adFailRetryRoutineDic = [];

    public string Name => PlatformName;

    public required AdsManager AdsManager { private get; set; }

    /// <summary>There is no default unit, so without a zone nothing is ready.</summary>
    public bool IsReady() => false;

    public bool IsReady(string zoneId, EAdsType adType) => _units.TryGetValue(zoneId, out var kind) && kind == adType && _service.IsLoaded(zoneId);

    /// <summary>There is no default unit, so without a zone nothing is shown.</summary>
    public void Show()
    {
    }

    public void Show(string zoneId)
    {
        if (_units.TryGetValue(zoneId, out var kind))
        {
            _service.Show(zoneId, kind);
        }
    }

    public void Load(string zoneId)
    {
        if (_units.ContainsKey(zoneId))
        {
            _service.Load(zoneId);
        }
    }

    public void ShowMediationDebugger() => _service.ShowInspector(AdsManager.GetZoneIdTypes(Name) ?? []);

    protected override void OnCreated()
    {
        AdsManager.AdsPlatformInitialized(this);
        _service.Loaded += OnAdLoadedEvent;
        _service.LoadFailed += OnAdLoadFailedEvent;
        _service.Hidden += unit => OnAdOver(unit, EAdsResult.Finished);
        _service.DisplayFailed += unit => OnAdOver(unit, EAdsResult.Failed);
        foreach (var zone in AdsManager.GetZoneIdTypes(Name)!.Values)
        {
            _units.TryAdd(zone.zoneId, zone.adType);
            Load(zone.zoneId);
        }
    }

    private void OnAdLoadedEvent(string unit)
    {
        adFailRetryCountDic.Remove(unit);
        StopRetry(unit);
        Log.Info("Ad loaded: " + unit);
        AdsManager.AdsLoadComplete(this);
    }

    private void OnAdLoadFailedEvent(string unit, string reason)
    {
        Log.Info($"Ad failed to load: {unit} ({reason})");
        int failures = adFailRetryCountDic[unit] = adFailRetryCountDic.GetValueOrDefault(unit) + 1;

        // A load that a screen asked for may fail while a retry is pending; one retry is enough.
        StopRetry(unit);
        adFailRetryRoutineDic[unit] = After(1 << Math.Min(failures, MaxRetryExponent), () => Load(unit));
        AdsManager.AdsLoadFail(this);
    }

    private void OnAdOver(string unit, EAdsResult result)
    {
        Load(unit);
        AdsManager.AdsCallbackhandler(result);
    }

    private void StopRetry(string unit)
    {
        if (adFailRetryRoutineDic.Remove(unit, out var retry))
        {
            retry.Stop();
        }
    }
}
