/*
 * Builds the campaign map's object tree and keeps references to the parts that the rest of the
 * class shows, hides and fills. Build is the way in: the constructor makes film, flag and bubble,
 * and Layout puts them into the canvas with the map, the zoom controls, the two briefing pages and
 * the top bar. Layer fills _buttons on the way, and the class later finds a level's button by its
 * order in that list. PlacePages is for later, when a briefing opens and its pages need a side of
 * the screen.
 */
namespace Bridgehead.Game.Menus.Campaign;

// The screen's objects, and the tree they make.
public sealed partial class WarmarchManager
{
    private const float PageWidth = 760;
    private const float EmblemSize = 56;
    private const float ContinueWidth = 240;
    private const float SketchWidth = 480;
    private const float SketchHeight = 300;
    private const float SideWidth = 420;

    // Clear of the skip button under the top bar, and of the window's foot.
    private const float PageMargin = 64;
    private const float SliderWidth = 200;

    private readonly FrontFilm _film;
    private readonly LevelNowPositionButton _marker;
    private readonly StartThumbButton _bubble;
    private Label title = null!;
    private SceneObject videoObject = null!;
    private SceneObject videoBlackBgObject = null!;
    private SceneObject easternFrontObject = null!;
    private SceneObject westernFrontObject = null!;
    private Image mapBgImage = null!;
    private SceneObject battleObject = null!;
    private Label battleDate = null!;
    private Label battleDesc = null!;
    /// <summary>
    /// Hidden when its page opens, and shown by the routine that fades the texts in, once that has
    /// run to its end.
    /// </summary>
    private SceneObject battleDescContinueObject = null!;
    private SceneObject cityObject = null!;
    private Image bgImage = null!;
    private Label bgTitle = null!;
    private Label bgDesc = null!;
    private SceneObject cityDescContinueObject = null!;
    /// <summary>
    /// The front line as it stands. The image declared next carries the state after a won battle
    /// and is faded in only while that win is played out; its sprite is then handed to this one.
    /// </summary>
    private Image warmarchBgImage = null!;
    private Image nextWarmarchBgImage = null!;
    private SceneObject mapContent = null!;
    private SceneObject mapPositionObject = null!;
    private SceneObject startThumbnailButtonObject = null!;
    /// <summary>
    /// Its active state doubles as the sign that the map is free: while it is hidden, OnFrame takes
    /// no wheel, drag or key and ArrangeStages does nothing. Code that covers the map has to hide
    /// it, and show it again afterwards.
    /// </summary>
    private SceneObject ZoomSliderObject = null!;
    private Slider zoomSlider = null!;
    /// <summary>
    /// Shown when the first page opens and left on for the second; CloseOverMap hides it.
    /// </summary>
    private SceneObject _skip = null!;
    private BriefingBackdrop _backdrop = null!;

    public static SceneObject Build(LevelType front)
    {
        var manager = new WarmarchManager(front, out var film, out var marker, out var bubble);
        return manager.Layout(film, marker, bubble);
    }

    private SceneObject Layout(SceneObject film, SceneObject marker, SceneObject bubble)
    {
        // ToList runs Layer here once for each front, in this order, so the pair below can be
        // taken by index. A lazy sequence would build the layers, and add to _buttons, again on
        // each pass.
        var layers = new[] { LevelType.EastFront, LevelType.WestFront }.Select(front => Layer(front)).ToList();
        (easternFrontObject, westernFrontObject) = (layers[0], layers[1]);
        mapPositionObject = marker;
        videoObject = film;
        startThumbnailButtonObject = bubble;
        // Flag and bubble are children of the map, so they move and grow with it; that is why
        // CounterScaled includes them.
        var map = Ui.Stack(
                Ui.Image(Resources.Find<Sprite>($"Textures/Warmarch/map_{Campaign.Front.Of(_front).Key}")).Fill().Keep(out mapBgImage),
                Ui.Image(null).Fill().Keep(out warmarchBgImage),
                Ui.Image(null).Fill().Keep(out nextWarmarchBgImage),
                easternFrontObject,
                westernFrontObject,
                marker,
                bubble)
            .Named("mapContent").Size(Campaign.Front.Width, Campaign.Front.Height).Floating(Anchor.Center).Keep(out mapContent);
        // The slider runs from 0 to 1 whatever the zoom bounds, which are not known before
        // OnStart; OnSliderValueChanged and UpdateSliderHandle convert between the two.
        var zoom = Ui.Row(
                Theme.Tight,
                Ui.IconButton("minus", Theme.Plain.Small, OnZoomOutButtonClicked).Named("ZoomOut"),
                Ui.Slider(0, 1, OnSliderValueChanged).Width(SliderWidth).Keep(out zoomSlider),
                Ui.IconButton("plus", Theme.Plain.Small, OnZoomInButtonClicked).Named("ZoomIn"),
                Ui.IconButton("target", Theme.Plain.Small, OnMoveStageButtonClicked).Named("NextStage"))
            .Named("ZoomSlider").On(Theme.Glass).Padding(Theme.Tight).Anchored(Anchor.BottomRight, Theme.Wide).Blocking().Keep(out ZoomSliderObject);
        // OnStart replaces this heading with the front's name, and an opened briefing replaces it
        // with the city.
        var top = Ui.TopBar("Eastern Front", OnBackKeyButtonClicked);
        title = top.Child("Title").Get<Label>();
        var canvas = Ui.Canvas(
            "Canvas",
            Ui.Stack(map, OldMovieNoiseEffect.Build()).Named("Map").On(Sprite.Solid, Color.Hex(0x6F93A2)).Fill().Clipped(),
            zoom,
            Ui.Image(Sprite.Solid, Theme.Ink).Named("videoBlackBgObject").Fill().Blocking().Keep(out videoBlackBgObject),
            BriefingBackdrop.Build(out _backdrop),
            film,
            FirstPage(),
            SecondPage(),
            top,
            Ui.Button("fast", "Skip", Theme.Plain.Small, OnSkipButtonClicked).Named("Skip").Anchored(Anchor.TopRight, new Insets(0, Theme.TopBarHeight + Theme.Gap, Theme.Wide, 0))
                .Keep(out _skip));
        // The back key and the top bar's button share one handler, so both close an open briefing
        // first and leave the map only when none is open.
        return canvas.With(this, new BackKey(OnBackKeyButtonClicked));
    }

    /// <summary>Puts the briefing's pages below the level's place when it stands high on the screen, else above it.</summary>
    private void PlacePages(bool placeHigh)
    {
        // Both pages get the same anchor and margin, so the second opens against the same edge as
        // the first.
        foreach (var page in new[] { battleObject, cityObject })
        {
            var box = page.Get<Box>();
            (box.Anchor, box.Margin) = placeHigh
                ? (Anchor.Bottom, new Insets(0, 0, 0, PageMargin))
                : (Anchor.Top, new Insets(0, Theme.TopBarHeight + PageMargin, 0, 0));
        }
    }

    private SceneObject Layer(LevelType front)
    {
        var layer = Ui.Stack().Named(front == LevelType.EastFront ? "easternFrontObject" : "westernFrontObject").Fill().Floating();
        // The other front's layer stays empty, so _buttons holds the levels of one front.
        if (front != _front)
        {
            return layer;
        }

        // Levels count from 1 and the list from 0: level n is _buttons[n - 1], which holds only if
        // the buttons are added in this order.
        for (var level = 1; level <= Campaign.Front.Levels; level++)
        {
            var place = Campaign.Front.Of(front).PlaceOf(level);
            var button = layer.AddChild(BattleStageButton.Build(OnBattleCityButtonClicked, out var stage));
            // A first place only: ArrangeStages moves the buttons apart once their names have been
            // measured.
            button.Transform.LocalPosition = new Vector3(place.X, place.Y, 0);
            _buttons.Add(stage);
        }

        return layer;
    }

    // A dispatch: the front and the date over a brass rule, the battle's words under it, and room kept for the button
    // that comes when the words are read, so nothing moves when it does.
    private SceneObject FirstPage() => Ui.Column(
            Theme.Gap,
            Ui.Row(
                Theme.Gap,
                Ui.Icon("campaign", EmblemSize),
                Ui.Column(
                        2,
                        Ui.Text(FrontName(), Theme.Small.In(Theme.Muted).Left).Named("Front"),
                        Ui.Text("", Theme.Title.In(Theme.Amber).Left).Named("battleDate").Keep(out battleDate))
                    .StretchChildren().Grow()),
            Ui.Image(Sprite.Solid, Theme.Brass.Shade(0.75f)).Height(2),
            Ui.Text("", Theme.Heading.Wrapped.Left).Named("battleDesc").Keep(out battleDesc),
            Ui.Stack(Ui.Button("Continue", Theme.Primary, OnBattleDescContinueButtonCicked).Named("BattleContinue").Width(ContinueWidth).Anchored(Anchor.Right)
                    .Keep(out battleDescContinueObject))
                .Height(Theme.Primary.Height))
        .Named("battleObject").StretchChildren().On(Theme.Panel).Padding(Theme.Wide).Width(PageWidth).Anchored(Anchor.Center).Blocking().Keep(out battleObject);

    // The field itself: the sketch of the ground in a frame beside the same heading, rule and button as the first page.
    private SceneObject SecondPage() => Ui.Row(
            Theme.Wide,
            Ui.Stack(Ui.Image(null).Size(SketchWidth, SketchHeight).Named("bgImage").Keep(out bgImage)).Named("Sketch").On(Theme.Well).Padding(Theme.Tight / 2),
            Ui.Column(
                    Theme.Gap,
                    Ui.Text(FrontName(), Theme.Small.In(Theme.Muted).Left).Named("Front"),
                    Ui.Text("", Theme.Title.In(Theme.Amber).Left).Named("bgTitle").Keep(out bgTitle),
                    Ui.Image(Sprite.Solid, Theme.Brass.Shade(0.75f)).Height(2),
                    Ui.Text("", Theme.Paragraph.Left).Named("bgDesc").Keep(out bgDesc),
                    Ui.Spacer(),
                    Ui.Stack(Ui.Button("Continue", Theme.Primary, OnCityDescContinueButtonCicked).Named("CityContinue").Width(ContinueWidth).Anchored(Anchor.Right)
                            .Keep(out cityDescContinueObject))
                        .Height(Theme.Primary.Height))
                .Width(SideWidth).StretchChildren().Height(SketchHeight))
        .Named("cityObject").On(Theme.Panel).Padding(Theme.Wide).Anchored(Anchor.Center).Blocking().Keep(out cityObject);
}
