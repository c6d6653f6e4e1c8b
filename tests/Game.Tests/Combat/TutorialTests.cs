/*
 * Leads a new player through the combat tutorial as its pointers direct, and checks that what it
 * points at can be seen, pressed and read. The long test goes from the nickname popup through the
 * deck into the tutorial match, where Look handles most steps: it waits for the step, photographs
 * it, measures the spot and presses on. The steps must come in the tutorial's own order, as each
 * press brings up the next. The walk to the cannon has nothing to press and is waited out. An
 * ordinary match, played to its end, follows.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Menus.CombatDeck;
using Bridgehead.Game.Sandbox.Home;

namespace Bridgehead.Game.Tests.Combat;

public sealed class TutorialTests
{
    // Room that a spot may leave around its target, in interface units.
    private const float SpareRoom = 40;

    [Fact]
    public void WhileTheTutorialPointsAtTheBattleTheBackArrowStillLeads() => Journey.Play(CombatDeckScene.Name, player =>
    {
        // With a name set beforehand this test meets the dimmed deck directly, whereas the next
        // one has to answer the name popup first.
        SandboxCommon.SetSandboxUserName("Ann");
        player.WaitForScene(CombatDeckScene.Name);
        player.Frames(2);
        Assert.True(SceneManager.Find("TutorialDimmed")!.ActiveInScene);
        player.Press("Back");
        player.WaitForScene(SceneLoader.Home);
        // Leaving by the arrow must not count as having finished the tutorial.
        Assert.False(GameData.IsCompletedPvpTutorial);
    });

    [Fact]
    public void ANewPlayerFollowsTheTutorialByPressingWhatItPointsAtAndThenPlaysAWholeMatch() => Journey.Play(CombatDeckScene.Name, player =>
    {
        player.WaitForScene(CombatDeckScene.Name);
        player.WaitFor<SandboxUserNamePopup>();
        player.Wait(0.6f);
        player.Type("UserName", "Ann");
        player.Press("OK");
        player.WaitForText(Lang.Get("Succeeded to save nickname"));
        player.Press("OK");
        player.Wait(0.6f);
        Assert.Equal("Ann", SandboxCommon.GetSandboxUserName());
        player.Picture("combat-deck-tutorial");
        // Controls under BattleButton are listed by the name that is pressed below, and repeats
        // are dropped. Outside the top bar only that one name may remain, so a player cannot stray
        // from the tutorial.
        Assert.Equal(["combat_vs_computer"], Sight.ReachableControls.Where(control => !InTopBar(control.Owner)).Select(control => control.Owner.Parent!.Name == "BattleButton" ? "combat_vs_computer" : control.Owner.Name).Distinct());
        player.Press("combat_vs_computer");
        player.WaitForScene(CombatRules.Scene);
        Assert.Equal(0, MatchInfo._mapNo);
        var tutorial = CombatGameTutorialManager.Required;
        var mode = (GameCombatPve)GameManager.Instance!._game!;

        // The words themselves move the tutorial on, as the dimmed screen does; each spot is cut to what it shows.
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_HQ, press: "DescPlate", target: () => Model(SceneManager.FindAllWithTag(CombatGameTutorialManager.UpperHqTag).Single()));
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_CANNON, target: () => Model(SceneManager.Find(CombatGameTutorialManager.CannonName)!));
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_SOLDIER, target: () => CombatUI.Required.UnitButtons.First(button => button._uid == UID.U_Rifle).Owner.Get<Box>().ScreenRect);
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_ACTION_CREATE_SOLDIER);

        // While the rifleman walks to the cannon the player is told what to watch, on a field left clear.
        var walking = CombatGameTutorialManager.ETutorialStep.STEP_ACTION_SHOT_CANNON;
        player.WaitUntil(() => tutorial.currentStep == walking, "the walk to the cannon");
        // The second wait starts where the first ended, so the looks come about 1 s and 13 s after
        // the step began.
        foreach (var seconds in new[] { 1f, 12f })
        {
            player.Wait(seconds);
            Assert.Equal(walking, tutorial.currentStep);
            Assert.True(player.Sees(Lang.Get("pvp_tutorial_step_wait_cannon")), $"no words {seconds} s into the walk");
            Assert.False(player.CanPress("Dim0"));
        }

        player.Picture("combat-tutorial-5");
        player.RunUntil(() => tutorial.currentStep == CombatGameTutorialManager.ETutorialStep.STEP_DESC_ROUND, "the cannon's first shot", gameSeconds: 120);

        // The player bought the one soldier; the computer, held back by the tutorial, bought nothing.
        Assert.Equal(Stat.Get(UID.U_Rifle, false)._coin, mode.Money(SIDE.UP) - mode.Money(SIDE.DOWN));
        // The headquarters stands in the same list as the soldiers and is left out; exactly one
        // rifleman must remain.
        Assert.Equal([UID.U_Rifle], GameLogic.GetUnitList(SIDE.DOWN).Select(unit => unit.Uid).Where(uid => uid != UID.HQ));
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_ROUND, press: "DescPlate", target: () => CombatUI.Required.RoundObject.Get<Box>().ScreenRect);
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_COIN, target: () => CombatUI.Required.CoinObject.Parent!.Get<Box>().ScreenRect);
        // This step has no target to measure, and the press goes to the dimmed screen instead of a
        // spot.
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_TUTORIAL_END, press: "Dim0");

        // The scene's name alone proves nothing, because the tutorial runs in the same scene. The
        // tutorial's manager must be gone and the completion saved as well.
        player.WaitUntil(() => GameData.IsCompletedPvpTutorial && SceneManager.CurrentName == CombatRules.Scene && CombatGameTutorialManager.Instance is null, "an ordinary match");
        // The mode is fetched again, since the one held so far belongs to the tutorial match.
        mode = (GameCombatPve)GameManager.Instance!._game!;
        var popup = CombatJourneyTests.PlayUntilTheEnd(player, mode);
        Assert.True(mode.IsEnded);
        Assert.Equal(mode.WinSide, popup.WinSide);
    });

    [Fact]
    public void TheNameOfWhoeverTakesAGunReadsOnTheDarkPlate() => Journey.Play(CombatDeckScene.Name, player =>
    {
        player.WaitForScene(CombatDeckScene.Name);
        foreach (var side in new[] { SIDE.DOWN, SIDE.UP })
        {
            // The colour is read from the message's own markup, so the check covers what the
            // player is really shown.
            var named = Regex.Match(CombatUI.CannonCaptureMessage(side), "<color=#([0-9A-Fa-f]{6})>");
            Assert.True(named.Success);
            var contrast = Contrast(Color.Hex(uint.Parse(named.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)), Theme.Ink);
            Assert.True(contrast >= ReadableContrast, $"{side}'s name stands out from the plate by {contrast:0.0} to 1");
        }
    });

    // The least contrast at which ordinary text reads comfortably.
    private const double ReadableContrast = 4.5;

    /// <summary>
    /// The order of the two colours does not matter, because a ratio below 1 is turned over. White
    /// against black gives 1.05 / 0.05, or 21.
    /// </summary>
    private static double Contrast(Color a, Color b) => (Luminance(a) + 0.05) / (Luminance(b) + 0.05) is var ratio && ratio < 1 ? 1 / ratio : ratio;

    /// <summary>
    /// The weights add up to 1, so black gives 0 and white gives 1.
    /// </summary>
    private static double Luminance(Color color) => (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));

    /// <summary>
    /// Undoes the sRGB curve for a channel from 0 to 1: 0.5 becomes about 0.214.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    /// <summary>
    /// An object that is not drawn has no bounds, and fails the test by name here instead of being
    /// compared as an empty target.
    /// </summary>
    private static Rect Model(SceneObject view) => ScreenBounds.Of(Camera.Main!, view) ?? throw new InvalidOperationException($"{view.Name} is not drawn");

    /// <summary>
    /// Waits for a step to show, photographs it, checks that its spot holds its target with little room to spare, and
    /// presses the spot it points at, or else the dimmed screen or the words.
    /// </summary>
    private static void Look(Player player, CombatGameTutorialManager tutorial, CombatGameTutorialManager.ETutorialStep step, string press = "Spot", Func<Rect>? target = null)
    {
        // The step alone is not enough: the control may become pressable later than the step
        // changes.
        player.WaitUntil(() => tutorial.currentStep == step && player.CanPress(press), $"the tutorial's step {step}");
        player.Wait(0.3f);
        player.Picture($"combat-tutorial-{(int)step}");
        if (target is not null)
        {
            var spot = SceneManager.Find("Spot")!.Get<Box>().ScreenRect;
            var shown = target();
            // The spare room is for the whole width or height, not for each edge. At a scale of
            // 0.5 a target 100 wide allows a spot of up to 120.
            var spare = SpareRoom * Canvas.Scale;
            // An intersection equal to the target means that the target lies wholly inside.
            // Growing the spot by 1 forgives rounding at the edges.
            Assert.True(spot.Grow(1).Intersect(shown) == shown, $"step {step}: the spot {spot} leaves out part of {shown}");
            Assert.True(spot.Width <= shown.Width + spare && spot.Height <= shown.Height + spare, $"step {step}: the spot {spot} hangs off {shown}");
            var arrow = SceneManager.Find("Arrow")!;
            var screen = new Rect(Vector2.Zero, Application.ScreenSize);
            Assert.True(arrow.ActiveInScene && screen.Intersect(arrow.Get<Box>().ScreenRect) == arrow.Get<Box>().ScreenRect, $"step {step}: the arrow points from off the screen");
        }

        player.Press(press);
        player.Frames(2);
    }

    /// <summary>
    /// Climbs the parents until one is called TopBar; an item without such a parent ends at the
    /// root with false.
    /// </summary>
    private static bool InTopBar(SceneObject item) => item.Name == "TopBar" || (item.Parent is { } parent && InTopBar(parent));
}
