/*
 * Drives the deck scene through its buttons and compares the deck in GameData.CombatDeck with the
 * text stored per nation and with the cards on screen. Each test calls Named before it waits for
 * the scene, then presses controls and reads the state back. The shown deck is one shared list, so
 * Stored has to put it back after it has loaded another nation's deck into it.
 */
using Bridgehead.Game.Menus.CombatDeck;

namespace Bridgehead.Game.Tests.Combat;

public sealed class CombatDeckTests
{
    private static CombatDeckManager Deck => CombatDeckManager.Required;

    private static CombatSlotManager Cards => CombatSlotManager.Required;

    [Fact]
    public void AFirstVisitStoresEveryDefaultDeckAndEditsKeepTheirPlaces() => Journey.Play(CombatDeckScene.Name, player =>
    {
        Named();
        player.WaitForScene(CombatDeckScene.Name);
        player.Wait(0.5f);
        Assert.Equal((int)NATION.USA, GameData.GetCombatNation());
        // The player has only seen the American deck so far, so a German one in store shows that
        // the first visit filled in both.
        Assert.Equal("8, 9, 11, 12, 26, 27, 28, 32", Stored(NATION.GER));
        Assert.Equal([UID.U_Rifle, UID.U_SMG, UID.U_MG, UID.U_Sniper, UID.U_GreyHound, UID.U_Wolverine, UID.U_Sherman, UID.U_Priest], GameData.CombatDeck);
        Assert.All(Cards.Cards, card => Assert.Equal(TIER.S, Stat.Get(card._uid, false)._tier));
        Assert.False(player.CanPress("ButtonMask"));
        player.Picture("combat-deck");

        // The record beside the flags counts online matches alone, and says so.
        var record = SceneManager.Find("OnlineRecord")!;
        Assert.Equal([Lang.Get("deck_online_record"), Lang.Get("win"), "0", Lang.Get("loss"), "0"], record.AllInTree<Label>().Select(label => label.Text));

        // A unit taken out and put back takes the first empty place, not its old one.
        player.Press(Deck.DeckButtons[3].Owner.Child("Button"));
        // Places 3 and 1 are now empty, and the sniper came from place 3. Put back, it lands in
        // place 1, the lower of the two, and place 3 stays open for the next card.
        player.Press(Deck.DeckButtons[1].Owner.Child("Button"));
        player.Press(Card(UID.U_Sniper));
        Assert.Equal(UID.U_Sniper, GameData.CombatDeck[1]);
        Assert.True(Deck.HasEmpty());
        Assert.False(player.CanPress("combat_online"));
        player.Press(Card(UID.U_Bar));
        // The numbers follow the places: the sniper (5) is second and the newcomer (3) fills the
        // fourth place that the sniper left.
        Assert.Equal("1, 5, 4, 3, 17, 18, 19, 23", Stored(NATION.USA));

        // With a full deck a card that is not in it does nothing, and one that is in it comes out.
        player.Press(Card(UID.U_AT));
        Assert.DoesNotContain(UID.U_AT, GameData.CombatDeck);
        player.Press(Card(UID.U_Bar));
        // Taking a card out leaves a gap; the units behind it do not move up.
        Assert.Equal(UID.None, GameData.CombatDeck[3]);

        // Each nation keeps its own deck.
        player.Press("right");
        Assert.Equal((NATION.GER, UID.G_Rifle), (Deck.Nation, GameData.CombatDeck[0]));
        Assert.All(Cards.Cards, card => Assert.StartsWith("G_", card._uid.ToString(), StringComparison.Ordinal));
        player.Press("left");
        // The gap made before the switch is still there, so leaving a nation's deck keeps it even
        // when it is not full.
        Assert.Equal(UID.None, GameData.CombatDeck[3]);
    });

    [Fact]
    public void AnUnownedEliteUnitLeavesItsPlaceEmptyAndTheStartButtonsMasked() => Journey.Play(CombatDeckScene.Name, player =>
    {
        Named();
        GameData.SetCombatNation((int)NATION.GER);
        // This is the default German deck with 30 instead of 28 in the seventh place, index 6. It
        // is stored before the scene opens, so that the visit finds it as an existing deck.
        GameData.LoadDeckByNation("8, 9, 11, 12, 26, 27, 30, 32");
        GameData.SetCombatDeckByNation(NATION.GER);
        player.WaitForScene(CombatDeckScene.Name);
        player.Wait(0.5f);

        Assert.Equal(UID.None, GameData.CombatDeck[6]);
        // Only the shown deck loses the unit; the stored text still names it.
        Assert.Equal("8, 9, 11, 12, 26, 27, 30, 32", Stored(NATION.GER));
        Assert.True(player.Sees(Lang.Get("deck_not_full")));
        player.Picture("combat-deck-not-full");
        foreach (var notice in Sight.Labels.Where(label => label.Text == Lang.Get("deck_not_full")))
        {
            var rect = notice.Owner.Get<Box>().ScreenRect;
            // The notice may not share any screen area with another label, or one of them would be
            // hard to read.
            Assert.DoesNotContain(Sight.Labels, other => other != notice && !other.Owner.Get<Box>().ScreenRect.Intersect(rect).IsEmpty);
        }

        player.Press("tab_epic");
        Assert.All(Cards.Cards, card => Assert.True(card.IsLocked));
        player.Press(Card(UID.G_Tiger));
        // There is an empty place for the Tiger, so it is the lock on its card that keeps it out.
        Assert.Equal(UID.None, GameData.CombatDeck[6]);
        player.Press("hide_locked_units");
        // All cards of this tab are locked, so hiding the locked ones leaves none.
        Assert.Empty(Cards.Cards);
    });

    [Fact]
    public void AnAdvertisementLendsOneEliteUnitForTheVisitOnly() => Journey.Play(CombatDeckScene.Name, player =>
    {
        Named();
        player.WaitForScene(CombatDeckScene.Name);
        player.Press("EventAdButton");
        player.WatchAd();
        player.WaitFor<OneTimeEpicPopup>();
        var lent = RandomEpic._epic1;
        Assert.Equal(TIER.E, Stat.Get(lent, false)._tier);
        // The lent unit counts as unlocked although nothing was bought; the check after the reload
        // shows that the loan ends with the visit.
        Assert.False(DeckCard.IsLocked(lent));
        Assert.True(Deck.AdMovie);
        player.Wait(0.6f);
        player.Press("OK");
        Assert.False(player.CanPress("EventAdButton"));

        SceneManager.Load(CombatDeckScene.Name);
        player.WaitForScene(CombatDeckScene.Name);
        Assert.True(DeckCard.IsLocked(lent));
    });

    /// <summary>
    /// Sets a user name and marks the online tutorial as completed, which the tests do before the
    /// scene is up.
    /// </summary>
    private static void Named()
    {
        SandboxCommon.SetSandboxUserName("Ann");
        GameData.IsCompletedPvpTutorial = true;
    }

    /// <summary>
    /// Reads a nation's stored deck by loading it into GameData.CombatDeck and serializing that.
    /// ToList makes a copy, which is needed because the list itself is cleared before the shown
    /// units are added again.
    /// </summary>
    private static string Stored(NATION nation)
    {
        var shown = GameData.CombatDeck.ToList();
        GameData.GetCombatDeckByNation(nation);
        var stored = GameData.SerializeDeck();
        GameData.CombatDeck.Clear();
        GameData.CombatDeck.AddRange(shown);
        return stored;
    }

    /// <summary>
    /// Looks only among the cards now listed, and First throws if the unit is not there, so the
    /// right nation and tab must be open.
    /// </summary>
    private static SceneObject Card(UID uid) => Cards.Cards.First(card => card._uid == uid).Owner.Child("Button");
}
