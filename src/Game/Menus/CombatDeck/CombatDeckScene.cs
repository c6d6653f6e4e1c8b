/*
 * Builds the deck screen and wires its parts together. Build creates the managers' host, then the
 * buttons, deck row, cards and match-making panel, and lays them out on one canvas. CombatDeckUI
 * comes after them because it needs the labels and the panel they yield, so the buttons reach it
 * through a variable that is filled late. The managers, the canvas and what SceneKit makes of it
 * are returned as the scene's objects.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>The screen on which the player builds a combat deck and starts a match against the computer or online.</summary>
public static class CombatDeckScene
{
    public const string Name = "CombatDeck";

    private const float StartButtonWidth = 200;
    /// <summary>
    /// One card with a gap above and below, to match the padding of the strip.
    /// </summary>
    private const float DeckStripHeight = UnitCard.Height + (2 * Theme.Gap);

    // Two rows of cards and the tabs above them; more rows scroll. The field shows between them and the deck.
    private const float CardAreaHeight = (2 * UnitCard.Height) + 112;

    public static void Register() => SceneManager.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var managers = new SceneObject("GameManagers");
        // The click handlers below capture this variable, not its value, so they work once it is
        // assigned after the canvas. None of them may run while the screen is still being built.
        CombatDeckUI? ui = null;
        var battle = StartButton("combat_vs_computer", "combat", Theme.Primary, () => ui!.LoadCombatMode(), out var battleMask).Named("BattleButton");
        var online = StartButton("combat_online", "online", Theme.Secondary, () => ui!.StartMatchMaking(), out var onlineMask).Named("OnlineButton");
        // Both masks go to the deck manager, which shows and hides them together as the deck loses
        // or gains its last unit.
        var (flags, deck) = CombatDeckManager.Build(managers, battleMask, onlineMask);
        var adButton = EpicAdOffer.Button("EventAdButton", "combat_deck_ad", Theme.Blue.Small, () => ui!.ViewAdMovie(), OneTimeEpicAdvButtonTimer.E_AD_POSITON.PVP, out var adTimer);
        var cards = CombatSlotManager.Build(managers, hideLocked: false);
        // The advertisement button joins the card tabs, so this relies on CombatSlotManager naming
        // that child "Tabs".
        cards.Child("Tabs").AddChild(adButton);
        var matchMaking = CombatMatchMaker.Build();
        // The battle button and the tutorial's hint and ring share these insets and the button
        // size. Moving one without the other would leave the ring around the wrong spot.
        var battleCorner = new Insets(0, 0, Theme.Wide + Theme.Gap, Theme.Wide + Theme.Gap);
        var dim = CombatDeckTutorialManager.BuildDim(battleCorner, new Vector2(StartButtonWidth, Theme.Primary.Height));

        // The online button is raised above the battle button by that button's height and a tight
        // gap. The dim and the match-making panel come last, so that they lie over the rest.
        var canvas = Ui.Canvas(
            "Canvas",
            Ui.Backdrop(),
            Ui.TopBar(
                "combat_deck_title",
                () => ui!.LoadHome(),
                flags.Named("FlagControl"),
                Ui.Row(
                    Theme.Gap,
                    Ui.Label("deck_online_record", Theme.Small.In(Theme.Muted)),
                    Record("trophy", "win", out var wins),
                    Record("skull", "loss", out var losses)).Named("OnlineRecord")),
            cards.Height(CardAreaHeight).FillX().Anchored(Anchor.Top, new Insets(Theme.Wide, Theme.TopBarHeight + Theme.Wide, Theme.Wide, 0)),
            Ui.Stack(
                deck.Anchored(Anchor.Left),
                Ui.Stack(Ui.Label("combat_deck_label", Theme.Small)).Named("Caption").Padding(Theme.Gap, 2).On(Theme.Header)
                    .Floating(Anchor.TopLeft, new Insets(0, -30, 0, 0)))
                .Named("Bottom").On(Theme.Panel).Padding(Theme.Gap).Height(DeckStripHeight).FillX()
                .Anchored(Anchor.Bottom, new Insets(Theme.Wide, 0, Theme.Wide, Theme.Wide)).Blocking(),
            online.Anchored(Anchor.BottomRight, new Insets(0, 0, Theme.Wide + Theme.Gap, Theme.Wide + Theme.Gap + Theme.Primary.Height + Theme.Tight)),
            battle.Anchored(Anchor.BottomRight, battleCorner),
            dim,
            matchMaking);
        ui = new CombatDeckUI(wins, losses, matchMaking);
        // The offer needs the UI's completion method and the UI needs the offer, so the UI is made
        // first and receives the offer through its property.
        var offer = new EpicAdOffer(CombatDeckUI.AdZone, ui.ViewAdMovieComplete) { Timer = adTimer };
        ui.Offer = offer;
        managers.With(ui, offer, new CombatDeckTutorialManager(dim, battle));
        canvas.With(new BackKey(() => ui.LoadHome()));
        return [managers, canvas, SceneKit.Build(canvas)];
    }

    private static SceneObject StartButton(string key, string icon, ButtonStyle style, Action clicked, out SceneObject mask)
    {
        // The button and its mask fill the same stack. The mask blocks presses while it is shown,
        // and its StartButtonMask component is given the button it covers.
        var button = Ui.Button(icon, key, style, clicked).Fill();
        mask = Ui.Stack(Ui.Row(Theme.Tight, Ui.Icon("lock", 24, Theme.Paper), Ui.Label("deck_not_full", Theme.Small)))
            .Named("ButtonMask").On(Theme.Pill, Theme.Ink.WithAlpha(0.78f)).Fill().Floating().Blocking().With(new StartButtonMask(button));
        return Ui.Stack(button, mask).Size(StartButtonWidth, style.Height);
    }

    /// <summary>
    /// The count reads "0" until CombatDeckUI.SetWDL writes the stored wins or losses into the
    /// label handed out here.
    /// </summary>
    private static SceneObject Record(string icon, string key, out Label count) =>
        Ui.Row(Theme.Tight / 2, Ui.Label(key, Theme.Small.In(Theme.Muted)), Ui.Amount(icon, "0", Theme.Heading, out count)).Named(key);
}
