/*
 * Shows the save slots and turns a press on one into its next step: naming the battle, or buying
 * the slot. OnOpened runs ListSlots, which waits for the player's own battles and then shows
 * either the slots or a retry panel. UpdateSlotStatus copies the statuses from SandboxSlots into
 * slotStatusList and the slot widgets; it must run before SlotButtonClicked, which reads that list
 * by index. After a purchase, a callback runs it again.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Sandbox.MyBattles;
using ESaveType = Bridgehead.Game.Sandbox.Editor.SandboxSaveConfirmPopup.ESaveType;

namespace Bridgehead.Game.Sandbox.Editor;

/// <summary>
/// The four slots a battle can be saved into: over one of the player's battles, into a free slot, or into one bought here.
/// The slots are known only from the own battles, so they are listed first, and a failure offers to try again.
/// </summary>
public sealed class SandboxSavePopup : Popup
{
    private const float SlotWidth = 250;
    private const float SlotHeight = 200;

    /// <summary>
    /// In slot order: one index serves this list, slotStatusList and the calls to SandboxSlots.
    /// </summary>
    private readonly List<Slot> slotButtons = [];
    private readonly SceneObject _slots;
    private readonly SceneObject _loading;
    private readonly SceneObject _offline;
    /// <summary>
    /// Empty until a listing succeeds; ListSlots fills it in the same step that shows the slots, so
    /// a press finds an entry for its index.
    /// </summary>
    private EMapSlotStatus[] slotStatusList = [];

    public SandboxSavePopup()
    {
        var slots = new List<SceneObject>();
        for (var index = 0; index < SandboxSlots.Count; index++)
        {
            slots.Add(BuildSlot(index, out var slot));
            slotButtons.Add(slot);
        }

        // The stack lays the slots, the loading row and the retry panel over one another, and
        // ListSlots shows one of them at a time. With 4 slots the width comes to 4 * 250 + 120 =
        // 1120.
        Window = Ui.Dialog(
            "sandbox_save_title",
            (SlotWidth * SandboxSlots.Count) + 120,
            Close,
            Ui.Stack(
                Ui.Row(Theme.Gap, slots).Named("Slots").Keep(out _slots),
                Ui.Row(Theme.Gap, LoadingObject.Build(), Ui.Label("sandbox_loading_battles", Theme.Heading)).Named("LoadingBattles").Inactive().Keep(out _loading),
                Ui.Column(Theme.Gap, Ui.Label("sandbox_offline", Theme.Paragraph), Ui.Button("refresh", "sandbox_retry", Theme.Primary, () => Run(ListSlots())).Named("Retry"))
                    .Named("InternetNotConnect").Inactive().Keep(out _offline))
            .Height(SlotHeight),
            PopupParts.Buttons(Ui.Button("shop", "Shop", Theme.Plain, OnShopButtonClicked).Named("Shop")));
    }

    public IReadOnlyList<EMapSlotStatus> SlotStatuses => slotStatusList;

    public void UpdateSlotStatus()
    {
        // Asks for the statuses again on each call, which is how a slot that was just bought
        // changes its look.
        slotStatusList = SandboxSlots.Statuses();
        for (var index = 0; index < SandboxSlots.Count; index++)
        {
            var slot = slotButtons[index];
            var status = slotStatusList[index];
            slot.FolderText.Text = SandboxSlots.Caption(status, index);
            slot.FolderIcon.Sprite = Theme.Icon(SandboxSlots.Icon(status));
            // Each body is tied to one status, so at most one of the three is visible in a slot.
            slot.Info.Owner.SetActive(status == EMapSlotStatus.Saved);
            slot.Empty.SetActive(status == EMapSlotStatus.Empty);
            slot.Buy.SetActive(status == EMapSlotStatus.NotBuy);
            // The details are filled only for a saved slot whose battle is found; in other cases
            // they keep their former content.
            if (SandboxSlots.BattleOf(index) is { } battle && status == EMapSlotStatus.Saved)
            {
                slot.Info.Set(battle);
            }
        }
    }

    public void SlotButtonClicked(int index)
    {
        // Moves the mark to the pressed slot and takes it from the others, whatever the press
        // leads to below.
        for (var i = 0; i < slotButtons.Count; i++)
        {
            slotButtons[i].SelectOn.SetActive(i == index);
        }

        // A saved slot whose battle is not found fails its condition and falls to the default
        // case, which only logs.
        switch (slotStatusList[index])
        {
            case EMapSlotStatus.Saved when SandboxSlots.BattleOf(index) is { } battle:
                // The battle's own id and hash make the later save replace that record, while the
                // empty slot below passes NewBattle twice and so leads to an insert. The old title
                // is offered as the name.
                PopupManager.Required.SandboxSaveConfirmPopup(battle.title ?? "", ESaveType.OverwriteSave, battle.id, battle.hash);
                break;
            case EMapSlotStatus.Empty:
                PopupManager.Required.SandboxSaveConfirmPopup("", ESaveType.EmptySlotSave, SandboxCommon.NewBattle, SandboxCommon.NewBattle);
                break;
            case EMapSlotStatus.NotBuy:
                // Buying does not go on to a save: the callback refreshes the slots, and the
                // player presses one again to name the battle.
                PopupManager.Required.BuyExtraSlotPopup(CallbackBuyExtraSlotCompleted);
                break;
            default:
                Log.Error("Error status");
                break;
        }
    }

    public void CallbackBuyExtraSlotCompleted()
    {
        UpdateSlotStatus();
        // The slot's price is in gems, so the gem display is refreshed along with the slots.
        GoldActivator.Instance?.UpdateGem();
    }

    /// <summary>Gems for a slot are bought in the shop, which takes the slots' place.</summary>
    public void OnShopButtonClicked()
    {
        PopupManager.Required.ShopPopup("Goldbar");
        Dismiss();
    }

    protected override void OnOpened() => Run(ListSlots());

    private IEnumerator<Wait> ListSlots()
    {
        // The retry button runs this again, so it first hides whatever the last run left visible.
        _slots.SetActive(false);
        _offline.SetActive(false);
        _loading.SetActive(true);
        // Anything but a true answer counts as a failure and leads to the retry panel.
        bool loaded = false;
        yield return Wait.For(SandboxSlots.EnsureList(answer => loaded = answer));
        _loading.SetActive(false);
        _offline.SetActive(!loaded);
        _slots.SetActive(loaded);
        if (loaded)
        {
            UpdateSlotStatus();
            slotButtons.ForEach(slot => slot.SelectOn.SetActive(false));
        }
    }

    /// <summary>
    /// Builds one slot with its three bodies and its mark hidden; UpdateSlotStatus later shows the
    /// body that fits. The widgets are caught while the tree is built, so the Slot record can only
    /// be made after it. Names count from 1: index 0 gives "Slot1".
    /// </summary>
    private SceneObject BuildSlot(int index, out Slot slot)
    {
        var tree = Ui.Column(
            Theme.Tight,
            Ui.Row(Theme.Tight, Ui.Image(null).Named("FolderIcon").Size(28).Keep(out Image icon), Ui.Text("", Theme.Heading).Named("FolderText").Keep(out Label text)),
            Ui.Stack(
                MyBattleInfoUI.BuildCompact(out var info).Inactive(),
                Ui.Label("sandbox_slot_free", Theme.Small.In(Theme.Muted)).Named("EmptyObject").Inactive().Keep(out SceneObject empty),
                Ui.Row(Theme.Tight, Ui.Icon("plus", 24, Theme.Amber), Ui.Amount("gem", Util.Thousands(SandboxSlots.ExtraSlotPrice), Theme.Body, out _))
                    .Named("BuyExtraSlotObject").Inactive().Keep(out SceneObject buy))
            .Named("BattleInfo").Grow().FillX(),
            Ui.Image(Theme.Selection).Named("SelectOn").Fill().Floating(Anchor.Center, -2).Inactive().Keep(out SceneObject selectOn))
            .Named($"Slot{index + 1}").On(Theme.Card).Padding(Theme.Gap).Size(SlotWidth, SlotHeight).StretchChildren().Pressable(() => SlotButtonClicked(index));
        slot = new Slot(text, icon, selectOn, info, empty, buy);
        return tree;
    }

    /// <summary>
    /// The widgets of one slot that change after it is built, kept so that updates need not search
    /// the tree.
    /// </summary>
    private sealed record Slot(Label FolderText, Image FolderIcon, SceneObject SelectOn, MyBattleInfoUI Info, SceneObject Empty, SceneObject Buy);
}

/// <summary>Opens the slots.</summary>
public static class SandboxSaveOpener
{
    public static void SandboxSavePopup(this PopupManager popups) => popups.OpenPopup<SandboxSavePopup>();
}
