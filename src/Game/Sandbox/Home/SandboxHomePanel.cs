/*
 * Builds the player's box and three cards as one row and attaches the SandboxHomeManager that
 * starts the panel's data. PlayerBox only lays out empty labels and images; the SandboxUserUI it
 * creates fills them later from the stored name, grade and medals. Card makes a picture card that
 * runs the given action when pressed, so Build alone decides where each card leads.
 */
namespace Bridgehead.Game.Sandbox.Home;

/// <summary>
/// The home screen's panel for user-made battles: the player's box beside three cards, to attack, to look after one's own
/// battles and to build a new one. <see cref="Build"/> makes the whole panel; it fills the room it is given.
/// </summary>
public static class SandboxHomePanel
{
    /// <summary>
    /// The row is as wide as the box, the three cards and the gaps between the four: 360 + 3 × 248
    /// = 1104, plus three times Theme.Wide.
    /// </summary>
    private const float BoxWidth = 360;
    private const float CardWidth = 248;
    private const float PictureHeight = 236;
    private const float IconPlate = 64;
    private const float GradeIconSize = 96;

    /// <summary>The panel, for a screen that also holds a <see cref="SceneKit"/>: its popups and loading overlay are the kit's.</summary>
    public static SceneObject Build() => Ui.Row(
        Theme.Wide,
        PlayerBox(),
        Card("swords", "sandbox_card_attack", "sandbox_card_attack_desc", "Textures/Modes/sandbox_attack", SceneLoader.LoadSandboxPlay).Named("Attack"),
        Card("shield", "sandbox_card_mine", "sandbox_card_mine_desc", "Textures/Modes/sandbox", SceneLoader.LoadSandboxMyBattles).Named("MyBattles"),
        Card("edit", "sandbox_card_build", "sandbox_card_build_desc", "Textures/Modes/sandbox_build", SandboxHomeManager.CreateNewBattleButtonClicked).Named("Build"))
        .Named("SandboxHome").AlignChildren(Anchor.Center).With(new SandboxHomeManager());

    private static SceneObject PlayerBox()
    {
        // Made before the column because it is needed twice: as a child of the box and as the part
        // that SandboxUserUI blinks. It starts hidden.
        var highlight = Ui.Image(Theme.Selection).Named("ActiveBg").Fill().Floating(Anchor.Center, -4).Inactive();
        var box = Ui.Column(
            Theme.Gap,
            Ui.Image(null).Named("GradeIcon").Size(GradeIconSize).Keep(out Image gradeIcon),
            Ui.Row(
                Theme.Tight,
                Ui.PlayerText("", Theme.Title).Named("UserName").Keep(out Label userName),
                Ui.IconButton("edit", Theme.Plain.Small, () => SandboxUserUI.Instance?.OnNameChangeButtonClicked()).Named("NameChange")),
            Ui.Text("", Theme.Heading.In(Theme.Brass)).Named("GradeName").Keep(out Label gradeName),
            Ui.Row(Theme.Tight, Ui.Amount("medal", "", Theme.Heading, out var medals).Named("Medals"), Ui.Progress(Theme.Amber, 18, out var gauge).Grow())
                .Named("Gauge").FillX(),
            Ui.Button("trophy", "sandbox_medal_road", Theme.Secondary, () => SandboxUserUI.Instance?.OnSandboxAcievementButtonClicked()).Named("MedalRoad"),
            highlight)
            .Named(nameof(SandboxUserUI)).On(Theme.Panel).Padding(Theme.Wide).Width(BoxWidth).Blocking();
        // The order must follow the record's: the two images, and likewise the three labels, share
        // a type, so a swap would still compile and fill the wrong one.
        return box.With(new SandboxUserUI(new SandboxUserUI.Parts(userName, gradeName, gradeIcon, gauge, medals, highlight)));
    }

    /// <summary>
    /// The keys are looked up as language keys and the picture as a resource path. The action hangs
    /// on the whole card, not on a button inside it.
    /// </summary>
    private static SceneObject Card(string icon, string titleKey, string descKey, string picture, Action open) => Ui.Column(
        0,
        Ui.Stack(
            Ui.Cover(Resources.Load<Sprite>(picture)),
            Ui.Image(Theme.Shade).Height(96).FillX().Anchored(Anchor.Bottom),
            Ui.Stack(Ui.Icon(icon, 40, Theme.Ink)).On(Theme.Disc, Theme.Amber).Size(IconPlate).Anchored(Anchor.BottomLeft, new Insets(Theme.Gap, Theme.Gap))).Height(PictureHeight).Clipped(),
        Ui.Column(
            Theme.Tight,
            Ui.Label(titleKey, Theme.Title.Left.In(Theme.Amber)),
            Ui.Label(descKey, Theme.Small.Wrapped.Left).Height(64))
        .Padding(Theme.Gap).StretchChildren())
        .On(Theme.Panel).Padding(Theme.Tight).Width(CardWidth).StretchChildren().Pressable(open);
}
