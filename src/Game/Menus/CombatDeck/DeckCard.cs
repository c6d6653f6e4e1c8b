using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>How a unit shows on the combat deck screen, in the deck as among the cards: its face, and whether it is locked.</summary>
public static class DeckCard
{
    /// <summary>Elite units and paint variants are for their owners, and for the one elite unit lent for this visit.</summary>
    public static bool IsLocked(UID uid) => CardRules.IsLocked(uid);

    /// <summary>Fills a card with a unit from the player's own table; <see cref="UID.None"/> leaves its face hidden.</summary>
    public static void Fill(SceneObject face, UnitCard card, UID uid)
    {
        face.SetActive(uid != UID.None);
        card.SetLocked(false);
        if (uid == UID.None)
        {
            return;
        }

        var props = Stat.Get(uid, false);
        var locked = IsLocked(uid);
        card.SetSprite(Res.GetSprite(uid));
        card.SetName(Lang.Get($"UNIT_{uid}"));
        card.SetPrice(Util.Thousands(props._coin));
        card.SetSupply(Util.Thousands(props._supply));
        card.SetElite(props._tier == TIER.E);
        card.SetLevel(locked ? "" : $"Lv {props._level}");
        card.SetLocked(locked);
    }
}
