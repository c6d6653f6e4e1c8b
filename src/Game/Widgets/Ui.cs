namespace Bridgehead.Game.Widgets;

/// <summary>
/// The pieces that screens are made of, in the theme's look. Each returns an object tree, so that a layout
/// is one nested expression; <see cref="BoxBuilding"/> sizes and anchors them, and <c>Keep</c> hands out their parts.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a screen's interface. Its children anchor themselves to the window.</summary>
    public static SceneObject Canvas(string name, params IEnumerable<SceneObject> children) => Canvas(name, 0, children);

    public static SceneObject Canvas(string name, int order, params IEnumerable<SceneObject> children) =>
        Stack(children).Named(name).With(new Canvas(order));

    /// <summary>Children on top of each other, each at its own anchor.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> children) => new SceneObject("Stack", children).With(new Box());

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) => Flowing("Row", Flow.Row, gap, children);

    /// <inheritdoc cref="Flow.WrappingRow"/>
    public static SceneObject WrappingRow(float gap, params IEnumerable<SceneObject> children) => Flowing("Row", Flow.WrappingRow, gap, children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) => Flowing("Column", Flow.Column, gap, children);

    /// <inheritdoc cref="Flow.Grid"/>
    public static SceneObject Grid(int columns, float gap, params IEnumerable<SceneObject> children) =>
        Flowing("Grid", Flow.Grid(columns), gap, children);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static SceneObject Spacer() => Stack().Named("Spacer").Grow();

    /// <summary>The text of a key, in the player's language.</summary>
    public static SceneObject Label(string key, TextStyle style) => Text(Lang.Get(key), style).Named(key);

    /// <summary>Text that is shown as given: a number, or something already translated.</summary>
    public static SceneObject Text(string text, TextStyle style) => Stack().Named("Text").With(new Label(text, style));

    /// <summary>A name or title that a player wrote, in which markup means nothing.</summary>
    public static SceneObject PlayerText(string text, TextStyle style) => Stack().Named("Text").With(new Label(text, style) { ReadsMarkup = false });

    public static SceneObject Image(Sprite? sprite, Color? tint = null) => Stack().Named("Image").On(sprite, tint);

    /// <summary>A picture that fills its box and is cropped to it.</summary>
    public static SceneObject Cover(Sprite? sprite) => Stack().Named("Picture").With(new Image(sprite) { Fit = ImageFit.Cover }).Fill();

    /// <inheritdoc cref="Theme.Icon"/>
    public static SceneObject Icon(string name, float size = Theme.IconSize, Color? tint = null) => Image(Theme.Icon(name), tint).Named("Icon").Size(size);

    /// <summary>An icon with a figure beside it.</summary>
    public static SceneObject Amount(string icon, string text, TextStyle style, out Label label) =>
        Row(style.Size / 4, Icon(icon, MathF.Round(style.Size * 1.4f)), Text(text, style).Keep(out label));

    /// <summary>Gives a container a surface of the theme, or any picture, as its background.</summary>
    public static SceneObject On(this SceneObject item, Sprite? surface, Color? tint = null) =>
        item.With(new Image(surface) { Color = tint ?? Color.White });

    /// <summary>A raised panel with its children in a column.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) =>
        Column(Theme.Gap, children).Named("Panel").On(Theme.Panel).Padding(Theme.Gap).Blocking();

    /// <summary>One entry of a list, with its cells side by side.</summary>
    public static SceneObject ListRow(params IEnumerable<SceneObject> cells) =>
        Row(Theme.Gap, cells).Named("ListRow").On(Theme.Card).Padding(Theme.Gap, Theme.Tight).MinSize(0, 64).AlignChildren(Anchor.Left);

    /// <summary>A popup's window: a header with the title and, given <paramref name="close"/>, a cross; under it the content in a column.</summary>
    public static SceneObject Dialog(string titleKey, float width, Action? close, params IEnumerable<SceneObject> content)
    {
        var header = Stack(Label(titleKey, Theme.Heading).Named("Title").Margin(new Insets(56, 0))).Named("Header").On(Theme.Header).Height(56);
        if (close is not null)
        {
            header.AddChild(IconButton("close", Theme.Danger.Small, close).Named("Close").Anchored(Anchor.Right, Theme.Tight));
        }

        var body = Column(Theme.Wide, content).Named("Content").Padding(new Insets(Theme.Gap, Theme.Wide, Theme.Gap, Theme.Gap)).StretchChildren();
        return Column(0, header, body).Named("Dialog").On(Theme.Panel).Padding(Theme.Tight).Width(width).StretchChildren().Blocking();
    }

    /// <summary>The bar across the top of a menu: the way back, the title, and counters or buttons at the right.</summary>
    public static SceneObject TopBar(string titleKey, Action? back, params IEnumerable<SceneObject> right)
    {
        SceneObject[] wayBack = back is null ? [] : [IconButton("back", Theme.Plain, back).Named("Back")];
        var rule = Image(Sprite.Solid, Theme.Brass.Shade(0.75f)).Height(2).FillX().Floating(Anchor.Bottom);
        return Row(Theme.Gap, [.. wayBack, Label(titleKey, Theme.Title.Left).Named("Title").Grow(), .. right, rule])
            .Named("TopBar").On(Theme.Bar).Padding(Theme.Gap, 0).Height(Theme.TopBarHeight).FillX().Anchored(Anchor.Top).Blocking();
    }

    /// <summary>The picture behind a menu that shows no field.</summary>
    public static SceneObject Backdrop() => Cover(Resources.Load<Sprite>("Textures/Backdrops/menu")).Named("Backdrop");

    /// <summary>Fills the window below the top bar.</summary>
    public static SceneObject BelowTopBar(this SceneObject item) =>
        item.Fill().Margin(new Insets(Theme.Wide, Theme.TopBarHeight + Theme.Wide, Theme.Wide, Theme.Wide));

    /// <summary>A bar whose <paramref name="fill"/> is set through <see cref="Image.FillAmount"/>.</summary>
    public static SceneObject Progress(Color color, float height, out Image fill) =>
        Stack(Image(Theme.Pill, color).Named("Fill").Fill().Keep(out fill)).Named("Progress").On(Theme.Well).Padding(2).Height(height);

    /// <summary>A red dot on its parent's corner, for something that waits for the player.</summary>
    public static SceneObject Badge(out Label label) =>
        Stack(Text("!", Theme.Small).Keep(out label)).Named("Badge").On(Theme.Disc, Theme.UpperSide).Size(26).Floating(Anchor.TopRight, -8);

    private static SceneObject Flowing(string name, Flow flow, float gap, IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).With(new Box { Flow = flow, Gap = gap });
}
