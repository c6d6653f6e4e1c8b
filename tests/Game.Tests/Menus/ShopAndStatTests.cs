/*
 * Plays purchases, level-ups and free rewards in the shop and on the statistics screen, and
 * compares the gems, the ownership and the buttons after each. GameData holds the gems, levels and
 * fuel, so each test gives exactly the amount it needs first and can then expect a balance of zero
 * or a known sum. Most purchases go through a confirmation and a celebration popup, and the tests
 * wait for these before they look at the screen beneath. The two gold bar tests reach the shop
 * from different screens and share TakeFreeGoldBars.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Menus.Stats;
using Bridgehead.Game.Tests.Widgets;

namespace Bridgehead.Game.Tests.Menus;

public sealed class ShopAndStatTests
{
    [Fact]
    public void BuyingInTheShopNeedsEnoughGemsAndOwnsTheUnitAtOnce() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        var purchases = 0;
        // Counts the purchase messages: the refused attempt must send none and the successful one
        // exactly one.
        NotificationCenter.Required.AddObserver(_ => purchases++, Message.ShopPopup_Unit_Purchased);
        var price = Stat.Get(UID.G_Panther, false)._gem;
        // One gem short of the price, so the first attempt fails. The single gem added later makes
        // up the exact price and leaves 0.
        GameData.AddGem(price - 1);
        PopupManager.Required.ShopPopup("Unit_1");
        player.Wait(0.5f);
        Buy();
        player.WaitForText(Lang.Get("Not enough gem."));
        Assert.Equal((price - 1, false), (GameData.GetGem(), GameData.CheckUnitPurchased(UID.G_Panther)));

        GameData.AddGem(1);
        Buy();
        player.WaitFor<UnitPurchasedEffectPopup>();
        Assert.Equal((0, true, 1), (GameData.GetGem(), GameData.CheckUnitPurchased(UID.G_Panther), purchases));
        player.WaitUntil(() => SceneManager.Find<UnitPurchasedEffectPopup>() is null, "the celebration to end", realSeconds: 10);
        Assert.False(player.CanPress(UID.G_Panther.ToString()));
        Assert.True(player.Sees("Owned"));

        // Selects the card anew for each attempt and gives the purchase dialog time to open before
        // its button is pressed.
        void Buy()
        {
            player.Press(UID.G_Panther.ToString());
            player.Wait(0.4f);
            player.Press("Buy");
        }
    });

    [Fact]
    public void FuelForAnAdvertisementComesFromTheServerAndStartsTheCardsHour() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        // The tank starts nearly empty, so the refill to FuelRules.Tank can be told from the fuel
        // that was there before.
        GameData.FuelCount = 1;
        PopupManager.Required.ShopPopup(ShopTabButtons.FeaturedTab);
        player.Wait(0.5f);
        player.Press("FuelAdButton");
        player.WatchAd();
        player.WaitUntil(() => GameData.FuelCount == FuelRules.Tank, "the fuel");
        Assert.False(player.CanPress("FuelAdButton"));
        // The card's waiting time counts from the moment of the reward, so the stored time must
        // lie within five seconds before now.
        Assert.InRange((Time.UtcNow - GameData.FuelAdvRefreshTime).TotalSeconds, 0, 5);
    });

    [Fact]
    public void ALevelUpCostsItsPriceAndStopsAtAHundred() => Journey.Play(StatUI.Scene, player =>
    {
        // A unit starts at level 1, so adding 100 - 2 = 98 levels gives 99, one below the limit.
        // The gems added next pay for exactly one level.
        GameData.AddUnitLevel(UID.U_Rifle, StatUI.MaxLevel - 2);
        var ui = player.WaitFor<StatUI>();
        GameData.AddGem(Stat.GetDefault(UID.U_Rifle)._levelGem);
        player.Wait(0.3f);
        Assert.Equal(UID.U_Rifle, ui._selected);
        Assert.True(player.Sees("Lv.99"));
        player.Press("UnitStat/LevelUp");
        player.WaitFor<UnitLevelUpConfirmPopup>();
        player.Wait(0.4f);
        // The screen and the dialog both have a LevelUp button, so the path has to name the
        // parent.
        player.Press("Dialog/LevelUp");
        player.WaitForText("Lv.100");
        // The stored level and the one Stat calculates with must agree; the second would lag
        // behind if the level-up were not passed on.
        Assert.Equal((0, 100, 100), (GameData.GetGem(), GameData.GetUnitLevel(UID.U_Rifle), Stat.Get(UID.U_Rifle, false)._level));
        Assert.False(player.CanPress("UnitStat/LevelUp"));
    });

    [Fact]
    public void AnEliteIsBoughtHereAndARewardUnitOnlyFromTheShop() => Journey.Play(StatUI.Scene, player =>
    {
        var ui = player.WaitFor<StatUI>();
        GameData.AddGem(Stat.GetDefault(UID.U_Pershing)._gem);
        // The gems were added behind the screen's back, so it is told to refresh before the unit
        // is chosen.
        ui.UpdateGem();
        player.Press(UID.U_Pershing.ToString());
        Assert.Equal((true, false), (player.CanPress("UnitStat/Buy"), player.CanPress("UnitStat/LevelUp")));
        player.Press("UnitStat/Buy");
        player.WaitFor<PurchaseConfirmPopup>();
        player.Wait(0.4f);
        player.Press("Dialog/Buy");
        player.WaitFor<UnitPurchasedEffectPopup>();
        player.WaitUntil(() => !PopupManager.IsAnyOpen, "the celebration to end", realSeconds: 10);
        Assert.Equal(0, GameData.GetGem());
        Assert.Equal((false, true), (player.CanPress("UnitStat/Buy"), player.CanPress("UnitStat/LevelUp")));
        Assert.True(ui.UnitButtons.First(button => button._uid == UID.U_Pershing).Owner.Child("Stack").Child("Lock").Active is false);

        player.Press("Germany");
        Assert.Equal(UID.G_Rifle, ui._selected);
        player.Press(UID.G_Rifle_D01.ToString());
        // A reward unit that is not owned offers neither a purchase nor a level-up here, just the
        // link to the shop, which opens on tab 0, the featured one.
        Assert.Equal((false, true, false), (player.CanPress("UnitStat/Buy"), player.CanPress("ShopLink"), player.CanPress("UnitStat/LevelUp")));
        player.Press("ShopLink");
        Assert.Equal(0, player.WaitFor<ShopPopup>().Tabs.CurrentTab);
    });

    [Fact]
    public void FreeGoldBarsTakenOverTheStatisticsScreenShowInEveryGoldLabel() => Journey.Play(StatUI.Scene, player =>
    {
        player.WaitFor<StatUI>();
        player.Press("Germany");
        player.Press(UID.G_Rifle_D01.ToString());
        player.Press("ShopLink");
        // Two labels are expected, one on the statistics screen and one in the shop above it.
        TakeFreeGoldBars(player, labels: 2);
    });

    [Fact]
    public void FreeGoldBarsTakenOverTheCustomSetUpShowInTheShop() => Journey.Play("Custom", player =>
    {
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Custom");
        player.Frames(2);
        player.Press("Elite");
        player.Press(SceneManager.Find<Bridgehead.Game.Custom.CustomUI>()!.Cards.Cards[0]);
        TakeFreeGoldBars(player, labels: 1);
    });

    /// <summary>Every label of the gold bars, the shop's among them, counts the free ones in once they have landed.</summary>
    private static void TakeFreeGoldBars(Player player, int labels)
    {
        player.WaitFor<ShopPopup>();
        var before = GameData.GetGem();
        player.Press(ShopTabButtons.GoldbarTab);
        player.Press("FreeGoldButton");
        // The gems are credited at once, while the labels follow only when the flying bars have
        // landed, hence the wait before they are read.
        Assert.Equal(before + AdvButtonTimer.FreeGold, GameData.GetGem());
        player.Wait(3);
        // A label counts if it or a parent is named "Gold". Comparing with a repeated text checks
        // the number of labels and their content together, so a stale or missing label fails.
        var shown = Sight.Labels.Where(label => Ancestors(label.Owner).Any(item => item.Name == "Gold")).Select(label => label.Text).ToList();
        Assert.Equal(Enumerable.Repeat(Util.Thousands(before + AdvButtonTimer.FreeGold), labels), shown);
    }

    /// <summary>
    /// Starts with the object itself and climbs to the root, whose parent is null.
    /// </summary>
    private static IEnumerable<SceneObject> Ancestors(SceneObject item)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            yield return at;
        }
    }
}
