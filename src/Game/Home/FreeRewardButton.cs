namespace Bridgehead.Game.Home;

/// <summary>The card of one free reward: it opens in its hours, once a local day, and checks again every minute.</summary>
public sealed class FreeRewardButton : Component
{
    private const float CheckSeconds = 60;

    private float _time;

    public required Button adButton { get; init; }

    public required int openHour { get; init; }

    public required int closeHour { get; init; }

    public required EAdPosition adPosition { get; init; }

    /// <summary>Says why the card is shut, or that it is open.</summary>
    public Label? status { get; init; }

    /// <summary>Opens the card exactly when its hour has come and it was not used today.</summary>
    public void UpdateUI()
    {
        var now = Time.LocalNow;
        var used = FreeRewardWindows.LastUsed(adPosition).ToLocalTime().Date == now.Date;
        var inHours = openHour <= now.Hour && now.Hour < closeHour;
        adButton.Interactable = !used && inHours;
        status?.Text = Lang.Get(used ? "home_reward_used" : inHours ? "home_reward_open" : "home_reward_shut");
    }

    protected override void OnStart() => UpdateUI();

    protected override void OnFrame()
    {
        _time += Time.Delta;
        if (_time > CheckSeconds)
        {
            _time = 0;
            UpdateUI();
        }
    }
}
