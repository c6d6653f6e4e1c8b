namespace Bridgehead.Game.Services.Ads;

/// <summary>How showing an advertisement ended.</summary>
public enum EAdsResult
{
    Finished,
    Skipped,
    Failed,
}
