/*
 * Shows one battle's data in either of two layouts. BuildFull and BuildCompact each create the
 * component, let the layout code write the labels and images into its fields, and attach it to the
 * finished object. Set then fills whatever fields exist, and may be called again, as the
 * own-battles screen does after a tab change or a rename.
 */
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Sandbox.MyBattles;

/// <summary>The summary of one of the player's own battles: title, date, difficulty, nation and, in the full form, its map and record.</summary>
public sealed class MyBattleInfoUI : Component
{
    /// <summary>
    /// The picture has to fit the summary column of MyBattlesScene: 360 of its 392 units, which
    /// leaves 32.
    /// </summary>
    private const float MapWidth = 360;
    private const float MapHeight = 204;
    private const float FlagWidth = 48;
    private const float FlagHeight = 32;

    /// <summary>
    /// Heading assigns this and the next three fields in both layouts, so Set can use them without
    /// a null check.
    /// </summary>
    private Label title = null!;
    private Label modifiedDate = null!;
    private Label difficuly = null!;
    private Image nation = null!;
    /// <summary>
    /// This and the fields below are assigned by BuildFull alone. In the compact form they stay
    /// null and Set skips them.
    /// </summary>
    private Label? win;
    private Label? lose;
    private Label? like;
    private Label? dislike;
    private Label? mapTypeText;
    private Image? mapType;

    /// <summary>The form of the own-battles screen, with the map's picture and the record.</summary>
    public static SceneObject BuildFull(out MyBattleInfoUI info)
    {
        // The component has to exist before the layout, because the calls below write straight
        // into its fields through out arguments.
        info = new MyBattleInfoUI();
        var picture = Ui.Stack(
            Ui.Cover(null).Keep(out Image map),
            Ui.Image(Theme.Shade).Height(48).FillX().Anchored(Anchor.Bottom),
            Ui.Text("", Theme.Outlined.Left).Named("MapName").Anchored(Anchor.BottomLeft, new Insets(Theme.Tight, Theme.Tight)).Keep(out Label mapName))
            .Named("Map").Size(MapWidth, MapHeight).Clipped();
        (info.mapType, info.mapTypeText) = (map, mapName);
        var record = Ui.Row(
            Theme.Wide,
            SandboxPanels.Figure("shield", "Win", Theme.Good, Theme.Title, out info.win),
            SandboxPanels.Figure("skull", "Loss", Theme.Bad, Theme.Title, out info.lose),
            SandboxPanels.Figure("like", "sandbox_like", Theme.Paper, Theme.Title, out info.like),
            SandboxPanels.Figure("dislike", "sandbox_dislike", Theme.Paper, Theme.Title, out info.dislike));
        return Ui.Column(Theme.Gap, picture, Heading(info), record).Named(nameof(MyBattleInfoUI)).With(info);
    }

    /// <summary>The short form of a save slot.</summary>
    public static SceneObject BuildCompact(out MyBattleInfoUI info)
    {
        info = new MyBattleInfoUI();
        return Heading(info).Named(nameof(MyBattleInfoUI)).With(info);
    }

    public void Set(Arena arena)
    {
        title.Text = arena.title ?? "";
        modifiedDate.Text = SandboxFormat.ShortDateTime(arena.modifiedAt);
        difficuly.Text = SandboxFormat.Difficulty(arena.difficulty);
        difficuly.Color = SandboxFormat.DifficultyColor(arena.difficulty);

        // The record is the battle's own, as a defence.
        win?.Text = Util.Thousands(arena.loss);
        // The two counts are crossed, since the battle's wins are its attackers': with arena.win 3
        // and arena.loss 5 the panel shows 5 wins and 3 losses.
        lose?.Text = Util.Thousands(arena.win);
        like?.Text = Util.Thousands(arena.thumbsUp);
        dislike?.Text = Util.Thousands(arena.thumbsDown);
        mapType?.Sprite = SandboxPictures.Map(arena.mapType);
        mapTypeText?.Text = Lang.Get(SandboxPictures.MapName(arena.mapType));
        // A nation of zero or less becomes USA, and this is written into the battle itself, not
        // just shown. A later rename therefore sends USA as well.
        if (arena.nation <= 0)
        {
            arena.nation = (int)NATION.USA;
        }

        nation.Sprite = Res.GetFlag(SandboxFormat.NationOf(arena.nation));
    }

    /// <summary>
    /// Shared by both layouts. The title uses PlayerText, as the user name on the home panel does,
    /// because a player typed it; the other texts are the game's own.
    /// </summary>
    private static SceneObject Heading(MyBattleInfoUI info) => Ui.Row(
        Theme.Tight,
        Ui.Image(null).Named("Nation").Size(FlagWidth, FlagHeight).Keep(out info.nation),
        Ui.Column(
            2,
            Ui.PlayerText("", Theme.Heading.Left).Named("Title").FillX().Keep(out info.title),
            Ui.Row(
                Theme.Tight,
                Ui.Icon("clock", 18, Theme.Muted),
                Ui.Text("", Theme.Caption).Named("Date").Keep(out info.modifiedDate),
                Ui.Text("", Theme.Small).Named("Difficulty").Keep(out info.difficuly)))
        .AlignChildren(Anchor.Left).Grow());
}
