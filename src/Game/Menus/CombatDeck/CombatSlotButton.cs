namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>One unit card of the open tab. Tapping it puts the unit into the deck, or takes it out.</summary>
public sealed class CombatSlotButton : Component
{
    private readonly SceneObject _face;
    private readonly UnitCard _card;
    private readonly SceneObject _check;

    private CombatSlotButton()
    {
        _face = UnitCard.Build(out _card).Named("Button").Pressable(OnClick);
        _check = Ui.Stack(Ui.Icon("check", 20, Theme.Ink)).Named("Check").On(Theme.Disc, Theme.Amber).Size(28)
            .Floating(Anchor.TopRight, -6).Inactive();
    }

    /// <summary>Cards are pooled: take them with <see cref="GameObjectPool"/>.</summary>
    public static Template Template { get; } = new("CombatSlot", () =>
    {
        var button = new CombatSlotButton();
        return Ui.Stack(button._face, button._check).Size(UnitCard.Width, UnitCard.Height).With(button);
    });

    public UID _uid { get; private set; }

    public bool IsLocked => _uid != UID.None && DeckCard.IsLocked(_uid);

    public void Set(UID uid)
    {
        _uid = uid;
        DeckCard.Fill(_face, _card, uid);
        CheckSelected();
    }

    /// <summary>Marks the card while its unit is in the deck.</summary>
    public void CheckSelected()
    {
        var inDeck = _uid != UID.None && GameData.CombatDeck.Contains(_uid);
        _card.SetSelected(inDeck);
        _check.SetActive(inDeck);
    }

    public void OnClick()
    {
        if (IsLocked)
        {
            return;
        }

        var deck = CombatDeckManager.Required;
        if (GameData.CombatDeck.Contains(_uid))
        {
            deck.RemoveDeck(_uid);
        }
        else if (deck.HasEmpty())
        {
            deck.AddDeck(_uid);
        }
        else
        {
            return;
        }

        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        CheckSelected();
    }
}
