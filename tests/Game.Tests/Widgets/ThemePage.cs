/*
 * Builds a canvas that shows the theme's controls, a dialog, unit cards and a list of lines in
 * many languages side by side. Build puts the columns together from the private builders, and
 * their callbacks add short words to Heard. A test adds the built tree to a scene, works the
 * controls and compares Heard with what it expects.
 */
using Bridgehead.Game.Widgets;

namespace Bridgehead.Game.Tests.Widgets;

/// <summary>A page with every piece of the theme, which notes what its controls report.</summary>
internal sealed class ThemePage
{
    /// <summary>
    /// A line serves both as the text of its row and as the word heard when that row is pressed, so
    /// the lines must stay distinct.
    /// </summary>
    private static readonly string[] Languages =
    [
        "Hold the bridge", "다리를 사수하라", "Удержите мост", "¡Defiende el puente, señor!", "Haltet die Brücke", "Defenda a posição",
        "Tenez le pont à l'aube", "橋を守り抜け", "Утримуйте міст і ґанок", "Udržte ľavý breh", "Čuvajte međaš", "Il ponte è nostro",
        "守住這座橋樑", "守住这座桥梁", "ยึดสะพานนี้ไว้ให้ได้", "Giữ vững cây cầu",
    ];

    /// <summary>
    /// Entries stand in the order of the events, and tests compare the whole list, so a new or
    /// reworded report changes their expectations.
    /// </summary>
    public List<string> Heard { get; } = [];

    public SceneObject Build() => Ui.Canvas(
        "ThemePage",
        Ui.Backdrop(),
        Ui.Row(Theme.Gap, Controls().Grow(5), Ui.Column(Theme.Gap, Dialog(), Cards()).AlignChildren(Anchor.Top), List().Grow(3))
            .StretchChildren().BelowTopBar(),
        Ui.TopBar("Theme", Hear("back"), Ui.Amount("gem", "3,000", Theme.Heading, out _), Ui.IconButton("settings", Theme.Plain, Hear("settings"))));

    /// <summary>
    /// Returns an action and adds nothing until a control calls it.
    /// </summary>
    private Action Hear(string what) => () => Heard.Add(what);

    private SceneObject Controls()
    {
        // The slider's value is rounded to a whole number in its report, so its middle is heard as
        // "slider 5".
        var page = Ui.Panel(
            Ui.Tabs(index => Heard.Add($"tab {index}"), ("infantry", "Foot"), ("tank", "Armour"), ("elite", "Elite")),
            Ui.Button("swords", "BATTLE", Theme.Primary.Large, Hear("battle")),
            Ui.Row(Theme.Tight, Ui.Button("Olive", Theme.Secondary, Hear("olive")).Grow(), Ui.Button("Blue", Theme.Blue, Hear("blue")).Grow(), Ui.IconButton("trash", Theme.Danger, Hear("trash"))),
            Ui.Button("gem", "Disabled", Theme.Primary.Small, Hear("disabled")).Keep(out Button disabled).WithChildren(Ui.Badge(out _)),
            Ui.Toggle("Night", isOn: true, on => Heard.Add($"night {on}")),
            Ui.Slider(0, 10, value => Heard.Add($"slider {value:0}")),
            Ui.Dropdown(["Grass", "Beach", "Snow"], index => Heard.Add($"map {index}")),
            Ui.Field("Your name", maxLength: 12),
            Ui.Progress(Theme.Good, 20, out var progress),
            Ui.Row(Theme.Gap, Ui.Icon("fuel", 56).Keep(out Image radial), Ui.Icon("medal", 56).Keep(out Image grey), Ui.Text("A line that must shrink to fit", Theme.Title)));
        // These states are set on the components that Keep and Progress handed out during the
        // build. The disabled button keeps its callback, so a press that got through would show up
        // in Heard.
        disabled.Interactable = false;
        progress.FillAmount = 0.6f;
        (radial.Fill, radial.FillAmount) = (ImageFill.Clockwise, 0.65f);
        grey.Grey = true;
        return page.StretchChildren().AlignChildren(Anchor.Top);
    }

    private SceneObject Dialog() => Ui.Dialog(
        "Leave the battle?",
        420,
        Hear("close"),
        Ui.Text("Your army holds <color=#FFB400>three</color> bridges. If you leave now, the fuel for this battle is gone.", Theme.Paragraph),
        Ui.Row(Theme.Gap, Ui.Button("NO", Theme.Plain, Hear("no")).Grow(), Ui.Button("YES", Theme.Primary, Hear("yes")).Grow()));

    /// <summary>
    /// The cards differ by index to show one state apiece: 0 is selected, 1 is elite, 2 is locked.
    /// </summary>
    private static SceneObject Cards() => Ui.Row(Theme.Tight, Enumerable.Range(0, 3).Select(index =>
    {
        var tree = UnitCard.Build(out var card);
        card.SetSprite(Theme.Icon("tank"));
        card.SetName("Medium tank");
        card.SetLevel("Lv.3");
        card.SetPrice("450");
        card.SetSupply("2");
        card.SetSelected(index == 0);
        card.SetElite(index == 1);
        card.SetLocked(index == 2);
        return tree;
    }));

    /// <summary>
    /// Sixteen rows of 38 with gaps of 2 come to 16 * 38 + 15 * 2 = 638, which is taller than the
    /// 500 that the scrolling test allows the list.
    /// </summary>
    private SceneObject List() => Ui.Panel(Ui.Scroll(
        Ui.Column(2, Languages.Select(line => Ui.ListRow(Ui.Text(line, Theme.Body)).MinSize(0).Height(38).Pressable(Hear(line)))).StretchChildren())
        .Grow()).StretchChildren();
}
