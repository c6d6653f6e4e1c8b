/*
 * Builds the battle HUD as one tree of scene objects and hands the pieces that change during play
 * to the GameUI component through a Parts record. Build reads the game mode once, so MatchInfo
 * must be filled in before it runs. Scores, CustomScores, SkillBar and SkillSlot make the panels,
 * returning their labels, images and buttons through out parameters or lists. Several click
 * handlers are made before the GameUI they call, and reach it through a captured variable that is
 * set near the end.
 */
using Bridgehead.Game.Battle.Cameras;

namespace Bridgehead.Game.Battle.Hud;

// What the HUD is made of, laid out for the kind of battle that MatchInfo names.
public sealed partial class GameUI
{
    private const float FlagWidth = 54;
    private const float FlagHeight = 36;
    private const float ScoreWidth = 96;
    /// <summary>
    /// The square side of a whole strike slot; the pressable face inside it is smaller by its
    /// margin.
    /// </summary>
    private const float SkillSize = 72;
    private const float UnitButtonSize = 64;
    /// <summary>
    /// Shared by the message line and the ready timer, so that the timer's ring stays centred on
    /// the message.
    /// </summary>
    private const float MessageLift = 120;
    /// <summary>
    /// Must agree with CombatSkillButton, whose SkillOf knows slots 1 to 3 and answers UID.None for
    /// any other.
    /// </summary>
    private const int SkillSlots = 3;

    /// <summary>The HUD's canvas, with the camera buttons for <paramref name="rig"/> and the follow camera.</summary>
    public static SceneObject Build(MyCamera rig, TPCamera? follower)
    {
        var custom = MatchInfo._gameMode == GAME_MODE.CUSTOM;
        var message = Ui.Text("", Theme.Banner).Named("Message").Anchored(Anchor.Center, new Insets(0, 0, 0, MessageLift));
        var scores = Scores(out var downScore, out var upScore, out var downImage, out var upImage, out var downName, out var upName);
        // In a custom battle this overwrites both score variables, so Parts gets the labels of
        // this panel, while the flags and names still come from the panel made just before.
        var scoresCustom = custom ? CustomScores(out downScore, out upScore) : null;
        SceneObject? leftSkills = null;
        SceneObject? rightSkills = null;
        // Filled by SkillBar in a custom battle and left empty in other modes, so a loop over them
        // needs no null check.
        var downSkills = new List<CombatSkillButton>();
        var upSkills = new List<CombatSkillButton>();
        if (custom)
        {
            leftSkills = SkillBar(SIDE.DOWN, downSkills).Anchored(Anchor.BottomLeft, Theme.Gap);
            rightSkills = SkillBar(SIDE.UP, upSkills).Anchored(Anchor.BottomRight, Theme.Gap);
        }

        // Raised 180 from the bottom edge, because in a custom battle the skill bars are anchored
        // in the same two corners.
        var downQueue = Ui.Row(Theme.Tight).Named("DownUnitQueue").Anchored(Anchor.BottomLeft, new Insets(Theme.Gap, 0, 0, 180));
        var upQueue = Ui.Row(Theme.Tight).Named("UpUnitQueue").Anchored(Anchor.BottomRight, new Insets(0, 0, Theme.Gap, 180));
        // The lambdas below capture the variable, not its present null, so they find the HUD once
        // it is assigned; a press before that does nothing.
        GameUI? hud = null;
        var exit = Ui.IconButton("exit", Theme.Danger, () => PopupManager.Instance?.ExitPopup()).Named("ButtonExit").Anchored(Anchor.TopLeft, Theme.Gap);
        var cameras = CameraToggle.Build(rig, follower, () => hud?.DoUnitCam()).Anchored(Anchor.TopRight, Theme.Gap);
        var shownWhileHidden = Ui.Stack().Named("InverseHidden");
        var speed = Ui.Button(Theme.Blue, () => hud?.OnClickReplaySpeed(), Ui.Icon("fast", 28), Ui.Text("1X", Theme.Heading).Named("Text").Keep(out Label speedLabel))
            .Named("ReplaySpeed").Width(140).Anchored(Anchor.Bottom, Theme.Gap);
        var ready = GameReadyTimer.Build(MessageLift);
        // The Hidden list leaves out the panels that this mode lacks, as OfType drops nulls. The
        // message, the ready timer and the frame counter are not in it.
        var parts = new Parts(
            message, message.Get<Label>(), scores, scoresCustom, downScore, upScore, downImage, upImage, downName, upName,
            exit, cameras, leftSkills, rightSkills, downSkills, upSkills, speed, speedLabel, downQueue, upQueue, ready.Get<GameReadyTimer>(),
            [.. new[] { exit, cameras, scores, scoresCustom, leftSkills, rightSkills, downQueue, upQueue, speed }.OfType<SceneObject>()],
            shownWhileHidden);
        hud = new GameUI(parts);
        if (follower is not null)
        {
            follower._getRandomUnit = hud.DoUnitCam;
        }

        // Panels that this mode lacks are null here and are dropped when the canvas is made.
        SceneObject?[] children = [scores, scoresCustom, downQueue, upQueue, leftSkills, rightSkills, message, ready, exit, cameras, shownWhileHidden, speed, FPSDisplay.Build()];
        return Ui.Canvas("GameUI", children.OfType<SceneObject>()).With(hud, new BackKey(() => hud.OnBackKey()));
    }

    private static SceneObject Scores(out Label downScore, out Label upScore, out Image downImage, out Image upImage, out Label downName, out Label upName)
    {
        // The name is as wide as the flag, the gap and the score above it together.
        SceneObject Side(string prefix, Color color, out Label score, out Image flag, out Label name) => Ui.Column(
            2,
            Ui.Row(
                Theme.Tight,
                Ui.Image(null).Named($"{prefix}Image").Size(FlagWidth, FlagHeight).Keep(out flag),
                Ui.Text("0", Theme.Title.In(color)).Named($"{prefix}Score").Width(ScoreWidth).Keep(out score)),
            Ui.PlayerText("", Theme.Small).Named($"{prefix}Name").Keep(out name).Width(ScoreWidth + FlagWidth + Theme.Tight));

        var down = Side("Down", Theme.LowerSide, out downScore, out downImage, out downName);
        var up = Side("Up", Theme.UpperSide, out upScore, out upImage, out upName);
        return Ui.Row(Theme.Gap, down, Ui.Icon("swords", 36, Theme.Brass), up)
            .Named("Scores").On(Theme.Glass).Padding(Theme.Gap, Theme.Tight).Anchored(Anchor.Top, Theme.Gap);
    }

    /// <summary>
    /// Has no flags or names, only the two scores, which is why the caller keeps those from Scores.
    /// </summary>
    private static SceneObject CustomScores(out Label downScore, out Label upScore) => Ui.Row(
            Theme.Gap,
            Ui.Text("0", Theme.Title.In(Theme.LowerSide)).Named("DownScore").Width(ScoreWidth).Keep(out downScore),
            Ui.Icon("swords", 36, Theme.Brass),
            Ui.Text("0", Theme.Title.In(Theme.UpperSide)).Named("UpScore").Width(ScoreWidth).Keep(out upScore))
        .Named("ScoresCustom").On(Theme.Glass).Padding(Theme.Gap, Theme.Tight).Anchored(Anchor.Top, Theme.Gap);

    /// <summary>One side's buttons: a unit button for each kind of unit it placed, then its three air strikes.</summary>
    private static SceneObject SkillBar(SIDE side, List<CombatSkillButton> skills)
    {
        // Units of one kind share a button: a placement of two riflemen and one tank gives two
        // buttons. Air strikes are left out here, since they have their own row.
        var kinds = MatchInfo.Info(side)._unitInfos.Select(static info => info.uid).Where(static uid => uid.Check() && !uid.CheckSkill()).Distinct();
        var units = kinds.Select(uid => UnitButton.Build(uid, side));
        // This query is lazy and has a side effect: SkillSlot adds to the list when the row
        // enumerates it. Enumerating it a second time would make and add a second set of buttons.
        var strikes = Enumerable.Range(1, SkillSlots).Select(slot => SkillSlot(slot, side, skills));
        var tint = side == SIDE.DOWN ? Theme.LowerSide : Theme.UpperSide;
        return Ui.Column(
                Theme.Tight,
                Ui.Row(Theme.Tight, units).Named("Units"),
                Ui.Row(Theme.Tight, strikes).Named("Skills"))
            .Named(side == SIDE.DOWN ? "LeftSkills" : "RightSkills").On(Theme.Glass, tint.Shade(0.9f)).Padding(Theme.Tight).Blocking();
    }

    /// <summary>
    /// CombatSkillButton.SetNation finds its surroundings by name: it reads the slot number from
    /// the parent's name, so "Skill2" gives 2, and looks up the siblings "Image", "Text" and
    /// "Shortcut". Renaming them, or putting another level between slot and face, breaks that link
    /// without an error.
    /// </summary>
    private static SceneObject SkillSlot(int slot, SIDE side, List<CombatSkillButton> skills)
    {
        // Starts without a sprite; the button sets one when it is given its strike.
        var picture = new Image(null);
        CombatSkillButton? button = null;
        var face = Ui.Stack().Named("Button").With(picture).Fill().Margin(6).Pressable(() => button?.OnClick());
        button = face.Add(new CombatSkillButton(side, picture));
        skills.Add(button);
        // The glow behind the aircraft rises as the strike gets ready again.
        return Ui.Stack(
                Ui.Stack().Named("Image").With(new Image(Theme.Pill) { Color = Theme.Amber.WithAlpha(0.55f), Fill = ImageFill.Upward }).Fill().Floating().Margin(4),
                face,
                Ui.Text("3", Theme.Outlined.In(Theme.Amber)).Named("Text").Anchored(Anchor.BottomRight, 4),
                Ui.Stack().Named("Shortcut"))
            .Named($"Skill{slot}").On(Theme.Plain.Face).Size(SkillSize);
    }

    /// <summary>
    /// Asks only while the exit button is showing, so the key does nothing when that button is
    /// hidden, nor while a popup is open.
    /// </summary>
    private void OnBackKey()
    {
        if (!PopupManager.IsAnyOpen && _parts.ButtonExit.ActiveInScene)
        {
            PopupManager.Instance?.ExitPopup();
        }
    }

    /// <summary>
    /// ScoresCustom, LeftSkills and RightSkills are null outside a custom battle. DownScore and
    /// UpScore belong to whichever score panel was built last.
    /// </summary>
    private sealed record Parts(
        SceneObject Message,
        Label MessageLabel,
        SceneObject Scores,
        SceneObject? ScoresCustom,
        Label DownScore,
        Label UpScore,
        Image DownImage,
        Image UpImage,
        Label DownName,
        Label UpName,
        SceneObject ButtonExit,
        SceneObject CameraToggle,
        SceneObject? LeftSkills,
        SceneObject? RightSkills,
        List<CombatSkillButton> DownSkills,
        List<CombatSkillButton> UpSkills,
        SceneObject ReplaySpeed,
        Label ReplaySpeedLabel,
        SceneObject DownQueue,
        SceneObject UpQueue,
        GameReadyTimer? ReadyTimer,
        List<SceneObject> Hidden,
        SceneObject InverseHidden);
}
