/*
 * Presents one battle as a row of a list, with a button that leads to the attack set-up. Template
 * builds rows through Build, which creates the component, lays out the row and wires the button;
 * Set then binds a battle to it. The battle is remembered in _match, which is what the button
 * opens, so the words on the row and the battle behind it change together.
 */
using System.Globalization;
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Sandbox.Browser;

/// <summary>One battle of the browser's lists: its map, builder, record and votes, and the button that opens it for an attack.</summary>
public sealed class SandboxBattleItem : Component
{
    /// <summary>
    /// Declared with the method and not a finished row, so Build can make a fresh component with
    /// its own fields each time it is run.
    /// </summary>
    public static readonly Template Template = new(nameof(SandboxBattleItem), Build);

    /// <summary>
    /// The picture, text and figure widths are fixed so that columns line up from row to row,
    /// however long a title is or however large a number.
    /// </summary>
    private const float PictureWidth = 152;
    private const float PictureHeight = 86;
    private const float FlagWidth = 36;
    private const float FlagHeight = 24;
    private const float TextWidth = 360;
    private const float FigureWidth = 64;

    private Label title = null!;
    private Label userName = null!;
    private Label mapId = null!;
    private Label date = null!;
    private Label difficulty = null!;
    private Label win = null!;
    private Label loss = null!;
    private Label like = null!;
    private Label dislike = null!;
    private Label fuelCount = null!;
    private Image nation = null!;
    private Image map = null!;
    /// <summary>
    /// Null until Set is called; until then the attack button does nothing.
    /// </summary>
    private Arena? _match;

    public Arena? Match => _match;

    /// <summary>
    /// Writes every label and picture the row keeps, so calling it again with another battle leaves
    /// nothing of the previous one behind.
    /// </summary>
    public void Set(int no, Arena match)
    {
        _match = match;
        // The number is the place in the list given by the caller, not the battle's id: place 3
        // gives "3. " and then the title, and a null title leaves just the number.
        title.Text = $"{no}. {match.title}";
        userName.Text = match.name ?? "";
        mapId.Text = "#" + match.id.ToString(CultureInfo.InvariantCulture);
        date.Text = SandboxFormat.ShortDateTime(match.modifiedAt);

        // The record is the battle's own, as a defence: an attack that failed is a win.
        win.Text = Util.Thousands(match.loss);
        loss.Text = Util.Thousands(match.win);
        like.Text = Util.Thousands(match.thumbsUp);
        dislike.Text = Util.Thousands(match.thumbsDown);
        difficulty.Text = SandboxFormat.Difficulty(match.difficulty);
        difficulty.Color = SandboxFormat.DifficultyColor(match.difficulty);
        nation.Sprite = Res.GetFlag(SandboxFormat.NationOf(match.nation));
        map.Sprite = SandboxPictures.Map(match.mapType);
        // The price depends on the battle, so it is asked for per row and shown inside the attack
        // button.
        fuelCount.Text = SandboxFormat.FuelCost(match);
    }

    /// <summary>Downloads the battle and opens the attack set-up on it.</summary>
    public void OnBattleStartButtonClicked()
    {
        // Reads the battle at the moment of the press, so it opens the one bound last. Passing
        // random as false marks it as chosen by the player.
        if (_match is { } match)
        {
            SandboxRoutes.OpenAttack(this, match, random: false);
        }
    }

    private static SceneObject Build()
    {
        // The button is wired to this component before any battle is known, which works because
        // the handler looks up _match only when pressed.
        var item = new SandboxBattleItem();
        var picture = Ui.Stack(
            Ui.Cover(null).Keep(out item.map),
            Ui.Image(null).Named("Nation").Size(FlagWidth, FlagHeight).Anchored(Anchor.TopLeft, new Insets(6, 6)).Keep(out item.nation))
            .Named("Map").Size(PictureWidth, PictureHeight).Clipped();
        var words = Ui.Column(
            4,
            Ui.PlayerText("", Theme.Heading.Left).Named("Title").FillX().Keep(out item.title),
            Ui.Row(
                Theme.Tight,
                Ui.Icon("user", 20, Theme.Muted),
                Ui.PlayerText("", Theme.Small.Left).Named("UserName").Keep(out item.userName),
                Ui.Text("", Theme.Caption).Named("MapId").Keep(out item.mapId)),
            Ui.Row(Theme.Tight, Ui.Icon("clock", 18, Theme.Muted), Ui.Text("", Theme.Caption).Named("Date").Keep(out item.date)))
            .Width(TextWidth).AlignChildren(Anchor.Left);
        var record = Ui.Row(
            Theme.Gap,
            Figure("shield", "Win", Theme.Good, out item.win),
            Figure("skull", "Loss", Theme.Bad, out item.loss),
            Figure("like", "sandbox_like", Theme.Paper, out item.like),
            Figure("dislike", "sandbox_dislike", Theme.Paper, out item.dislike));
        var favourite = Ui.IconButton("star", Theme.Plain.Small, () => { }).Named("Favourite").Inactive();
        var attack = Ui.Button(
            Theme.Primary,
            item.OnBattleStartButtonClicked,
            Ui.Icon("swords", 24, Theme.Primary.Text.Color),
            Ui.Label("sandbox_attack", Theme.Primary.Text).Named("Label"),
            Ui.Amount("fuel", "", Theme.Primary.Text with { Size = 18 }, out item.fuelCount).Named("Fuel")).Named("Attack");
        return Ui.ListRow(
            picture,
            words,
            Ui.Stack(Ui.Text("", Theme.Small).Keep(out item.difficulty)).Named("Difficulty").On(Theme.Well).Padding(Theme.Tight, 4).Width(96),
            record,
            Ui.Spacer(),
            favourite,
            attack).With(item);
    }

    /// <summary>
    /// Narrows the shared figure to a set width, so the four numbers of the record keep their
    /// places whether they read 7 or 12,345.
    /// </summary>
    private static SceneObject Figure(string icon, string key, Color color, out Label value) =>
        SandboxPanels.Figure(icon, key, color, Theme.Heading, out value).Width(FigureWidth);
}
