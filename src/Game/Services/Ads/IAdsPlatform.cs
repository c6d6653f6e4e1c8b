namespace Bridgehead.Game.Services.Ads;

/// <summary>A source of advertisements. Here <c>zoneId</c> is a unit identifier, not the name of a zone.</summary>
public interface IAdsPlatform
{
    string Name { get; }

    /// <summary>The manager that receives this platform's reports.</summary>
    AdsManager AdsManager { set; }

    bool IsReady();

    bool IsReady(string zoneId, EAdsType adType);

    void Show();

    void Show(string zoneId);

    void Load(string zoneId);
}
