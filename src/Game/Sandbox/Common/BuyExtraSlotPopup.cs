/*
 * Charges gems for one battle slot and records the slot as owned in GameData. The opener methods
 * create the popup and choose its mode: a call to SetPrice switches it to custom battles, and
 * without one it keeps the sandbox price and slot. OnOK then checks the balance, buys, refreshes
 * the gem display, runs the callback and closes the popup.
 */
using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Sandbox.Common;

/// <summary>
/// Sells one more slot for gems. Opened with a price it sells the current custom-battle slot; opened without one, the
/// lowest sandbox slot that the player does not own, at the sandbox price.
/// </summary>
public sealed class BuyExtraSlotPopup : Popup
{
    private readonly Label priceText;
    private int price = SandboxSlots.ExtraSlotPrice;
    private bool _forCustomBattles;
    private Action? callback;

    public BuyExtraSlotPopup()
    {
        Window = Ui.Dialog(
            "sandbox_buy_slot_title",
            PopupParts.Width,
            Close,
            PopupParts.Emblem("plus"),
            Ui.Label("sandbox_buy_slot_desc", Theme.Paragraph),
            PopupParts.Buttons(
                Ui.Button("Cancel", Theme.Plain, Close),
                Ui.Button(Theme.Primary, OnOK, Ui.Label("Buy", Theme.Primary.Text), Ui.Amount("gem", "", Theme.Primary.Text, out priceText)).Named("Buy")));
        ShowPrice();
    }

    /// <summary>For a custom-battle slot.</summary>
    public void SetPrice(int price)
    {
        this.price = price;
        _forCustomBattles = true;
        ShowPrice();
    }

    public void SetCallback(Action? done) => callback = done;

    public void OnOK()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        // A balance equal to the price is enough. With too few gems this popup stays open and the
        // callback is not called.
        if (GameData.GetGem() < price)
        {
            PopupManager.Instance?.MessageAlertPopup(Lang.Get("Not enough gem."));
            return;
        }

        if (_forCustomBattles)
        {
            Buy(() => GameData.AddPurchasedCustomSlot(GameData.CurrentCustomSlotIndex));
        }
        else if (SandboxSlots.NextToBuy() is { } slot)
        {
            // Reached only when NextToBuy has found a slot, so no gems are taken when all are
            // owned.
            Buy(() => GameData.AddPurchasedSandboxSlot(slot));
        }

        // Comes after the purchase, so that the display is refreshed once the gems have been
        // deducted.
        GoldActivator.Instance?.UpdateGem();
        callback?.Invoke();
        Dismiss();
    }

    public override void Close()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        Dismiss();
    }

    /// <summary>
    /// Takes the gems and adds the slot within one GameData batch. The price is the one SetPrice
    /// last left, or the default.
    /// </summary>
    private void Buy(Action addSlot) => GameData.Batch(() =>
    {
        GameData.AddGem(-price);
        addSlot();
    });

    private void ShowPrice() => priceText.Text = Util.Thousands(price);
}

/// <summary>Opens the purchase.</summary>
public static class BuyExtraSlotOpener
{
    public static void BuyExtraSlotPopup(this PopupManager popups, Action? callback) => popups.CreatePopup<BuyExtraSlotPopup>().SetCallback(callback);

    public static void BuyExtraCustomDataSlotPopup(this PopupManager popups, int price, Action? callback)
    {
        var popup = popups.CreatePopup<BuyExtraSlotPopup>();
        popup.SetPrice(price);
        popup.SetCallback(callback);
    }
}
