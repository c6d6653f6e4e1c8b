/*
 * Finds, loads and shows advertisements through registered platforms and posts the outcome as
 * notifications. OnOpened fills the zone table and adds AdsMediation, which registers itself and
 * then calls AdsLoadComplete, AdsLoadFail and AdsCallbackhandler as its units answer. IsReady
 * remembers the platform it found and ShowAds uses that one, so a successful IsReady for the same
 * zone has to come first. These calls share currentZoneId, the zone last asked about, which goes
 * into each report.
 */
namespace Bridgehead.Game.Services.Ads;

/// <summary>
/// Shows advertisements by zone name, and reports to the current scene's bus. A screen asks <see cref="IsReady"/> and then calls
/// <see cref="ShowAds"/>, or else <see cref="LoadAd"/> and waits for the report. Readiness is kept for each platform, not each unit.
/// </summary>
public sealed class AdsManager : PersistentService<AdsManager>
{
    public const string ZoneKey = "zoneId";
    public const string StateKey = "state";
    public const string ResultKey = "result";

    private const float ReportDelay = 0.1f;

    /// <summary>
    /// Every zone that a screen asks for. The game's own card is a unit for each of them; the settings may name another unit.
    /// The zones that only stand between two screens and pay nothing are interstitials.
    /// </summary>
    private static readonly (string Name, EAdsType Kind)[] Zones =
    [
        ("BattleEndAd", EAdsType.Interstitial),
        ("DailyAd", EAdsType.RewardedVideo),
        ("CustomAd", EAdsType.RewardedVideo),
        ("WinReward", EAdsType.RewardedVideo),
        ("HomeAd", EAdsType.RewardedVideo),
        ("FuelAd", EAdsType.RewardedVideo),
        ("LobbyAd", EAdsType.RewardedVideo),
        ("CombatDeckAd", EAdsType.RewardedVideo),
        ("CombatResultAd", EAdsType.Interstitial),
        ("RandomMatchAd", EAdsType.Interstitial),
    ];

    /// <summary>
    /// Platforms are searched in this order, and one whose name is missing here is never consulted.
    /// </summary>
    private readonly string[] priority = [AdsMediation.PlatformName];
    /// <summary>
    /// Holds platforms whose latest load report was a success; one failed unit takes its platform
    /// out until another load succeeds.
    /// </summary>
    private readonly Dictionary<string, IAdsPlatform> loadedAdsDict = [];
    private readonly Dictionary<string, IAdsPlatform> adsPlatformDict = [];
    private readonly Dictionary<string, Dictionary<string, AdZoneIdType>> zoneIdDictByAdsPlatform = [];
    private IAdsPlatform? readyAdsPlatform;
    /// <summary>
    /// Reports name this zone, not the unit that answered, so a listener asks IsReady again before
    /// showing, as RewardedAdRequest does.
    /// </summary>
    private string? currentZoneId;

    /// <summary>A platform's zones by name.</summary>
    public Dictionary<string, AdZoneIdType>? GetZoneIdTypes(string platformName) => zoneIdDictByAdsPlatform.GetValueOrDefault(platformName);

    public bool IsReady(string? zoneId)
    {
        // The lazy search stops at the first ready platform; finding none clears the one
        // remembered earlier, and ShowAds then only warns.
        readyAdsPlatform = InOrderOfPriority(loadedAdsDict).FirstOrDefault(platform => IsReadyOn(platform, zoneId));
        return readyAdsPlatform is not null;
    }

    public void LoadAd(string zoneId)
    {
        Log.Info("AdsManager.LoadAd :" + zoneId);
        foreach (var platform in InOrderOfPriority(adsPlatformDict))
        {
            // Set before the lookup, because the NotReady report below already reads it.
            currentZoneId = zoneId;
            if (FindZone(platform, zoneId) is { } zone)
            {
                platform.Load(zone.zoneId);
            }
            else
            {
                ReportRequest(EAdsReadyState.NotReady);
            }
        }
    }

    public void ShowAds(string zoneId)
    {
        Log.Info("AdsManager :: ShowAds : " + zoneId);
        if (readyAdsPlatform is null)
        {
            Log.Warning("AdPlatformNotReady");
            return;
        }

        currentZoneId = zoneId;
        // A name without a zone is passed on as a unit, and AdsMediation shows nothing for a unit
        // it doesn't know.
        readyAdsPlatform.Show(FindZone(readyAdsPlatform, zoneId)?.zoneId ?? zoneId);
    }

    public void OpenAdInspector() => Owner.Find<AdsMediation>()?.ShowMediationDebugger();

    public void AdsPlatformInitialized(IAdsPlatform platform) => adsPlatformDict[platform.Name] = platform;

    public void AdsLoadComplete(IAdsPlatform? platform)
    {
        if (platform is not null)
        {
            Log.Info($"AdsLoadComplete: {platform.Name}");
            loadedAdsDict[platform.Name] = platform;
            ReportRequest(EAdsReadyState.Ready);
        }
    }

    public void AdsLoadFail(IAdsPlatform platform)
    {
        Log.Info($"AdsLoadFail: {platform.Name}");
        loadedAdsDict.Remove(platform.Name);
        ReportRequest(EAdsReadyState.NotReady);
    }

    public void AdsCallbackhandler(EAdsResult result)
    {
        Log.Info(result switch
        {
            EAdsResult.Finished => "AdsManager :: Ad Finished. Rewarding player...",
            EAdsResult.Skipped => "AdsManager :: Ad skipped. Son, I am dissapointed in you",
            _ => "AdsManager :: I swear this has never happened to me before",
        });
        // Grants nothing itself: RewardedAdRequest listens and grants when the result is Finished
        // and the zone is its own.
        Report(Message.AdsManager_Ads_WatchFinished, ResultKey, result);
    }

    protected override void OnOpened()
    {
        // The table must be filled before AdsMediation is added, since its OnCreated reads the
        // table to learn and load its units.
        zoneIdDictByAdsPlatform[AdsMediation.PlatformName] = Zones.ToDictionary(zone => zone.Name, zone => new AdZoneIdType(UnitOf(zone.Name), zone.Kind));
        Owner.Add(new AdsMediation { AdsManager = this });
    }

    /// <summary>
    /// Without an entry in the settings the zone's name serves as its unit, so DailyAd loads the
    /// unit DailyAd.
    /// </summary>
    private static string UnitOf(string zone) => GameSettings.Current.AdUnits.GetValueOrDefault(zone, zone);

    private IEnumerable<IAdsPlatform> InOrderOfPriority(Dictionary<string, IAdsPlatform> platforms)
    {
        foreach (string name in priority)
        {
            Log.Info("ads platform check = " + name);
            if (platforms.TryGetValue(name, out var platform))
            {
                yield return platform;
            }
            else
            {
                Log.Warning("not exist platform name : " + name);
            }
        }
    }

    private AdZoneIdType? FindZone(IAdsPlatform platform, string? zoneId) => zoneId is null ? null : GetZoneIdTypes(platform.Name)?.GetValueOrDefault(zoneId);

    private bool IsReadyOn(IAdsPlatform platform, string? zoneId)
    {
        var zone = FindZone(platform, zoneId);
        if (zone is not null)
        {
            currentZoneId = zoneId;
        }

        // An unknown zone gets the platform's general answer, which for AdsMediation is false.
        bool isReady = zone is null ? platform.IsReady() : platform.IsReady(zone.zoneId, zone.adType);
        Log.Info(isReady ? $"ready platform {platform.Name}" : $"not ready platform {platform.Name}");
        return isReady;
    }

    private void ReportRequest(EAdsReadyState state) => Report(Message.AdsManager_Ads_RequestFinished, StateKey, state);

    /// <summary>
    /// The dictionary is filled at once though delivery waits for ReportDelay, so a report keeps
    /// the zone of this moment even if another is asked for meanwhile. Without a NotificationCenter
    /// the report is dropped.
    /// </summary>
    private void Report(string message, string key, object value) =>
        NotificationCenter.Instance?.PostNotification(message, new Dictionary<string, object> { [key] = value, [ZoneKey] = currentZoneId ?? "" }, ReportDelay);
}
