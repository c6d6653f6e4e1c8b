namespace Bridgehead.Game.Services.Ads;

/// <summary>
/// The advertising service. There is no network behind it: every advertisement is a card about the game itself.
/// Like a real service it answers a frame later, and a unit must be loaded again after each showing.
/// </summary>
internal sealed class HouseAds
{
    private readonly HashSet<string> _loaded = [];
    private bool _isShowing;

    public event Action<string>? Loaded;

    /// <summary>The unit and the reason.</summary>
    public event Action<string, string>? LoadFailed;

    public event Action<string>? Hidden;

    public event Action<string>? DisplayFailed;

    public bool IsLoaded(string unit) => _loaded.Contains(unit);

    public void Load(string unit) => MainThread.Post(() =>
    {
        if (string.IsNullOrWhiteSpace(unit))
        {
            LoadFailed?.Invoke(unit, "the settings give it no identifier");
            return;
        }

        _loaded.Add(unit);
        Loaded?.Invoke(unit);
    });

    public void Show(string unit, EAdsType kind)
    {
        if (_isShowing || !_loaded.Remove(unit))
        {
            MainThread.Post(() => DisplayFailed?.Invoke(unit));
            return;
        }

        _isShowing = true;
        AdCard.Show(kind, closed: () =>
        {
            _isShowing = false;
            Hidden?.Invoke(unit);
        });
    }

    public void ShowInspector(Dictionary<string, AdZoneIdType> zones) => ServiceScreen.ShowTable(
        "ad_inspector",
        zones.Select(zone => ($"{zone.Key} ({zone.Value.adType})", Lang.Get(IsLoaded(zone.Value.zoneId) ? "ad_loaded" : "ad_not_loaded"))));
}
