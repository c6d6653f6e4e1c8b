/*
 * Builds the summary panel of a randomly drawn battle and fills it from the battle's record. Build
 * lays out the panel and hands back the component whose labels and pictures Set then writes, so
 * Build has to come first. The two defence counts are passed in by the caller, as the panel does
 * not work them out itself. Set can also change the battle it is given, not just the panel.
 */
using System.Globalization;
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Sandbox.Browser;

/// <summary>The summary of a battle that chance picked: who built it, on what map, how hard, its record, and what it holds.</summary>
public sealed class SandboxBattleInfoUI : Component
{
    private const float Width = 560;

    private Label title = null!;
    private Label userName = null!;
    private Label mapId = null!;
    private Label modifiedDate = null!;
    private Label difficuly = null!;
    private Label win = null!;
    private Label lose = null!;
    private Label like = null!;
    private Label dislike = null!;
    private Label unit = null!;
    private Label epic = null!;
    private Image nation = null!;
    private Image map = null!;

    public static SceneObject Build(out SandboxBattleInfoUI info)
    {
        // The component is created before the layout so that each Keep can store its element
        // straight into a field; With then attaches it to the finished panel.
        var item = new SandboxBattleInfoUI();
        info = item;
        return Ui.Column(
            Theme.Gap,
            Ui.Stack(
                Ui.Cover(null).Keep(out item.map),
                Ui.Image(null).Named("Nation").Size(54, 36).Anchored(Anchor.TopLeft, new Insets(Theme.Tight, Theme.Tight)).Keep(out item.nation))
            .Named("Map").Height(200).FillX().Clipped(),
            Ui.PlayerText("", Theme.Title).Named("Title").Keep(out item.title),
            Ui.Row(
                Theme.Tight,
                Ui.Icon("user", 20, Theme.Muted),
                Ui.PlayerText("", Theme.Body).Named("UserName").Keep(out item.userName),
                Ui.Text("", Theme.Caption).Named("MapId").Keep(out item.mapId),
                Ui.Icon("clock", 18, Theme.Muted),
                Ui.Text("", Theme.Caption).Named("Date").Keep(out item.modifiedDate),
                Ui.Text("", Theme.Body).Named("Difficulty").Keep(out item.difficuly)),
            Ui.Row(
                Theme.Wide,
                SandboxPanels.Figure("shield", "Win", Theme.Good, Theme.Heading, out item.win),
                SandboxPanels.Figure("skull", "Loss", Theme.Bad, Theme.Heading, out item.lose),
                SandboxPanels.Figure("like", "sandbox_like", Theme.Paper, Theme.Heading, out item.like),
                SandboxPanels.Figure("dislike", "sandbox_dislike", Theme.Paper, Theme.Heading, out item.dislike),
                SandboxPanels.Figure("infantry", "sandbox_units", Theme.Paper, Theme.Heading, out item.unit),
                SandboxPanels.Figure("elite", "Epic", Theme.Amber, Theme.Heading, out item.epic)))
            .Named(nameof(SandboxBattleInfoUI)).On(Theme.Panel).Padding(Theme.Wide).Width(Width).StretchChildren().With(item);
    }

    /// <summary>Shows a battle; <paramref name="units"/> and <paramref name="epics"/> count its defence as the set-up shows it.</summary>
    public void Set(Arena match, int units, int epics)
    {
        // A missing title or builder's name is shown as empty text.
        title.Text = match.title ?? "";
        userName.Text = match.name ?? "";
        mapId.Text = "#" + match.id.ToString(CultureInfo.InvariantCulture);
        modifiedDate.Text = SandboxFormat.ShortDateTime(match.modifiedAt);
        difficuly.Text = SandboxFormat.Difficulty(match.difficulty);
        difficuly.Color = SandboxFormat.DifficultyColor(match.difficulty);
        // Win and loss are swapped on purpose: the record counts attacks, while the panel speaks
        // for the defence. A battle with win 12 and loss 30 shows 30 wins and 12 losses.
        win.Text = Util.Thousands(match.loss);
        lose.Text = Util.Thousands(match.win);
        like.Text = Util.Thousands(match.thumbsUp);
        dislike.Text = Util.Thousands(match.thumbsDown);
        // A battle without a valid nation becomes USA in the shared object itself, not only on the
        // panel. SandboxGameManager.StartPvE later reads the same field for the defending army, so
        // flag and battle agree.
        if (match.nation <= 0)
        {
            match.nation = (int)NATION.USA;
        }

        nation.Sprite = Res.GetFlag(SandboxFormat.NationOf(match.nation));
        map.Sprite = SandboxPictures.Map(match.mapType);
        unit.Text = units.ToString(CultureInfo.InvariantCulture);
        epic.Text = epics.ToString(CultureInfo.InvariantCulture);
    }
}
