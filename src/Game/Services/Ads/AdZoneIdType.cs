namespace Bridgehead.Game.Services.Ads;

/// <summary>What a zone stands for on one platform: a unit identifier and its kind.</summary>
public sealed record AdZoneIdType(string zoneId, EAdsType adType);
