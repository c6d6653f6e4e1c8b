namespace Bridgehead.Game.Services.Ads;

/// <summary>The two kinds of full-screen advertisement.</summary>
public enum EAdsType
{
    Interstitial,
    RewardedVideo,
}
