namespace Bridgehead.Game.Menus.Shop;

/// <summary>The cards of the shop that sell for an advertisement rather than for gems.</summary>
public sealed class ShopFuelItem : Component
{
    public const float Width = 300;

    private ShopPopup? shopPopup;

    /// <summary>A full tank of fuel for an advertisement.</summary>
    public static SceneObject Build(ShopPopup shop)
    {
        var item = new ShopFuelItem { shopPopup = shop };
        return Card(
            "FuelCard",
            Ui.Image(Resources.Load<Sprite>("Textures/icon_fuel")).Size(120),
            "shop_fuel_title",
            "shop_fuel_desc",
            Ui.Button("ad", "shop_watch_ad", Theme.Primary, item.On_ShopFuelItemButtonClicked).Named("FuelAdButton"))
            .With(item);
    }

    /// <summary>Free gold bars for an advertisement, twice a day.</summary>
    public static SceneObject GoldbarCard() => Card(
        "GoldbarCard",
        Ui.Image(Resources.Load<Sprite>("Textures/icon_buygold")).Size(120),
        "shop_free_gold_title",
        "shop_free_gold_desc",
        Ui.Stack().Named("FreeGoldSlot"));

    public void On_ShopFuelItemButtonClicked()
    {
        Log.Info("On_ShopFuelItemButtonClicked :");
        shopPopup?.ViewAdMovie();
    }

    private static SceneObject Card(string name, SceneObject picture, string titleKey, string descKey, SceneObject action) => Ui.Column(
        Theme.Gap,
        Ui.Stack(Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.3f)).Size(200).Floating(), picture).On(Theme.Well).Height(170).Clipped(),
        Ui.Label(titleKey, Theme.Heading.In(Theme.Amber)),
        Ui.Label(descKey, Theme.Small.Wrapped).Grow(),
        action)
        .Named(name).On(Theme.Card).Padding(Theme.Gap).Width(Width).StretchChildren();
}
