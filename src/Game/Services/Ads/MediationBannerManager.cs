namespace Bridgehead.Game.Services.Ads;

/// <summary>Shows the banner at the foot of the scene that holds it, if the settings name a unit for it.</summary>
public sealed class MediationBannerManager : SceneSingleton<MediationBannerManager>
{
    /// <summary>The banner's entry among the advertising units of the settings.</summary>
    public const string Zone = "Banner";

    private const int CanvasOrder = 1;

    private SceneObject? _banner;

    public string bannerAdUnitId { get; init; } = GameSettings.Current.AdUnits.GetValueOrDefault(Zone, "");

    protected override void OnStart()
    {
        if (bannerAdUnitId.Length > 0)
        {
            _banner = SceneManager.Add(Ui.Canvas("BannerCanvas", CanvasOrder, AdCard.Banner().Anchored(Anchor.Bottom)));
        }
    }

    protected override void OnDestroyed() => _banner.OrNull()?.Destroy();
}
