/*
 * Switches the custom set-up between its save slots by storing the chosen slot as the current one
 * and loading the scene again, which rebuilds the screen from it. OnStart sets up the tabs Build
 * made and fills the summary. A tab press arrives at OnTabButtonSelected; for a slot not yet
 * bought it opens the purchase popup, and a coroutine puts the earlier slot back if the popup
 * closes without a purchase.
 */
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Custom;

/// <summary>
/// The tabs of the custom battles' save slots, "Battle 1" and on, and the summary of the slot being edited. An owned tab
/// opens its battle; a locked one offers itself for gems, and stays current only once it is bought, so that no army is ever
/// written into a slot that is not owned.
/// </summary>
public sealed class CustomDataListUI : Component
{
    public const int SlotPrice = 5000;
    public const int SlotCount = 4;

    private readonly List<CustomDataListTabButton> tabButtons = [];
    private CustomDataListBattleInfo battleInfo = null!;
    private List<int> purchasedIndices = [];
    private int _before;

    public IReadOnlyList<CustomDataListTabButton> Tabs => tabButtons;

    public static SceneObject Build(CustomDataListBattleInfo summary)
    {
        var list = new CustomDataListUI { battleInfo = summary };
        var row = Ui.Row(Theme.Tight / 2).Named(nameof(CustomDataListUI)).With(list);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            row.AddChild(CustomDataListTabButton.Build(out var tab));
            list.tabButtons.Add(tab);
        }

        return row;
    }

    public void OnTabButtonSelected(CustomDataListTabButton tab)
    {
        if (tab.TabIndex == GameData.CurrentCustomSlotIndex)
        {
            return;
        }

        tabButtons.Where(other => other != tab).ToList().ForEach(other => other.Deselect());
        // Must be read before the next line overwrites it, as it is the slot to return to if
        // nothing is bought.
        _before = GameData.CurrentCustomSlotIndex;
        GameData.CurrentCustomSlotIndex = tab.TabIndex;
        if (purchasedIndices.Contains(tab.TabIndex))
        {
            SceneManager.Load(CustomScene.Name);
            return;
        }

        OnBuySlotButtonClicked();
    }

    public void OnBuySlotButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        PopupManager.Required.BuyExtraCustomDataSlotPopup(SlotPrice, OnBuyExtraSlotCompleted);
        Run(ComeBackUnlessBought());
    }

    public void OnBuyExtraSlotCompleted()
    {
        UISoundManager.PlayGameSceneSound(EUISound.LevelUpUnit);
        purchasedIndices = GameData.GetPurchasedCustomSlotList();
        Services.Analytics.AnalyticsCustomEvent.PurchaseCustomSlot(GameData.CurrentCustomSlotIndex, SlotPrice, GameData.GetGem());
        SceneManager.Load(CustomScene.Name);
    }

    protected override void OnStart()
    {
        // Comes before the tabs are set up, because each marks itself by comparing its number with
        // the current slot.
        CustomManager.OpenOwnedSlot();
        purchasedIndices = GameData.GetPurchasedCustomSlotList();
        for (var i = 0; i < tabButtons.Count; i++)
        {
            tabButtons[i].InitializeButton(i, OnTabButtonSelected);
            tabButtons[i].SetLock(!purchasedIndices.Contains(i));
        }

        var current = GameData.CurrentCustomSlotIndex;
        // A current slot beyond the tabs has no tab to take a title from, so the title is made
        // from its number.
        battleInfo.SetIndex(current, tabButtons.ElementAtOrDefault(current)?.Title ?? CustomDataListTabButton.TitleOf(current));
    }

    private IEnumerator<Wait> ComeBackUnlessBought()
    {
        // Gives the popup a frame to open before the loop first asks whether one is.
        yield return Wait.Frame;
        while (PopupManager.IsAnyOpen)
        {
            yield return Wait.Frame;
        }

        // Ownership is read afresh from the stored list. Pressing locked tab 2 from slot 0 stores
        // 2 and remembers 0; closing the popup unbought brings back 0 and marks its tab.
        if (!GameData.GetPurchasedCustomSlotList().Contains(GameData.CurrentCustomSlotIndex))
        {
            GameData.CurrentCustomSlotIndex = _before;
            tabButtons.ForEach(tab => tab.Deselect());
            tabButtons[_before].Select(silently: true);
        }
    }
}
