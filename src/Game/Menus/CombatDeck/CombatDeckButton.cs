/*
 * Draws one place of the deck row as a unit card over a plus icon. Set changes only what the place
 * shows; the deck itself is GameData.CombatDeck, which CombatDeckManager edits, so a tap has to
 * update both.
 */
namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>One of the deck's eight places. Tapping it takes its unit out of the deck.</summary>
public sealed class CombatDeckButton : Component
{
    private readonly SceneObject _face;
    private readonly UnitCard _card;

    private CombatDeckButton(int index)
    {
        this.index = index;
        _face = UnitCard.Build(out _card).Named("Button").Pressable(OnClick);
    }

    /// <summary>The place in the deck.</summary>
    public int index { get; }

    public UID _uid { get; private set; }

    public static SceneObject Build(int index)
    {
        var button = new CombatDeckButton(index);
        var empty = Ui.Stack(Ui.Icon("plus", Theme.IconSize, Theme.Muted.WithAlpha(0.5f))).Named("Empty").On(Theme.Well).Fill().Floating();
        return Ui.Stack(empty, button._face).Named($"Deck{index}").Size(UnitCard.Width, UnitCard.Height).With(button);
    }

    public void Set(UID uid)
    {
        _uid = uid;
        DeckCard.Fill(_face, _card, uid);
    }

    public void CheckLock() => Set(_uid);

    public void OnClick()
    {
        if (_uid == UID.None)
        {
            return;
        }

        // The id is copied first because Set(UID.None) overwrites _uid, and CancelSelected still
        // needs it. RemoveDeck(index) leaves the button alone, so it is cleared here.
        var uid = _uid;
        CombatDeckManager.Required.RemoveDeck(index);
        Set(UID.None);
        CombatSlotManager.Required.CancelSelected(uid);
    }
}
