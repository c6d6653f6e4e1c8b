/*
 * Keeps the look and state of one slot's tab and reports a press to the row that owns it. Build
 * makes the tab, and InitializeButton then gives it its slot number and callback. A press runs
 * Select, which marks this tab and calls back; unmarking the others is left to the row.
 */
using System.Globalization;

namespace Bridgehead.Game.Custom;

/// <summary>One slot's tab: its title, whether it is the slot being edited, and a padlock until it is bought.</summary>
public sealed class CustomDataListTabButton : Component
{
    private Label buttonText = null!;
    private Image buttonImage = null!;
    private SceneObject lockImage = null!;
    private Action<CustomDataListTabButton>? callback;

    public int TabIndex { get; private set; }

    public bool selected { get; private set; }

    public string Title => buttonText.Text;

    public bool IsLocked => lockImage.Active;

    public static SceneObject Build(out CustomDataListTabButton tab)
    {
        var button = new CustomDataListTabButton();
        tab = button;
        return Ui.Row(Theme.Tight / 2, Ui.Icon("lock", 20).Keep(out button.lockImage), Ui.Text("", Theme.Small).Keep(out button.buttonText))
            .Named("SlotTab").On(Theme.Card).Keep(out button.buttonImage).Padding(Theme.Gap, 0).Height(40).Pressable(button.OnButtonClicked).With(button);
    }

    /// <summary>A slot's title, counted from 1.</summary>
    public static string TitleOf(int slot) => string.Format(CultureInfo.CurrentCulture, Lang.Get("Battle {0}"), slot + 1);

    public void InitializeButton(int tabIndex, Action<CustomDataListTabButton> selectedCallback)
    {
        callback = selectedCallback;
        TabIndex = tabIndex;
        Owner.Name = $"Slot{tabIndex}";
        buttonText.Text = TitleOf(tabIndex);
        // Marked silently, since this slot is already the current one and there is nothing to
        // switch to.
        if (tabIndex == GameData.CurrentCustomSlotIndex)
        {
            Select(silently: true);
        }
        else
        {
            Deselect();
        }
    }

    /// <summary>Marks the tab chosen, and tells the row unless told not to.</summary>
    public void Select(bool silently = false)
    {
        // A tab already marked stops here, so pressing it again does not call the row a second
        // time.
        if (selected)
        {
            return;
        }

        selected = true;
        buttonImage.Sprite = Theme.Secondary.Face;
        if (!silently)
        {
            callback?.Invoke(this);
        }
    }

    public void Deselect()
    {
        selected = false;
        buttonImage.Sprite = Theme.Card;
    }

    /// <summary>
    /// Changes the padlock alone. A locked tab still takes presses, which is how the row comes to
    /// offer it for sale.
    /// </summary>
    public void SetLock(bool locked) => lockImage.SetActive(locked);

    public void OnButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        Select();
    }
}
