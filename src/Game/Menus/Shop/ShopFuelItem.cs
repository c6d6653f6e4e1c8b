/*
 * Builds the shop's two cards that cost no gems, both through the same Card layout and a button
 * wrapped with a cool-down timer. The fuel card passes its press to ShopPopup, which requests the
 * advertisement and starts this card's timer once the reward is confirmed. The gold bar card
 * leaves its press to its own AdvButtonTimer, which reports paid gems through ShowGems.
 */
using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Menus.Shop;

/// <summary>The cards of the shop that sell for an advertisement rather than for gems.</summary>
public sealed class ShopFuelItem : Component
{
    public const float Width = 300;

    private ShopPopup? shopPopup;

    /// <summary>The fuel card's cool-down, which starts once an advertisement has paid.</summary>
    public FuelAdvButtonTimer? Timer { get; private set; }

    /// <summary>A full tank of fuel for an advertisement, once an hour.</summary>
    public static SceneObject Build(ShopPopup shop)
    {
        var item = new ShopFuelItem { shopPopup = shop };
        var card = Card(
            "FuelCard",
            Ui.Image(Resources.Load<Sprite>("Textures/icon_fuel")).Size(120),
            "shop_fuel_title",
            "shop_fuel_desc",
            CoolDownButtonTimer.Wrap(Ui.Button("ad", "shop_watch_ad", Theme.Primary, item.On_ShopFuelItemButtonClicked).Named("FuelAdButton"), out var button, out var timer, out var ready));
        item.Timer = new FuelAdvButtonTimer { advButton = button, timerText = timer, ReadyMark = ready };
        // Both components are attached to the card; the shop finds the item on it and reaches the
        // timer through the item.
        return card.With(item, item.Timer);
    }

    /// <summary>Free gold bars twice a day.</summary>
    public static SceneObject GoldbarCard(ShopPopup shop)
    {
        // The button needs a handler before the timer can exist, and the timer needs the wrapped
        // button. The lambda captures this variable rather than its value, so a press finds the
        // timer assigned below.
        AdvButtonTimer? free = null;
        var card = Card(
            "GoldbarCard",
            Ui.Image(Resources.Load<Sprite>("Textures/icon_buygold")).Size(120),
            "shop_free_gold_title",
            "shop_free_gold_desc",
            CoolDownButtonTimer.Wrap(Ui.Button("gift", "shop_free_gold_take", Theme.Primary, () => free!.On_ShopFreeGoldbarItemButtonClicked()).Named("FreeGoldButton"), out var button, out var timer, out var ready));
        free = new AdvButtonTimer { advButton = button, timerText = timer, ReadyMark = ready, shopPopup = shop, Paid = shop.ShowGems };
        return card.With(free);
    }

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
