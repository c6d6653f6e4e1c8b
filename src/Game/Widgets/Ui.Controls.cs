/*
 * Builds the controls that react to the player by combining the plain pieces of this class with a
 * component such as Button, Slider or ScrollView. Presses go through Pressable, which puts the
 * click sound in front of the caller's action; Toggle does the same for its change callback. Inner
 * parts are caught with Keep while the tree is built and then passed to the component that drives
 * them, so the parts have to exist before the final With.
 */
namespace Bridgehead.Game.Widgets;

public static partial class Ui
{
    private const float FieldHeight = 48;
    private const float ThumbThickness = 5;
    /// <summary>
    /// Rows are 36 high with gaps of 2, so nine take 340 and fit, while ten take 378 and have to
    /// scroll.
    /// </summary>
    private const float LongestDropdown = 360;

    /// <summary>A button with the text of a key, and named after that key. A text too long for one line takes two.</summary>
    public static SceneObject Button(string key, ButtonStyle style, Action clicked) =>
        Button(style, clicked, Label(key, style.Text.Wrapped).Named("Label")).Named(key);

    public static SceneObject Button(string icon, string key, ButtonStyle style, Action clicked) =>
        Button(style, clicked, ButtonIcon(icon, style), Label(key, style.Text.Wrapped).Named("Label")).Named(key);

    /// <summary>A button with any content, in a row.</summary>
    public static SceneObject Button(ButtonStyle style, Action clicked, params IEnumerable<SceneObject> content) =>
        Row(Theme.Tight, content).Named("Button").On(style.Face).Pressable(clicked)
            .Padding(new Insets(style.Height / 3, 0, style.Height / 3, 4)).Height(style.Height).MinSize(style.Height * 2);

    /// <summary>A square button, named after its icon.</summary>
    public static SceneObject IconButton(string icon, ButtonStyle style, Action clicked) =>
        Stack(ButtonIcon(icon, style)).Named(icon).On(style.Face).Pressable(clicked).Padding(new Insets(0, 0, 0, 4)).Size(style.Height);

    /// <summary>Makes anything a button: a card, a picture, a list row.</summary>
    public static SceneObject Pressable(this SceneObject item, Action clicked) => item.With(new Button(Click + clicked));

    /// <summary>A tick box with its caption.</summary>
    public static SceneObject Toggle(string key, bool isOn, Action<bool> changed) =>
        Row(
            Theme.Tight,
            Stack(Icon("check", 24, Theme.Amber).Keep(out var tick)).On(Theme.Well).Size(Theme.IconSize),
            Label(key, Theme.Small.Left))
        .Named(key).With(new Toggle(tick.SetActive) { IsOn = isOn, Changed = (_ => Click()) + changed });

    /// <summary>
    /// The component receives both the fill image and the handle's box, since both have to follow
    /// the value.
    /// </summary>
    public static SceneObject Slider(float min, float max, Action<float>? changed) =>
        Stack(
            Progress(Theme.Amber, 14, out var fill).FillX(),
            Image(Theme.Plain.Face).Size(24, 32).Floating().Keep(out Box handle))
        .Named("Slider").Height(40).MinSize(160).With(new Slider(fill, handle) { Min = min, Max = max, Changed = changed });

    /// <summary>A choice among texts that are shown as given.</summary>
    public static SceneObject Dropdown(IReadOnlyList<string> options, Action<int>? changed) =>
        Row(Theme.Tight, Text("", Theme.Small.Left).Keep(out Label caption).Grow(), Icon("down", 20))
            .Named("Dropdown").On(Theme.Plain.Face).Padding(new Insets(12, 0, 12, 4)).Height(FieldHeight).MinSize(160)
            .With(new Dropdown(caption, DropdownList) { Options = options, Changed = changed });

    public static SceneObject Field(string hintKey, int maxLength)
    {
        // The hint sits inside the view's box and is also given to the view as an argument.
        var hint = Label(hintKey, Theme.Body.Left.In(Theme.Muted.WithAlpha(0.6f))).Fill();
        var view = new TextFieldView(Theme.Body, Theme.Amber, hint);
        return Stack(Stack(hint).With(view).Fill()).Named("Field").On(Theme.Well).Padding(12, 0).Height(FieldHeight).MinSize(96).Clipped()
            .With(new TextField(view) { MaxLength = maxLength });
    }

    /// <summary>Scrolls a column or grid up and down. Give it a height, or let it grow or fill.</summary>
    public static SceneObject Scroll(SceneObject content) =>
        Scroller(content.AlignChildren(Anchor.Top), Thumb().Width(ThumbThickness), horizontal: false).Padding(new Insets(0, 0, 10, 0));

    /// <summary>Scrolls a row left and right.</summary>
    public static SceneObject ScrollSideways(SceneObject content) =>
        Scroller(content.AlignChildren(Anchor.Left), Thumb().Height(ThumbThickness), horizontal: true).Padding(new Insets(0, 0, 0, 8));

    /// <summary>A row of tabs with a <see cref="TabBar"/>.</summary>
    public static SceneObject Tabs(Action<int> chosen, params IEnumerable<(string Icon, string Key)> tabs)
    {
        // Made before the row because the buttons' actions capture it, and attached to the row at
        // the end, so that its Owner.Children are the tabs in the order of their indexes.
        // TabBar.Show relies on each child having an Image and a child named "Label", which this
        // Button overload provides.
        var bar = new TabBar(chosen);
        var style = Theme.Plain.Small with { Height = FieldHeight };
        // A press plays the click, then Choose marks the tab and calls the screen's action with
        // its index, counted from 0.
        return Row(Theme.Tight / 2, tabs.Select((tab, index) => Button(tab.Icon, tab.Key, style, () => bar.Choose(index)))).Named("Tabs").With(bar);
    }

    /// <summary>
    /// Stands first in the combined delegates, so the sound is requested before the caller's action
    /// runs, even if that action leaves the scene.
    /// </summary>
    private static void Click() => UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);

    /// <summary>
    /// A null tint becomes white in On, which leaves a coloured picture as it is. White icons take
    /// the colour of the button's text, so they are dark on Primary and pale on the others.
    /// </summary>
    private static SceneObject ButtonIcon(string icon, ButtonStyle style) =>
        Icon(icon, style.IconSize, Theme.IsColourIcon(icon) ? null : style.Text.Color);

    private static SceneObject Thumb() => Image(Theme.Pill, Theme.Muted.WithAlpha(0.5f)).Named("Thumb").Floating();

    /// <summary>
    /// The thumb shares the stack with the content, and the view gets its Box to work on. Callers
    /// fix its thickness across the scrolling direction.
    /// </summary>
    private static SceneObject Scroller(SceneObject content, SceneObject thumb, bool horizontal) =>
        Stack(content, thumb).Named("Scroll").With(new ScrollView(content, horizontal) { Thumb = thumb.Get<Box>() });

    /// <summary>
    /// Handed to the Dropdown as a function, so options and value are read when the list is built,
    /// not when the control is. With a value of 2, the third entry gets the olive surface.
    /// </summary>
    private static SceneObject DropdownList(Dropdown dropdown)
    {
        var entries = dropdown.Options.Select((option, index) =>
            Stack(Text(option, Theme.Small.Left).FillX()).Named(option).On(index == dropdown.Value ? Theme.Header : Theme.Card)
                .Padding(12, 0).Height(36).Pressable(() => dropdown.Choose(index)));
        // Only the height is limited; the width is left unbounded.
        return Stack(Scroll(Column(2, entries).StretchChildren()).FillX().MaxSize(float.PositiveInfinity, LongestDropdown))
            .On(Theme.Panel).Padding(Theme.Tight).Blocking();
    }
}
