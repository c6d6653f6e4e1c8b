namespace Bridgehead.Game.Services.Ads;

/// <summary>How a request to load an advertisement ended.</summary>
public enum EAdsReadyState
{
    NotInitialized = -1,
    Ready = 0,
    NotReady = 1,
    Loading = 2,
}
