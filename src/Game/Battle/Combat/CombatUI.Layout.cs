/*
 * Builds the combat HUD's object tree and collects in Parts the controls that the rest of CombatUI
 * updates during the match. Build makes the pieces first, then Parts, then the pieces that write
 * their labels straight into it, and last the CombatUI component that receives it. Both player
 * plates come from PlayerPlate, which differs only by side. OnBackKey gives Escape the same exit
 * action as the button.
 */
using Bridgehead.Game.Battle.Hud;

namespace Bridgehead.Game.Battle.Combat;

// How the combat HUD is laid out: the scoreboard across the top, the deck along the bottom, messages in between.
public sealed partial class CombatUI
{
    private const float PlayerWidth = 330;
    private const float HpBarHeight = 12;
    private const float CircleSize = 44;
    private const float CoinsWidth = 150;

    /// <summary>The HUD's canvas, with the exit button wired to <paramref name="exit"/>.</summary>
    public static SceneObject Build(Action exit)
    {
        // Plates belong to sides, not to the local player: the lower side stands left of the clock
        // and the upper side right of it, whichever of them the player has.
        var down = PlayerPlate(SIDE.DOWN, out var downHp);
        var up = PlayerPlate(SIDE.UP, out var upHp);
        // One button per deck slot, numbered from 0. The same constant sizes the computer's deck.
        var buttons = Enumerable.Range(0, VIEW_CONSTANT.COMBAT_DECK_LENGTH).Select(CombatUnitButton.Build).ToList();
        var timed = Ui.Stack(Ui.Text("", Theme.Heading.Wrapped).Keep(out Label timedText).Width(560))
            .Named("TimedMessage").On(Theme.Glass).Padding(Theme.Gap, Theme.Tight).Anchored(Anchor.Top, new Insets(0, 150, 0, 0)).Inactive();
        // Stays hidden until ShowFailure activates it, and IsShowingFailure reads that same active
        // state. The button looks up the HUD through Required only when clicked, because no
        // CombatUI exists yet at this point.
        var failure = Ui.Column(
            Theme.Gap,
            Ui.Icon("warning", 64, Theme.Amber),
            Ui.Text("", Theme.Heading.Wrapped).Named("FailureText").Keep(out Label failureText).Width(480),
            Ui.Button("combat_back_to_deck", Theme.Primary, () => Required.BackToCombatDeck()).Named("BackToDeck"))
            .Named("Failure").On(Theme.Panel).Padding(Theme.Wide).Blocking().Inactive();
        // Must exist before the centre, the coins and the message are built, since they store
        // their labels in its fields through out arguments.
        var parts = new Parts
        {
            DownPlayer = down.Plate,
            UpPlayer = up.Plate,
            DownHp = downHp,
            UpHp = upHp,
            UnitButtons = [.. buttons.Select(button => button.Get<CombatUnitButton>())],
            Queue = Ui.Row(Theme.Tight).Named("Queue"),
            Cursors = Ui.Stack().Named("Cursors").Fill(),
            Timed = new TimedMessage(timedText),
            Failure = failure,
            FailureText = failureText,
        };
        // The component needs its label and the plate needs the component, so it can only be
        // attached once both have been made.
        timed.Add(parts.Timed);

        // The clock is rewritten on every frame. Round, ring, seconds and next payout change only
        // when the match calls their setters; the "30" is replaced as soon as OnCreated resets the
        // payout clock.
        var centre = Ui.Column(
            2,
            Ui.Text("0:00", Theme.Title).Named("Clock").Keep(out parts.Clock),
            Ui.Row(
                Theme.Tight,
                Ui.Icon("flag", 20, Theme.Muted),
                Ui.Text("", Theme.Body).Named("Round").Keep(out parts.Round),
                Ui.Stack(
                    Ui.Image(Theme.Disc, Theme.Ink.WithAlpha(0.8f)).Fill(),
                    Ui.Stack().With(parts.Circle = new Image(Theme.Disc) { Color = Theme.Amber, Fill = ImageFill.Clockwise }).Fill().Margin(3),
                    Ui.Text("30", Theme.Outlined with { Size = 16 }).Named("Seconds").Keep(out parts.Seconds))
                .Named("Reinforcement").Size(CircleSize),
                Ui.Amount("coin", "", Theme.Body.In(Theme.Amber), out parts.NextGold).Named("NextGold")))
            .Named("Centre").On(Theme.Glass).Padding(Theme.Gap, Theme.Tight);

        // The tutorial finds the coins to point at by climbing from the Coins label through its
        // parents, so another wrapper around the amount would change what its spot frames.
        var bottom = Ui.Row(
            Theme.Tight,
            [Ui.Column(
                2,
                Ui.Label("combat_coins", Theme.Small.In(Theme.Muted)),
                Ui.Amount("coin", "0", Theme.Title.In(Theme.Amber), out parts.Coins).Named("Coins"))
            .Named("Money").Width(CoinsWidth),
            .. buttons])
            .Named("Deck").On(Theme.Glass).Padding(Theme.Tight).Anchored(Anchor.Bottom, new Insets(0, 0, 0, Theme.Tight)).Blocking();

        var message = Ui.Stack(Ui.Text("", Theme.Banner).Named("Message").Keep(out parts.Message))
            .Named("MessagePlate").On(Theme.Glass).Padding(Theme.Wide, Theme.Tight).Anchored(Anchor.Center, new Insets(0, 0, 0, 120)).Inactive();
        // ShowMessage and HideMessage switch the plate rather than the label, so that no empty
        // background is left on screen.
        parts.MessagePlate = message;
        parts.Exit = Ui.IconButton("exit", Theme.Plain, exit).Named("ExitButton").Anchored(Anchor.TopLeft, Theme.Tight);

        // Each control that CombatUI uses has to be in place by now, as it keeps this object and
        // reads the fields without null checks.
        var ui = new CombatUI(parts);
        // The queue and the deck share the bottom edge, so the queue is raised by a card's height
        // and three gaps to stand above the deck.
        return Ui.Canvas(
            "CombatUI",
            parts.Cursors,
            Ui.Row(Theme.Tight, down.Tree, centre, up.Tree).Named("Scoreboard").Anchored(Anchor.Top, new Insets(0, Theme.Tight, 0, 0)).AlignChildren(Anchor.Top),
            parts.Exit,
            timed,
            message,
            parts.Queue.Anchored(Anchor.BottomLeft, new Insets(Theme.Gap, 0, 0, UnitCard.Height + (3 * Theme.Gap))),
            bottom,
            failure,
            FPSDisplay.Build())
        .With(ui, new BackKey(() => ui.OnBackKey(exit)));
    }

    /// <summary>Escape asks before leaving, as the exit button does; after a failed match it goes back to the deck.</summary>
    private void OnBackKey(Action exit)
    {
        // With a popup open, Escape does nothing here, so it cannot also leave the match behind
        // it.
        if (PopupManager.IsAnyOpen)
        {
            return;
        }

        // Tested before the exit button, which ShowFailure hides; with the button's test alone,
        // Escape would do nothing after a failed match.
        if (IsShowingFailure)
        {
            BackToCombatDeck();
        }
        else if (_parts.Exit.ActiveInScene)
        {
            // Escape follows the button's visibility. With LastExitRound at 5, it works through
            // round 4, and later only if the exit was offered or the fighting stands still.
            exit();
        }
    }

    /// <summary>
    /// Returns the tree for the scoreboard together with the controls that OnCreated fills from
    /// MatchInfo. The health bar comes out separately because SetHP reaches it by side, directly
    /// from Parts.
    /// </summary>
    private static (SceneObject Tree, PlayerParts Plate) PlayerPlate(SIDE side, out Image hp)
    {
        var color = side == SIDE.UP ? Theme.UpperSide : Theme.LowerSide;
        var plate = new PlayerParts();
        var tree = Ui.Column(
            4,
            Ui.Row(
                Theme.Tight,
                Ui.Image(null).Named("Flag").Size(36, 24).Keep(out plate.Flag),
                Ui.PlayerText("", Theme.Heading).Named("Name").Keep(out plate.Name)),
            Ui.Text("", Theme.Tiny).Named("Record").Keep(out plate.Record),
            Ui.Progress(color, HpBarHeight, out hp).Named("HP").FillX())
            .Named(side == SIDE.UP ? "UpPlayer" : "DownPlayer").On(Theme.Glass).Padding(Theme.Gap, Theme.Tight).Width(PlayerWidth).StretchChildren();
        tree.AddChild(Ui.Image(Theme.Pill, color).Named("Stripe").Height(4).FillX().Floating(Anchor.Top));
        return (tree, plate);
    }

    /// <summary>The links of the HUD to its controls.</summary>
    private sealed class Parts
    {
        public required PlayerParts DownPlayer;
        public required PlayerParts UpPlayer;
        public required Image DownHp;
        public required Image UpHp;
        public required List<CombatUnitButton> UnitButtons;
        public required SceneObject Queue;
        public required SceneObject Cursors;
        public required TimedMessage Timed;
        public required SceneObject Failure;
        public required Label FailureText;
        /// <summary>
        /// From here on the fields start as null and are set while Build runs. They are fields
        /// because a property cannot be passed as an out argument, and the compiler does not report
        /// one left unset, unlike the required ones above.
        /// </summary>
        public Label Clock = null!;
        public Label Round = null!;
        public Label Seconds = null!;
        public Label NextGold = null!;
        public Label Coins = null!;
        public Label Message = null!;
        public Image Circle = null!;
        public SceneObject MessagePlate = null!;
        public SceneObject Exit = null!;
    }

    private sealed class PlayerParts
    {
        public Label Name = null!;
        public Image Flag = null!;
        public Label Record = null!;
    }
}
