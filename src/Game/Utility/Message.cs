namespace Bridgehead.Game.Utility;

/// <summary>The names of the messages that travel over a scene's <see cref="NotificationCenter"/>.</summary>
public static class Message
{
    public const string AdsManager_Ads_RequestFinished = nameof(AdsManager_Ads_RequestFinished);
    public const string AdsManager_Ads_WatchFinished = nameof(AdsManager_Ads_WatchFinished);

    /// <summary>A flying gold piece arrived; "gold" holds its amount.</summary>
    public const string Update_Gold_UI = nameof(Update_Gold_UI);
    public const string Update_Fuel_UI = nameof(Update_Fuel_UI);
    public const string Update_Grade_UI = nameof(Update_Grade_UI);

    /// <summary>A flying medal arrived; "medal" holds its amount.</summary>
    public const string Update_Medal_UI = nameof(Update_Medal_UI);
    public const string ShopPopup_Unit_Purchased = nameof(ShopPopup_Unit_Purchased);
}
